using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hollowcrest.Engine;

/// <summary>
/// How data files are written: writable members by their names in camel case, enumerations by name, sprites and
/// clips by their asset names, colours as "#RRGGBB", vectors and ranges as [a, b], and curves and gradients as lists
/// of [time, value]. A name that the type lacks is an error, so a typing mistake cannot pass for a default.
/// </summary>
public static class AssetJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameWritableMembers } },
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Reader<Sprite>(json => Assets.Sprite(json.GetString()!)),
            new Reader<AudioClip>(json => Assets.Clip(json.GetString()!)),
            new Reader<Color>(ReadColor),
            new Reader<ByteColor>(json => (ByteColor)ReadColor(json)),
            new Reader<Vector2>(json => new(Numbers(json, 2))),
            new Reader<Vector3>(json => new(Numbers(json, 3))),
            new Reader<FloatRange>(ReadRange),
            new Reader<Curve>(json => new(Keys(json, value => value.GetSingle()))),
            new Reader<Gradient>(json => new(Keys(json, ReadColor))),
        },
    };

    /// <summary>Reads a list of exactly so many numbers.</summary>
    public static float[] Numbers(JsonElement json, int count) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
            ? [.. json.EnumerateArray().Select(number => number.GetSingle())]
            : throw new FormatException($"Expected a list of {count} numbers.");

    // A field and the read-only property over it would otherwise claim the same name.
    private static void NameWritableMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToList())
        {
            if (member.Set is null)
                type.Properties.Remove(member);
            else
                member.Name = JsonNamingPolicy.CamelCase.ConvertName(member.Name);
        }
    }

    private static Color ReadColor(JsonElement json) => Color.FromHex(json.GetString() ?? "");

    private static FloatRange ReadRange(JsonElement json) =>
        json.ValueKind != JsonValueKind.Number && Numbers(json, 2) is [var min, var max]
            ? new FloatRange(min, max)
            : json.GetSingle();

    private static (float, T)[] Keys<T>(JsonElement json, Func<JsonElement, T> readValue) =>
        [.. json.EnumerateArray().Select(key => (key[0].GetSingle(), readValue(key[1])))];

    /// <summary>
    /// Reads a type from a short form of its own, and reports a failure at the field where it stands.
    /// </summary>
    public class Reader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var json = JsonElement.ParseValue(ref reader);
            try
            {
                return read(json);
            }
            catch (Exception e)
            {
                throw new JsonException(e.Message, e);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}

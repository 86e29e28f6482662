using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

/// <summary>JSON as the servers speak it: compact, and public fields under their own names.</summary>
public static class JsonHelper
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    /// <returns>None for the text "null".</returns>
    /// <exception cref="JsonException">The text is no JSON, or does not fit the type.</exception>
    public static T? ToObject<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }
}

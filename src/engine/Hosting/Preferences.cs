/*
 * Keeps the values in one sorted dictionary, which is loaded from the file on first use and then
 * answers lookups from memory. Getters go through Get, which falls back when an entry is missing
 * or of the wrong kind. Setters go through Set, which changes the dictionary and rewrites the
 * whole file. SafeFile does the disk work and sets a damaged file aside.
 */
using System.Text.Json;

namespace Hollowcrest.Engine;

/// <summary>Small values by key, kept in a readable file of the data folder. Every change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const string LogTag = "[Preferences]";

    private static readonly SafeFile file = new(FileName, LogTag);
    private static readonly JsonSerializerOptions layout = new() { WriteIndented = true };

    /// <summary>
    /// SafeFile returns null for a missing, unreadable or damaged file, and the run then starts
    /// from an empty set.
    /// </summary>
    private static SortedDictionary<string, JsonElement> Entries =>
        field ??= file.Read(Parse) ?? new(StringComparer.Ordinal);

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. For 1.5 or
    /// 3000000000 it returns false, and default then stands for (false, 0).
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback, "a whole number", static entry =>
        entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out var value) ? (true, value) : default);

    /// <summary>
    /// A number too large for a float, such as 1e39, can parse as infinity, which the finite check
    /// turns away.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback, "a number", static entry =>
        entry.ValueKind == JsonValueKind.Number && entry.TryGetSingle(out var value)
            ? (float.IsFinite(value), value)
            : default);

    public static string GetText(string key, string fallback = "") => Get(key, fallback, "a text", static entry =>
        entry.ValueKind == JsonValueKind.String ? (true, entry.GetString()!) : (false, ""));

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Remove(string key)
    {
        if (Entries.Remove(key))
            Write();
    }

    private static T Get<T>(string key, T fallback, string kind, Func<JsonElement, (bool Fits, T Value)> convert)
    {
        if (!Entries.TryGetValue(key, out var entry))
            return fallback;
        if (convert(entry) is (true, var value))
            return value;

        Log.Warning($"{LogTag}: \"{key}\" is not {kind}, so its default applies.");
        return fallback;
    }

    private static void Set<T>(string key, T value)
    {
        Entries[key] = JsonSerializer.SerializeToElement(value);
        Write();
    }

    private static void Write()
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(Entries, layout));
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            // The dictionary keeps the change, so it still holds for this run.
            Log.Error($"{LogTag}: \"{file.Path}\" cannot be written, so the change may not last: {e.Message}");
        }
    }

    private static SortedDictionary<string, JsonElement> Parse(byte[] contents)
    {
        using var document = JsonDocument.Parse(new MemoryStream(contents));
        var entries = new SortedDictionary<string, JsonElement>(StringComparer.Ordinal);
        // Throws when the root is not an object, which SafeFile.Read treats as damage. If a key is
        // repeated, its last value wins.
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A text is only decoded when it is asked for, and a broken one has to show here.
            _ = entry.Value.ToString();
            // The clone outlives the document, whose memory is given up when this method returns.
            entries[entry.Name] = entry.Value.Clone();
        }

        return entries;
    }
}

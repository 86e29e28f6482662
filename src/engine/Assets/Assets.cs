using System.Text.Json;

namespace Hollowcrest.Engine;

/// <summary>Loads what is under the asset folder. Names use forward slashes and leave the extension out.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Sprite> sprites = [];
    private static readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>A picture under art/, such as "icons/coin".</summary>
    public static Sprite Sprite(string name) =>
        sprites.TryGetValue(name, out var known) ? known : sprites[name] = SvgTexture.LoadSprite(name);

    /// <summary>A sound under audio/, such as "button".</summary>
    public static AudioClip Clip(string name) =>
        clips.TryGetValue(name, out var known) ? known : clips[name] = AudioClip.Load(name);

    /// <summary>Reads a JSON file, such as "tuning/physics", into a new object; see <see cref="AssetJson"/>.</summary>
    public static T Json<T>(string name) => Read($"{name}.json", stream =>
        JsonSerializer.Deserialize<T>(stream, AssetJson.Options) ?? throw new FormatException("It holds no value."));

    /// <summary>The names of the JSON files in a folder, in order, as <see cref="Json"/> takes them.</summary>
    public static string[] JsonFilesIn(string folder)
    {
        if (!Directory.Exists(PathOf(folder)))
            throw new AssetException(folder, "The folder is missing.");

        return
        [
            .. Directory.GetFiles(PathOf(folder), "*.json")
                .Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}")
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Opens a file for a parser, and blames the file for whatever goes wrong.</summary>
    public static T Read<T>(string file, Func<Stream, T> parse) => Read(Host.Current.AssetFolder, file, parse);

    /// <summary>The same for a host, which reads its pictures before the game has started.</summary>
    public static T Read<T>(string assetFolder, string file, Func<Stream, T> parse)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(assetFolder, file));
            return parse(stream);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new AssetException(file, "The file is missing.", e);
        }
        catch (JsonException e)
        {
            throw new AssetException(file, $"{e.Path} (line {e.LineNumber + 1}): {e.Message.Split(" Path: ")[0]}", e);
        }
        catch (Exception e) when (e is not AssetException)
        {
            throw new AssetException(file, e.Message, e);
        }
    }

    private static string PathOf(string file) => Path.Combine(Host.Current.AssetFolder, file);
}

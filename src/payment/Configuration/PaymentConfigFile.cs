using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>Reads the payment configuration. Its messages name a field, and never show a value.</summary>
public static class PaymentConfigFile
{
    public const string DefaultName = "payment.json";

    private const string AesKeyRule = "must be 16, 24 or 32 bytes long";

    private static readonly JsonSerializerOptions strict = new(JsonHelper.Options)
    {
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <param name="path">None means the file in the data folder, which need not exist.</param>
    /// <returns>An empty configuration, with which nothing can be bought, unless the whole file is sound.</returns>
    public static FunctionDefine Load(string? path)
    {
        var files = Host.Current.Files;
        if (path is null && !files.Exists(DefaultName))
            return new();

        string? problem;
        try
        {
            var contents = new MemoryStream(path is null ? files.Read(DefaultName) : File.ReadAllBytes(path));
            var config = JsonSerializer.Deserialize<FunctionDefine>(contents, strict) ?? new();
            problem = ProblemOf(config);
            if (problem is null)
            {
                // Both clients add paths that begin with "/".
                config.payCenterUrl = config.payCenterUrl.TrimEnd('/');
                return config;
            }
        }
        catch (JsonException e)
        {
            // The reader's own message may quote the text.
            problem = e.Path is ['$', '.', .. var name]
                ? $"\"{name}\" is unknown, malformed or of the wrong type (line {e.LineNumber + 1})"
                : $"it is not a well-formed JSON object (line {e.LineNumber + 1})";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            problem = $"it cannot be read ({e.Message})";
        }

        Log.Error($"[Payments]: \"{path ?? files.PathOf(DefaultName)}\" is not used: {problem}.");
        return new();
    }

    private static string? ProblemOf(FunctionDefine config) =>
        Check(IsSafeBaseUrl(config.payCenterUrl), nameof(config.payCenterUrl),
            "must be an https address, or http to a loopback address, without a query: card numbers are sent to it")
        ?? Check(config.payCenterAppKey != "", nameof(config.payCenterAppKey), "is missing")
        ?? Check(IsAesKey(config.payCenterAppSecret), nameof(config.payCenterAppSecret), AesKeyRule)
        ?? Check(IsAesKey(config.messageEncryptKey) || config is { isOpenMessageEncrypt: false, messageEncryptKey: "" },
            nameof(config.messageEncryptKey), AesKeyRule)
        ?? Check(config.isPayCenter || config.authKey != "", nameof(config.authKey), "is missing");

    private static string? Check(bool holds, string name, string rule) => holds ? null : $"\"{name}\" {rule}";

    private static bool IsSafeBaseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url)
        && url is { Query: "", Fragment: "" } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });

    private static bool IsAesKey(string key) => Encoding.UTF8.GetByteCount(key) is 16 or 24 or 32;
}

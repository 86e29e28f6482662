using System.Globalization;
using System.Text;

namespace NetWork;

/// <summary>What a request to either server has: a path, parameters to sign, attempts and a waiting overlay.</summary>
public abstract class ServerRequest
{
    public const string SignatureName = "signature";

    protected const string TimestampName = "timestamp";

    /// <summary>The path below the base URL.</summary>
    public string api = "";

    public bool isGet;
    public string? postContentType;

    /// <summary>Posts JSON instead of a form.</summary>
    public bool useRawData;

    /// <summary>The attempts that are left.</summary>
    public int repeat = 1;

    /// <summary>Seconds between a failed attempt and the next.</summary>
    public float repeatSpace;

    public int failType;
    public string failDesc = "";
    public CallbackDef.OnCallBackParams0? OnFailedOK;
    public List<(string Key, object Value)> Params = [];
    public bool needToken = true;

    /// <summary>Seconds for the whole of one attempt.</summary>
    public int timeout;

    public bool isUnique = true;
    public Transform? waitParent;

    /// <summary>A parent for the overlay whose name is also its key. It overrides the other two.</summary>
    public Transform? waitParentEx;

    public string? waitDesc;

    /// <summary>The key of the waiting overlay; without one there is no overlay.</summary>
    public virtual string? waitName { get; set; }

    /// <summary>Seconds to wait before every attempt.</summary>
    internal abstract float Delay { get; }

    /// <summary>Whether every attempt carries the present time, rather than that of the first.</summary>
    protected abstract bool RefreshesTimestamp { get; }

    public void AddParam(string key, object value) => Params.Add((key, value));

    /// <summary>The signed query, without its "?".</summary>
    public string GenGetParams()
    {
        AutoTimestampParam();
        var query = new StringBuilder($"{SignatureName}={GenSignature()}");
        foreach (var (key, value) in Params)
            query.Append($"&{key}=").AppendJoin("", TextOf(value).Select(EscapedInQuery));
        return query.ToString();
    }

    /// <summary>Fills in the signed form. Signing sorts the parameters, so a repeat sends them in that order.</summary>
    public void SetFormFields(HttpCall request)
    {
        PrepareBody(nameof(SetFormFields));
        request.Form.AddRange(Params.Select(pair => new FormField(pair.Key, TextOf(pair.Value))));
        AddFileField(request);
        request.Form.Add(new(SignatureName, GenSignature()));
    }

    /// <summary>The signed JSON body.</summary>
    public string GenPostJsonData()
    {
        PrepareBody("GenPostData");
        var body = new OrderedDictionary<string, object>();
        foreach (var (key, value) in Params)
        {
            if (JsonValueOf(key, value) is { } member)
                body[key] = member;
        }

        body[SignatureName] = GenSignature();
        return JsonHelper.ToJson(body);
    }

    public byte[] GenPostByteData() => Encoding.UTF8.GetBytes(GenPostJsonData());

    /// <summary>A value as it is both signed and sent, the same on every machine.</summary>
    protected static string TextOf(object value) => value switch
    {
        null => throw new InvalidOperationException("A parameter has no value."),
        double or float or decimal =>
            ((IFormattable)value).ToString("0.############################", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Sorts the parameters and signs them.</summary>
    protected abstract string GenSignature();

    /// <returns>None to leave the parameter out.</returns>
    protected abstract object? JsonValueOf(string key, object value);

    /// <summary>How the log line about a broken parameter begins.</summary>
    protected abstract string ErrorPrefix(string builder);

    protected virtual void AddFileField(HttpCall request) { }

    protected void SortParams() => Params = [.. Params.OrderBy(pair => pair.Key, StringComparer.Ordinal)];

    private void AutoTimestampParam()
    {
        var index = Params.FindIndex(pair => pair.Key == TimestampName);
        if (index < 0)
            AddParam(TimestampName, ServerTimeTool.ServerTimeSpanSecondsInt32);
        else if (RefreshesTimestamp)
            Params[index] = (TimestampName, ServerTimeTool.ServerTimeSpanSecondsInt32);
    }

    // A pair that is not sent must not be signed either, or the server could never match the signature.
    private void PrepareBody(string builder)
    {
        AutoTimestampParam();
        foreach (var pair in Params.FindAll(pair => string.IsNullOrEmpty(pair.Key) || pair.Value is null))
        {
            var missing = string.IsNullOrEmpty(pair.Key) ? "Key" : "Value";
            DebugLog.LogError($"{ErrorPrefix(builder)}{api} error:{missing}=null");
            Params.Remove(pair);
        }
    }

    // These could cut or change the query. Whatever else a URL cannot hold is escaped when the URL is parsed.
    private static string EscapedInQuery(char c) => c is '&' or '%' or '#' or '+' or <= ' ' ? $"%{(int)c:X2}" : $"{c}";
}

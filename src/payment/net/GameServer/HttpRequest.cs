using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace NetWork;

/// <summary>One call to the game server, signed with SHA-1 over its sorted pairs and the auth key.</summary>
public class HttpRequest : ServerRequest
{
    public const int defTimeOut = 15;
    public const int userLoginTimeOut = 30;
    public const string crackCommon = "";

    private const string FileKey = "file";

    private static string? timezone;

    public delegate_OnResult? OnResult;
    public float delayReq;

    /// <summary>Reports only the last of several failed attempts.</summary>
    public bool CallOnceWhenError;

    /// <summary>Above 0, the request and its reply are logged.</summary>
    public int needLog = 2;

    public byte[]? fileData;

    /// <summary>The text that was last signed. It ends in the auth key, so it is never logged or sent.</summary>
    public string? signature;

    public string? signatured;

    /// <summary>As secret as <see cref="signature"/>, for the encrypted envelope.</summary>
    public string? encryptSignature;

    public string? encryptSignatured;

    /// <summary>Whether the request may be sent and repeated at all.</summary>
    public bool doWithNoToken = true;

    public bool updateTimestamp;

    /// <summary>Whether the reply may come compressed.</summary>
    public bool zip;

    public bool isEncrypt;

    public HttpRequest(delegate_OnResult? onResult)
    {
        OnResult = onResult;
        repeatSpace = 1;
        failDesc = "fail";
        timeout = defTimeOut;
    }

    public delegate void delegate_OnResult(Response response);

    /// <summary>The whole hours by which local time was ahead of UTC when it was first asked.</summary>
    public static string Timezone
    {
        get
        {
            if (timezone is null)
            {
                timezone = TextOf(Host.Current.WallClock.GetLocalNow().Offset.Hours);
                DebugLog.Log($"本地时区 => UTC：{timezone}");
            }

            return timezone;
        }
    }

    public long UserId { get; set; }

    internal override float Delay => delayReq;

    protected override bool RefreshesTimestamp => updateTimestamp;

    public void AddFile(byte[] bytes) => fileData = bytes;

    public void UseGZipCompress()
    {
        zip = true;
        AddParam("gz_compress", 1);
    }

    public void UseEncrypt() => isEncrypt = useRawData = true;

    public void AddLoginParams(string distinct_id)
    {
        AddParam("timezone", Timezone);
        AddParam("language", crackCommon + SystemLanguage.Name);
        AddParam("distinct_id", distinct_id);
    }

    public void SetNotUpdateTimestamp(int timestamp)
    {
        updateTimestamp = false;
        AddParam(TimestampName, timestamp);
    }

    public void Post() => HttpManager.Post(this);

    public void Get() => HttpManager.Get(this);

    public int GetParamTimeStamp() => Params.Find(pair => pair.Key == TimestampName).Value is { } value
        ? Convert.ToInt32(value, CultureInfo.InvariantCulture)
        : ServerTimeTool.ServerTimeSpanSecondsInt32;

    /// <param name="jsonData">The envelope so far: its "encrypted" and its "timestamp".</param>
    public string GenEncryptSignature(IReadOnlyDictionary<string, object> jsonData)
    {
        (encryptSignature, encryptSignatured) =
            Sign($"encrypted={jsonData["encrypted"]}&{TimestampName}={TextOf(jsonData[TimestampName])}");
        LogRequest("EncryptSignature");
        return encryptSignatured;
    }

    protected override string GenSignature()
    {
        SortParams();
        var signed = Params.Where((pair, index) => index == 0 || pair.Key != FileKey);
        (signature, signatured) = Sign(string.Join('&', signed.Select(SignedTextOf)));
        LogRequest(DebugLog.End);
        return signatured;
    }

    protected override object JsonValueOf(string key, object value) => TextOf(value);

    protected override string ErrorPrefix(string builder) => $"HttpRequest {builder} 错误 api=";

    protected override void AddFileField(HttpCall request)
    {
        if (fileData is not null)
            request.Form.Add(new(FileKey, File: fileData));
    }

    private static (string Text, string Hash) Sign(string body)
    {
        var text = body + FunctionDefine.Required.authKey;
        return (text, Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text))));
    }

    private string SignedTextOf((string Key, object Value) pair)
    {
        var text = TextOf(pair.Value);
        return $"{pair.Key}={(isGet && pair.Key.Contains("picture") ? text.Replace("&", "%26") : text)}";
    }

    private void LogRequest(string ending)
    {
        if (needLog > 0)
            DebugLog.Log($"{DebugLog.HttpRequest}【Request {api}】{ending}");
    }
}

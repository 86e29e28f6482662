using System.Security.Cryptography;
using System.Text;
using NetWork;

namespace NetWorkPayC;

/// <summary>One call to the payment centre, signed with MD5 over its Base64 pairs and the app secret.</summary>
public class PayCenterRequest : ServerRequest
{
    public const string nonceChars = "abcdefghijklmnopqrstuvwxyz0123456789";
    public const int defTimeOut = 30;

    private const int NonceLength = 16;

    public delegate_OnResult? OnResult;
    public float delayRe;

    /// <summary>That of the last attempt.</summary>
    public string? signature;

    private string? _waitName;

    public PayCenterRequest(delegate_OnResult? onResult)
    {
        OnResult = onResult;
        failDesc = "Fail";
        timeout = defTimeOut;
        AddParam("nonce", CreateNoncestr());
        AddParam("app_key", FunctionDefine.Required.payCenterAppKey);
        AddParam("app_user_id", HelperFuncs.GetUserId());
    }

    /// <param name="text">The reply as it came, for <see cref="PayCenterResponse.ToObject{T}"/>.</param>
    public delegate void delegate_OnResult(string text);

    public override string? waitName
    {
        get => _waitName;
        set => _waitName = $"PayC_{value}";
    }

    internal override float Delay => delayRe;

    protected override bool RefreshesTimestamp => true;

    public void Post() => PayCenterHttpManager.Post(this);

    public void Get() => PayCenterHttpManager.Get(this);

    protected override string GenSignature()
    {
        SortParams();
        var signText = new StringBuilder();
        foreach (var (key, value) in Params)
        {
            var text = TextOf(value);
            if (key is "card_number" or "cvc")
                Secrets.AddNumber(text);
            signText.Append($"{HelperFuncs.StringToBase64String(key)}{HelperFuncs.StringToBase64String(text)}&");
        }

        signature = GetMD5x2($"{signText}{FunctionDefine.Required.payCenterAppSecret}");

        // Unmasked: a blank in a signature that the server knows would give away the CVC that it hides.
        Log.Info($"{DebugLog.Deposit}【PayCenterRequest {api}】{DebugLog.End} signatured={signature}");
        return signature;
    }

    protected override object? JsonValueOf(string key, object value)
    {
        if (value is int or uint or long or ulong or decimal or double or float or string or bool)
            return value;

        DebugLog.LogError($"{ErrorPrefix("GenPostData")}{api} error:\"{key}\" is of a type that JSON does not carry");
        return null;
    }

    protected override string ErrorPrefix(string builder) => $"PayCenterRequest {builder} api=";

    // The game's own generator starts from one of only 1000 seeds, so its nonces would soon repeat.
    private static string CreateNoncestr() => RandomNumberGenerator.GetString(nonceChars, NonceLength);

    private static string GetMD5x2(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}

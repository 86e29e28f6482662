using System.Text;

namespace NetWork;

/// <summary>The client of the game server. It turns every outcome into a <see cref="Response"/> with a code.</summary>
public sealed class HttpManager : ServerClient<HttpManager, HttpRequest>
{
    /// <summary>Paths whose pop-up notices are not for showing. The game shows none from any path.</summary>
    public static readonly IReadOnlyList<string> ignorePopupNoticeAPIs = ["rank/info", "history/match"];

    private static readonly string[] callbackPopupNoticeAPIs = ["game/start"];
    private static readonly string[] noHandleResponseAPIs = ["client/report"];
    private static readonly string rule = new('-', 64);

    private static (string, string)[] headers = [];

    public static string GSAPIURL { get; private set; } = "";

    protected override string BaseUrl => GSAPIURL;

    public static void Post(HttpRequest request) => SenderOf(request)?._Post(request);

    public static void Get(HttpRequest request) => SenderOf(request)?._Get(request);

    public static void _SendClientLogError(string text, bool flag) => DebugLog.LogWarning(text);

    /// <summary>The JSON body, inside its encrypted envelope if both request and configuration ask for one.</summary>
    public static byte[] CheckUseEncryptData(HttpRequest request)
    {
        var config = FunctionDefine.Required;
        var plain = request.GenPostByteData();
        if (!config.isOpenMessageEncrypt || !request.isEncrypt)
            return plain;

        var encrypted = AESUtils.AESEncrypt(config.messageEncryptKey, plain)
            ?? throw new InvalidOperationException("Its body cannot be encrypted.");
        var envelope = new OrderedDictionary<string, object>
        {
            ["encrypted"] = HelperFuncs.ZipCompress(encrypted),
            ["timestamp"] = request.GetParamTimeStamp(),
        };
        envelope[ServerRequest.SignatureName] = request.GenEncryptSignature(envelope);
        return Encoding.UTF8.GetBytes(JsonHelper.ToJson(envelope));
    }

    protected override void _Awake() => headers =
        [("VexaVer", GameLoop.Version), ("AppVer", GameLoop.Version), ("AppPlatform", Host.Current.Device.Platform)];

    protected override void FirstFrame() => GSAPIURL = $"{FunctionDefine.Required.payCenterUrl}/api";

    protected override bool MayRepeat(HttpRequest request) => base.MayRepeat(request) && request.doWithNoToken;

    protected override byte[] JsonBodyOf(HttpRequest request) => CheckUseEncryptData(request);

    protected override void AddHeaders(HttpCall call) => call.Headers.AddRange(headers);

    protected override bool DoResponse(HttpRequest request, HttpOutcome outcome)
    {
        var api = request.api;
        if (noHandleResponseAPIs.Contains(api))
            return true;

        if (outcome.State != HttpState.Finished)
        {
            var error = HTTPHelper.ToRequestErrorString(outcome);
            DebugLog.LogWarning($"【{api}】 {error}");
            var code = outcome.State == HttpState.Initial ? HttpRespCode.Initial : -(int)outcome.State;
            return Fail(request, new() { code = code, error = error });
        }

        if (!outcome.IsSuccess)
        {
            var error = HTTPHelper.ToHTTPResponseErrorString(outcome);
            return React(request, Response.Failure(HttpRespCode.TransportError, api, error), "");
        }

        var text = request.zip && !outcome.Text.Contains('{') ? HelperFuncs.ZipDecompress(outcome.Text) : outcome.Text;
        if (request.needLog > 0)
            DebugLog.Log($"{DebugLog.HttpResponse}【Response {api}】{DebugLog.End} {Framed(text)}");
        return React(request, Read(api, text), text);
    }

    private static HttpManager? SenderOf(HttpRequest request) => request.doWithNoToken ? Instance : null;

    private static Response Read(string api, string text) => text == ""
        ? Response.Failure(HttpRespCode.UnZipFail, api, "解压 http text 失败")
        : ResponseParser.ToObjectEx(api, text) ?? new() { code = HttpRespCode.SerializeFailEx, error = $"[{api}]" };

    private static bool React(HttpRequest request, Response response, string text)
    {
        var (api, code) = (request.api, response.code);
        switch (code)
        {
            case HttpRespCode.Succ or HttpRespCode.ReLogin or HttpRespCode.Black or HttpRespCode.Frozen
                or HttpRespCode.CommonErrorCode:
                break;
            case HttpRespCode.ServerError:
                DebugLog.LogWarning($"服务器错误：code={code} api={api} json={text}");
                break;
            case HttpRespCode.SignError:
                DebugLog.LogError($"签名错误：code={code} api={api} json={text}");
                break;
            case HttpRespCode.WillStopServer when callbackPopupNoticeAPIs.Contains(api):
                break;
            case HttpRespCode.WillStopServer or HttpRespCode.WithdrawCannotBeCancelled or HttpRespCode.ServerStopped
                or HttpRespCode.LimitLogin or HttpRespCode.NoAccount:
                return true;
            case HttpRespCode.SerializeFail or HttpRespCode.UnZipFail or HttpRespCode.TransportError:
                DebugLog.LogWarning(response.Error);
                return Fail(request, response);
            case HttpRespCode.SerializeFailEx:
                return Fail(request, response);
            default:
                DebugLog.Log($"{DebugLog.HttpError}【{api}】 code={code} message={response.message} "
                    + $"error={response.error}{DebugLog.End} {Framed(text)}");
                break;
        }

        CallBack(request, response);
        return true;
    }

    private static bool Fail(HttpRequest request, Response response)
    {
        if (!request.CallOnceWhenError || request.repeat <= 0)
            CallBack(request, response);
        return false;
    }

    private static void CallBack(HttpRequest request, Response response) =>
        Guarded(() => request.OnResult?.Invoke(response));

    private static string Framed(string text) => $"\njson text start {rule}\n{text}\njson text end {rule}";
}

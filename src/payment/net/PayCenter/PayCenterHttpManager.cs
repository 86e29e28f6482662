using NetWork;

namespace NetWorkPayC;

/// <summary>The client of the payment centre. A caller hears of every reply, but not of a call that got none.</summary>
public sealed class PayCenterHttpManager : ServerClient<PayCenterHttpManager, PayCenterRequest>
{
    public const string APIVersion = "v1";

    public static string APIURL { get; private set; } = "";

    protected override string BaseUrl => APIURL;

    public static void Post(PayCenterRequest request) => Instance?._Post(request);

    public static void Get(PayCenterRequest request) => Instance?._Get(request);

    protected override void FirstFrame() => APIURL = $"{FunctionDefine.Required.payCenterUrl}/api/{APIVersion}";

    protected override bool DoResponse(PayCenterRequest request, HttpOutcome outcome)
    {
        var title = $"【PayCenter Response {request.api}】";
        if (outcome.State != HttpState.Finished)
        {
            DebugLog.LogWarning($"{title} {HTTPHelper.ToRequestErrorString(outcome)}");
            return false;
        }

        if (outcome.IsSuccess)
        {
            DebugLog.Log($"{DebugLog.Deposit}{title} {DebugLog.End}{outcome.Text}");
            CallBack(request, outcome.Text);
        }
        else
        {
            var message = HTTPHelper.ToHTTPResponseErrorString(outcome);
            var failure = new PayCenterResponse { info = "", status = 0, error = new() { error_msg = message } };
            CallBack(request, JsonHelper.ToJson(failure));
            DebugLog.LogWarning($"{title} {message}");
        }

        return true;
    }

    private static void CallBack(PayCenterRequest request, string text) =>
        Guarded(() => request.OnResult?.Invoke(text));
}

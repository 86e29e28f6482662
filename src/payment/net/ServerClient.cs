namespace NetWork;

/// <summary>The send cycle of both servers: one request to a path at a time, repeated under an overlay.</summary>
public abstract class ServerClient<TSelf, TRequest> : InstanceMonoBase<TSelf>
    where TSelf : ServerClient<TSelf, TRequest>
    where TRequest : ServerRequest
{
    private static readonly HashSet<string> uniqueAPIs = [];

    protected abstract string BaseUrl { get; }

    /// <summary>Whether the request's path is taken. If it is not, the request takes it.</summary>
    public static bool IsUniqued(TRequest request) => !uniqueAPIs.Add(request.api);

    /// <summary>Sends a request, unless another to its path is under way: then it is dropped without a word.</summary>
    public void _Post(TRequest request)
    {
        if (FunctionDefine.Instance is not { IsConfigured: true })
            DebugLog.LogWarning($"[Payments]: Payments are not configured, so \"{request.api}\" is not sent.");
        else if (!IsUniqued(request))
            StartRoutine(Request(request));
    }

    public void _Get(TRequest request)
    {
        request.isGet = true;
        _Post(request);
    }

    /// <returns>Whether the request is over; if not, it is repeated while it has attempts left.</returns>
    protected abstract bool DoResponse(TRequest request, HttpOutcome outcome);

    protected virtual bool MayRepeat(TRequest request) => request.repeat > 0;

    protected virtual byte[] JsonBodyOf(TRequest request) => request.GenPostByteData();

    protected virtual void AddHeaders(HttpCall call) { }

    /// <summary>A result callback that throws must not cost the request its repeats.</summary>
    protected static void Guarded(Action callBack)
    {
        try
        {
            callBack();
        }
        catch (Exception e) when (e is not AssetException)
        {
            DebugLog.LogFault(e);
        }
    }

    private IEnumerable<Wait> Request(TRequest request)
    {
        if (request.Delay > 0)
            yield return Wait.RealSeconds(request.Delay);

        request.repeat--;
        try
        {
            Host.Current.Http.Send(CallOf(request), outcome => OnRequestFinished(request, outcome));
        }
        catch (Exception e)
        {
            Release(request);
            DebugLog.LogError($"[Payments]: The request \"{request.api}\" cannot be built: {e}");
            yield break;
        }

        ShowOverlay(request);
    }

    private IEnumerable<Wait> DoRequest(TRequest request)
    {
        ShowOverlay(request);
        uniqueAPIs.Add(request.api);
        if (request.repeatSpace > 0)
            yield return Wait.RealSeconds(request.repeatSpace);

        foreach (var wait in Request(request))
            yield return wait;
    }

    private HttpCall CallOf(TRequest request)
    {
        var url = $"{BaseUrl}/{request.api}";
        HttpCall call;
        if (request.isGet)
            call = new(HttpMethod.Get, $"{url}?{request.GenGetParams()}");
        else if (request.useRawData)
            call = new(HttpMethod.Post, url) { Body = ("application/json", JsonBodyOf(request)) };
        else
            request.SetFormFields(call = new(HttpMethod.Post, url));

        call.Timeout = TimeSpan.FromSeconds(request.timeout);
        AddHeaders(call);
        return call;
    }

    private void OnRequestFinished(TRequest request, HttpOutcome outcome)
    {
        Release(request);
        if (!DoResponse(request, outcome) && MayRepeat(request))
            StartRoutine(DoRequest(request));
    }

    private static void ShowOverlay(TRequest request)
    {
        if (OverlayKeyOf(request) is { } key)
            WaittingUI.Instance?.Show(key, request.waitParentEx ?? request.waitParent, request.waitDesc);
    }

    private static void Release(TRequest request)
    {
        uniqueAPIs.Remove(request.api);
        if (OverlayKeyOf(request) is { } key)
            WaittingUI.Instance?.Hide(key);
    }

    private static string? OverlayKeyOf(TRequest request) =>
        request.waitParentEx?.SceneObject.Name ?? (request.waitName is "" ? null : request.waitName);
}

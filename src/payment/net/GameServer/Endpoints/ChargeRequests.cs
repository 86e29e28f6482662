namespace NetWork;

/// <summary>Opens an order for a commodity, and asks for its payment page.</summary>
public sealed class ChargeCreateRequest : HttpRequest
{
    public ChargeCreateRequest(string method, string channel, int charge_id, delegate_OnResult? onResult)
        : base(onResult)
    {
        api = $"charge/create/{method}";
        AddParam("name", channel);
        AddParam("charge_id", charge_id);
    }
}

/// <summary>Says that an order's payment page is over, and asks how the order ended.</summary>
public sealed class ChargeWebviewCommitRequest : HttpRequest
{
    public ChargeWebviewCommitRequest(string order_id, string? end_url, string? url_params, delegate_OnResult? onResult)
        : base(onResult)
    {
        (api, repeat, repeatSpace, timeout, CallOnceWhenError) = ("charge/webview/commit", 5, 0, 150, true);
        AddParam("order_id", order_id);
        if (!string.IsNullOrEmpty(end_url))
            AddParam("end_url", end_url);
        if (!string.IsNullOrEmpty(url_params))
            AddParam("url_params", url_params);
    }
}

public sealed class ChargeChannelRequest : HttpRequest
{
    public ChargeChannelRequest(delegate_OnResult? onResult) : base(onResult) => api = "charge/channel";
}

public sealed class ChargeMallRequest : HttpRequest
{
    public ChargeMallRequest(delegate_OnResult? onResult) : base(onResult) => api = "charge/mall";
}

public sealed class ChargeCreateCreditRequest : HttpRequest
{
    public ChargeCreateCreditRequest(delegate_OnResult? onResult) : base(onResult) => api = "charge/create/credit_card";
}

public sealed class ChargeRecommendChannelRequest : HttpRequest
{
    public ChargeRecommendChannelRequest(delegate_OnResult? onResult) : base(onResult) =>
        api = "charge/recommend/channel";
}

public sealed class ChargeFormCommitRequest : HttpRequest
{
    public ChargeFormCommitRequest(delegate_OnResult? onResult) : base(onResult) =>
        (api, timeout) = ("charge/form/commit", 150);
}

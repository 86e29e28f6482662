namespace NetWork;

/// <summary>Asks which channels of the payment centre this player may use.</summary>
public sealed class ChargeChannelPayCRequest : HttpRequest
{
    public ChargeChannelPayCRequest(delegate_OnResult? onResult) : base(onResult) => api = "payment/user/channel";
}

/// <summary>Opens an order on the game server that is to be paid at the payment centre.</summary>
public sealed class CraeteOrderPayCRequest : HttpRequest
{
    public CraeteOrderPayCRequest(string name, int charge_id, int use_channel_recommend, delegate_OnResult? onResult)
        : base(onResult)
    {
        api = "payment/order";
        AddParam("name", name);
        AddParam("charge_id", charge_id);
        AddParam("use_channel_recommend", use_channel_recommend);
        AddParam("session_id", HelperFuncs.CreateRandomIds(32));
    }
}

/// <summary>Asks the game server for the state of such an order.</summary>
public sealed class QueryOrderPayCRequest : HttpRequest
{
    public QueryOrderPayCRequest(string app_order_id, delegate_OnResult? onResult) : base(onResult)
    {
        (api, repeat, repeatSpace, timeout, CallOnceWhenError) = ("payment/query", 3, 0, 60, true);
        AddParam("app_order_id", app_order_id);
    }
}

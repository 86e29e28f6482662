namespace NetWorkPayC;

/// <summary>Starts a PayPal payment. The sender adds the order's parameters.</summary>
public sealed class LaunchPaypalRequest : PayCenterRequest
{
    public LaunchPaypalRequest(delegate_OnResult? onResult) : base(onResult) =>
        (api, repeat, repeatSpace) = ("payments/paypal", 5, 1);
}

/// <summary>Starts a card payment. The sender adds the order's parameters and the card's.</summary>
public sealed class LaunchCreditCardRequest : PayCenterRequest
{
    public LaunchCreditCardRequest(delegate_OnResult? onResult) : base(onResult) =>
        (api, repeat, repeatSpace) = ("payments/credit_card", 5, 1);
}

/// <summary>Starts an Apple Pay payment.</summary>
public sealed class LaunchApplePayRequest : PayCenterRequest
{
    public LaunchApplePayRequest(delegate_OnResult? onResult) : base(onResult) =>
        (api, repeat, repeatSpace) = ("payments/apple_pay", 5, 1);
}

/// <summary>Asks for the state of an order.</summary>
public sealed class QueryOrderRequest : PayCenterRequest
{
    public QueryOrderRequest(string order_no, delegate_OnResult? onResult) : base(onResult)
    {
        (api, repeat, repeatSpace, timeout) = ("client/orders/query", 5, 2, 60);
        AddParam("order_no", order_no);
    }
}

/// <summary>Asks which merchant serves a group.</summary>
public sealed class GetMerchantRequest : PayCenterRequest
{
    public GetMerchantRequest(string group, delegate_OnResult? onResult) : base(onResult)
    {
        (api, repeat, repeatSpace) = ("pay/merchant", 5, 1);
        AddParam("group", group);
        AddParam("version", FunctionDefine.Required.buildCode);
    }
}

using NetWork;
using NetWorkPayC;

/// <summary>What the launches of both channels have in common.</summary>
internal static class Charges
{
    public const string Currency = "USD";

    public static DepositChargeData Begin(string channel, Commodity commodity, string returnUrl) => new()
    {
        name = channel,
        method = "",
        merchant_id = "",
        app_order_id = HelperFuncs.GenerateOrderId(HelperFuncs.GetUserId()),
        amount = commodity.amount,
        call_back_url = returnUrl,
        currency = Currency,
        charge_id = commodity.id,
    };

    public static void AddCharge(this PayCenterRequest request, DepositChargeData chargeData)
    {
        request.AddParam("app_order_id", chargeData.app_order_id);
        request.AddParam("amount", chargeData.amount);
        request.AddParam("callback_url", chargeData.call_back_url);
        request.AddParam("currency", chargeData.currency);
    }

    /// <summary>The page that the payment centre asks for to finish a charge.</summary>
    public static WebViewParams PageOf(DepositChargeData chargeData, Order order, Uri url, string[]? endMarkers) => new()
    {
        order_no = order.Number,
        order_id = chargeData.app_order_id,
        url = url,
        charge_id = chargeData.charge_id,
        sub_string = endMarkers,
        deposite_type = chargeData.name,
        currency = chargeData.currency,
    };
}

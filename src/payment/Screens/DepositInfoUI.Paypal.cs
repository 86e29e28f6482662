using NetWork;
using NetWorkPayC;

public sealed partial class DepositInfoUI
{
    public static ChargeCreateResponse? chargeCreateResponse { get; private set; }

    public void OnPaypalCharge_PayC(DepositChargeData chargeData) => LaunchPaypalCharge_PayC(chargeData);

    public void LaunchPaypalCharge_PayC(DepositChargeData chargeData)
    {
        if (commodity is not { } bought)
            return;

        var request = new LaunchPaypalRequest(text => OnLaunched(text, chargeData, bought))
        {
            waitName = nameof(DepositInfoUI),
        };
        request.AddCharge(chargeData);
        request.Post();
    }

    public void OnPaypalCharge_BS(DepositChargeData chargeData)
    {
        if (commodity is not { } bought)
            return;

        new ChargeCreateRequest(chargeData.method, chargeData.name, bought.id, reply => OnCreated(reply, bought))
        {
            waitName = nameof(DepositInfoUI),
        }.Post();
    }

    public void ConfirmCommitPaypalCharge_PayC(Order order) =>
        order.Query(nameof(DepositInfoUI), response => ConfirmResultPaypalCharge_PayC(order, response));

    public void ConfirmResultPaypalCharge_PayC(Order order, QueryOrderResponse? response)
    {
        if (order.Settle(response))
            CloseUI();
    }

    private void OnLaunched(string text, DepositChargeData chargeData, Commodity bought)
    {
        var response = PayCenterResponse.ToObject<LaunchPaypalResponse>(text);
        if (!response.IsFailed && TakeStep(response, chargeData, bought))
            return;

        Order.NoticeFailure();
        DebugLog.Log($"{DebugLog.DepositError}LaunchPaypalCharge_PayC: status={response.status} "
            + $"{response.ErrorString()}{DebugLog.End}");
    }

    /// <returns>False when the reply lacks what its step needs.</returns>
    private bool TakeStep(LaunchPaypalResponse response, DepositChargeData chargeData, Commodity bought)
    {
        if (response.data is not { } data)
            return false;

        DebugLog.Purple($"LaunchPaypalCharge_PayC.order_no => {data.order_no}");
        var order = string.IsNullOrEmpty(data.order_no) ? null : new Order(data.order_no, bought);
        switch (data.step)
        {
            case "webview" when order is not null && WebAddress.Read(data.url) is { } url:
                WebViewCanvas.Required.Show(bought, Charges.PageOf(chargeData, order, url, data.monitor?.sub_string));
                return true;
            case "complete" when order is not null:
                ConfirmCommitPaypalCharge_PayC(order);
                return true;
            case "webview" or "complete":
                return false;
            default:
                DebugLog.LogError($"paypal 充值不应该出现的步骤 payc_response.data.step = {data.step}");
                return true;
        }
    }

    private static void OnCreated(Response response, Commodity bought)
    {
        chargeCreateResponse = response as ChargeCreateResponse;
        if (chargeCreateResponse is not { code: 0, data: { IsInRisk: false, order_id.Length: > 0 } data }
            || WebAddress.Read(data.url) is not { } url)
        {
            Order.NoticeFailure();
            return;
        }

        WebViewCanvas.Required.Show(bought, new WebViewParams
        {
            order_id = data.order_id,
            url = url,
            charge_id = data.charge_id,
            sub_string = data.monitor?.sub_string,
            deposite_type = channel_key_paypal,
        });
    }
}

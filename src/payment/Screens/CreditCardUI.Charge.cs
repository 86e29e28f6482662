using NetWork;
using NetWorkPayC;

public sealed partial class CreditCardUI
{
    private const int ShortDateLength = 5;

    private LaunchCreditCardResponse? launchCreditCardPayResponse;
    private Order? orderInBrowser;

    /// <summary>The payment page is open in the external browser; the order is asked for when the player is back.</summary>
    public static bool IsBrowserMode { get; private set; }

    public void OnConfirm() => OnConfirm_PayC();

    protected override void PauseChanged(bool isPaused)
    {
        if (isPaused || !IsBrowserMode)
            return;

        IsBrowserMode = false;
        ConfirmCommit_PayC(orderInBrowser);
    }

    private void OnConfirm_PayC()
    {
        // What was typed in this frame has not been checked yet, and a date without its "/" has no year to send.
        if (commodity is not { } bought || !fields.TrueForAll(entry => entry.Check(entry.Field)))
            return;

        var chargeData = Charges.Begin(
            DepositInfoUI.channel_key_credit_card, bought, FunctionDefine.Required.cardReturnUrl);
        var date = if_carddate.Value.Split('/');
        var request = new LaunchCreditCardRequest(text => OnLaunched(text, chargeData, bought))
        {
            waitName = nameof(CreditCardUI),
        };
        request.AddCharge(chargeData);
        request.AddParam("country", "US");
        request.AddParam("card_number", if_cardnumber.ToCardNumber);
        request.AddParam("cvc", if_cardcvc.Value);
        request.AddParam("year", if_carddate.Value.Length == ShortDateLength ? $"20{date[1]}" : date[1]);
        request.AddParam("month", date[0]);
        request.AddParam("first_name", if_firstname.Value);
        request.AddParam("last_name", if_lastname.Value);
        request.AddParam("email", if_email.Value);
        request.AddParam("white_list", "");
        request.Post();
    }

    private void OnLaunched(string text, DepositChargeData chargeData, Commodity bought)
    {
        var response = launchCreditCardPayResponse = PayCenterResponse.ToObject<LaunchCreditCardResponse>(text);
        var order = response.data?.order_no is { Length: > 0 } number ? new Order(number, bought) : null;
        if (!response.IsFailed && TakeStep(response, chargeData, order, bought))
            return;

        DebugLog.Log(
            $"{DebugLog.DepositError}OnConfirm_PayC: status={response.Status} {response.ErrorString()}{DebugLog.End}");
        ConfirmCommit_PayC(order);
    }

    /// <returns>False when the reply lacks what its step needs.</returns>
    private bool TakeStep(LaunchCreditCardResponse response, DepositChargeData chargeData, Order? order, Commodity bought)
    {
        if (response.data is not { } data)
            return false;

        DebugLog.Purple($"OnConfirm_PayC.order_no => {data.order_no}");
        switch (data.step)
        {
            case "wait_form":
                Order.Fail(bought);
                return true;
            case "webview" when order is not null && WebAddress.Read(data.url) is { } url:
                var page = Charges.PageOf(chargeData, order, url, data.monitor?.sub_string);
                page.javascripts = data.HelperToJavaScript();
                WebViewCanvas.Required.Show(bought, page);
                return true;
            case "complete":
                ConfirmCommit_PayC(order);
                return true;
            case "browser" when order is not null && WebAddress.Read(data.url) is { } url:
                (IsBrowserMode, orderInBrowser) = (true, order);
                Host.Current.Device.OpenUrl(url);
                return true;
            default:
                return data.step is not ("webview" or "browser");
        }
    }

    private void ConfirmCommit_PayC(Order? order)
    {
        if (order is null)
        {
            DebugLog.Log("ConfirmCommit_PayC order_no = null");
            Order.NoticeFailure();
        }
        else
        {
            order.Query(nameof(CreditCardUI), response => ConfirmResult_PayC(order, response));
        }
    }

    private void ConfirmResult_PayC(Order order, QueryOrderResponse? response)
    {
        if (order.Settle(response))
            CloseUI();
    }
}

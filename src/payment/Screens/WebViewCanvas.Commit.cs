using NetWork;
using NetWorkPayC;

public sealed partial class WebViewCanvas
{
    private BuyStatus buyStatus;

    /// <summary>What the payment centre is told about how the page ended.</summary>
    public enum PayStatus
    {
        Closed = 0,
        Finished = 1,
    }

    private enum BuyStatus
    {
        Open,
        Committed,
        Replied,
        Handled,
    }

    /// <summary>The end marker, the Close buttons and the web view all lead here; only the first counts.</summary>
    public void ConfirmCommit(string order_no, PayStatus pay_status, string end_url, string url_params)
    {
        if (buyStatus != BuyStatus.Open || webViewParams is not { } page || commodity is null)
            return;

        buyStatus = BuyStatus.Committed;
        if (FunctionDefine.Required.isPayCenter)
            ConfirmCommit_PayC(page, new Order(order_no, commodity), pay_status);
        else
            ConfirmCommit_BS(page, new Order(page.order_id, commodity), end_url, url_params);

        webView?.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    private void ConfirmCommit_PayC(WebViewParams page, Order order, PayStatus pay_status) =>
        order.Query(nameof(WebViewCanvas), response => ConfirmResult_PayC(page, order, response), (int)pay_status);

    private void ConfirmResult_PayC(WebViewParams page, Order order, QueryOrderResponse? response)
    {
        if (response is null)
        {
            FailWithoutResult(page, order);
            return;
        }

        page.channel = "";
        if (order.Settle(response))
        {
            if (page.deposite_type == DepositInfoUI.channel_key_paypal)
                DepositInfoUI.Required.ClosePanel();
            CloseCardForm(page);
        }

        Finish(page, BuyStatus.Handled);
    }

    private void ConfirmCommit_BS(WebViewParams page, Order order, string end_url, string url_params) =>
        new ChargeWebviewCommitRequest(order.Number, end_url, url_params, reply => ConfirmResult_BS(page, order, reply))
        {
            waitName = nameof(WebViewCanvas),
        }.Post();

    private void ConfirmResult_BS(WebViewParams page, Order order, Response response)
    {
        if (response is not ChargeWebviewCommitResponse { code: 0, data: { } result })
        {
            FailWithoutResult(page, order);
            return;
        }

        if (Order.IsPaid(result.status))
        {
            // The deposit screen stays up for another PayPal purchase.
            order.Grant();
            CloseCardForm(page);
        }
        else
        {
            Order.Fail(order.Commodity);
        }

        Finish(page, BuyStatus.Handled);
    }

    /// <summary>A paid card leaves nothing on the form to confirm, whichever server its page was committed to.</summary>
    private static void CloseCardForm(WebViewParams page)
    {
        if (page.deposite_type == DepositInfoUI.channel_key_credit_card)
            CreditCardUI.Required.CloseUI();
    }

    private void FailWithoutResult(WebViewParams page, Order order)
    {
        Order.NoticeFailure();
        Finish(page, BuyStatus.Replied);
        FunctionDefine.Required.OnChargeFailed(order.Commodity);
    }

    private void Finish(WebViewParams page, BuyStatus status)
    {
        // A late reply must neither close the page of a later order nor use up its one commit.
        if (page != webViewParams)
            return;

        buyStatus = status;
        OnClose(destroy: true);
    }
}

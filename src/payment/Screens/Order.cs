using NetWork;
using NetWorkPayC;

/// <summary>
/// An order and the commodity that it was launched for. Replies are judged by it and never by a screen, which may
/// have moved on to another commodity by the time they come.
/// </summary>
public sealed record Order(string Number, Commodity Commodity)
{
    private static readonly HashSet<string> granted = [];

    public static bool IsPaid(int status) => status == (int)QueryOrderState.PaySuccess;

    public static void NoticeFailure() => HelperFuncs.ShowNotification("<color=#00FFDFFF>Failed</color>");

    public static void Fail(Commodity commodity)
    {
        NoticeFailure();
        FunctionDefine.Required.OnChargeFailed(commodity);
    }

    /// <summary>Asks the payment centre about the order.</summary>
    /// <param name="onReply">Given none when the reply is a failure or says nothing about the order.</param>
    public void Query(string waitName, Action<QueryOrderResponse?> onReply, int? pay_status = null)
    {
        var request = new QueryOrderRequest(Number, text =>
        {
            var response = PayCenterResponse.ToObject<QueryOrderResponse>(text);
            onReply(response.IsFailed || response.data is null ? null : response);
        })
        {
            waitName = waitName,
        };
        if (pay_status is not null)
            request.AddParam("pay_status", pay_status.Value);
        request.Get();
    }

    /// <summary>Grants the order when the reply says that it is paid, and otherwise logs why not and fails it.</summary>
    public bool Settle(QueryOrderResponse? response)
    {
        if (response?.data is { } data)
        {
            if (IsPaid(data.status))
            {
                Grant();
                return true;
            }

            DebugLog.Log($"{DebugLog.DepositError}ConfirmResult: status={data.status} "
                + $"error_code={response.error?.error_code} tips_msg={response.error?.error_msg}{DebugLog.End}");
        }

        Fail(Commodity);
        return false;
    }

    public void Grant()
    {
        if (granted.Add(Number))
            FunctionDefine.Required.OnChargeSucc(Commodity);
    }
}

using NetWork;
using NetWorkPayC;

/// <summary>Where a purchase begins: the price, and the choice between PayPal and a card.</summary>
public sealed class DepositInfoUI : InstanceMonoBase<DepositInfoUI>
{
    public const string channel_key_paypal = "paypal";
    public const string channel_key_credit_card = "credit_card";
    public const string SupportEmailBody = "{0}\n------------------------------\nPlease tell us how can we help you:\n";

    private Label text_amount = null!;
    private Button OnPaypal = null!;
    private Button OnCredit = null!;
    private Button closeBtn = null!;
    private Button contactUsBtn = null!;

    public static ChargeCreateResponse? chargeCreateResponse { get; private set; }

    public Commodity? commodity { get; private set; }

    public static void SendServiceEmail()
    {
        var device = Host.Current.Device;
        var info = $"ID:{HelperFuncs.GetUserId()}\nVersion:{GameLoop.Version}\nModel:{device.Model}\n"
            + device.OperatingSystem;
        var body = Uri.EscapeDataString(SupportEmailBody.Replace("{0}", info));
        var link = $"mailto:{FunctionDefine.Required.serverEmail}?subject=Contact us&body={body}";
        if (Uri.TryCreate(link, UriKind.Absolute, out var url))
            device.OpenUrl(url);
        else
            DebugLog.LogError("[Payments]: serverEmail is not a mail address.");
    }

    public void Show(Commodity commodity)
    {
        this.commodity = commodity;
        SceneObject.SetActive(true);
        OnRefreshUI();
    }

    public void OnRefreshUI() => UpdateUI();

    public void ClosePanel(bool isRealClose = true) => CloseUI();

    public void CloseUI() => SceneObject.SetActive(false);

    public void OnCloseBtn() => CloseUI();

    public void OnContactUsBtn() => SendServiceEmail();

    public void OnCharge(string channel)
    {
        if (commodity is null)
            return;

        if (channel == channel_key_paypal)
        {
            var chargeData = Charges.Begin(channel, commodity, returnUrl: "http://");
            if (FunctionDefine.Required.isPayCenter)
                OnPaypalCharge_PayC(chargeData, commodity);
            else
                OnPaypalCharge_BS(chargeData, commodity);
        }
        else if (channel == channel_key_credit_card)
        {
            CreditCardUI.Required.Show(commodity);
            CloseUI();
        }
    }

    protected override void _Awake()
    {
        text_amount = Transform.At("No_Main/Info/Amount/Value").Get<Label>();
        OnPaypal = BindChannel("OnPaypal", channel_key_paypal);
        OnCredit = BindChannel("OnCredit", channel_key_credit_card);
        closeBtn = Transform.Bind("No_Main/OnClose", OnCloseBtn);
        contactUsBtn = Transform.Bind("No_Main/Contact/Button", OnContactUsBtn);
        CloseUI();
    }

    private Button BindChannel(string node, string channel)
    {
        var button = Transform.Bind($"No_Main/Info/Channels/{node}", () => OnCharge(channel));
        button.SceneObject.Name = channel;
        return button;
    }

    private void UpdateUI()
    {
        if (commodity is not null)
            text_amount.Text = Charges.PriceOf(commodity);
    }

    private void OnPaypalCharge_PayC(DepositChargeData chargeData, Commodity bought) =>
        LaunchPaypalCharge_PayC(chargeData, bought);

    private void LaunchPaypalCharge_PayC(DepositChargeData chargeData, Commodity bought)
    {
        var request = new LaunchPaypalRequest(text =>
        {
            var response = PayCenterResponse.ToObject<LaunchPaypalResponse>(text);
            if (!response.IsFailed && TakeStep(response, chargeData, bought))
                return;

            Order.NoticeFailure();
            DebugLog.Log($"{DebugLog.DepositError}LaunchPaypalCharge_PayC: status={response.status} "
                + $"{response.ErrorString()}{DebugLog.End}");
        })
        {
            waitName = nameof(DepositInfoUI),
        };
        request.AddCharge(chargeData);
        request.Post();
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

    private void ConfirmCommitPaypalCharge_PayC(Order order) =>
        order.Query(nameof(DepositInfoUI), response => ConfirmResultPaypalCharge_PayC(order, response));

    private void ConfirmResultPaypalCharge_PayC(Order order, QueryOrderResponse? response)
    {
        if (order.Settle(response))
            CloseUI();
    }

    private static void OnPaypalCharge_BS(DepositChargeData chargeData, Commodity bought)
    {
        var request = new ChargeCreateRequest(chargeData.method, chargeData.name, bought.id, response =>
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
        })
        {
            waitName = nameof(DepositInfoUI),
        };
        request.Post();
    }
}

/// <summary>Where a purchase begins: the price, and the choice between PayPal and a card.</summary>
public sealed partial class DepositInfoUI : InstanceMonoBase<DepositInfoUI>
{
    public const string channel_key_paypal = "paypal";
    public const string channel_key_credit_card = "credit_card";
    public const string SupportEmailBody = "{0}\n------------------------------\nPlease tell us how can we help you:\n";

    private Label text_amount = null!;
    private Button OnPaypal = null!;
    private Button OnCredit = null!;
    private Button closeBtn = null!;
    private Button contactUsBtn = null!;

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
                OnPaypalCharge_PayC(chargeData);
            else
                OnPaypalCharge_BS(chargeData);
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
            text_amount.Text = $"${HelperFuncs.AutoDoubleCash(commodity.amount)}";
    }
}

/// <summary>
/// The configuration of the payment side, which <see cref="PaymentConfigFile"/> reads into its fields; the player's
/// id; and the two events in which a purchase ends.
/// </summary>
public sealed class FunctionDefine : InstanceMonoBase<FunctionDefine>
{
    private const string UserIdKey = "Hollowcrest_UserId";

    private static readonly string[] permissionStr =
        ["android.permission.READ_PHONE_STATE", "android.permission.ACCESS_NETWORK_STATE"];

    /// <summary>The base URL of both servers.</summary>
    public string payCenterUrl = "";

    public string payCenterAppKey = "";

    /// <summary>Signs for the payment centre, and is the AES key of its page scripts.</summary>
    public string payCenterAppSecret = "";

    public bool isOpenMessageEncrypt;
    public string messageEncryptKey = "";

    /// <summary>Signs for the game server.</summary>
    public string authKey = "";

    public string buildCode = "";

    /// <summary>Whether PayPal and the payment page go through the payment centre or through the game server.</summary>
    public bool isPayCenter;

    public string serverEmail = "";

    /// <summary>Where the page of a card payment returns to.</summary>
    public string cardReturnUrl = "";

    public event CallbackDef.OnCallBackParams1_Commodity? chargeSuccessCallBackParams1;

    public event CallbackDef.OnCallBackParams1_Commodity? chargeFailCallBackParams1;

    public int userId { get; private set; }

    public bool IsConfigured => payCenterUrl != "";

    public void OnChargeSucc(Commodity commodity) => chargeSuccessCallBackParams1?.Invoke(commodity);

    public void OnChargeFailed(Commodity commodity, int errorCode = 0, string errorMsg = "", bool isCallBack = false)
    {
        DebugLog.Log($"OnChargeFailed commondity id = {commodity.id}");
        chargeFailCallBackParams1?.Invoke(commodity);
    }

    protected override void _Awake()
    {
        foreach (var key in new[] { payCenterAppKey, payCenterAppSecret, messageEncryptKey, authKey })
            Secrets.AddKey(key);

        var device = Host.Current.Device;
        foreach (var permission in permissionStr.Where(permission => !device.HasPermission(permission)))
            device.RequestPermission(permission);

        ServerTimeTool.Set(Clock.UtcNow.ToUnixTimeSeconds());

        userId = Preferences.GetInt(UserIdKey);
        if (userId == 0)
        {
            userId = RandomCenter.Instance.GetIntRange(10_000, 50_000);
            Preferences.SetInt(UserIdKey, userId);
        }
    }
}

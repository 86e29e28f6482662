namespace NetWork;

public sealed class ChargeChannelPayCResponse : Response
{
    public Data? data;

    public ChargeChannel[] ToChargeChannels() =>
        [.. data?.channel_list?.Keys.Select(name => new ChargeChannel { name = name }) ?? []];

    public sealed class Data
    {
        public string[]? white_list;
        public OrderedDictionary<string, string[]>? channel_list;
    }
}

public sealed class CraeteOrderPayCResponse : Response
{
    public Data? data;

    public sealed class Data : RiskCheckedOrder
    {
        public string? app_order_id;
        public double amount;
        public string? call_back_url;
        public string? currency;
        public bool except_risk_control;
        public string? app_data;
        public string[]? white_list;
        public KycInfo? kyc_info;
        public OrderedDictionary<string, object?>? extra_params;

        public override bool IsInRisk => base.IsInRisk && !except_risk_control;

        public bool IsRiskUser => step == "risk_user";

        /// <summary>Adds the facts of this machine to the extra parameters; empty if one is there already.</summary>
        public string GetExtraParamJson()
        {
            var device = Host.Current.Device;
            var extras = extra_params ??= [];
            var areAdded = extras.TryAdd("user_agent", device.OperatingSystem)
                && extras.TryAdd("platform", "Android")
                && extras.TryAdd("app_vesion", GameLoop.Version)
                && extras.TryAdd("device_model", device.Model)
                && extras.TryAdd("mobile_uid", 0)
                && extras.TryAdd("language", SystemLanguage.Name)
                && extras.TryAdd("client_ips", 0);
            return areAdded ? JsonHelper.ToJson(extras) : "";
        }
    }
}

public sealed class QueryOrderPayCResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public int id;
        public string? order_no;
        public string? app_order_id;
        public int charge_id;
        public double amount;
        public int status;
        public string? source_name;
        public Balance? balance;
        public double net_amount;
        public Commodity? recommend_charge;
        public int error_code;
        public string? error_msg;
        public string? tips_msg;
        public KYCOptionalInfoData? kyc_info_optional;
        public AdjustData? adjust;

        public string ChannelName => source_name ?? "";

        public string ErrorMsg => error_msg ?? "";

        public string TipsMsg => string.IsNullOrEmpty(tips_msg) ? ErrorMsg : tips_msg;
    }
}

namespace NetWork;

/// <summary>A new order, which the server's risk control may hold back for a time.</summary>
public abstract class RiskCheckedOrder
{
    public string? step;
    public int charge_id;
    public int? risk_charge_end_time;

    public bool IsRiskStep => step == "risk_control";

    public virtual bool IsInRisk => IsRiskStep && ServerTimeTool.ServerTimeSpanSecondsInt32 < risk_charge_end_time;
}

public sealed class ChargeCreateResponse : Response
{
    public Data? data;

    public sealed class Data : RiskCheckedOrder
    {
        public string? order_id;
        public string? url;
        public Monitor? monitor;
    }

    public sealed class Monitor
    {
        /// <summary>The payment page is over when its URL contains one of these.</summary>
        public string[]? sub_string;
    }
}

public sealed class ChargeWebviewCommitResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public string? step;
        public int charge_id;

        /// <summary>3 means paid.</summary>
        public int status;

        public string? order_id;
        public Balance? balance;
        public long user_id;
        public int id;
        public string? error;
        public int error_handle;
        public int? charge_activity_id;
        public Balance? charge_amount;
        public string? channel;
        public string? net_amount;
        public AdjustData? adjust;
    }
}

public sealed class ChargeChannelResponse : Response
{
    public ChargeChannel[]? data;
}

public sealed class ChargeCreateCreditResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public string? step;
        public int charge_id;
        public string? order_id;
        public string? url;
        public string? js;
        public ChargeCreateResponse.Monitor? monitor;
        public JavaScript[]? javascript;
        public Field[]? fields;
        public string? _channel;
        public long user_id;
        public int? id;
        public string? error;
        public int? error_handle;
        public int? error_code;
        public int? charge_activity_id;
        public string? channel;

        public bool WaitForm => step == "wait_form" && fields is [_, ..];

        public bool Failed => error_code is not null;

        public string Error => error ?? "";

        public int? ErrorCode => error_code;

        public string ErrorEx => error_code switch
        {
            null => "",
            400 => "Fail",
            _ => Error,
        };

        /// <summary>The order id up to its last "_".</summary>
        public string ChannelName()
        {
            if (string.IsNullOrEmpty(_channel) && order_id?.LastIndexOf('_') is > 0 and int end)
                _channel = order_id[..end];
            return _channel ?? "";
        }
    }

    public sealed class Field : PaymentFormField;
}

public sealed class ChargeRecommendChannelResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public string? channel;
        public Field[]? fields;
    }

    public sealed class Field : PaymentFormField;
}

public sealed class ChargeFormCommitResponse : Response;

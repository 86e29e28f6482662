namespace NetWorkPayC;

public enum QueryOrderState
{
    Creat = 0,
    Paying = 1,
    PayFailed = 2,
    PaySuccess = 3,
    PayBacking = 4,
    PayBacked = 5,
    PayCancel = 9,
}

/// <summary>What every launch answers: the order, and the step that the client is to take next.</summary>
public abstract class LaunchData
{
    public string? step;
    public string? order_no;
    public string? app_order_id;
    public int status;
}

public sealed class LaunchPaypalResponse : PayCenterResponse
{
    public Data? data;

    public class Data : LaunchData
    {
        public string? url;
        public Monitor? monitor;
    }

    public sealed class Monitor
    {
        /// <summary>The payment page is over when its URL contains one of these.</summary>
        public string[]? sub_string;
    }
}

public sealed class LaunchApplePayResponse : PayCenterResponse
{
    public Data? data;

    public sealed class Data : LaunchData;
}

public sealed class QueryOrderResponse : PayCenterResponse
{
    public Data? data;

    public sealed class Data
    {
        public string? request_id;
        public string? order_no;
        public string? app_order_id;
        public string? currency;
        public string? amount;
        public string? fee;
        public string? net_amount;

        /// <summary>A <see cref="QueryOrderState"/>.</summary>
        public int status;

        public string? created_at;
        public string? pay_at;
    }
}

public sealed class GetMerchantResponse : PayCenterResponse
{
    public Data? data;

    public sealed class Data
    {
        public int id;
        public string? merchant_id;
        public string? gateway;
        public string? group;
    }
}

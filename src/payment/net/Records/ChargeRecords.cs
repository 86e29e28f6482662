namespace NetWork;

/// <summary>One attempt to pay for a commodity.</summary>
public sealed class DepositChargeData
{
    /// <summary>The channel: "paypal" or "credit_card".</summary>
    public string name = "";

    public string method = "";
    public string merchant_id = "";
    public string app_order_id = "";
    public double amount;
    public string call_back_url = "";
    public string currency = "";

    /// <summary>The commodity's id.</summary>
    public int charge_id;
}

/// <summary>A charge that has been confirmed.</summary>
public sealed class ChargeSuccInfo
{
    public Commodity? commodity;
    public string? order_id;
    public double amount;
    public string? revenue;
    public string? purchase_name;
    public int isSendAdjustEvent;
    public double adjustAmount;
    public Commodity? recommend;
}

/// <summary>A script for the payment pages whose URL contains <see cref="sub_string"/>.</summary>
public sealed class JavaScript
{
    public string? sub_string;
    public string? script;
}

/// <summary>A field that a server asks the player to fill in.</summary>
public abstract class PaymentFormField
{
    public string? key;
    public string? type;
    public string? title;
    public string? placeholder;
}

public sealed class ChargeChannel
{
    public string? name;
    public string? method;
    public string? merchant_id;
}

public sealed class Balance
{
    public double money;
    public int chips;
    public double bonus;

    public double Cash => money + bonus;

    public int Diamond => chips;
}

public sealed class AdjustData
{
    public double amount;
    public int is_push;
}

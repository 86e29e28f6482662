namespace NetWork;

/// <summary>Where the check of the player's identity stands.</summary>
public class KycInfo
{
    public string? kyc_level;
    public int status;
    public int need_kyc;
    public string? token;
    public int kyc_source;
    public bool is_artificial;
}

/// <summary>An identity check that the player may take for a reward, as an order reports it.</summary>
public sealed class KYCOptionalInfoData : KYCOptionalInfoResponse.Data
{
    public int kyc_trigger_source;
    public int real_certification;
    public int need_certification;
}

public sealed class KYCTokenResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public int status;
        public string? token;
    }
}

public sealed class KYCCompleteResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public int status;
        public int kyc_status;
    }
}

public sealed class KYCOptionalInfoResponse : Response
{
    public Data? data;

    public class Data : KycInfo
    {
        public int reward_bonus;
        public int kyc_type;
    }
}

public sealed class KYCOptionalGetRewardResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public int status;
        public int reward_bonus;
    }
}

public sealed class KYCStatusResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public int status;
        public string? kyc_level;
    }
}

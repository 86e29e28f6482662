namespace NetWork;

/// <summary>A call about the check of the player's identity, at one of its levels.</summary>
public abstract class KycRequest : HttpRequest
{
    protected KycRequest(string api, string kycLevel, delegate_OnResult? onResult) : base(onResult)
    {
        this.api = api;
        AddParam("kyc_level", kycLevel);
    }
}

public sealed class KYCTokenRequest(string kycLevel, HttpRequest.delegate_OnResult? onResult)
    : KycRequest("kyc/token", kycLevel, onResult);

public sealed class KYCOptionalInfoRequest(string kycLevel, HttpRequest.delegate_OnResult? onResult)
    : KycRequest("kyc/info", kycLevel, onResult);

public sealed class KYCStatusRequest(string kycLevel, HttpRequest.delegate_OnResult? onResult)
    : KycRequest("kyc/status", kycLevel, onResult);

public sealed class KYCCompleteRequest : KycRequest
{
    public KYCCompleteRequest(string kycLevel, int authType, delegate_OnResult? onResult)
        : base("kyc/submit", kycLevel, onResult) => AddParam("kyc_type", authType);
}

public sealed class KYCOptionalGetRewardRequest : KycRequest
{
    public KYCOptionalGetRewardRequest(string kycLevel, delegate_OnResult? onResult)
        : base("kyc/reward", kycLevel, onResult) => repeat = 3;
}

namespace NetWork;

/// <summary>Knows the type of each path's reply.</summary>
public static class ResponseParser
{
    public static readonly Dictionary<string, CallbackDef.OnCallBackResp2> responseParsers = new()
    {
        ["charge/create/"] = Read<ChargeCreateResponse>,
        ["charge/webview/commit"] = Read<ChargeWebviewCommitResponse>,
        ["charge/channel"] = Read<ChargeChannelResponse>,
        ["charge/mall"] = Read<ChargeMallResponse>,
        ["charge/create/credit_card"] = Read<ChargeCreateCreditResponse>,
        ["charge/recommend/channel"] = Read<ChargeRecommendChannelResponse>,
        ["charge/form/commit"] = Read<ChargeFormCommitResponse>,
        ["payment/user/channel"] = Read<ChargeChannelPayCResponse>,
        ["payment/order"] = Read<CraeteOrderPayCResponse>,
        ["payment/query"] = Read<QueryOrderPayCResponse>,
        ["kyc/token"] = Read<KYCTokenResponse>,
        ["kyc/submit"] = Read<KYCCompleteResponse>,
        ["kyc/info"] = Read<KYCOptionalInfoResponse>,
        ["kyc/reward"] = Read<KYCOptionalGetRewardResponse>,
        ["kyc/status"] = Read<KYCStatusResponse>,
    };

    public static Response? ToObject(string api, string text) => ToObjectEx(api, text);

    /// <summary>Never throws: whatever goes wrong comes back as a code.</summary>
    public static Response? ToObjectEx(string api, string text)
    {
        if (!responseParsers.TryGetValue(api, out var parser))
            return Response.Failure(HttpRespCode.SerializeFail, api, "未注册解析器");

        try
        {
            return parser(api, text);
        }
        catch (Exception e)
        {
            return Response.Failure(HttpRespCode.SerializeFail, api, $"{e.Message}, json={text}");
        }
    }

    private static Response? Read<T>(string api, string text) where T : Response, new() => Response.ToObject<T>(text);
}

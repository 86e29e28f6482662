namespace Orvane;

public delegate void RewardedVideoCallback(bool hasReward);

/// <summary>
/// Where the game asks for adverts. No advertising service is ever started, so every request is answered as if its
/// kind of advert were switched off.
/// </summary>
public static class AdsManager
{
    public const int INIT_ATTEMPTS_AMOUNT = 30;
    public const ProductKeyType NO_ADS_PRODUCT_KEY = ProductKeyType.NoAds;
    public const string GDPR_PREF_NAME = "GDPR_STATE";

    private static bool isForcedAdEnabled;

    /// <summary>None until the manager is started.</summary>
    public static AdsData? Settings { get; }

    public static bool IsForcedAdEnabled(bool useCachedValue = true) => isForcedAdEnabled;

    public static void DisableForcedAd()
    {
        Log.Info("[IAP Manager]: Banners and interstitials are disabled!");
        isForcedAdEnabled = false;
        HideBanner();
    }

    public static void ShowRewardBasedVideo(RewardedVideoCallback callback, bool showErrorMessage = true)
    {
        callback(false);
        if (showErrorMessage)
            FloatingMessage.ShowMessage("Network error. Please try again later", 1);
    }

    public static void ShowBanner() { }

    public static void HideBanner() { }

    public static void DestroyBanner() { }

    public static void RequestInterstitial() { }

    public static void ShowInterstitial() { }

    public static void SetGDPR(bool state) { }
}

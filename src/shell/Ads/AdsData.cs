/*
 * Carries the advertising settings as plain data: a service for each kind of advert, with delays,
 * consent switches and links beside them. AdsManagerInitModule holds an instance.
 */
namespace Orvane;

/// <summary>Who serves one kind of advert.</summary>
public enum AdvertisingModules
{
    /// <summary>
    /// Being the first value, it is the default, so a kind of advert left unset is switched off.
    /// </summary>
    Disable,
    Dummy,
    FirstService,
    SecondService,
    ThirdService,
}

/// <summary>The advertising settings.</summary>
public sealed class AdsData : Asset
{
    public AdvertisingModules bannerType;
    public AdvertisingModules interstitialType;
    public AdvertisingModules rewardedVideoType;

    /// <summary>Each service's own settings, by name.</summary>
    public Dictionary<AdvertisingModules, Dictionary<string, string>> containers = [];

    public bool testMode;
    public bool systemLogs;
    public float insterstitialFirstDelay;
    public float interstitialShowingDelay;
    public bool isGDPREnabled;
    public bool isIDFAEnabled;
    public string trackingDescription = "";
    public string privacyLink = "";
    public string termsOfUseLink = "";
}

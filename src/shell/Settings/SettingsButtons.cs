namespace Orvane;

/// <summary>Opens a web page in the player's browser.</summary>
public sealed class SettingsLinkButton : SettingsButtonBase
{
    public bool isActive = true;
    public required string url;

    public override bool IsActive() => isActive;

    public override void OnClick()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link))
            Host.Current.Device.OpenUrl(link);
        else
            Log.Error($"[Settings Panel]: \"{url}\" is not a link.");
        AudioController.PlayButtonSound();
    }
}

/// <summary>Sells the end of forced adverts, for as long as there are any.</summary>
public sealed class SettingsNoAdsButton : SettingsButtonBase
{
    public override bool IsActive() => AdsManager.IsForcedAdEnabled();

    public override void OnClick()
    {
        IAPManager.BuyProduct(ProductKeyType.NoAds);
        AudioController.PlayButtonSound();
        SettingsPanel?.Hide(immediately: true);
        SettingsPanel?.InitPositions();
    }
}

/// <summary>Starts a mail to the support, which is how a lost purchase is restored.</summary>
public sealed class SettingsRestoreButton : SettingsButtonBase
{
    public override bool IsActive() => true;

    public override void OnClick() => DepositInfoUI.SendServiceEmail();
}

/// <summary>Asks whether to leave the level.</summary>
public sealed class InGameSettingsExitButton : SettingsButtonBase
{
    public override bool IsActive() => true;

    public override void OnClick()
    {
        UIController.GamePage.ShowExitPopUp();
        AudioController.PlayButtonSound();
    }
}

/*
 * Brings the menu's controls in over the level map and takes them out again, switching the map's
 * scrolling along with them. Delays and several of the tweens are kept in fields, so that a quick
 * change between showing and hiding can stop the earlier one. StoreButton hides the menu, opens
 * the store after AnimationTime, and listens for the store's closing to show the menu again. Level
 * choices end in ShowLevelPopup, whether they come from PlayButton or from a stone on the map.
 */
using Orvane.IAPStore;
using Orvane.Map;

namespace Orvane;

/// <summary>The page over the level map: lives, coins, and the ways into a level and into the store.</summary>
public sealed class UIMainMenu : UIPage
{
    private const float AnimationTime = 0.5f;

    public float STORE_AD_RIGHT_OFFSET_X = 300;
    public required RectNode tapToPlayRect;
    public required UILevelPopUp levelPopUp;
    public required UIScalableObject coinsLabelScalable;
    public required CurrencyUIPanelSimple coinsPanel;
    public required UIMainMenuButton storeButton;
    public required UIMainMenuButton noAdsButton;
    public required AddLivesPanel addLivesPanel;
    public required LivesIndicator indicator;

    private TweenCase? tapToPlayPingPong;
    private TweenCase? showHideStoreAdButtonDelayTweenCase;
    private TweenCase? indicatorCase;
    private TweenCase? closeCase;

    public override void Initialise()
    {
        coinsPanel.Initialise();
        coinsPanel.AddButton.Clicked += StoreButton;
        storeButton.Init(STORE_AD_RIGHT_OFFSET_X);
        noAdsButton.Init(STORE_AD_RIGHT_OFFSET_X);
        storeButton.Button.Clicked += StoreButton;
        if (AdsManager.IsForcedAdEnabled())
            noAdsButton.Button.Clicked += NoAdButton;
        else
            noAdsButton.Hide(immediately: true);
    }

    public override void PlayShowAnimation()
    {
        // If the page is called back within the 0.5 seconds of its exit, the pending report of its
        // closing must not reach a page that is on show again. The store button may still be
        // sliding out then, so it is stopped before Show moves it back.
        if (closeCase.KillActive())
            storeButton.StopSliding();
        showHideStoreAdButtonDelayTweenCase.KillActive();
        HideAdButton(immediately: true);
        ShowTapToPlay(immediately: false);
        coinsLabelScalable.Show(immediately: false);
        storeButton.Show(immediately: false);
        UILevelNumberText.Show(immediately: false);
        showHideStoreAdButtonDelayTweenCase = Tween.DelayedCall(0.12f, () => ShowAdButton(immediately: false));

        SettingsPanel.ShowPanel(immediately: false);
        UIController.OnPageOpened(this);
        MapBehavior.EnableScroll();
        ScaleIndicator(1, Ease.Type.BackOut);
    }

    public override void PlayHideAnimation()
    {
        if (!IsPageDisplayed)
            return;

        // Two delays share this field: the ad button's entrance and, below, the store button's
        // exit. Stopping it first keeps the ad button from coming in after the page has begun to
        // hide.
        showHideStoreAdButtonDelayTweenCase.KillActive();
        // Cleared now rather than when the page has closed, because the level stones check it and
        // must ignore clicks during the exit.
        IsPageDisplayed = false;
        HideTapToPlayText(immediately: false);
        coinsLabelScalable.Hide(immediately: false);
        HideAdButton(immediately: false);
        showHideStoreAdButtonDelayTweenCase = Tween.DelayedCall(0.1f, () => storeButton.Hide(immediately: false));

        SettingsPanel.HidePanel(immediately: false);
        closeCase = Tween.DelayedCall(AnimationTime, () => UIController.OnPageClosed(this));
        MapBehavior.DisableScroll();
        ScaleIndicator(0, Ease.Type.BackIn);
    }

    public void ShowLevelPopup(int levelId)
    {
        AudioController.PlayButtonSound();
        levelPopUp.Show(levelId);
    }

    public void ShowAddLivesPopup() => addLivesPanel.Show();

    public void TapToPlayButtonTemp() => ShowLevelPopup(SaveController.LevelId);

    /// <summary>Does for the current level what its stone on the map does.</summary>
    public void PlayButton()
    {
        if (LivesManager.Lives >= 1)
        {
            TapToPlayButtonTemp();
            return;
        }

        // The other branch gets its click sound from ShowLevelPopup.
        AudioController.PlayButtonSound();
        ShowAddLivesPopup();
    }

    public void ShowTapToPlay(bool immediately)
    {
        tapToPlayPingPong.KillActive();
        tapToPlayRect.LocalScale = immediately ? Vector3.One : Vector3.Zero;
        if (immediately)
            PulseTapToPlay();
        else
            PushTapToPlay(1, 0.35f, 0.2f).OnComplete(PulseTapToPlay);
    }

    public void HideTapToPlayText(bool immediately)
    {
        tapToPlayPingPong.KillActive();
        if (immediately)
            tapToPlayRect.LocalScale = Vector3.Zero;
        else
            PushTapToPlay(0, 0.2f, 0.35f);
    }

    public void ShowAdButton(bool immediately)
    {
        if (AdsManager.IsForcedAdEnabled())
            noAdsButton.Show(immediately);
        else
            noAdsButton.Hide(immediately: true);
    }

    public void HideAdButton(bool immediately)
    {
        // Without forced ads the button is already hidden, so there is nothing to slide out. An
        // immediate hide skips that check, so OnAdPurchased removes the offer whatever the ads
        // setting says at that moment.
        if (immediately || AdsManager.IsForcedAdEnabled())
            noAdsButton.Hide(immediately);
    }

    public void OnAdPurchased(ProductKeyType productKeyType)
    {
        if (productKeyType is ProductKeyType.NoAds or ProductKeyType.StarterPack)
            HideAdButton(immediately: true);
    }

    public void NoAdButton()
    {
        IAPManager.BuyProduct(ProductKeyType.NoAds);
        AudioController.PlayButtonSound();
    }

    public void StoreButton()
    {
        UIController.HidePage<UIMainMenu>();
        // PlayHideAnimation leaves this label alone, since the game page shares it; on the way to
        // the store it has to be hidden separately.
        UILevelNumberText.Hide(immediately: false);
        Tween.DelayedCall(AnimationTime, () =>
        {
            UIController.ShowPage<IAPStoreUI>();
            UIController.OnPageClosedEvent += OnIapStoreStoreClosed;
        });
        AudioController.PlayButtonSound();
    }

    public void OnIapStoreStoreClosed(UIPage page, Type pageType)
    {
        // The event reports other pages too, so they are passed over until the store closes.
        // Unsubscribing then leaves no handler behind to double up on the next visit.
        if (pageType != typeof(IAPStoreUI))
            return;

        UIController.OnPageClosedEvent -= OnIapStoreStoreClosed;
        UIController.ShowPage<UIMainMenu>();
    }

    protected override void WhenEnabled() => IAPManager.OnPurchaseComplete += OnAdPurchased;

    protected override void WhenDisabled() => IAPManager.OnPurchaseComplete -= OnAdPurchased;

    /// <summary>
    /// Showing swells to 1.2 in 0.35 seconds and settles at 1 in 0.2; hiding swells in 0.2 and
    /// shrinks to 0 in 0.35. The field holds the push itself, so it can be stopped before the pulse
    /// begins.
    /// </summary>
    private TweenCase PushTapToPlay(float endScale, float swellTime, float settleTime) => tapToPlayPingPong =
        tapToPlayRect.DOPushScale(1.2f, endScale, swellTime, settleTime, Ease.Type.CubicOut, Ease.Type.CubicIn);

    private void PulseTapToPlay() => tapToPlayPingPong = tapToPlayRect.DOPulse().OnComplete(PulseTapToPlay);

    private void ScaleIndicator(float scale, Ease.Type easing)
    {
        indicatorCase.KillActive();
        indicatorCase = indicator.Transform.DOScale(scale, AnimationTime).SetEasing(easing);
    }
}

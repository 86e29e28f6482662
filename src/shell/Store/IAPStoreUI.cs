namespace Orvane.IAPStore;

/// <summary>The store page: a list of offers under the coin counter.</summary>
public sealed class IAPStoreUI : UIPage
{
    private const float FadeOutTime = 0.25f;

    public required StackLayout layout;
    public required RectNode content;
    public required Button closeButton;
    public required CurrencyUIPanelSimple coinsUI;
    public required UIFade fade;

    private readonly List<IAPStoreOffer> offers = [];

    public static bool IsStoreAvailable { get; private set; }

    public override void Initialise()
    {
    }

    public override void PlayShowAnimation()
    {
        fade.Show(immediately: true);
        UIController.OnPageOpened(this);
    }

    // The stall fades away rather than vanishing, so that a hasty second tap on its close button lands on the
    // stall and not on the menu that comes back beneath it.
    public override void PlayHideAnimation() =>
        fade.Hide(FadeOutTime, onCompleted: () => UIController.OnPageClosed(this));

    public void Hide() => UIController.HidePage<IAPStoreUI>();

    protected override void WhenCreated()
    {
        offers.AddRange(content.SceneObject.FindInChildren<IAPStoreOffer>());
        closeButton.Clicked += OnCloseButtonClicked;
    }

    protected override void FirstFrame()
    {
        IAPManager.SubscribeOnPurchaseModuleInitted(InitOffers);

        // The currencies are set up in this very frame, before or after the page.
        Tween.NextFrame(coinsUI.Initialise);
    }

    private void InitOffers()
    {
        foreach (var offer in offers)
            offer.Init();
        IsStoreAvailable = true;
        Tween.NextFrame(FitContent);
    }

    private void FitContent()
    {
        var height = layout.Padding.Total.Y + offers
            .Where(offer => offer.SceneObject.IsActive)
            .Sum(offer => offer.Height + (offer == offers[^1] ? 0 : layout.Spacing));
        content.Size = content.Size with { Y = height };
    }

    private void OnCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        Hide();
    }
}

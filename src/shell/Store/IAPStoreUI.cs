namespace Orvane.IAPStore;

/// <summary>The store page.</summary>
public sealed class IAPStoreUI : UIPage
{
    public required Button closeButton;

    public override void Initialise()
    {
    }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    public void Hide() => UIController.HidePage<IAPStoreUI>();

    protected override void WhenCreated() => closeButton.Clicked += OnCloseButtonClicked;

    private void OnCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        Hide();
    }
}

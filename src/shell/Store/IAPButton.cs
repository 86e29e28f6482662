namespace Orvane.IAPStore;

/// <summary>The button that buys an offer. Prices are fixed, so it keeps the look that it was built with.</summary>
public sealed class IAPButton : Component
{
    public required Image backImage;
    public required Button button;
    public required Label priceText;
    public required SceneObject loadingObject;
    public required Sprite activeBackSprite;
    public required Sprite unactiveBackSprite;

    private ProductKeyType key;

    public void Init(ProductKeyType key)
    {
        Log.Info($"start of update {key}");
        this.key = key;
        Log.Info($"end of update {key}");
    }

    public void SetDisabledState()
    {
    }

    protected override void WhenCreated() => button.Clicked += OnButtonClicked;

    private void OnButtonClicked()
    {
        AudioController.PlayButtonSound();
        IAPManager.BuyProduct(key);
    }
}

namespace Orvane.IAPStore;

/// <summary>One entry of the store, which grants its goods each time that its product is paid.</summary>
public abstract class IAPStoreOffer : Component
{
    public required ProductKeyType productKey;
    public required IAPButton purchaseButton;

    private RectNode rect = null!;
    private SimpleBoolSave save = null!;

    public float Height => rect.Size.Y;

    public void Init()
    {
        save = SaveController.GetSaveObject<SimpleBoolSave>($"Product_{productKey}")!;
        purchaseButton.Init(productKey);
        IAPManager.OnPurchaseComplete += OnPurchaseComplete;
    }

    protected abstract void ApplyOffer();

    /// <summary>Renews what lasts of an earlier purchase.</summary>
    protected abstract void ReapplyOffer();

    protected override void WhenCreated() => rect = RectNode;

    private void OnPurchaseComplete(ProductKeyType key)
    {
        if (key != productKey)
            return;

        ApplyOffer();
        save.Value = true;

        // What was paid for must survive a crash, so it does not wait for the next write.
        SaveController.MarkAsSaveIsRequired();
        SaveController.Save();
    }
}

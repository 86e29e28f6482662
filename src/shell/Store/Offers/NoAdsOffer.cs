namespace Orvane.IAPStore;

/// <summary>An end to adverts. The starter pack includes it, so buying that takes it off the shelf.</summary>
public sealed class NoAdsOffer : IAPStoreOffer
{
    protected override void WhenCreated()
    {
        base.WhenCreated();
        IAPManager.OnPurchaseComplete += HideAfterStarterPack;
    }

    protected override void ApplyOffer() => AdsManager.DisableForcedAd();

    protected override void ReapplyOffer() => AdsManager.DisableForcedAd();

    private void HideAfterStarterPack(ProductKeyType key)
    {
        if (key == ProductKeyType.StarterPack)
            SceneObject.SetActive(false);
    }
}

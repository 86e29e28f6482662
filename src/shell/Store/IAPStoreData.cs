namespace Orvane.IAPStore;

/// <summary>Offers as templates, by product. The page does not read it: it sells the offers that it holds.</summary>
public sealed class IAPStoreData : Asset
{
    public List<IAPStoreOfferData> offers = [];
}

/// <summary>The template of one offer, with the product that it sells.</summary>
public sealed class IAPStoreOfferData
{
    public required ProductKeyType productKey;
    public required SceneObject template;
}

namespace Orvane;

/// <summary>Everything that the store sells.</summary>
public enum ProductKeyType
{
    NoAds,
    StarterPack,
    PowerUpsPack,
    GoldSmall1,
    GoldSmall2,
    GoldSmall3,
    GoldMedium4,
    GoldMedium5,
    GoldBig6,
    GoldBig7,
}

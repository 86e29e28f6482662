using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>What each offer grants. The prices are the catalogue's, in <see cref="IAPManager"/>.</summary>
public sealed class StoreGoods
{
    public required StarterPack starterPack;
    public required OrderedDictionary<PUType, int> powerUpsPack;
    public required CoinPack[] coinPacks;

    public sealed class StarterPack
    {
        /// <summary>Of infinite lives.</summary>
        public required int hours;

        public required int coins;
        public required List<PUType> powerUps;

        /// <summary>Of each kind.</summary>
        public required int powerUpsAmount;
    }

    public sealed class CoinPack
    {
        public required ProductKeyType product;
        public required string name;
        public required string picture;
        public required int coins;
    }
}

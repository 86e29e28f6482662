/*
 * Fills the store's shelf with offers, in the order in which AddOffers calls for them. Each offer
 * is a Pack or a Card, dressed with its goods, plus an offer behaviour that holds the product key,
 * the amounts, the labels to write them in and the purchase button. What is granted comes from the
 * StoreGoods; the price comes from the IAPManager by the same product key. The shelf's layout
 * stacks the offers, so they set their sizes here and not their places.
 */
using Orvane;
using Orvane.IAPStore;

namespace Hollowcrest.Scenes;

/// <summary>The store's offers: a framed panel for each of the two packs, and a card for everything else.</summary>
public static class OfferCards
{
    /// <summary>
    /// Packs take the full width; cards are 20 narrower.
    /// </summary>
    private const float Width = 1000;
    private const float CardHeight = 236;
    private const float PackHeight = 640;

    /// <summary>
    /// Coin packs appear in the order in which the goods list them. The no-ads card takes nothing
    /// from the goods, as it has no amount to show.
    /// </summary>
    public static void AddOffers(this SceneObject shelf, StoreGoods goods)
    {
        StarterPack(shelf, goods.starterPack);
        foreach (var pack in goods.coinPacks)
            CoinPack(shelf, pack);
        PowerUpsPack(shelf, goods.powerUpsPack);
        NoAds(shelf);
    }

    private static void StarterPack(SceneObject shelf, StoreGoods.StarterPack goods)
    {
        const ProductKeyType Key = ProductKeyType.StarterPack;
        var pack = Pack(shelf, Key, "STARTER PACK", "store/starter_pack", "ui/ribbon_red", Palette.Coin);

        // The tiles' amounts start empty; their labels go to the offer at the end, together with
        // the numbers.
        var lives = Tile(pack, "Lives", 0, of: 3);
        lives.Picture("Icon", "icons/heart").At(0, 26, 130, 130).SceneObject
            .Picture("Mark", "icons/infinity").At(0, 6, 86, 86);
        var coins = Tile(pack, "Coins", 1, of: 3);
        coins.Picture("Icon", "icons/coin").At(0, 26, 124, 124);
        var powerUps = Tile(pack, "Power-ups", 2, of: 3);
        // Two columns, filled row by row: the first four icons land at (-35, 60), (35, 60), (-35,
        // -6) and (35, -6). A fifth would fall to y -72, on top of the amount.
        foreach (var (i, type) in goods.powerUps.Index())
            powerUps.Picture($"{type}", IconOf(type)).At(i % 2 * 70 - 35, 60 - i / 2 * 66, 76, 76);

        // Spans x -420 to -70, which leaves 30 before the purchase button begins at -40. The
        // power-ups pack puts its line of text in the same place.
        var noAds = pack.Node("No Ads").At(-245, 140, 350, 80, Anchor.Bottom);
        noAds.Picture("Icon", "icons/no_ads").At(40, 0, 80, 80, Anchor.Left);
        noAds.Writing("Text", "and no ads!", 42, Anchor.Left).Fill(new(92, 0, 0, 0));

        // The offer holds the very list that the icons were drawn from, so the picture and the
        // goods agree.
        pack.Add(new StartedPackOffer
        {
            productKey = Key,
            purchaseButton = PackButton(pack, Key),
            infiniteLifeDuration = goods.hours,
            powerUps = goods.powerUps,
            powerUpsAmount = goods.powerUpsAmount,
            coinsAmount = goods.coins,
            powerUpsText = Amount(powerUps),
            livesText = Amount(lives),
            coinsText = Amount(coins),
        });
    }

    /// <summary>
    /// Makes one tile for each entry, in the dictionary's order, and the tiles share the row's
    /// width. Four entries give tiles 130 wide, just enough for the icons of 124; five would give
    /// 102.
    /// </summary>
    private static void PowerUpsPack(SceneObject shelf, OrderedDictionary<PUType, int> goods)
    {
        const ProductKeyType Key = ProductKeyType.PowerUpsPack;
        var pack = Pack(shelf, Key, "POWER-UPS", "store/powerups_pack", "ui/ribbon", Palette.Magic);
        pack.Writing("Text", "For tricky brews", 42).At(-245, 140, 350, 80, Anchor.Bottom);
        // The Select does more than convert: each step builds a tile and its icon. The collection
        // expression runs it once, so each tile is made once.
        pack.Add(new PowerUpsOffer
        {
            productKey = Key,
            purchaseButton = PackButton(pack, Key),
            powerUps = [.. goods.Select((deal, i) => Deal(Tile(pack, $"{deal.Key}", i, goods.Count), deal))],
        });

        static PowerUpsOffer.PowerUpDeal Deal(SceneObject tile, KeyValuePair<PUType, int> deal)
        {
            tile.Picture("Icon", IconOf(deal.Key)).At(0, 26, 124, 124);
            return new() { type = deal.Key, amount = deal.Value, text = Amount(tile) };
        }
    }

    /// <summary>
    /// The product key names the card, finds the price and marks the offer, so each coin pack needs
    /// a key of its own. The amount starts at x -100, just past the coin icon, which ends at -112.
    /// </summary>
    private static void CoinPack(SceneObject shelf, StoreGoods.CoinPack goods)
    {
        var card = Card(shelf, goods.product, goods.picture, Palette.Coin);
        card.Writing("Name", goods.name, 42, Anchor.Left).At(-5, 56, 370, 60);
        card.Picture("Coin", "icons/coin").At(-152, -24, 80, 80);
        card.Add(new CurrencyOffer
        {
            productKey = goods.product,
            purchaseButton = CardButton(card, goods.product),
            coinsAmount = goods.coins,
            currencyAmountText = card.Caption("Amount", "", 76, Anchor.Left).At(45, -22, 290, 100).Tinted(Palette.Coin),
        });
    }

    private static void NoAds(SceneObject shelf)
    {
        const ProductKeyType Key = ProductKeyType.NoAds;
        var card = Card(shelf, Key, "store/no_ads", Palette.Heart);
        card.Writing("Name", "Peace and quiet", 42, Anchor.Left).At(-5, 56, 370, 60);
        card.Caption("Text", "NO ADS", 76, Anchor.Left).At(-5, -22, 370, 100);
        card.Add(new NoAdsOffer { productKey = Key, purchaseButton = CardButton(card, Key) });
    }

    /// <summary>
    /// The picture is larger than its niche on purpose of layout: 230 high in 186 and raised by 16,
    /// it stands 38 over the niche's top and 20 over the card's, as much as the shelf's spacing
    /// between offers.
    /// </summary>
    private static SceneObject Card(SceneObject shelf, ProductKeyType key, string picture, Color glow)
    {
        var card = shelf.Picture($"{key}", "ui/card").At(0, 0, Width - 20, CardHeight).SceneObject;
        var niche = card.Picture("Niche", "ui/panel_night").At(148, 7, 250, 186, Anchor.Left).SceneObject;
        niche.Picture("Glow", "fx/glow").At(0, 0, 230, 230).Tinted(glow.Faded(0.5f));
        niche.Picture("Picture", picture).At(0, 16, 230, 230);
        return card;
    }

    /// <summary>The offer's node is taller than its frame, to hold the ribbon that sticks out over it.</summary>
    private static SceneObject Pack(
        SceneObject shelf, ProductKeyType key, string title, string picture, string ribbon, Color glow)
    {
        var pack = shelf.Node($"{key}").At(0, 0, Width, PackHeight);
        // The frame leaves the node's top 70 free. The ribbon is centred 85 down and 170 high, so
        // it starts at the node's top and overlaps the frame by 100.
        pack.Picture("Frame", "ui/panel").Fill(new(0, 70, 0, 0));
        pack.Ribbon(title, 780, ribbon).At(0, -85, 780, 170, Anchor.Top);

        var prize = pack.Node("Prize").At(-285, 5, 310, 310);
        prize.Rays(0, 380, glow);
        prize.Picture("Picture", picture).Fill().SceneObject.Bobbing(6, 2.8f);
        return pack;
    }

    /// <summary>One of a row of sunken places, beside a pack's picture, that each show one kind of goods.</summary>
    private static SceneObject Tile(SceneObject pack, string name, int index, int of)
    {
        // The row starts just right of the prize, which ends at x -130, and runs to 435, inside
        // the pack's half width of 500.
        const float Left = -125;
        const float RowWidth = 560;
        // For three tiles the pitch is about 186.7: the centres fall at about -31.7, 155 and
        // 341.7, and each tile is 10 narrower than the pitch, which makes the gap.
        var pitch = RowWidth / of;
        return pack.Picture(name, "ui/panel_inset").At(Left + (index + 0.5f) * pitch, 20, pitch - 10, 230).SceneObject;
    }

    /// <summary>
    /// Takes its width from the tile, which must therefore have its size already.
    /// </summary>
    private static Label Amount(SceneObject tile) =>
        tile.Caption("Amount", "", 52).At(0, 44, tile.RectNode.Size.X - 12, 70, Anchor.Bottom);

    private static IAPButton PackButton(SceneObject pack, ProductKeyType key) =>
        PurchaseButton(pack, key).At(195, 135, 470, 140, Anchor.Bottom);

    private static IAPButton CardButton(SceneObject card, ProductKeyType key) =>
        PurchaseButton(card, key).At(-160, 2, 260, 140, Anchor.Right);

    /// <summary>
    /// Shared by packs and cards, which differ only in where they place the result. The IAPButton
    /// gets the means to change its look: the face with an active and a disabled sprite, the price
    /// label and a hidden spinner.
    /// </summary>
    private static IAPButton PurchaseButton(SceneObject offer, ProductKeyType key)
    {
        // The first dollar sign marks the interpolated string; the second is printed before the
        // amount.
        var price = $"${HelperFuncs.AutoDoubleCash(IAPManager.GetProduct(key).amount)}";
        var button = offer.TextButton("Buy", price, ButtonStyle.Buy, 64);
        // The face's present sprite is kept as the active one, so it follows the Buy style.
        var face = button.Face.Get<Image>();
        return button.SceneObject.Add(new IAPButton
        {
            backImage = face,
            button = button,
            priceText = button.Face.Transform.At("Text").Get<Label>(),
            loadingObject = button.Face.Picture("Loading", "ui/spinner").At(0, 10, 80, 80).SceneObject.Hidden(),
            activeBackSprite = face.Sprite!,
            unactiveBackSprite = Assets.Sprite("ui/button_disabled"),
        });
    }

    /// <summary>
    /// Any other type gets the bombs, so a new power-up shows that picture until it has a line of
    /// its own here.
    /// </summary>
    private static string IconOf(PUType type) => type switch
    {
        PUType.MoreMoves => "powerups/moves",
        PUType.OnePair => "powerups/pair",
        PUType.Magnet => "powerups/magnet",
        _ => "powerups/bombs",
    };
}

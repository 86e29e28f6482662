/*
 * Builds the store page: a scrolling shelf of offers with an awning, a title and a coin counter
 * over it, all handed to an IAPStoreUI. The goods are read from a tuning file and turned into
 * offers on the shelf. CheerPurchases also listens for completed purchases and finds the bought
 * offer on that shelf by its product key.
 */
using Orvane;
using Orvane.IAPStore;

namespace Hollowcrest.Scenes;

/// <summary>The store page: the witch's stall, whose offers scroll away under its awning.</summary>
public static class StoreScreen
{
    /// <summary>
    /// The same number flies for every offer with coins, however many it grants.
    /// </summary>
    private const int FlyingCoins = 14;

    public static IAPStoreUI Build(SceneObject canvas)
    {
        var page = canvas.Page("Store Page", DrawOrder.Store);
        page.Picture("Backdrop", "store/backdrop").Fill().CatchesPointer = true;

        var shelf = page.ScrollView("Offers", contentHeight: 0).Content.SceneObject;
        // The top padding of 305 clears the awning, which ends at 240, and the title ribbon, which
        // ends at 295, so the first offer starts in full view.
        var layout = shelf.Add(
            new StackLayout { IsVertical = true, Alignment = Anchor.Top, Spacing = 20, Padding = new(0, 305, 0, 70) });
        shelf.AddOffers(Assets.Json<StoreGoods>("tuning/store"));

        var awning = page.Picture("Awning", "store/awning").At(0, -120, 1080, 240, Anchor.Top);
        // Offers scroll beneath the awning, so it must catch the pointer or taps on it would reach
        // them.
        awning.CatchesPointer = true;
        page.Ribbon("STORE", 560).At(0, -210, 560, 170, Anchor.Top);
        var coins = page.CoinCounter(-335, sells: false);
        CheerPurchases(page, shelf, coins);

        return page.Add(new IAPStoreUI
        {
            layout = layout,
            content = shelf.RectNode,
            closeButton = page.CloseButton().At(-90, -90, 120, 120, Anchor.TopRight),
            coinsUI = coins,
            fade = page.Fadable(),
        });
    }

    /// <summary>A paid offer bursts into confetti, and its coins fly to the counter.</summary>
    private static void CheerPurchases(SceneObject page, SceneObject shelf, CurrencyUIPanelSimple counter)
    {
        var burst = page.Node("Burst").At(0, 0, 0, 0).AddParticles("purchase", DrawOrder.Store + 1);
        IAPManager.OnPurchaseComplete += key =>
        {
            // The IAPStoreUI is looked up at the time of a purchase, because it joins the page
            // only after this handler is set up.
            if (!page.Get<IAPStoreUI>().IsPageDisplayed)
                return;

            // First throws when nothing matches, so each product that can be bought while this
            // page is displayed needs an offer on the shelf.
            var offer = shelf.FindInChildren<IAPStoreOffer>().First(offer => offer.productKey == key);
            burst.Transform.Position = offer.Transform.Position;
            burst.Play();
            AudioController.PlaySound(Assets.Clip("requirement_met"));
            // Only these two kinds grant coins; the others get the burst and the sound alone.
            if (offer is CurrencyOffer or StartedPackOffer)
                FloatingCloud.SpawnCurrency($"{CurrencyType.Coin}", offer.RectNode, counter.Transform, FlyingCoins, "");
        };
    }
}

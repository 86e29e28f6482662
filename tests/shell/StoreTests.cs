/*
 * Checks what the store offers, what a purchase grants and how the page behaves when dragged or
 * left without payments. The tests reach a purchase by different ways: one calls the charge
 * callback directly, one fills in a card in PaymentSandbox, and one pays through the PayPal button
 * in Checkout. Results are read from the live balance, from the commodity held by the deposit page
 * and, for the packs, from the save data.
 */
using Hollowcrest.Sandbox;
using Hollowcrest.Scenes;
using Orvane;
using Orvane.IAPStore;

namespace Hollowcrest.Tests;

/// <summary>The store: its offers, its packs and a game without payments.</summary>
public sealed class StoreTests
{
    private static int Coins => CurrenciesController.Get(CurrencyType.Coin);

    /// <summary>
    /// Read from the deposit page on each use, so it holds a commodity only once an offer has been
    /// chosen.
    /// </summary>
    private static Commodity Chosen => DepositInfoUI.Required.commodity!;

    [Fact]
    public void Every_product_is_on_offer_with_its_own_picture_and_price() => FreshGame.Run(game =>
    {
        (double Price, double Coins, string Id)[] table =
        [
            (5, 0, "0"), (10, 500, "1"), (20, 0, "2"), (5, 500, "9"), (10, 1000, "8"), (20, 2000, "7"),
            (50, 5000, "6"), (100, 10000, "5"), (200, 20000, "4"), (500, 50000, "3"),
        ];
        // Add returns false for a picture that is already in the set, so two products sharing one
        // would fail.
        var pictures = new HashSet<Sprite>();
        foreach (var (id, row) in table.Index())
        {
            // A row's index is the product's enum value, so the order of the table matters: row 3
            // is the product with id 3, price 5, 500 coins and productId "9".
            var product = (ProductKeyType)id;
            game.ChooseOffer(product);

            Assert.Equal((id, id), (Chosen.id, Chosen.posision));
            // Coins are the extra item with key "2"; Assert.Single also fails if that key is
            // missing or occurs twice.
            Assert.Equal(row, (Chosen.amount, Assert.Single(Chosen.extra_items!, item => item.Key == "2").Value, Chosen.productId));
            Assert.Equal($"${row.Price}", game.Find($"{product}/Buy/Face/Text").Get<Label>().Text);
            Assert.Equal($"${row.Price}", game.Find("Amount/Value").Get<Label>().Text);
            var offer = game.Find($"Content/{product}");
            Assert.True(pictures.Add(offer.FindInChildren<Image>().Single(image => image.SceneObject.Name == "Picture").Sprite!));
            game.Choose("No_Main/OnClose");

            // Coins add up from row to row, so only the difference is compared. Rows with 0 coins
            // must leave the balance as it was.
            var before = Coins;
            // Reports a successful charge without any payment. The page is closed by now, yet its
            // commodity must still be there.
            FunctionDefine.Required.OnChargeSucc(Chosen);
            Assert.Equal(row.Coins, Coins - before);
        }

        // Value 10 lies past the last row, index 9, and must lead to the commodity of row 3.
        IAPManager.BuyProduct((ProductKeyType)10);
        Assert.Equal((3, 5, "9"), (Chosen.id, Chosen.amount, Chosen.productId));
    });

    [Theory]
    [InlineData(ProductKeyType.PowerUpsPack)]
    [InlineData(ProductKeyType.StarterPack)]
    [InlineData(ProductKeyType.NoAds)]
    public void What_is_paid_is_in_the_save_file_at_once(ProductKeyType product) =>
        PaymentSandbox.Run(BackEnd.PaymentCentre, (game, _) =>
        {
            var goods = Assets.Json<StoreGoods>("tuning/store");
            // ToDictionary reads the stock at once, before the purchase. A query that ran later
            // would see the bought amounts and add the pack twice.
            var expected = PUController.ActivePowerUps.Select(powerUp => powerUp.Settings).ToDictionary(
                settings => settings.Type,
                settings => settings.Save.Amount + product switch
                {
                    ProductKeyType.PowerUpsPack => goods.powerUpsPack[settings.Type],
                    ProductKeyType.StarterPack => goods.starterPack.powerUpsAmount,
                    _ => 0,
                });
            game.ChooseOffer(product);
            game.FillInCard(TestCards.Complete);

            game.Pointer.Tap(StoreDriver.ConfirmButton);
            game.UntilOutside(() => !CreditCardUI.Required.IsRunning);

            // Read as soon as the card page has stopped, with no save requested here, because paid
            // goods must not wait for a later save.
            var file = SaveController.GetGlobalSave();
            Assert.All(expected, stock => Assert.Equal(stock.Value, Saved<PUSave>($"powerUp_{stock.Key}").Amount));
            // Filtering every product by its flag proves that this one is marked as bought and no
            // other.
            Assert.Equal([product], Enum.GetValues<ProductKeyType>().Where(key => Saved<SimpleBoolSave>($"Product_{key}").Value));
            Assert.Equal(
                product != ProductKeyType.PowerUpsPack,
                game.Log.Lines.Contains("[IAP Manager]: Banners and interstitials are disabled!"));

            var isStarter = product == ProductKeyType.StarterPack;
            // The starter pack takes the NoAds offer out of the list, while buying NoAds itself
            // leaves it there.
            Assert.Equal(!isStarter, game.Find("Content/NoAds").IsActive);
            Assert.Equal(isStarter, Saved<LivesManager.LivesSave>("Lives").infiniteLives);
            // Rounded to three decimals of an hour, steps of 3.6 seconds, which leaves room for
            // the time since the purchase.
            if (isStarter)
                Assert.Equal(goods.starterPack.hours, (LivesManager.LivesDate - Clock.LocalNow).TotalHours, 3);

            T Saved<T>(string name) where T : class, ISaveObject, new() => file.GetSaveObject<T>(NameHash.Of(name))!;
        });

    [Fact]
    public void A_pack_grants_each_time_that_it_is_bought_and_the_counter_follows() => Checkout.Run(shop =>
    {
        // A second start of the manager must not make it announce twice.
        IAPManager.Instance!.Init(shop.Game.Find("Initialiser"), new());
        // The values are running totals: one pack after the first purchase, two after the second.
        foreach (var shown in new[] { Checkout.Pack, 2 * Checkout.Pack })
        {
            shop.Tap(StoreDriver.PaypalButton);
            shop.Decide(approves: true);

            shop.AssertEnd(shown, "");
            Assert.Equal(CurrenciesHelper.Format(shown), shop.Game.Find("Store Page/Coins/Text").Get<Label>().Text);
            // Opens an offer again, since the next round begins by tapping the PayPal button.
            shop.Game.ChooseOffer(ProductKeyType.GoldSmall2);
        }
    });

    [Fact]
    public void The_list_drags_to_its_last_offer_without_buying_and_closes_to_the_menu() => FreshGame.Run(game =>
    {
        game.Choose("Controls/Store");
        var (list, last) = (game.Find("Store Page/Offers"), game.Find("Content/NoAds"));
        // The list keeps this padding below its last offer, so the end of the scroll lies that
        // much above the list's lower edge.
        var margin = list.FindInChildren<StackLayout>().Single().Padding.Bottom;

        // The drag begins on a Buy button on purpose: letting go must not count as a tap on it.
        game.Pointer.Drag(Scenery.MiddleOf(game.Find("GoldSmall1/Buy")), by: new(0, 6));
        game.Wait(4);

        Assert.False(DepositInfoUI.Required.IsRunning);
        Assert.Equal(list.RectNode.Rect.Y + margin, list.RectNode.ToLocal(last.RectNode.WorldRect.Min)!.Value.Y, 0.5);

        game.Choose("Store Page/Close");
        Assert.True(game.IsShowing<UIMainMenu>() && !game.IsShowing<IAPStoreUI>());
    });

    [Fact]
    public void Without_a_payment_configuration_nothing_is_granted_and_nothing_hangs() => FreshGame.Run(game =>
    {
        game.ChooseOffer(ProductKeyType.GoldSmall1);

        game.Choose(StoreDriver.PaypalButton);
        // Closing must still work after the failed payment, which shows that the page does not
        // hang.
        game.Choose("No_Main/OnClose");

        Assert.Contains(game.Log.Lines, line => line.Contains("not configured"));
        Assert.Equal(0, Coins);
    });
}

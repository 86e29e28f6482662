/*
 * Follows PayPal orders from the deposit screen to their end on both back ends, and checks the
 * support mail. Checkout.Run boots a game with the small coin pack chosen, so a body only has to
 * tap PayPal, decide on the page if one opens, and assert. Replies come from the sandbox, or from
 * Network.Forge where a test needs one that the sandbox would not give. AssertEnd compares coins,
 * save file and screens, and the recorded calls show what was asked and how often.
 */
using System.Web;
using Hollowcrest.Sandbox;
using Orvane;
using static Hollowcrest.Headless.StoreDriver;
using static Hollowcrest.Tests.Checkout;

namespace Hollowcrest.Tests;

/// <summary>The deposit screen: granting an order once, and the mail to the support.</summary>
public sealed class DepositTests
{
    /// <summary>
    /// The screen names are those left after the decision: an approved order closes the deposit
    /// screen on the payment centre but leaves it up on the game server.
    /// </summary>
    [Theory]
    [InlineData(BackEnd.PaymentCentre, true, "")]
    [InlineData(BackEnd.PaymentCentre, false, "DepositInfoUI")]
    [InlineData(BackEnd.GameServer, true, "DepositInfoUI")]
    [InlineData(BackEnd.GameServer, false, "DepositInfoUI")]
    public void Paypal_grants_what_is_approved_once_and_saves_it(BackEnd backEnd, bool approves, string screens) =>
        Run(backEnd, shop =>
        {
            shop.DoubleTap(PaypalButton);
            var order = Assert.Single(shop.Sandbox.Orders);
            Assert.Equal([new(shop.Sandbox.Address + order.PagePath)], shop.Page.Visited);
            // Opening the page must grant nothing yet; coins may only come after the decision.
            shop.AssertEnd(coins: 0, "DepositInfoUI WebViewCanvas");

            shop.Decide(approves);

            shop.AssertEnd(approves ? Pack : 0, screens);
            Assert.Equal(approves ? 0 : 1, shop.FailureEvents);
            Assert.True(shop.Page.IsDisposed);
            // Taking a single element from the calls after the first proves that the whole payment
            // took two requests, despite the double tap and the settling.
            var (launch, commit) = (shop.Game.Calls[0], Assert.Single(shop.Game.Calls[1..]));
            string?[] sent = backEnd == BackEnd.PaymentCentre
                ? [launch["amount"], launch["currency"], launch["callback_url"], commit["pay_status"]]
                : [launch["name"], launch["charge_id"], commit["end_url"]];
            // The payment centre row expects the same values whether the order was approved or
            // declined. The game server is instead sent the address at which the page ended, which
            // carries the outcome.
            string?[] expected = backEnd == BackEnd.PaymentCentre
                ? ["10", "USD", "http://", "1"]
                : ["paypal", "4", shop.Page.Visited[^1].AbsoluteUri];
            Assert.Equal(expected, sent);
        });

    [Fact]
    public void An_order_that_is_complete_at_once_is_granted_once_however_often_it_is_reported() => Run(shop =>
    {
        // The forged replies stay in place for both purchases, so the second one comes back under
        // the same order number, N1.
        shop.Network.Forge(PaypalLaunch, """{"status":1,"data":{"step":"complete","order_no":"N1"}}""");
        shop.Network.Forge(Query, """{"status":1,"data":{"status":3}}""");

        shop.Tap(PaypalButton);
        Assert.Equal("N1", Assert.Single(shop.CallsTo(Query))["order_no"]);
        shop.AssertEnd(Pack, "");

        shop.Game.ChooseOffer(ProductKeyType.GoldSmall2);
        shop.Tap(PaypalButton);
        // Still 1000 coins rather than 2000: an order number that was already granted must not
        // grant again, though the purchase ends like a paid one.
        shop.AssertEnd(Pack, "");
    });

    [Theory]
    [InlineData(BackEnd.PaymentCentre)]
    [InlineData(BackEnd.GameServer)]
    public void An_order_grants_what_it_was_launched_for_whatever_the_screen_holds_by_then(BackEnd backEnd) =>
        Run(backEnd, shop =>
        {
            shop.Network.Hold();
            shop.Game.Pointer.Tap(PaypalButton);
            // Changes the product on the screen while the launch reply is held. The order must
            // still grant the pack that it was launched for.
            IAPManager.BuyProduct(ProductKeyType.GoldBig7);
            shop.Network.Release();
            shop.Settle();

            shop.Decide(approves: true);

            Assert.Equal(Pack, CurrenciesController.Get(CurrencyType.Coin));
        });

    /// <summary>
    /// The back ends report success differently, status 1 against code 0, so the field's name and
    /// value are woven into the forged replies.
    /// </summary>
    [Theory]
    [InlineData(BackEnd.PaymentCentre, PaypalLaunch, "status", 1)]
    [InlineData(BackEnd.GameServer, Create, "code", 0)]
    public void A_launch_without_a_page_that_may_be_opened_fails_and_leaves_the_screen_up(
        BackEnd backEnd, string path, string verdict, int success) => Run(backEnd, shop =>
    {
        // Holds the number under both names, order_no and order_id, so that the same replies serve
        // either back end.
        const string Order = """ "step":"webview","order_no":"N1","order_id":"N1" """;
        // Each reply lacks one thing: valid JSON, a success verdict, data, an address, a web
        // address (twice) or an order number. The spaces between closing braces are needed, since
        // two in a row would end an interpolation in these strings.
        string[] replies =
        [
            "<html>",
            $$"""{"{{verdict}}":7,"data":{{{Order}},"url":"https://pay.example/"} }""",
            $$"""{"{{verdict}}":{{success}}}""",
            $$"""{"{{verdict}}":{{success}},"data":{{{Order}}} }""",
            $$"""{"{{verdict}}":{{success}},"data":{{{Order}},"url":"file:///etc/passwd"} }""",
            $$"""{"{{verdict}}":{{success}},"data":{{{Order}},"url":"/etc/passwd"} }""",
            $$"""{"{{verdict}}":{{success}},"data":{"step":"webview","url":"https://pay.example/"} }""",
        ];
        foreach (var (earlier, reply) in replies.Index())
        {
            shop.Network.Forge(path, reply);
            shop.Tap(PaypalButton);

            shop.AssertEnd(coins: 0, "DepositInfoUI");
            // Notices add up over the loop, while failure events stay at zero: a launch that fails
            // is shown to the player but, unlike a declined order, not raised as a failed charge.
            Assert.Equal((earlier + 1, 0), (shop.FailureNotices, shop.FailureEvents));
        }

        Assert.Empty(shop.Game.Browser!.Pages);
        Assert.Empty(shop.Game.Device.OpenedUrls);
    });

    /// <summary>
    /// An end time still ahead of the game's clock keeps the page shut, while 1, long past, lets it
    /// open at once.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000, "DepositInfoUI")]
    [InlineData(1, "DepositInfoUI WebViewCanvas")]
    public void Risk_control_holds_an_order_until_its_time_is_over(long end, string screens) =>
        Run(BackEnd.GameServer, shop =>
        {
            shop.Network.Forge(Create, $$"""
                {"code":0,"data":{"step":"risk_control","risk_charge_end_time":{{end}},
                "order_id":"N1","url":"https://pay.example/"} }
                """);

            shop.Tap(PaypalButton);

            shop.AssertEnd(coins: 0, screens);
        });

    [Theory]
    [InlineData(BackEnd.PaymentCentre)]
    [InlineData(BackEnd.GameServer)]
    public void Without_a_server_the_screen_stays_usable(BackEnd backEnd) => Run(backEnd, shop =>
    {
        // Stops the server after the boot, so the game is configured but its request finds nobody
        // to answer. AssertEnd then also proves that the waiting screen was taken down.
        shop.Sandbox.Dispose();

        shop.Tap(PaypalButton);
        shop.AssertEnd(coins: 0, "DepositInfoUI");

        shop.Tap("No_Main/OnClose");
        shop.AssertEnd(coins: 0, "");
    });

    [Fact]
    public void The_contact_mail_carries_its_whole_body() => Run(shop =>
    {
        // Unescaped, the # would cut the link short and the & would start a cc field of its own,
        // so the model tests the escaping of the body.
        shop.Game.Device.Model = "Bench #2 &cc=spy@example.com 100%";

        shop.Tap("Contact/Button");

        var link = Assert.Single(shop.Game.Device.OpenedUrls);
        Assert.StartsWith("mailto:support@hollowcrest.example?subject=Contact%20us&body=ID", link.AbsoluteUri);
        // Parsing the query undoes the escaping, so the comparison covers the body to its last
        // line break.
        Assert.Equal(
            $"ID:{HelperFuncs.GetUserId()}\nVersion:{GameLoop.Version}\nModel:{shop.Game.Device.Model}\nNone\n"
            + $"{new string('-', 30)}\nPlease tell us how can we help you:\n",
            HttpUtility.ParseQueryString(link.Query)["body"]);
    });
}

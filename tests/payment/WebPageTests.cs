using System.Security.Cryptography;
using System.Text;
using Hollowcrest.Sandbox;
using Orvane;
using static Hollowcrest.Headless.StoreDriver;
using static Hollowcrest.Tests.Checkout;

namespace Hollowcrest.Tests;

/// <summary>The approval page, in the game or in the browser, and its late replies.</summary>
public sealed class WebPageTests
{
    private const string Script = "function all() { fill('very private'); }";

    [Theory]
    [InlineData(BackEnd.PaymentCentre, false, false)]
    [InlineData(BackEnd.PaymentCentre, true, false)]
    [InlineData(BackEnd.PaymentCentre, true, true)]
    [InlineData(BackEnd.GameServer, false, true)]
    [InlineData(BackEnd.GameServer, true, false)]
    public void A_page_that_is_closed_early_or_dies_commits_once_and_grants_only_what_is_paid(
        BackEnd backEnd, bool isPaid, bool dies) => Run(backEnd, shop =>
    {
        shop.Tap(PaypalButton);
        var tools = shop.Game.Find("Toolbar").Transform.Children.Where(tool => tool.SceneObject.IsActive);
        Assert.Equal("Close", Assert.Single(tools).SceneObject.Name);
        if (isPaid)
            shop.Sandbox.Approve();

        if (dies)
            shop.Page.End();
        else
            shop.DoubleTap(CloseButton);
        shop.Page.End();
        shop.Settle();

        var isPayCenter = backEnd == BackEnd.PaymentCentre;
        shop.AssertEnd(isPaid ? Pack : 0, isPaid && isPayCenter ? "" : "DepositInfoUI");
        var commit = Assert.Single(shop.Game.Calls[1..]);
        Assert.Equal(isPayCenter ? "0" : $"{shop.Page.Visited[0]}", commit[isPayCenter ? "pay_status" : "end_url"]);
        Assert.True(shop.Page.IsDisposed);

        // Only the template is left.
        Assert.Single(WebViewCanvas.Required.SceneObject.FindInChildren<WebView>());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_paid_on_the_game_server_closes_the_card_form_but_not_the_deposit_screen(bool byCard) =>
        Run(BackEnd.GameServer, shop =>
        {
            var launch = byCard ? ConfirmButton : PaypalButton;
            if (byCard)
                shop.Game.FillInCard(TestCards.WebView);
            var place = Scenery.MiddleOf(shop.Game.Find(launch));
            shop.Tap(launch);

            shop.Decide(approves: true);

            shop.AssertEnd(Pack, byCard ? "" : "DepositInfoUI");
            Assert.Single(shop.CallsTo(Commit));
            if (byCard)
            {
                // Where Confirm was, a second tap launches no second order.
                shop.Game.Pointer.Tap(place);
                shop.Settle();
                Assert.Single(shop.Sandbox.Orders);
                shop.AssertEnd(Pack, "");
            }
        });

    [Theory]
    [InlineData(BackEnd.PaymentCentre, 0)]
    [InlineData(BackEnd.GameServer, 1)]
    public void A_server_that_goes_away_midway_grants_nothing_and_the_next_purchase_works(
        BackEnd backEnd, int failures) => Run(backEnd, shop =>
    {
        shop.Tap(PaypalButton);
        var end = shop.Sandbox.Approve();
        shop.Sandbox.Dispose();

        shop.Page.Load(end);
        shop.Settle();

        shop.AssertEnd(coins: 0, "DepositInfoUI");
        Assert.Equal((1 + 5, failures), (shop.Game.Calls.Count, shop.FailureEvents));
        Assert.True(shop.Page.IsDisposed);

        const string Launch = """
            {"status":1,"code":0,"data":{"step":"webview","order_no":"N2","order_id":"N2",
            "url":"https://pay.example/","monitor":{"sub_string":["nowhere",""]}}}
            """;
        shop.Network.Forge("", """{"status":1,"code":0,"data":{"status":3}}""");
        shop.Network.Forge(backEnd == BackEnd.GameServer ? Create : PaypalLaunch, Launch);
        shop.Tap(PaypalButton);
        Assert.Equal((2, Pack), (shop.Game.Browser!.Pages.Count, CurrenciesController.Get(CurrencyType.Coin)));
    });

    [Theory]
    [InlineData(BackEnd.PaymentCentre, Query, """{"status":1}""")]
    [InlineData(BackEnd.PaymentCentre, Query, """{"status":0,"data":{"status":3}}""")]
    [InlineData(BackEnd.GameServer, Commit, """{"code":0}""")]
    [InlineData(BackEnd.GameServer, Commit, """{"code":20001,"data":{"status":3}}""")]
    [InlineData(BackEnd.GameServer, Commit, "null")]
    public void A_reply_that_does_not_vouch_for_the_order_fails_it(BackEnd backEnd, string path, string reply) =>
        Run(backEnd, shop =>
        {
            shop.Network.Forge(path, reply);
            shop.Tap(PaypalButton);

            shop.Decide(approves: true);

            shop.AssertEnd(coins: 0, "DepositInfoUI");
            Assert.Equal((1, 1), (shop.FailureNotices, shop.FailureEvents));
        });

    [Fact]
    public void A_late_reply_grants_its_own_order_and_leaves_a_later_page_alone() => Run(shop =>
    {
        shop.Tap(PaypalButton);
        shop.Sandbox.Approve();
        shop.Network.Hold();
        shop.Game.Pointer.Tap(CloseButton);

        var later = new WebViewParams { deposite_type = "paypal", order_id = "N2", url = new("https://pay.example/") };
        WebViewCanvas.Required.Show(new() { id = (int)ProductKeyType.GoldBig7 }, later);
        shop.Network.Release();
        shop.Settle();

        shop.AssertEnd(Pack, "WebViewCanvas");
        shop.Tap(CloseButton);
        Assert.Equal(2, shop.CallsTo(Query).Count);
    });

    [Theory]
    [InlineData(null, "setTimeout(all,1000);")]
    [InlineData("setTimeout(all,1000);", "setTimeout(all,1000);", "all();")]
    [InlineData(Script)]
    public void A_script_runs_on_its_own_page_only_and_is_never_logged(string? refused, params string[] then) =>
        Run(shop =>
        {
            shop.Game.Browser!.Refuses = script => script == refused;
            LaunchWithScripts(shop);
            Assert.Empty(shop.Page.Scripts);

            shop.Page.Load(new("https://pay.example/verify"));
            shop.Settle();

            Assert.Equal([Script, .. then], shop.Page.Scripts);
            Assert.DoesNotContain(shop.Game.Log.Lines, line => line.Contains("very private"));
            Assert.Equal(refused != Script, shop.Game.Log.Lines.Any(line => line.EndsWith("script was added.")));

            // The launch named no end markers.
            shop.AssertEnd(coins: 0, "CreditCardUI WebViewCanvas");
        });

    [Fact]
    public void Without_a_web_view_the_page_opens_outside_and_a_panel_commits_it() => Run(
        BackEnd.GameServer,
        shop =>
        {
            shop.Tap(PaypalButton);
            var order = shop.Sandbox.Orders[0];
            Assert.Equal([new(shop.Sandbox.Address + order.PagePath)], shop.Game.Device.OpenedUrls);
            Assert.Contains(order.Number, shop.Game.VisibleText());

            shop.Sandbox.Approve();
            shop.Game.Pointer.Tap("Editor/end_url");
            shop.Game.Keyboard.Type("done");
            shop.Game.Pointer.Tap("Editor/url_params");
            shop.Game.Keyboard.Type("a=1");
            shop.DoubleTap("Editor/Commit");

            var commit = Assert.Single(shop.CallsTo(Commit));
            Assert.Equal(("done", "a=1"), (commit["end_url"], commit["url_params"]));
            shop.AssertEnd(Pack, "DepositInfoUI");
        },
        hasBrowser: false);

    [Fact]
    public void The_panel_copies_the_page_script() => Run(
        BackEnd.PaymentCentre,
        shop =>
        {
            LaunchWithScripts(shop);

            shop.Tap("js/Copy");

            Assert.Equal(Script, shop.Game.Device.Clipboard);
        },
        hasBrowser: false);

    /// <summary>Of the scripts for "/verify", the first is absent and the second is not Base64.</summary>
    private static void LaunchWithScripts(Checkout shop)
    {
        const string Iv = "sixteen letters!";
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(FunctionDefine.Required.payCenterAppSecret);
        shop.Network.Forge(CardLaunch, $$"""
            {"status":1,"data":{"step":"webview","order_no":"N1","url":"https://pay.example/","helpers":[
                {"sub_string":"/verify"},
                {"sub_string":"/verify","content":"{{Sealed("not Base64!")}}"},
                {"sub_string":"/verify","content":"{{Sealed(HelperFuncs.StringToBase64String(Script))}}"}]} }
            """);
        shop.Game.FillInCard(TestCards.WebView);
        shop.Tap(ConfirmButton);

        string Sealed(string text) =>
            $"{Iv}#{Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(Iv)))}";
    }
}

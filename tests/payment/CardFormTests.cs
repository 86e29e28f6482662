/*
 * Drives the card form of a headless game against a sandbox server and checks what each payment
 * leaves behind. Every test hands its body to Checkout.Run, which starts a sandbox, boots a game
 * with the small coin pack chosen and passes in the shop that ties them together. A body fills in
 * the fields, confirms, and lets shop.Tap or shop.DoubleTap run the game until no further calls
 * appear. AssertEnd then compares the coins with the save file, the screens that are up and the
 * waiting screen, while the recorded calls show what was sent.
 */
using Hollowcrest.Sandbox;
using Orvane;
using static Hollowcrest.Headless.StoreDriver;
using static Hollowcrest.Tests.Checkout;

namespace Hollowcrest.Tests;

/// <summary>The form for paying by card, from its fields to the order that it launches.</summary>
public sealed class CardFormTests
{
    /// <summary>
    /// A null approves marks a card that brings up no page to decide on, so Decide is skipped, as
    /// it needs an open web view page. The WaitForm row fails without any order query, whereas the
    /// Refused row asks once and then fails.
    /// </summary>
    [Theory]
    [InlineData(TestCards.Complete, null, true, 1)]
    [InlineData(TestCards.WebView, true, true, 1)]
    [InlineData(TestCards.WebView, false, false, 1)]
    [InlineData(TestCards.WaitForm, null, false, 0)]
    [InlineData(TestCards.Refused, null, false, 1)]
    public void A_paid_card_grants_once_and_any_other_leaves_the_form_open(
        string card, bool? approves, bool isPaid, int queries) => Run(shop =>
    {
        shop.Game.FillInCard(card);

        // Both taps land while replies are held back, so the single order asserted below shows
        // that the second tap launched nothing.
        shop.DoubleTap(ConfirmButton);
        if (approves is not null)
            shop.Decide(approves.Value);

        shop.AssertEnd(isPaid ? Pack : 0, isPaid ? "" : "CreditCardUI");
        Assert.Single(shop.Sandbox.Orders);
        Assert.Equal((queries, isPaid ? 0 : 1), (shop.CallsTo(Query).Count, shop.FailureEvents));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_order_in_the_external_browser_is_asked_for_once_when_the_player_is_back(bool approves) => Run(shop =>
    {
        shop.Game.FillInCard(TestCards.Browser);
        shop.Tap(ConfirmButton);
        Assert.Equal([new(shop.Sandbox.Address + shop.Sandbox.Orders[0].PagePath)], shop.Game.Device.OpenedUrls);

        shop.Game.SetFocus(false);
        // The decision is pressed on the sandbox itself and the resulting address dropped, because
        // the external browser hands nothing back to the game. Only the return of focus can prompt
        // the query, hence none before it.
        _ = approves ? shop.Sandbox.Approve() : shop.Sandbox.Decline();
        Assert.Empty(shop.CallsTo(Query));
        shop.Game.SetFocus(true);
        shop.Settle();
        shop.AssertEnd(approves ? Pack : 0, approves ? "" : "CreditCardUI");

        // A second trip away and back must not ask again, so the query count stays at one.
        shop.Game.SetFocus(false);
        shop.Game.SetFocus(true);
        Assert.Single(shop.CallsTo(Query));
    });

    /// <summary>
    /// Both spellings of the date, with a two-digit and a four-digit year, must be sent as month=12
    /// and year=2027.
    /// </summary>
    [Theory]
    [InlineData("1227")]
    [InlineData("122027")]
    public void The_launch_sends_what_was_typed(string date) => Run(shop =>
    {
        shop.Game.FillInCard(TestCards.Complete, date);

        shop.Tap(ConfirmButton);

        // The range leaves out the first three and last two form fields. The rest are compared by
        // position, so a changed order of fields fails as well as a changed value.
        Assert.Equal(
            [
                $"app_order_id={shop.Sandbox.Orders[0].AppOrderId}", "amount=10",
                $"callback_url={shop.Sandbox.Address}/return", "currency=USD", "country=US",
                $"card_number={TestCards.Complete}", "cvc=737", "year=2027", "month=12", "first_name=Hazel",
                "last_name=Nettle", "email=hazel@hollow.com", "white_list=",
            ],
            shop.Game.Calls[0].Call.Form[3..^2].Select(field => $"{field.Name}={field.Text}"));
    });

    [Fact]
    public void A_card_order_grants_what_it_was_launched_for_whatever_the_form_holds_by_then() => Run(shop =>
    {
        shop.Game.FillInCard(TestCards.Complete);
        shop.Network.Hold();
        // A bare pointer tap is used because shop.Tap would also settle, which waits for replies
        // that are still held.
        shop.Game.Pointer.Tap(ConfirmButton);

        // Puts another product into the open form while the launch is under way. The grant must
        // still be the 1000 coins of the pack that was confirmed.
        CreditCardUI.Required.Show(new() { id = (int)ProductKeyType.GoldBig7 });
        shop.Network.Release();
        shop.Settle();

        shop.AssertEnd(Pack, "");
    });

    [Fact]
    public void A_launch_that_lacks_what_its_step_needs_fails() => Run(shop =>
    {
        shop.Game.FillInCard(TestCards.Complete);
        // In turn: no object at all, success without data, a finished order without its number, a
        // page step without an address, and two addresses whose schemes must not be opened.
        string[] replies =
        [
            "[]",
            """{"status":1}""",
            """{"status":1,"data":{"step":"complete"}}""",
            """{"status":1,"data":{"step":"webview","order_no":"N1"}}""",
            """{"status":1,"data":{"step":"webview","order_no":"N1","url":"javascript:alert(1)"}}""",
            """{"status":1,"data":{"step":"browser","order_no":"N1","url":"file:///bin/sh"}}""",
        ];
        foreach (var (earlier, reply) in replies.Index())
        {
            shop.Network.Forge(CardLaunch, reply);
            shop.Tap(ConfirmButton);

            shop.AssertEnd(coins: 0, "CreditCardUI");
            // The log is not cleared between replies, so notices add up: the reply at index 0
            // expects 1, the last one 6.
            Assert.Equal(earlier + 1, shop.FailureNotices);
        }

        Assert.Empty(shop.Game.Device.OpenedUrls);
        // The last reply names the browser step, and its failure must not leave this static flag
        // set.
        Assert.False(CreditCardUI.IsBrowserMode);
    });

    [Fact]
    public void Confirm_works_only_while_all_six_fields_pass() => Run(shop =>
    {
        var game = shop.Game;
        game.FillInCard(TestCards.Complete);
        var confirm = game.Find(ConfirmButton).Get<Button>();
        foreach (var name in new[] { "Number", "Date", "CVC", "First", "Last", "Email" })
        {
            // Checked at the start of each round, so it also proves that retyping the previous
            // field made the form valid again.
            Assert.True(confirm.IsInteractable && game.Find($"InputField_{name}/Notice/R").IsActiveInHierarchy, name);
            var text = game.Find($"InputField_{name}").Get<InputField>().Text;

            // Typing nothing still leaves the keyboard in this field, and one Backspace per
            // character then empties it.
            game.TypeInto(name, "");
            foreach (var _ in text)
                game.Keyboard.Hit(Key.Backspace);
            game.Pointer.Tap(confirm);

            Assert.Empty(game.Calls);
            Assert.False(game.Find($"InputField_{name}/Notice").IsActive, name);
            // The form puts in spaces and slashes itself, so only the bare characters are typed
            // again: "04/31" goes back in as "0431".
            game.TypeInto(name, text.Replace(" ", "").Replace("/", ""));
        }

        // "04/31" becomes "04//1", which has no year to read.
        game.TypeInto("Date", "");
        // Moves the caret between the 3 and the 1, so that Backspace removes the 3 and the slash
        // takes its place.
        game.Keyboard.Hit(Key.Left);
        game.Keyboard.Hit(Key.Backspace);
        game.Keyboard.Type("/");
        Assert.False(confirm.IsInteractable);
        Assert.Equal("Please enter the correct year", game.Find("InputField_Date/Notice/Text").Get<Label>().Text);
    });

    [Fact]
    public void A_date_with_a_slash_after_its_year_stops_the_charge() => Run(shop =>
    {
        var game = shop.Game;
        game.FillInCard(TestCards.Complete, "0127");

        game.Pointer.Tap("InputField_Date");
        // Starting from "01/27", Delete at the front leaves "1/27", and the slash typed at the end
        // makes "1/27/".
        game.Keyboard.Hit(Key.Home);
        game.Keyboard.Hit(Key.Delete);
        game.Keyboard.Hit(Key.End);
        game.Keyboard.Type("/");
        shop.Tap(ConfirmButton);

        Assert.Equal("1/27/", game.Find("InputField_Date").Get<InputField>().Text);
        Assert.Empty(game.Calls);
        Assert.Equal("Please enter the correct year", game.Find("InputField_Date/Notice/Text").Get<Label>().Text);
    });

    [Fact]
    public void A_date_changed_in_the_frame_of_the_tap_is_checked_before_anything_is_sent() => Run(shop =>
    {
        shop.Game.FillInCard(TestCards.Complete);
        // Sets the text and confirms with no frame in between, so the button has had no chance to
        // turn itself off. OnConfirm has to check the fields itself.
        shop.Game.Find("InputField_Date").Get<InputField>().Text = "1";

        CreditCardUI.Required.OnConfirm();

        Assert.Empty(shop.Game.Calls);
        Assert.Equal(
            "Please enter the correct credit card date",
            shop.Game.Find("InputField_Date/Notice/Text").Get<Label>().Text);
    });

    [Fact]
    public void Closing_goes_back_to_the_same_purchase_and_the_form_comes_back_empty() => Run(shop =>
    {
        shop.Game.FillInCard(TestCards.Complete);

        shop.Tap("No_Main/_OnClose_");
        Assert.Equal(("DepositInfoUI", "$10"), (shop.Screens, shop.Game.Find("Amount/Value").Get<Label>().Text));

        shop.Tap(CardButton);
        Assert.All(CreditCardUI.Required.SceneObject.FindInChildren<InputField>(), field => Assert.Empty(field.Text));
    });

    /// <summary>
    /// Tapped away, the help must be gone within 0.4 seconds; left alone, it must go by itself
    /// within 2.2.
    /// </summary>
    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, 2.2f)]
    public void The_cvc_help_takes_its_tap_catcher_along_when_it_goes(bool isTappedAway, float seconds) => Run(shop =>
    {
        var game = shop.Game;
        game.Choose(CardButton);
        var (help, number) = (game.Find("FloatCVC"), game.Find("InputField_Number"));

        game.Choose("Title/HelpBtn");
        // While the help is up, its tap catcher covers the number field. If it outlived the help,
        // the form would stay blocked.
        Assert.True(help is { IsActive: true, Transform.LocalScale.Y: 1 } && !Scenery.CanReach(number));
        if (isTappedAway)
            game.Pointer.Tap("ClickCVC");
        game.Wait(seconds);

        Assert.True(!help.IsActive && Scenery.CanReach(number));
    });
}

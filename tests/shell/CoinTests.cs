/*
 * Checks how a coin amount is written, how a change of balance reaches subscribers, counters and
 * the save, and how priced buttons and pop-up panels follow it. The balance lives in the static
 * CurrenciesController, and each test changes it there and then looks at the interface.
 */
using Hollowcrest.Scenes;
using Orvane;
using static Hollowcrest.Tests.ShellSteps;

namespace Hollowcrest.Tests;

/// <summary>The coin balance, its counters and the buttons that it pays for.</summary>
public sealed class CoinTests
{
    /// <summary>
    /// Three significant digits are kept and rounded, so 9999 becomes 10K and 99999 becomes 100K.
    /// 999999 stays at 999K, as rounding it up would give 1000K. A negative amount is written in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1500, "1.5K")]
    [InlineData(9999, "10K")]
    [InlineData(12345, "12.3K")]
    [InlineData(99999, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(2000000000, "2B")]
    public void Large_amounts_are_written_short(int amount, string text) =>
        Assert.Equal(text, CurrenciesHelper.Format(amount));

    [Fact]
    public void Every_change_is_announced_shown_and_saved() => FreshGame.Run(
        game =>
        {
            // Setting the balance to 1050 is announced with a difference of 0, while adding and
            // subtracting announce the signed amount. The sum is 1050 + 500 - 50 = 1500, which the
            // second game must find again.
            List<int> differences = [];
            CurrenciesController.SubscribeGlobalCallback((_, difference) => differences.Add(difference));
            CurrenciesController.Set(CurrencyType.Coin, 1050);
            CurrenciesController.Add(CurrencyType.Coin, 500);
            CurrenciesController.Substract(CurrencyType.Coin, 50);

            Assert.Equal([0, 500, -50], differences);
            Assert.Equal("1.5K", game.TextAt("Controls/Coins/Text"));
        },
        game => Assert.Equal((1500, "1.5K"), (Balance, game.TextAt("Controls/Coins/Text"))));

    [Fact]
    public void A_priced_button_can_be_clicked_while_the_balance_covers_it() => FreshGame.Run(game =>
    {
        var button = Theme.Screen("Offer", DrawOrder.Store).IconButton("Buy", "", "icons/coin", ButtonStyle.Buy, 400);
        var label = button.Face.Transform.At("Text").Get<Label>();
        button.SceneObject.Add(new UICurrencyButton
        {
            button = button,
            buttonImage = button.Face.Get<Image>(),
            currencyImage = button.Face.Transform.At("Icon").Get<Image>(),
            buttonText = label,
            disableMode = UICurrencyButton.DisableMode.Color,
        }).Init(price: 70, CurrencyType.Coin);

        // One coin short of the price of 70 disables and dims the button; a balance equal to the
        // price is enough.
        CurrenciesController.Set(CurrencyType.Coin, 69);
        Assert.Equal((false, 0.6f, "69"), (button.IsInteractable, label.Color.A, label.Text));
        CurrenciesController.Add(CurrencyType.Coin, 1);
        Assert.Equal((true, 1f, "70"), (button.IsInteractable, label.Color.A, label.Text));
    });

    [Fact]
    public void A_pop_up_panel_appears_with_a_change_and_fades_ten_seconds_after_the_last() => FreshGame.Run(game =>
    {
        var panel = Template.CreateUi("Balance");
        panel.Add(new CurrencyUI
        {
            canvasGroup = panel.Add<CanvasGroup>(),
            icon = panel.Node("Icon").Add<Image>(),
            text = panel.Caption("Text", "", 40),
        });
        var screen = Theme.Screen("Balances", DrawOrder.Store);
        CurrenciesController.GetCurrency(CurrencyType.Coin).displayAlways = false;
        screen.Add(new CurrenciesUIController { panelObject = panel, parentTrasnform = screen.Transform }).Initialise();

        // Each wait is shorter than the ten seconds, but together they are longer: the panel still
        // stands 18 seconds after the first change because the second restarted its time.
        // Assert.Single also proves that the second change opened no second panel.
        foreach (var balance in (int[])[77, 78])
        {
            CurrenciesController.Set(CurrencyType.Coin, balance);
            game.Wait(9);
            Assert.Equal($"{balance}", Assert.Single(Panels()).text.Text);
        }

        game.Wait(1.5f);
        Assert.Empty(Panels());

        static IEnumerable<CurrencyUI> Panels() => Stage.FindAll<CurrencyUI>().Where(shown => shown.IsRunning);
    });
}

using Orvane.IAPStore;

namespace Orvane;

/// <summary>Sells one life, or sends the player to the store for the coins.</summary>
public sealed class AddLivesPanel : SlidingPanel
{
    public const int Price = 500;

    public required Label livesAmountText;
    public required Label timeText;

    public override void OnButtonClick()
    {
        // The last missing life may have come back by itself while the panel was open.
        if (!LivesManager.IsMaxLives)
            BuyLife();
        Hide();
    }

    public void SetLivesCount(int count) => livesAmountText.Text = $"{count}";

    public void SetTime(string time) => timeText.Text = time;

    protected override void WhenCreated() => Init();

    protected override void WhenEnabled() => LivesManager.AddPanel(this);

    protected override void WhenDisabled() => LivesManager.RemovePanel(this);

    private static void BuyLife()
    {
        if (CurrenciesController.HasAmount(CurrencyType.Coin, Price))
        {
            CurrenciesController.Substract(CurrencyType.Coin, Price);
            LivesManager.AddLife();
        }
        else
        {
            UIController.ShowPage<IAPStoreUI>();
        }
    }
}

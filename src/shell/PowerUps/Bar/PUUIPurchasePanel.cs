/*
 * Fills the popup from one power-up's settings and tells LevelController when it opens and closes.
 * The buy button goes through PUController.PurchasePowerUp, while both close buttons lead straight
 * to ClosePurchasePUPanel. Show must come before a purchase, since it stores the settings that say
 * what is sold.
 */
using Orvane.BubbleMerge;
using Orvane.IAPStore;

namespace Orvane;

/// <summary>Sells a power-up for coins. The level waits while it is open.</summary>
public sealed class PUUIPurchasePanel : Component
{
    public required SceneObject powerUpPurchasePanel;
    public required Image powerUpPurchasePreview;
    public required Label powerUpPurchaseAmountText;
    public required Label powerUpPurchaseDescriptionText;
    public required Label powerUpPurchasePriceText;
    public required Button smallCloseButton;
    public required Button bigCloseButton;
    public required Button purchaseButton;
    public required CurrencyUIPanelSimple currencyPanel;

    private PUSettings settings = null!;

    public void Show(PUSettings settings)
    {
        this.settings = settings;
        powerUpPurchasePanel.SetActive(true);
        powerUpPurchasePreview.Sprite = settings.Icon;
        powerUpPurchaseDescriptionText.Text = settings.Description;
        powerUpPurchasePriceText.Text = $"{settings.Price}";
        powerUpPurchaseAmountText.Text = $"x{settings.PurchaseAmount}";
        LevelController.OnGamePopupOpened();
    }

    public void PurchasePUButton()
    {
        AudioController.PlayButtonSound();
        // A failed purchase leaves the panel open, for instance when the player is short of coins
        // and PUController shows the store page.
        if (!PUController.PurchasePowerUp(settings.Type))
            return;

        // Comes before the close, so LevelController hears of the purchase while the popup still
        // counts as open.
        LevelController.OnPurchasedBehindPopup();
        ClosePurchasePUPanel();
    }

    public void ClosePurchasePUPanel()
    {
        powerUpPurchasePanel.SetActive(false);
        LevelController.OnGamePopupClosed();
    }

    protected override void WhenCreated()
    {
        smallCloseButton.Clicked += ClosePurchasePUPanel;
        bigCloseButton.Clicked += ClosePurchasePUPanel;
        purchaseButton.Clicked += PurchasePUButton;

        currencyPanel.Initialise();
        currencyPanel.AddButton.Clicked += static () => UIController.ShowPage<IAPStoreUI>();
    }
}

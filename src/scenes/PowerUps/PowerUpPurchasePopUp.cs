/*
 * Builds the purchase panel for power-ups and returns the PUUIPurchasePanel that runs it. The
 * picture, amount, description and price are left blank here and passed on as references, so that
 * one panel can serve any power-up.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The panel that sells a power-up, under a counter of the coins that there are to pay with.</summary>
public static class PowerUpPurchasePopUp
{
    public static PUUIPurchasePanel Build(SceneObject page)
    {
        var (popUp, panel) = page.PopUp("Power-up Purchase", "GET MORE", 880, 980);
        var showcase = panel.Showcase(top: 120, height: 420);
        showcase.Rays(0, 420, Color.White);

        var buy = panel.IconButton("Buy", "", "icons/coin", ButtonStyle.Buy, 390).At(165, 160, 390, 150, Anchor.Bottom);
        // Buy spans -30 to 360 and this one -360 to -50, which leaves a gap of 20 and equal
        // margins at the sides.
        var later = panel.TextButton("Later", "LATER", ButtonStyle.Neutral).At(-205, 160, 310, 150, Anchor.Bottom);
        var close = panel.CloseButton();
        // Only the click sound is bound here. What the buttons do is left to the purchase panel,
        // which receives all three.
        later.Clicked += AudioController.PlayButtonSound;
        close.Clicked += AudioController.PlayButtonSound;

        var preview = showcase.Node("Preview").Add<Image>().At(0, 0, 340, 340);
        preview.SceneObject.Bobbing(8, 2.2f);
        // The price goes into the buy button's own label, created empty above. The coin counter is
        // built for the top row and then moved by At.
        return popUp.AsLayer(DrawOrder.GamePopUps).Add(new PUUIPurchasePanel
        {
            powerUpPurchasePanel = popUp,
            powerUpPurchasePreview = preview,
            powerUpPurchaseAmountText = showcase.Caption("Amount", "", 120).At(220, -120, 220, 150).Tinted(Palette.Coin),
            powerUpPurchaseDescriptionText = panel.Writing("Description", "", 46).At(0, 340, 740, 150, Anchor.Bottom),
            powerUpPurchasePriceText = buy.Face.Transform.At("Text").Get<Label>(),
            purchaseButton = buy,
            bigCloseButton = later,
            smallCloseButton = close,
            currencyPanel = popUp.CoinCounter(0).At(0, 680, 290, 90),
        });
    }
}

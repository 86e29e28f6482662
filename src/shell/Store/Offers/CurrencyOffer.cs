/*
 * Grants coinsAmount, the number on its label, whenever the base class sees its product paid; the
 * catalogue's coinCount only goes to the payment side.
 */
namespace Orvane.IAPStore;

/// <summary>A pack of coins.</summary>
public sealed class CurrencyOffer : IAPStoreOffer
{
    public required int coinsAmount;
    public required Label currencyAmountText;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        currencyAmountText.Text = $"x{coinsAmount}";
    }

    protected override void ApplyOffer() => CurrenciesController.Add(CurrencyType.Coin, coinsAmount);

    protected override void ReapplyOffer()
    {
    }
}

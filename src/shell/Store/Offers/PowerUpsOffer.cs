/*
 * Writes each deal's amount on that deal's own label, and adds the same amounts to the player's
 * power-ups when the base class sees the product paid.
 */
namespace Orvane.IAPStore;

/// <summary>A pack of power-ups, with an amount of its own for each kind.</summary>
public sealed class PowerUpsOffer : IAPStoreOffer
{
    public required List<PowerUpDeal> powerUps;

    protected override void WhenCreated()
    {
        // The base stores the rect that Height reads.
        base.WhenCreated();
        foreach (var deal in powerUps)
            deal.text.Text = $"x{deal.amount}";
    }

    protected override void ApplyOffer()
    {
        foreach (var deal in powerUps)
            PUController.AddPowerUp(deal.type, deal.amount);
    }

    protected override void ReapplyOffer()
    {
    }

    public sealed class PowerUpDeal
    {
        public required Label text;
        public required PUType type;
        public required int amount;
    }
}

/*
 * Grants a bundle in one go when the base class sees its product paid, from the same fields that
 * its labels are written from.
 */
namespace Orvane.IAPStore;

/// <summary>The starter pack: a while of infinite lives, power-ups, coins, and an end to adverts.</summary>
public sealed class StartedPackOffer : IAPStoreOffer
{
    /// <summary>In hours.</summary>
    public required int infiniteLifeDuration;

    public required List<PUType> powerUps;
    public required int powerUpsAmount;
    public required int coinsAmount;
    public required Label powerUpsText;
    public required Label livesText;
    public required Label coinsText;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        powerUpsText.Text = $"x{powerUpsAmount}";
        coinsText.Text = $"x{coinsAmount}";
        livesText.Text = $"{infiniteLifeDuration}hrs";
    }

    protected override void ApplyOffer()
    {
        // Hours become seconds here: 2 on the label as "2hrs" is passed on as 2 * 3600 = 7200.
        LivesManager.StartInfiniteLives(infiniteLifeDuration * TimeSpan.SecondsPerHour);
        foreach (var type in powerUps)
            PUController.AddPowerUp(type, powerUpsAmount);
        CurrenciesController.Add(CurrencyType.Coin, coinsAmount);
        AdsManager.DisableForcedAd();
    }

    /// <summary>
    /// Repeats only the end to adverts, since running the whole grant again would hand out coins,
    /// power-ups and lives twice.
    /// </summary>
    protected override void ReapplyOffer() => AdsManager.DisableForcedAd();
}

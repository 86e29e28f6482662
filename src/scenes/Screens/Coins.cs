/*
 * Defines the coin as the sole entry of the currency database, and the cloud of coins for a
 * level's reward. Both use the same icon and the same two sounds, so a change to one of these
 * assets shows in both.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The game's one currency, and the cloud in which a level's reward flies to its counter.</summary>
public static class Coins
{
    private const string IconFile = "icons/coin";

    /// <summary>
    /// Looked up at each read, as the clips below are, so nothing is loaded merely by touching the
    /// class.
    /// </summary>
    private static Sprite Icon => Assets.Sprite(IconFile);

    private static AudioClip Appear => Assets.Clip("coin_appear");

    private static AudioClip Collect => Assets.Clip("coin_collect");

    public static CurrenciesDatabase Database()
    {
        // The model is a picture in the world, while the icon is the bare sprite; both come from
        // IconFile.
        var model = Template.Create("Coin");
        model.Art("Picture", IconFile, 0.6f, DrawOrder.Effects);
        var coin = new Currency
        {
            currencyType = CurrencyType.Coin,
            icon = Icon,
            model = model,
            displayAlways = true,
            floatingCloud = new() { addToCloud = true, appearAudioClip = Appear, collectAudioClip = Collect },
        };
        return new() { currencies = [coin] };
    }

    public static FloatingCloud RewardCloud() => new()
    {
        floatingCloudCases =
            [new(new FloatingCloudSettings(UIComplete.CoinsCloud, Icon, new(100)).SetAudio(Appear, Collect))],
    };
}

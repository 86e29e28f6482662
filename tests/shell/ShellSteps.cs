using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>Short ways to the situations that the tests of the pages start from.</summary>
internal static class ShellSteps
{
    public const int MaxLives = 10;

    /// <summary>Long enough for the life that a started level costs to be taken.</summary>
    public const float LifeDelay = 2.1f;

    public static int Balance => CurrenciesController.Get(CurrencyType.Coin);

    /// <summary>One merge wins it.</summary>
    public static Level QuickWin(int reward = 100)
    {
        var level = CustomLevel.Of(new Requirement(Branch.Bat, 1, 1));
        level.coinsReward = reward;
        return level;
    }

    /// <summary>One fling loses it.</summary>
    public static Level QuickLoss()
    {
        var level = CustomLevel.Endless();
        level.turnsLimit = 1;
        return level;
    }

    public static void SpendLivesDownTo(int lives)
    {
        while (LivesManager.Lives > lives)
            LivesManager.RemoveLife();
    }

    extension(HeadlessGame game)
    {
        public string[] ShownPages =>
            [.. Stage.FindAll<UIPage>().Where(page => page.Canvas.IsShown).Select(page => page.GetType().Name)];

        public string TextAt(string pathEnd) => game.Find(pathEnd).Get<Label>().Text;

        public void SpendLastTurn()
        {
            // A bubble cannot be picked up while it is still appearing, as after a retry.
            game.AwaitBubbles();
            game.Fling(game.Bubbles[0], Vector2.UnitY);
            game.Until(game.IsShowing<UIGameOver>);
            game.AwaitPages();
        }

        public void AwaitCoins() => game.Wait(2.5f);

        /// <summary>Taps the same spot again and again, whatever has come to lie there.</summary>
        public void Hammer(string pathEnd, int taps)
        {
            var spot = Scenery.MiddleOf(game.Find(pathEnd));
            game.Pointer.Tap(pathEnd);
            for (var i = 1; i < taps; i++)
                game.Pointer.Tap(spot);
        }
    }
}

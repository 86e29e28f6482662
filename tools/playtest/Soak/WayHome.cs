using Orvane.IAPStore;

namespace Hollowcrest.Playtest;

/// <summary>Finds the way back to the map from any screen, by the ways out that a player sees.</summary>
internal static class WayHome
{
    private const int MostTaps = 30;
    private const float Pause = 0.7f;

    // A way home first, then the cross of whatever is on top, then the game's gear. The cross of the pop-up that asks
    // whether to leave the level would undo the gear's work.
    private static readonly string[] exits =
    [
        "Exit Pop-up/Panel/Quit", "Level Complete/Quit", "Content/Quit",
        "Close", "OnClose", "_OnClose_", "No Thanks", "Game Page/Settings/Exit", "Game Page/Settings/Gear",
    ];

    public static bool IsHome(HeadlessGame game) =>
        game.IsShowing<UIMainMenu>() && !game.IsShowing<IAPStoreUI>() && Scenery.CanReach(game.Find("Controls/Play"));

    /// <summary>Throws when the map cannot be reached.</summary>
    public static void Go(HeadlessGame game)
    {
        for (var taps = 0; !IsHome(game); taps++)
        {
            if (taps == MostTaps)
                throw new InvalidOperationException($"The screen cannot be left: {Describe()}.");

            if (exits.Select(Reachable).FirstOrDefault(exit => exit is not null) is { } way)
                game.Pointer.Tap(way);
            game.Wait(Pause);
        }

        SceneObject? Reachable(string pathEnd) => Scenery.FindAll(pathEnd).FirstOrDefault(Scenery.CanReach);

        string Describe() =>
            $"{string.Join(", ", Stage.FindAll<UIPage>().Where(page => page.Canvas.IsShown).Select(page => page.GetType().Name))} "
            + $"shown, and in reach only {string.Join(", ", Stage.FindAll<Button>().Select(button => button.SceneObject).Where(Scenery.CanReach))}";
    }
}

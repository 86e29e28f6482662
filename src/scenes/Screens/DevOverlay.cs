/*
 * Builds a tray of developer controls for the game page in two steps, because the tray and the
 * UIGame need each other. Build makes the tray and its level field first, so that they can be
 * given to the UIGame; Connect takes the finished UIGame, reads both back from it and hooks their
 * events to its methods.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The developer's controls on the game page.</summary>
public static class DevOverlay
{
    public static (SceneObject Overlay, InputField LevelInput) Build(SceneObject page)
    {
        var tray = page.Picture("Dev Overlay", "ui/panel_night").At(0, 150, 1060, 280, Anchor.Bottom);
        tray.CatchesPointer = true;
        var overlay = tray.SceneObject.AsLayer(DrawOrder.GamePopUps);
        return (overlay, overlay.InputField("Level", "Level", 196).At(-204, 60, 196, 110));
    }

    /// <summary>Adds the buttons, and the tab without which the overlay cannot be opened.</summary>
    public static void Connect(UIGame game)
    {
        var tab = game.SceneObject.TextButton("Dev", "DEV", ButtonStyle.Neutral, 36);
        tab.At(75, 62, 140, 110, Anchor.BottomLeft).Clicked += game.ShowDevOverlay;
        game.levelInputDev.ValueChanged += game.OnLevelInputChanged;

        Control("Prev", 0, 0, game.PrevButtonDev);
        Control("Next", 2, 0, game.NextButtonDev);
        Control("Reload", 3, 0, game.Reload);
        Control("Hide", 4, 0, game.HideDevOverlay);
        Control("Spawn", 0, 1, game.Spawn);
        Control("Ice", 1, 1, game.SpawnIce);
        Control("+ Item", 2, 1, game.PlusItemsButton);
        Control("- Item", 3, 1, game.MinusItemsButton);
        Control("- Life", 4, 1, LivesManager.RemoveLifeDev);

        // Column 2 is the middle and rows step downwards: "Next" (2, 0) lands at (0, 56), "- Life"
        // (4, 1) at (408, -64). Column 1 of row 0 is left out because the level field from Build
        // already sits there, at x -204.
        void Control(string text, int column, int row, Action act) =>
            game.devOverlay.TextButton(text, text, ButtonStyle.Neutral, 38)
                .At((column - 2) * 204, 56 - row * 120, 196, 116).Clicked += act;
    }
}

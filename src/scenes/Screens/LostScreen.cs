/*
 * Builds the page shown after a loss and hands its parts to a UIGameOver. Nearly all of it hangs
 * under one Content node, so a single fade covers the dimmer, the panel and the buttons together.
 * The pop-up for adding lives is built on the page instead, outside that fade, and is shared by
 * the lives counter and the UIGameOver.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The page after a loss.</summary>
public static class LostScreen
{
    public static UIGameOver Build(SceneObject canvas)
    {
        var page = canvas.Page("Game Over", DrawOrder.Results);
        var content = page.Node("Content");
        var addLives = AddLivesPopUp.Build(page);
        content.Dimmer();

        var panel = content.Picture("Panel", "ui/panel").At(0, 150, 880, 960).SceneObject;
        panel.Picture("Cauldron", "results/lose").At(0, -350, 520, 520, Anchor.Top);
        // Showcase takes its width from the panel, 880 - 170 = 710, so the panel must be sized
        // first. It reaches from 625 to 875 below the panel's top, within its 960.
        var results = panel.Showcase(top: 625, height: 250).Node("Results").Add(new StackLayout { Spacing = 14 });
        panel.Ribbon("LEVEL FAILED", 780, "ui/ribbon_red").At(0, -10, 780, 170, Anchor.Top);

        // The button pulses by its own scale, so it pops in by its holder's.
        var holder = content.Node("Retry").At(0, -470, 620, 170);
        return page.Add(new UIGameOver
        {
            levelFailed = panel.Scalable(),
            backgroundFade = content.Fadable(),
            tryAgainButtonScalable = holder.Scalable(),
            tryAgainButton = holder.LifeButton("Try Again", "TRY AGAIN").Fill(),
            quitInMenuButton =
                content.IconButton("Quit", "QUIT", "icons/home", ButtonStyle.Neutral, 400).At(0, -650, 400, 150),
            levelResultsHolder = results.Transform,
            livesIndicator = content.LivesCounter(0, addLives),
            addLivesPanel = addLives,
        });
    }
}

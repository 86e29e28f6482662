/*
 * Builds the hidden pop-up that sells a life, with the current count on a heart and the time until
 * the next one. AddLivesPanel receives the widgets and runs the pop-up; only the close button is
 * bound here.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The panel that sells a life. The menu and the page after a loss each have one.</summary>
public static class AddLivesPopUp
{
    public static AddLivesPanel Build(SceneObject page)
    {
        var popUp = page.Node("Add Lives").Hidden();
        var dimmer = popUp.Dimmer();
        var panel = popUp.Panel("Panel", "MORE LIVES", 880, 960);

        var showcase = panel.Showcase(top: 120, height: 400);
        showcase.Rays(0, 400, Color.White);
        var heart = showcase.Picture("Heart", "icons/heart").SceneObject.Bobbing(8, 2.2f);
        var count = heart.Caption("Count", "", 130).Fill(new(40, 0, 40, 16));

        panel.Writing("Hint", "Next life in", 52, Anchor.Right).At(-175, 350, 310, 70, Anchor.Bottom);
        var timer = panel.Picture("Timer", "ui/pill").At(175, 350, 290, 90, Anchor.Bottom).SceneObject;
        // The clock is 108 wide with its middle 30 from the pill's left edge, so it reaches 84 in,
        // just where the room for the time begins.
        timer.Picture("Icon", "icons/clock").At(30, 4, 108, 108, Anchor.Left);
        var time = timer.Caption("Text", "", 50).Fill(new(84, 8, 24, 8));

        // The price is read from AddLivesPanel, so the label follows a change made there.
        var buy = panel.IconButton("Buy", $"+1 LIFE   {AddLivesPanel.Price}", "icons/coin", ButtonStyle.Buy, 640);
        var close = panel.CloseButton();
        var addLives = popUp.Add(new AddLivesPanel
        {
            panel = panel.RectNode,
            hidePos = new(0, -1560),
            backgroundImage = dimmer,
            button = buy.At(0, 170, 640, 160, Anchor.Bottom),
            closeButton = close,
            livesAmountText = count,
            timeText = time,
        });
        close.Clicked += AudioController.PlayButtonSound;
        // Bound down here because Hide belongs to the component, which has to exist first.
        close.Clicked += addLives.Hide;
        return addLives;
    }
}

/*
 * Builds the page shown after a win and hands its parts to a UIComplete. The celebration, with the
 * title, the prize and the particles, is one hidden node, so that activating it sets off its
 * pop-in animations together. The reward and the buttons stay outside it and have scale or fade
 * handles of their own, by which the UIComplete can bring them in separately.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The page after a win.</summary>
public static class WonScreen
{
    public static UIComplete Build(SceneObject canvas)
    {
        var page = canvas.Page("Level Complete", DrawOrder.Results);
        page.Dimmer();
        var celebration = Celebration(page);
        // The title node pops in by its own scale, while the ribbon inside it is what the
        // UIComplete gets to scale, so the two animations don't overwrite each other.
        var title = celebration.Node("Title").At(0, 620, 960, 170).PoppingIn(0.45f, from: 0);
        var ribbon = title.Ribbon("LEVEL COMPLETE!", 960).At(0, 0, 960, 170);

        var reward = page.Picture("Reward", "ui/panel_night").At(0, -240, 440, 170).SceneObject;
        reward.Picture("Icon", "icons/coin").At(100, 2, 130, 130, Anchor.Left);
        // The left inset of 170 clears the coin, which is centred at 100 and 130 wide and so ends
        // at 165.
        var amount = reward.Caption("Text", "", 96).Fill(new(170, 10, 30, 14)).Tinted(Palette.Coin);

        var next = page.TextButton("Continue", "CONTINUE", ButtonStyle.Go, 72).At(0, -470, 620, 170);
        var quit = page.IconButton("Quit", "QUIT", "icons/home", ButtonStyle.Neutral, 400).At(0, -650, 400, 150);

        // The video offer is never faded in, yet it takes taps: it keeps to the corners, away from everything else.
        var triple = page.TextButton("Triple", "GET x3", ButtonStyle.Buy, 36).At(100, 55, 200, 110, Anchor.BottomLeft);
        var noThanks = page.TextButton("No Thanks", "NO, THANKS", ButtonStyle.Neutral, 36)
            .At(-150, 55, 300, 110, Anchor.BottomRight);

        // Fadable adds a canvas group to the object it is called on. The page has one for
        // everything, and three buttons have another inside it; the quit button has none and fades
        // only with the page.
        return page.Add(new UIComplete
        {
            backgroundFade = page.Fadable(),
            levelCompleteLabel = ribbon.SceneObject.Scalable(),
            currencyPanel = page.CoinCounter(360, sells: false),
            rewardLabel = reward.Scalable(),
            rewardAmountText = amount,
            multiplyRewardButtonFade = triple.SceneObject.Fadable(),
            multiplyRewardButton = triple,
            noThanksButtonText = noThanks.SceneObject.Fadable(),
            noThanksButton = noThanks,
            continueButtonFade = next.SceneObject.Fadable(),
            continueButton = next,
            quitInMenuButton = quit,
            celebration = celebration,
        });
    }

    private static SceneObject Celebration(SceneObject page)
    {
        var celebration = page.Node("Celebration").Hidden();
        // The glow and the rays are children of the prize, though larger than its 640, so they
        // grow from nothing along with the cauldron.
        var prize = celebration.Node("Prize").At(0, 190, 640, 640).PoppingIn(0.5f, from: 0);
        prize.Picture("Glow", "fx/glow").At(0, 0, 1200, 1200).Tinted(Palette.Magic.Faded(0.7f));
        prize.Rays(0, 1400, Palette.Coin);
        prize.Picture("Cauldron", "results/win").Fill().SceneObject.Bobbing(10, 2.8f);

        // The particles hang on the celebration and not on the prize, whose scale starts at 0.
        // Their order, 131, puts them over this page and still under the store at 140.
        celebration.Node("Burst").At(0, 250, 0, 0).AddParticles("win_burst", DrawOrder.Results + 1, true);
        celebration.Node("Confetti").At(0, 40, 0, 0, Anchor.Top).AddParticles("confetti", DrawOrder.Results + 1, true);
        return celebration;
    }
}

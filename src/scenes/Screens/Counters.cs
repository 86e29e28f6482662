using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The counters of coins and lives. Each hangs in the top row, at a distance from the middle.</summary>
public static class Counters
{
    extension(SceneObject parent)
    {
        /// <param name="sells">Shows the button for more coins, which the page binds.</param>
        public CurrencyUIPanelSimple CoinCounter(float x, bool sells = true)
        {
            var (counter, icon, text, add) = parent.Counter("Coins", "icons/coin", x);
            add.SceneObject.SetActive(sells);
            if (!sells)
                text.Fill(new(92, 8, 30, 8));
            return counter.Add(new CurrencyUIPanelSimple { text = text, icon = icon, addButton = add });
        }

        public LivesIndicator LivesCounter(float x, AddLivesPanel addLivesPanel)
        {
            var (counter, heart, text, add) = parent.Counter("Lives", "icons/heart", x);
            var count = heart.SceneObject.Caption("Count", "", 48).Fill(new(10, 0, 10, 8));

            // A second heart, which covers the count.
            var infinite = heart.SceneObject.Picture("Infinite", "icons/heart").Fill();
            infinite.SceneObject.Hidden().Picture("Mark", "icons/infinity").At(0, 5, 80, 80);
            return counter.Add(new LivesIndicator
            {
                livesCountText = count,
                infinityImage = infinite,
                durationText = text,
                addButton = add,
                addLivesPanel = addLivesPanel,
            });
        }

        private (SceneObject Counter, Image Icon, Label Text, Button Add) Counter(string name, string icon, float x)
        {
            var counter = parent.Picture(name, "ui/pill").At(x, ScreenPieces.TopRow, 290, 90, Anchor.Top).SceneObject;
            return (
                counter,
                counter.Picture("Icon", icon).At(34, 0, 112, 112, Anchor.Left),
                counter.Caption("Text", "", 44).Fill(new(92, 8, 72, 8)),
                counter.RoundButton("Add", "icons/plus", ButtonStyle.Go).At(-32, -2, 84, 84, Anchor.Right));
        }
    }
}

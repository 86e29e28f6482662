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
            var picture = counter.Picture("Icon", icon).At(34, 0, 112, 112, Anchor.Left);
            var text = counter.Caption("Text", "", 44);
            var add = counter.RoundButton("Add", "icons/plus", ButtonStyle.Go).At(-32, -2, 84, 84, Anchor.Right);
            text.SceneObject.Add(new RoomBeside { AddButton = add.SceneObject });
            return (counter, picture, text, add);
        }
    }

    /// <summary>Gives a counter's text the room of the add button while that is away.</summary>
    private sealed class RoomBeside : Component
    {
        public required SceneObject AddButton { get; init; }

        protected override void AfterFrame() => RectNode.Fill(new(92, 8, AddButton.IsActive ? 76 : 24, 8));
    }
}

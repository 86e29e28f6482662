using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The pieces that the pages and their pop-ups share.</summary>
public static class ScreenPieces
{
    /// <summary>The middle of the top row of counters, from the top edge.</summary>
    public const float TopRow = -76;

    extension(SceneObject parent)
    {
        /// <summary>A page's own canvas under the main one.</summary>
        public SceneObject Page(string name, int order) => parent.Node(name).AsLayer(order);

        /// <summary>A closed pop-up, which dims the screen and pops its panel in whenever it is activated.</summary>
        public (SceneObject PopUp, SceneObject Panel) PopUp(string name, string title, float width, float height)
        {
            var popUp = parent.Node(name).Hidden().FadingIn();
            popUp.Dimmer();
            return (popUp, popUp.Panel("Panel", title, width, height).PoppingIn());
        }

        /// <summary>The sunken part of a panel that shows off a picture, at a distance from the panel's top.</summary>
        public SceneObject Showcase(float top, float height) =>
            parent.Picture("Showcase", "ui/panel_inset")
                .At(0, -top - height / 2, parent.RectNode.Size.X - 170, height, Anchor.Top).SceneObject;

        /// <summary>Slowly turning rays, to lie behind something precious.</summary>
        public SceneObject Rays(float y, float size, Color color) =>
            parent.Picture("Rays", "fx/rays").At(0, y, size, size).Tinted(color).SceneObject.Turning(24);

        /// <summary>A wide button with an icon after its caption.</summary>
        public Button IconButton(string name, string text, string icon, ButtonStyle style, float width)
        {
            var button = parent.TextButton(name, text, style, 64).At(0, 0, width, 160);
            button.Face.Transform.At("Text").Fill(new(40, 6, 140, 26));
            button.Face.Picture("Icon", icon).At(-100, 10, 96, 96, Anchor.Right);
            return button;
        }

        /// <summary>A wide button that costs a life, and says so.</summary>
        public Button LifeButton(string name, string text)
        {
            var button = parent.IconButton(name, text, "icons/heart", ButtonStyle.Go, 600);
            button.Face.Transform.At("Icon").Caption("Cost", "-1", 42).Fill(new(0, 0, 0, 6));
            return button;
        }

        /// <summary>The label that the menu and the game page share, in the top left corner.</summary>
        public Label LevelLabel()
        {
            var pill = parent.Picture("Level Label", "ui/pill").At(152, TopRow, 264, 90, Anchor.TopLeft);
            var label = pill.SceneObject.Caption("Text", "", 46).Fill(new(24, 8)).Tinted(Palette.Parchment);
            label.SceneObject.Add(new UILevelNumberText { uIScalableObject = pill.SceneObject.Scalable() });
            return label;
        }

        public UIScalableObject Scalable() => new() { rect = parent.RectNode };

        public UIFade Fadable() => new() { fadeCanvasGroup = parent.Add<CanvasGroup>() };
    }
}

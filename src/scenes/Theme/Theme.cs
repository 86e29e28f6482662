namespace Hollowcrest.Scenes;

/// <summary>The shared pieces that every screen is built from. Each adds a named child to a parent.</summary>
public static class Theme
{
    private const float OutlinePerEm = 0.09f;

    public static Camera Camera() =>
        new SceneObject("Main Camera") { Transform = { LocalPosition = new(0, 0, -10) } }
            .Add(new Camera { Background = Palette.Night });

    /// <summary>A canvas of its own that covers the window.</summary>
    public static SceneObject Screen(string name, int order) => SceneObject.Ui(name).AsScreen(order);

    extension(SceneObject parent)
    {
        /// <summary>Makes this object, a template for instance, a canvas that covers the window.</summary>
        public SceneObject AsScreen(int order)
        {
            parent.Add<CanvasScaler>();
            return parent.AsLayer(order);
        }

        /// <summary>Makes this object a canvas with its own place in the drawing order.</summary>
        public SceneObject AsLayer(int order)
        {
            parent.Add(new Canvas { Order = order });
            parent.Add<InputRaycaster>();
            return parent;
        }

        /// <summary>An empty node that covers its parent until it is placed.</summary>
        public SceneObject Node(string name) => SceneObject.Ui(name, parent.Transform).Fill();

        /// <summary>A picture in the middle of its parent, at the size that it was drawn for.</summary>
        public Image Picture(string name, string sprite)
        {
            var image = parent.Node(name).Add(new Image { Sprite = Assets.Sprite(sprite) });
            image.RectNode.Place(Vector2.Zero, image.Sprite!.Size);
            return image;
        }

        /// <summary>Dims everything behind it and takes its clicks.</summary>
        public Image Dimmer(string name = "Dimmer") =>
            parent.Node(name).Add(new Image { Color = Palette.Dim, CatchesPointer = true });

        /// <summary>White, outlined text, for buttons and over art.</summary>
        public Label Caption(string name, string text, float size, Vector2? alignment = null, bool wraps = false) =>
            parent.Node(name).Add(new Label
            {
                Text = text,
                FontSize = size,
                Alignment = alignment ?? Anchor.Center,
                Wraps = wraps,
                OutlineColor = Palette.Outline,
                OutlineWidth = size * OutlinePerEm,
            });

        /// <summary>Dark text, for parchment.</summary>
        public Label Writing(string name, string text, float size, Vector2? alignment = null) =>
            parent.Node(name).Add(new Label
            {
                Text = text,
                FontSize = size,
                Alignment = alignment ?? Anchor.Center,
                Wraps = true,
                Color = Palette.Ink,
            });

        /// <summary>A banner with a title, which is its child "Text".</summary>
        public Image Ribbon(string title, float width, string sprite = "ui/ribbon")
        {
            var ribbon = parent.Picture("Ribbon", sprite).At(0, 0, width, 170, Anchor.Top);
            ribbon.SceneObject.Caption("Text", title, 72).Fill(new(110, 10, 110, 50));
            return ribbon;
        }

        /// <summary>A framed parchment in the middle of its parent, with its title at "Ribbon/Text".</summary>
        public SceneObject Panel(string name, string title, float width, float height)
        {
            var panel = parent.Picture(name, "ui/panel").At(0, 0, width, height);
            panel.CatchesPointer = true;
            panel.SceneObject.Ribbon(title, width - 180).RectNode.AnchoredPosition = new(0, -10);
            return panel.SceneObject;
        }

        /// <summary>A button that is a picture. Whatever is added to its child "Face" squashes with it.</summary>
        public Button PictureButton(string name, string sprite, string? disabledSprite = null)
        {
            var normal = Assets.Sprite(sprite);
            var button = parent.Node(name).Add<Button>().At(0, 0, normal.Size.X, normal.Size.Y);
            var face = button.SceneObject.Picture("Face", sprite).Fill();
            face.CatchesPointer = true;
            face.SceneObject.Add(new ButtonFace
            {
                Button = button,
                Looks = disabledSprite is null ? null : (face, normal, Assets.Sprite(disabledSprite)),
            });
            return button;
        }

        /// <summary>A wide button with its caption at "Face/Text".</summary>
        public Button TextButton(string name, string text, ButtonStyle style, float fontSize = 60)
        {
            var button = parent.PictureButton(name, ArtOf("button", style), "ui/button_disabled").At(0, 0, 520, 150);
            button.Face.Caption("Text", text, fontSize).Fill(new(30, 6, 30, 26));
            return button;
        }

        /// <summary>A round button with its icon at "Face/Icon".</summary>
        public Button RoundButton(string name, string icon, ButtonStyle style)
        {
            var button = parent.PictureButton(name, ArtOf("round", style));
            var picture = button.Face.Picture("Icon", icon).Fill().RectNode;
            (picture.AnchorMin, picture.AnchorMax) = (new(0.2f, 0.25f), new(0.8f, 0.85f));
            return button;
        }

        /// <summary>The cross on the top right corner of a panel.</summary>
        public Button CloseButton(string name = "Close") =>
            parent.RoundButton(name, "icons/close", ButtonStyle.Close).At(-35, -45, 120, 120, Anchor.TopRight);
    }

    extension(Button button)
    {
        public SceneObject Face => button.Transform.At("Face");
    }

    private static string ArtOf(string shape, ButtonStyle style) => $"ui/{shape}_{style.ToString().ToLowerInvariant()}";
}

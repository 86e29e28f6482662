namespace Hollowcrest.Scenes;

/// <summary>The shared pieces of lists and forms.</summary>
public static class FormPieces
{
    public const float FieldHeight = 110;

    private const float CaretWidth = 4;
    private static readonly Insets fieldPadding = new(32, 8);

    extension(SceneObject parent)
    {
        /// <summary>Covers its parent until it is placed. What scrolls goes into "Viewport/Content".</summary>
        public ScrollView ScrollView(string name, float contentHeight)
        {
            var view = parent.Node(name);
            view.Add(new Image { Color = Color.Clear, CatchesPointer = true });
            var viewport = view.Node("Viewport");
            viewport.Add<ClipArea>();

            var content = viewport.Node("Content").RectNode;
            (content.AnchorMin, content.Pivot) = (Anchor.TopLeft, Anchor.Top);
            content.ExtraSize = new(0, contentHeight);
            return view.Add(new ScrollView { Content = content });
        }

        /// <summary>A box for one line of text, with its hint at "Placeholder".</summary>
        public InputField InputField(string name, string placeholder, float width, float fontSize = 44)
        {
            var box = parent.Picture(name, "ui/field").At(0, 0, width, FieldHeight);
            box.CatchesPointer = true;
            var node = box.SceneObject;
            var highlight = node.Picture("Highlight", "ui/field_focus").Fill();
            var hint = node.Writing("Placeholder", placeholder, fontSize, Anchor.Left).Fill(fieldPadding);

            var viewport = node.Node("Viewport").Fill(fieldPadding);
            viewport.Add<ClipArea>();
            var line = viewport.Node("Line").Add(
                new Label { FontSize = fontSize, Alignment = Anchor.Left, ShrinksToFit = false, Color = Palette.Ink });
            var caret = line.SceneObject.Node("Caret").Add(new Image { Color = Palette.Neutral });

            var field = node.Add<InputField>();
            node.Add(new InputFieldFace
            {
                Field = field,
                Line = line,
                Caret = caret.At(0, 0, CaretWidth, fontSize * 1.2f, Anchor.Left),
                Placeholder = hint.Tinted(Palette.Ink.Faded(0.35f)),
                Highlight = highlight,
            });
            return field;
        }

        /// <summary>Turns on a dark plate, which sets it off from whatever is being waited for.</summary>
        public SceneObject Spinner()
        {
            var plate = parent.Picture("Spinner", "ui/panel_night").At(0, 0, 280, 280).SceneObject;
            plate.Picture("Wheel", "ui/spinner").At(0, 0, 200, 200).SceneObject.Add<ImageSpiner>();
            return plate;
        }

        /// <summary>The name of an input field, over its box.</summary>
        public Label FieldTitle(string text) =>
            parent.Writing("Title", text, 40, Anchor.Left).Fill(new(14, -58, 70, FieldHeight + 4));
    }
}

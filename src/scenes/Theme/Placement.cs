namespace Hollowcrest.Scenes;

/// <summary>Places a UI piece and hands it back, so that a builder says what and where in one line.</summary>
public static class Placement
{
    extension(SceneObject node)
    {
        /// <summary>Puts the middle at an offset from an anchor of the parent, by default its middle.</summary>
        public SceneObject At(float x, float y, float width, float height, Vector2? anchor = null) =>
            node.RectNode.Place(new(x, y), new(width, height), anchor).SceneObject;

        public SceneObject Fill(Insets margin = default) => node.RectNode.Fill(margin).SceneObject;

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }
    }

    extension<T>(T piece) where T : Component
    {
        public T At(float x, float y, float width, float height, Vector2? anchor = null)
        {
            piece.SceneObject.At(x, y, width, height, anchor);
            return piece;
        }

        public T Fill(Insets margin = default)
        {
            piece.SceneObject.Fill(margin);
            return piece;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}

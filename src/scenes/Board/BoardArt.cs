using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>What the builders of the board pieces share.</summary>
internal static class BoardArt
{
    /// <summary>The pictures are drawn larger than they are used, to stay crisp when a hit swells them.</summary>
    private const float PictureUnitsPerWorldUnit = 178.3f;

    /// <summary>One swing there and back over a run of an animation, between -1 and 1.</summary>
    public static float Swing(float run) => MathF.Sin(run * MathF.Tau);

    /// <summary>A template that stands firm. It counts as a wall, so the cage turns away from it.</summary>
    public static SceneObject Obstacle(string name, Collider collider)
    {
        var obstacle = Template.Create(name);
        obstacle.Layer = PhysicsHelper.LAYER_WALL;
        obstacle.Add(collider);
        return obstacle;
    }

    extension(SceneObject parent)
    {
        /// <summary>A picture of art/board at the size it was drawn for.</summary>
        public SpriteRenderer Piece(string picture, int order = DrawOrder.BoardPieces, Vector2 position = default)
        {
            var sprite = $"board/{picture}";
            var width = Assets.Sprite(sprite).Size.X / PictureUnitsPerWorldUnit;
            return parent.Art(picture, sprite, width, order, position);
        }

        /// <summary>The faint panel that marks out a zone.</summary>
        public SpriteRenderer Band(Vector2 size, Color color, Vector2 position = default) =>
            parent.Child("Band", position).Add(new SpriteRenderer
            {
                Sprite = Assets.Sprite("board/wind_band"),
                Size = size,
                Color = color,
                Order = DrawOrder.Zones,
            });

        /// <summary>Keeps a piece alive with one animation that never ends.</summary>
        public void Idles(float period, Action<float> pose) =>
            parent.Add(new Animator { States = [new("Idle", period, pose) { Loops = true }] });
    }
}

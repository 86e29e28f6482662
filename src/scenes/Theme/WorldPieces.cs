namespace Hollowcrest.Scenes;

/// <summary>The shared pieces that things on the field are built from. Lengths are in world units.</summary>
public static class WorldPieces
{
    extension(SceneObject parent)
    {
        public SceneObject Child(string name, Vector2 position = default) =>
            new(name, parent.Transform) { Transform = { LocalPosition = new(position, 0) } };

        /// <summary>A picture of a given width, in its own proportions.</summary>
        public SpriteRenderer Art(string name, string sprite, float width, int order, Vector2 position = default)
        {
            var picture = Assets.Sprite(sprite);
            var size = picture.Size * (width / picture.Size.X);
            return parent.Child(name, position).Add(new SpriteRenderer { Sprite = picture, Size = size, Order = order });
        }

        /// <summary>Puts an effect of assets/particles on this object: a system for each of its layers.</summary>
        public ParticleSystem AddParticles(string effect, int order = DrawOrder.Effects, bool playsWhenEnabled = false)
        {
            foreach (var layer in Assets.Json<ParticleSettings[]>($"particles/{effect}"))
                parent.Add(new ParticleSystem { Settings = layer, Order = order, PlaysWhenEnabled = playsWhenEnabled });
            return parent.Get<ParticleSystem>();
        }
    }
}

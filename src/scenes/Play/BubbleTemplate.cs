using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>A glass bubble with an ingredient in it, and its shadow.</summary>
public static class BubbleTemplate
{
    // A hit acts on the mesh from 0.4 of its units out, and the aim from 1. At this size the two reach the rim over
    // different stretches of the distance curve, so that the one curve can shape both a squash and a stretch.
    private const float MeshRadius = 0.3f;

    // The pictures leave a margin around the outline.
    private const float PictureRadius = BubbleBehavior.DEFAULT_RADIUS * 128 / 124;

    public static SceneObject Build()
    {
        var tuning = Assets.Json<Tuning>("tuning/bubble");
        var bubble = Template.Create("Bubble");
        bubble.Tag = PhysicsHelper.TAG_BUBBLE;
        bubble.Add(new RigidBody { Mass = tuning.Mass, LinearDrag = tuning.LinearDrag, Material = tuning.Material });

        var solid = bubble.Child("Collider");
        (solid.Tag, solid.Layer) = (PhysicsHelper.TAG_BUBBLE, PhysicsHelper.LAYER_BUBBLE);
        var magnet = bubble.Child("Magnet");
        magnet.Layer = PhysicsHelper.LAYER_MAGNET;

        bubble.Add(new BubbleBehavior
        {
            forceMult = tuning.ForceMult,
            colliderRef = solid.Add(new CircleCollider { Radius = BubbleBehavior.DEFAULT_RADIUS }),
            attractionTrigger = magnet.Add(new CircleCollider { IsTrigger = true }),
            graphics = Graphics(bubble.Child("Graphics"), tuning),
        });
        return bubble;
    }

    private static BubbleGraphicsBehavior Graphics(SceneObject graphics, Tuning tuning)
    {
        // The rim's 32 points give the outline, and a squash's gentle bend needs only one ring inside. That is 96
        // triangles on each of a bubble's four layers, and software GL pays for each, so a round bubble is drawn as
        // squares: none of its pictures reaches outside the circle.
        var mesh = Mesh.Disc(MeshRadius, rings: 2, segments: 32, squareAtRest: true);
        graphics.Transform.LocalScale = new(PictureRadius / MeshRadius);
        graphics.Add(new MeshRenderer
        {
            Mesh = mesh,
            Order = DrawOrder.Bubbles,
            Material = new(
                Layer("body") with { ColorProperty = BubbleGraphicsBehavior.ColorProperty },
                new(TextureProperty: BubbleGraphicsBehavior.IconProperty),
                Layer("gloss")),
        });

        // On the same mesh, the shadow takes every shape that the bubble does.
        var shadow = graphics.Child("Shadow", new Vector2(0.14f, -0.24f) * MeshRadius);
        shadow.Transform.LocalScale = new(1.2f);
        shadow.Add(new MeshRenderer { Mesh = mesh, Order = DrawOrder.Shadows, Material = new(Layer("shadow")) });

        return graphics.Add(new BubbleGraphicsBehavior
        {
            squishCurve = tuning.SquishCurve,
            distanceCurve = tuning.DistanceCurve,
            maxDist = tuning.MaxDist,
            maxForce = tuning.MaxForce,
            mergeCurve = tuning.MergeCurve,
            mergeScaleCurve = tuning.MergeScaleCurve,
        });
    }

    private static MaterialLayer Layer(string picture) => new(Assets.Sprite($"bubble/{picture}").Texture);

    private sealed class Tuning
    {
        public required float Mass { get; init; }
        public required float LinearDrag { get; init; }
        public required PhysicsMaterial Material { get; init; }
        public required float ForceMult { get; init; }
        public required float MaxDist { get; init; }
        public required float MaxForce { get; init; }
        public required Curve DistanceCurve { get; init; }
        public required Curve SquishCurve { get; init; }
        public required Curve MergeCurve { get; init; }
        public required Curve MergeScaleCurve { get; init; }
    }
}

using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>What the tests of play ask of a bubble, and do to it.</summary>
internal static class BubbleProbes
{
    extension(BubbleBehavior bubble)
    {
        public Vector2 Place => bubble.Transform.Position2D;

        public (Branch Branch, int Stage) Kind => (bubble.Data.branch, bubble.Data.stageId);

        /// <summary>The width and the height of what is drawn, as shares of those of the mesh as it was made.</summary>
        public Vector2 DrawnSize => SizeOf(bubble.Graphics.MeshRenderer.Mesh.Shown) / SizeOf(RoundMesh);

        /// <summary>Round, and drawn with the few triangles that a round bubble needs.</summary>
        public bool IsRound => bubble.Graphics.MeshRenderer.Mesh is { IsDeformed: false } mesh &&
            mesh.Vertices.SequenceEqual(RoundMesh.Vertices);

        public void Encase() => LevelController.IceSpecialEffect.ApplyEffect(bubble);
    }

    private static Mesh RoundMesh => Stage.FindAll<LevelController>().Single()
        .bubbleTemplate.Get<BubbleBehavior>().Graphics.SceneObject.Get<MeshRenderer>().Mesh;

    private static Vector2 SizeOf(Mesh mesh) =>
        mesh.Vertices.Aggregate(Vector2.Max) - mesh.Vertices.Aggregate(Vector2.Min);
}

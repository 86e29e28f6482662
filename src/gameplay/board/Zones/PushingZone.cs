namespace Orvane.BubbleMerge;

/// <summary>An area that pushes the bubbles inside it at every physics step.</summary>
public abstract class PushingZone : Component, ITriggerListener
{
    public float force;

    protected readonly List<BubbleBehavior> activeBubbles = [];

    public void TriggerEntered(Collider other)
    {
        if (other.Bubble is not { } bubble || activeBubbles.Contains(bubble))
            return;

        activeBubbles.Add(bubble);
        Greet(bubble);
    }

    public void TriggerExited(Collider other)
    {
        if (other.Bubble is { } bubble)
            activeBubbles.Remove(bubble);
    }

    protected override void PhysicsStep()
    {
        foreach (var bubble in activeBubbles)
            Push(bubble.RB, bubble.Transform.Position2D);
    }

    protected virtual void Greet(BubbleBehavior bubble) { }

    protected abstract void Push(RigidBody body, Vector2 position);

    /// <summary>Pushes along an offset from a source, with a strength that has faded to nothing at the reach.</summary>
    protected void Repel(RigidBody body, Vector2 offset, float reach) =>
        body.AddImpulse(Clock.FixedDelta * (1 - Maths.InverseLerp(0, reach, offset.Length())) * force * offset.Unit());
}

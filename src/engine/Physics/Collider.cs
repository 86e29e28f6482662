namespace Hollowcrest.Engine;

/// <summary>A shape that follows its transform: solid, or a trigger that only notices what overlaps it.</summary>
public abstract class Collider : Component
{
    [NotCopied] private readonly Outline outline = new();
    [NotCopied] private Matrix3x2? tracedAt;

    protected Collider() => Solid = new(this);

    public bool IsTrigger { get; init; }

    /// <summary>Where the shape's origin lies in the object's local space.</summary>
    public Vector2 Offset { get; init; }

    [NotCopied] private (int Rearrangements, RigidBody? Body)? body;

    /// <summary>The nearest rigid body on or above the object. Without one the collider is static.</summary>
    public RigidBody? Body
    {
        get
        {
            // Every step asks it of every collider, and the search climbs through every component above.
            if (body is not { } found || found.Rearrangements != SceneObject.Rearrangements)
                body = found = (SceneObject.Rearrangements, SceneObject.FindInParents<RigidBody>());
            return found.Body;
        }
    }

    /// <summary>Rises with every enabling, which tells one life of a pooled object from the next.</summary>
    [field: NotCopied]
    internal int Ticket { get; private set; }

    /// <summary>The body as of the last step.</summary>
    [field: NotCopied]
    internal RigidBody? Carrier { get; private set; }

    internal bool IsInWorld => IsRunning && Carrier is null or { IsInWorld: true };

    [field: NotCopied]
    internal Audience Audience { get; } = new();

    [field: NotCopied]
    internal Solid Solid { get; }

    [field: NotCopied]
    internal List<Collider> Ignored { get; } = [];

    /// <summary>The shape in the world, as the transform has it now.</summary>
    internal Outline Outline
    {
        get
        {
            var toWorld = Transform.WorldMatrix2D;
            if (tracedAt != toWorld)
            {
                Trace(outline, toWorld);
                tracedAt = toWorld;
            }

            return outline;
        }
    }

    protected override void WhenEnabled() => Ticket = Simulation.Add(this);

    protected override void WhenDisabled()
    {
        Simulation.Remove(this);
        Solid.Remove();
        foreach (var other in Ignored)
            other.Ignored.Remove(this);
        Ignored.Clear();
    }

    internal void BeginStep()
    {
        Carrier = Body;
        Audience.Gather(SceneObject, Carrier?.SceneObject);
        if (IsInWorld && !IsTrigger)
            Solid.Fit();
        else
            Solid.Remove();
    }

    private protected abstract void Trace(Outline outline, Matrix3x2 toWorld);

    private protected void ShapeChanged() => tracedAt = null;
}

using nkast.Aether.Physics2D.Dynamics;

namespace Hollowcrest.Engine;

/// <summary>Moves its object by a velocity, with the colliders on and below it. It neither falls nor spins.</summary>
public sealed class RigidBody : Component
{
    // Drag alone never quite stops a body.
    private const float RestingSpeed = 1e-3f;

    [NotCopied] private Vector2 force;
    [NotCopied] private Vector2 knownPosition;

    public Vector2 Velocity { get; set; }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float LinearDrag { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Keeps its velocity whatever hits, pushes or drags it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While this is off, the body and its colliders are not in the world at all.</summary>
    public bool IsSimulated { get; set; } = true;

    public PhysicsMaterial? Material { get; set; }

    internal bool IsInWorld => IsRunning && IsSimulated;

    [field: NotCopied]
    internal int Ticket { get; private set; }

    /// <summary>The body's counterpart in the solver, while it is in the world.</summary>
    [field: NotCopied]
    internal Body? Twin { get; private set; }

    private bool IsFree => IsSimulated && !IsKinematic;

    public void AddImpulse(Vector2 impulse)
    {
        if (IsFree)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 amount)
    {
        if (IsFree)
            force += amount;
    }

    protected override void WhenEnabled() => Ticket = Simulation.Add(this);

    protected override void WhenDisabled()
    {
        Simulation.Remove(this);
        LeaveWorld();
        force = Vector2.Zero;
    }

    /// <summary>Tells the solver what the game has done to the body since the last step.</summary>
    internal void BeginStep()
    {
        if (IsFree)
            Velocity = (Velocity + force * (Clock.FixedDelta / Mass)) / (1 + LinearDrag * Clock.FixedDelta);
        force = Vector2.Zero;
        if (!IsSimulated)
        {
            LeaveWorld();
            return;
        }

        var position = Transform.Position2D;
        if (Twin is null)
            Twin = Solver.AddBody(position);
        else if (position != knownPosition)
            Twin.Position = position.ToSolver();
        knownPosition = position;

        var speed = Velocity.Length();
        Velocity *= speed < RestingSpeed ? 0 : Math.Min(1, Solver.TopSpeed / speed);
        Twin.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Twin.LinearVelocity = Velocity.ToSolver();
    }

    /// <summary>The solver works a mass out anew whenever a collider goes or the kind of body changes.</summary>
    internal void RestoreMass()
    {
        if (Twin is not null && !IsKinematic && Twin.Mass != Mass)
            Twin.Mass = Mass;
    }

    internal void EndStep()
    {
        if (Twin is null)
            return;

        Velocity = Twin.LinearVelocity.ToGame();
        if (Twin.Position == knownPosition.ToSolver())
            return;

        Transform.Position2D = Twin.Position.ToGame();
        knownPosition = Transform.Position2D;
    }

    private void LeaveWorld()
    {
        Twin?.World.Remove(Twin);
        Twin = null;
    }
}

namespace Orvane.BubbleMerge;

/// <summary>One mouth of a pair: it draws a free bubble in, and its neighbour shoots the bubble out.</summary>
public sealed class TeleportBehavior : Component, ITriggerListener
{
    private const float DrawInDuration = 0.15f;
    private const float EmergeDuration = 0.15f;
    private const float ExitImpulse = 10;

    // Every exit gives a bubble its full speed back, so one that finds its way in again might never come to rest.
    private const int MostPassesInATurn = 3;

    public required Transform teleportPoint;
    public required Transform forwardPoint;
    public required Transform upPos;
    public required Transform downPos;

    /// <summary>What is painted in the pair's colour.</summary>
    public required SpriteRenderer[] pairMarks;
    public required Color[] pairColors;
    public required string particleName;

    private readonly List<BubbleBehavior> drawnInBubbles = [];
    private readonly List<BubbleBehavior> teleportedBubbles = [];
    private readonly Dictionary<BubbleBehavior, float> times = [];
    private readonly Dictionary<BubbleBehavior, int> passes = [];
    private int turnOfPasses;

    public enum PointPos
    {
        On = 0,
        Left = 1,
        Right = 2,
    }

    public TeleportBehavior? Neighbour { get; set; }

    public PointPos InsidePosition { get; set; }

    public Vector3 teleportPosition => teleportPoint.Position;

    public Vector3 forwardDirection => (forwardPoint.Position - teleportPosition).Unit();

    /// <summary>Takes on the colour of the level's first, second or later pair.</summary>
    public void ShowPair(int pairIndex)
    {
        foreach (var mark in pairMarks)
            mark.Color = pairColors[pairIndex % pairColors.Length];
    }

    public PointPos GetPointPos(Vector2 point)
    {
        var (up, down) = (upPos.Position2D, downPos.Position2D);
        return ((point.Y - up.Y) * (down.X - up.X) - (point.X - up.X) * (down.Y - up.Y)) switch
        {
            > 0 => PointPos.Left,
            < 0 => PointPos.Right,
            _ => PointPos.On,
        };
    }

    /// <summary>Whether a point has passed the line of the mouth.</summary>
    public bool IsPointInside(Vector2 point) => GetPointPos(teleportPoint.Position2D) == GetPointPos(point);

    public void TriggerEntered(Collider other)
    {
        if (Neighbour is not { } exit || other.SceneObject.Layer != PhysicsHelper.LAYER_BUBBLE)
            return;
        if (other.FreeBubble is not { } bubble || teleportedBubbles.Contains(bubble) || !CountPass(bubble))
            return;

        drawnInBubbles.Add(bubble);
        bubble.Lifetime.WhenEnded(() => Forget(bubble));
        bubble.DisablePhysics();
        bubble.RB.Velocity = Vector2.Zero;
        bubble.SetTeleport(this);
        bubble.DOMove(teleportPosition, DrawInDuration).SetEasing(Ease.Type.QuadIn)
            .OnComplete(() =>
            {
                drawnInBubbles.Remove(bubble);
                exit.TeleportBubble(bubble);
            })
            .EndsWith(bubble.Lifetime);
    }

    /// <summary>Puts a bubble out of this mouth.</summary>
    public void TeleportBubble(BubbleBehavior bubble)
    {
        if (times.TryAdd(bubble, Clock.Time))
        {
            teleportedBubbles.Add(bubble);
            bubble.Lifetime.WhenEnded(() => Forget(bubble));
        }

        bubble.DisablePhysics();
        bubble.Transform.Position = teleportPosition;
        bubble.RB.Velocity = Vector2.Zero;
        bubble.RB.AddImpulse(ExitImpulse * forwardDirection.AsVector2());

        // Until its collider is back, a blast could throw it through a wall.
        bubble.RB.IsKinematic = true;
        bubble.SetTeleport(this);
        ParticlesController.PlayParticle(particleName)?.SetPosition(Transform.Position).SetRotation(Transform.Rotation);
        AudioController.PlaySound(AudioController.Sounds.launchBubbleSound);
    }

    protected override void FirstFrame() => InsidePosition = GetPointPos(teleportPoint.Position2D);

    protected override void PhysicsStep()
    {
        // An upgrade starts a bubble afresh, collider and all, wherever it is.
        foreach (var bubble in drawnInBubbles)
            bubble.DisablePhysics();

        // One that is about to meet a wall gets its collider back early, so that it bounces.
        for (var i = teleportedBubbles.Count - 1; i >= 0; i--)
        {
            var bubble = teleportedBubbles[i];
            var next = bubble.Transform.Position2D + bubble.RB.Velocity * Clock.FixedDelta;
            if (Vector2.Distance(next, teleportPoint.Position2D) > Walls.Clearance * 2 && Walls.AreNear(next))
                Release(bubble);
        }
    }

    protected override void EveryFrame()
    {
        while (teleportedBubbles is [var oldest, ..] && Clock.Time - times[oldest] > EmergeDuration)
            Release(oldest);
    }

    private bool CountPass(BubbleBehavior bubble)
    {
        if (turnOfPasses != LevelController.Turn)
            passes.Clear();
        turnOfPasses = LevelController.Turn;
        return (passes[bubble] = passes.GetValueOrDefault(bubble) + 1) <= MostPassesInATurn;
    }

    private void Forget(BubbleBehavior bubble)
    {
        drawnInBubbles.Remove(bubble);
        passes.Remove(bubble);
        Release(bubble);
    }

    private void Release(BubbleBehavior bubble)
    {
        if (!times.Remove(bubble))
            return;

        teleportedBubbles.Remove(bubble);
        bubble.RB.IsKinematic = false;
        bubble.EnablePhysics();
        bubble.SetTeleport(null);
    }
}

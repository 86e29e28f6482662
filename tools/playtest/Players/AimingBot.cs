namespace Hollowcrest.Playtest;

/// <summary>
/// Plays as a careful person does: takes the surest line to a match, cracks what holds a bubble, and looks for a bank
/// shot or a teleport only when no straight line will do. It plans no chains, and does not allow for wind or gravity.
/// </summary>
public sealed class AimingBot(int seed) : IPlayer
{
    /// <summary>In degrees, to either side.</summary>
    private const float AimError = 4;

    private const int SearchStep = 5;
    private const float GentlestPull = 0.55f;
    private const float LongShot = 4;

    // What a shot is worth by what it hits first.
    private const float Merge = 10;
    private const float FreesMatch = 7;
    private const float FreesOther = 5;
    private const float Approach = 2;
    private const float Mishap = -6;

    private const float WorthPerUnit = 0.25f;
    private const float WorthPerBounce = 1.5f;
    private const float GoodEnough = 4;

    /// <summary>Breaks ties, or a shot that leads nowhere would be played again and again.</summary>
    private const float Whim = 0.3f;

    private static readonly float[] slips = [-0.7f * AimError, 0, 0.7f * AimError];

    private readonly Random dice = new(seed);

    public Shot ChooseShot(IReadOnlyList<BubbleBehavior> bubbles)
    {
        var view = new FieldView();
        var rated = bubbles.SelectMany(bubble => StraightShots(view, bubble)).Select(Rate).ToList();
        if (!rated.Exists(option => option.Worth >= GoodEnough))
            rated.AddRange(bubbles.SelectMany(AllRound).Select(Rate));

        var best = rated.MaxBy(option => option.Worth).Shot;
        return best with { Direction = Turned(best.Direction, AimError * (2 * dice.NextSingle() - 1)) };

        (Shot Shot, float Worth) Rate(Shot shot) => (shot, WorthOf(view, shot) + Whim * dice.NextSingle());
    }

    private static IEnumerable<Shot> StraightShots(FieldView view, BubbleBehavior bubble) =>
        from other in view.Bubbles
        where other != bubble && (other.BubbleSpecialEffect is not null || other.Data.IsAlike(bubble.Data))
        let way = other.Transform.Position2D - bubble.Transform.Position2D
        select new Shot(bubble, way, Maths.Lerp(GentlestPull, 1, Maths.InverseLerp(0, LongShot, way.Length())));

    private static IEnumerable<Shot> AllRound(BubbleBehavior bubble) =>
        Enumerable.Range(0, 360 / SearchStep).Select(step => new Shot(bubble, Maths.Direction(step * SearchStep)));

    private static Vector2 Turned(Vector2 direction, float degrees) =>
        Maths.Direction(Maths.AngleOf(direction) + degrees);

    /// <summary>The mean of the shot as it is meant, and as it goes when the hand slips to either side.</summary>
    private static float WorthOf(FieldView view, Shot shot) =>
        slips.Average(slip => WorthOf(view, shot.Bubble, view.Follow(shot.Bubble, Turned(shot.Direction, slip))));

    private static float WorthOf(FieldView view, BubbleBehavior bubble, Flight flight)
    {
        var doubt = WorthPerUnit * flight.Length + WorthPerBounce * flight.Bounces;
        return flight.Struck switch
        {
            BubbleBehavior other when IsWanted(other) && other.BubbleSpecialEffect is not null =>
                (other.Data.IsAlike(bubble.Data) ? FreesMatch : FreesOther) - doubt,
            BubbleBehavior other when IsWanted(other) && other.Data.IsAlike(bubble.Data) => Merge - doubt,
            SpikesZoneBehavior or IceZoneBehavior => Mishap,
            _ => view.Bubbles.Where(other => other != bubble && IsWanted(other) && other.Data.IsAlike(bubble.Data))
                .Select(match => Approach / (1 + 0.3f * Vector2.Distance(match.Transform.Position2D, flight.End)))
                .DefaultIfEmpty()
                .Max(),
        };
    }

    private static bool IsWanted(BubbleBehavior bubble) =>
        !LevelController.LevelBehavior.IsBranchCompleted(bubble.Data.branch);
}

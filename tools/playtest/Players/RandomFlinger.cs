namespace Hollowcrest.Playtest;

/// <summary>Flings any bubble any way. A level that this player wins asks for no skill.</summary>
public sealed class RandomFlinger(int seed) : IPlayer
{
    private const float WeakestPull = 0.3f;

    private readonly Random dice = new(seed);

    public Shot ChooseShot(IReadOnlyList<BubbleBehavior> bubbles) => new(
        bubbles[dice.Next(bubbles.Count)],
        Maths.Direction(360 * dice.NextSingle()),
        Maths.Lerp(WeakestPull, 1, dice.NextSingle()));
}

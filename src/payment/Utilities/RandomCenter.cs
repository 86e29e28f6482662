/// <summary>The payment side's door to the shared generator, which it seeds from the wall clock on first use.</summary>
public sealed class RandomCenter : CSingleton<RandomCenter>
{
    private const int MostDraws = 100_000;

    public RandomCenter() => InitState(Clock.LocalNow.Millisecond);

    public void InitState(int seed) => Rng.Seed(seed);

    public float GetRandom() => Rng.Value;

    public float GetFloatRange(float min, float max) => Rng.Range(min, max);

    /// <summary>Up to, but not including, <paramref name="max"/>.</summary>
    public int GetIntRange(int min, int max) => Rng.Range(min, max);

    /// <summary>Distinct numbers in the order drawn; the whole range in order when it has no more than that.</summary>
    public List<int> GetRandomList(int min, int max, int count) => count < (long)max - min
        ? [.. Enumerable.Range(0, MostDraws).Select(_ => GetIntRange(min, max)).Distinct().Take(count)]
        : [.. Enumerable.Range(min, Math.Max(max - min, 0))];
}

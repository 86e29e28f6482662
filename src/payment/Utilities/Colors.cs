/// <summary>Plain colours, and those of the kinds of reward.</summary>
public static class Colors
{
    public static readonly IReadOnlyList<Color> colors =
    [
        Color.Black, new(0, 0, 1), new(0, 1, 1), new(0.5f, 0.5f, 0.5f), new(0, 1, 0), new(1, 0, 1), new(1, 0, 0),
        Color.White, new(1, 0.9215686f, 0.0156863f),
    ];

    public static readonly Color cash = new(0.19f, 0.67f, 0);
    public static readonly Color bonus = cash;
    public static readonly Color gems = new(0, 0.72f, 1);
    public static readonly Color exp = new(0.66f, 0.3f, 1);

    public static Color GetRandColor() => colors[Rng.Range(0, colors.Count)];
}

/*
 * Holds the formulas behind the built-in easings, one class without state for each. Progress 0
 * gives 0 and progress 1 gives 1, apart from rounding, but some curves leave that range in
 * between. Several in-out versions go back through Ease.InThenOut, which joins the two one-way
 * versions.
 */
using static System.MathF;
using static Orvane.Ease;

namespace Orvane;

internal sealed class LinearEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => p;
}

internal sealed class QuadInEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => p * p;
}

internal sealed class QuadOutEasingFunction : IEasingFunction
{
    /// <summary>
    /// The same as 1 - (1 - p)², so halfway in time it is already at 0.75.
    /// </summary>
    public float Interpolate(float p) => -(p * (p - 2));
}

internal sealed class QuadOutInEasingFunction : IEasingFunction
{
    /// <summary>
    /// Both halves give 0.5 in the middle; at 0.75 the second gives 0.875.
    /// </summary>
    public float Interpolate(float p) => p < 0.5f ? 2 * p * p : -2 * p * p + 4 * p - 1;
}

internal sealed class CubicInEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => Pow(p, 3);
}

internal sealed class CubicOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => 1 - Pow(1 - p, 3);
}

internal sealed class CubicInOutEasingFunction : IEasingFunction
{
    /// <summary>
    /// The factor 4 makes each half reach 0.5 in the middle, as 4 * 0.125 = 0.5. The fourth and
    /// fifth powers need 8 and 16 for the same reason.
    /// </summary>
    public float Interpolate(float p) => p < 0.5f ? 4 * Pow(p, 3) : 1 - 4 * Pow(1 - p, 3);
}

internal sealed class QuartInEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => Pow(p, 4);
}

internal sealed class QuartOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => 1 - Pow(1 - p, 4);
}

internal sealed class QuartInOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => p < 0.5f ? 8 * Pow(p, 4) : 1 - 8 * Pow(1 - p, 4);
}

internal sealed class QuintInEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => Pow(p, 5);
}

internal sealed class QuintOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => 1 - Pow(1 - p, 5);
}

internal sealed class QuintInOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => p < 0.5f ? 16 * Pow(p, 5) : 1 - 16 * Pow(1 - p, 5);
}

internal sealed class SineInEasingFunction : IEasingFunction
{
    /// <summary>
    /// A quarter of a sine wave, from -1 to 0, lifted by 1: at 0.5 it gives about 0.29.
    /// </summary>
    public float Interpolate(float p) => Sin((p - 1) * HALF_PI) + 1;
}

internal sealed class SineOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => Sin(p * HALF_PI);
}

internal sealed class SineInOutEasingFunction : IEasingFunction
{
    /// <summary>
    /// PI is written with its class because both static usings bring in a PI, and the bare name
    /// would be ambiguous.
    /// </summary>
    public float Interpolate(float p) => 0.5f * (1 - Cos(p * Ease.PI));
}

internal sealed class CircInEasingFunction : IEasingFunction
{
    /// <summary>
    /// A quarter circle: 0.6 gives 1 - 0.8 = 0.2. Progress above 1 makes the root's argument
    /// negative and the result NaN.
    /// </summary>
    public float Interpolate(float p) => 1 - Sqrt(1 - p * p);
}

internal sealed class CircOutEasingFunction : IEasingFunction
{
    /// <summary>
    /// The argument equals 1 - (1 - p)², so 0.4 gives the root of 0.64, which is 0.8. Progress
    /// below 0 gives NaN.
    /// </summary>
    public float Interpolate(float p) => Sqrt((2 - p) * p);
}

internal sealed class CircInOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => InThenOut(p, Ease.Type.CircIn, Ease.Type.CircOut);
}

internal sealed class ExpoInEasingFunction : IEasingFunction
{
    /// <summary>
    /// The power alone would give about 0.001 at 0, so the start is set to exactly 0.
    /// </summary>
    public float Interpolate(float p) => p == 0 ? 0 : Pow(2, 10 * (p - 1));
}

internal sealed class ExpoOutEasingFunction : IEasingFunction
{
    /// <summary>
    /// The power alone would stop at about 0.999, so the end is set to exactly 1.
    /// </summary>
    public float Interpolate(float p) => p == 1 ? 1 : 1 - Pow(2, -10 * p);
}

internal sealed class ExpoInOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => InThenOut(p, Ease.Type.ExpoIn, Ease.Type.ExpoOut);
}

internal sealed class ElasticInEasingFunction : IEasingFunction
{
    /// <summary>
    /// Three and a quarter sine turns whose swing grows from about 0.001 to 1, so the value also
    /// drops below 0 on the way.
    /// </summary>
    public float Interpolate(float p) => Sin(13 * HALF_PI * p) * Pow(2, 10 * (p - 1));
}

internal sealed class ElasticOutEasingFunction : IEasingFunction
{
    /// <summary>
    /// Starts at 0, because the sine is -1 there, then swings around 1 with a shrinking reach and
    /// so passes 1 several times.
    /// </summary>
    public float Interpolate(float p) => Sin(-13 * HALF_PI * (p + 1)) * Pow(2, -10 * p) + 1;
}

internal sealed class ElastinInOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => InThenOut(p, Ease.Type.ElasticIn, Ease.Type.ElasticOut);
}

internal sealed class BackInEasingFunction : IEasingFunction
{
    /// <summary>
    /// Moves backwards first: at 0.5 it gives 0.125 - 0.5 = -0.375.
    /// </summary>
    public float Interpolate(float p) => p * p * p - p * Sin(p * Ease.PI);
}

internal sealed class BackOutEasingFunction : IEasingFunction
{
    /// <summary>
    /// The mirror image of BackIn, so it overshoots: at 0.5 it gives 1.375 before it settles at 1.
    /// </summary>
    public float Interpolate(float p) => 1 - Ease.Interpolate(1 - p, Ease.Type.BackIn);
}

internal sealed class BackInOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => InThenOut(p, Ease.Type.BackIn, Ease.Type.BackOut);
}

internal sealed class BounceInEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => BounceEaseIn(p);
}

internal sealed class BounceOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => BounceEaseOut(p);
}

internal sealed class BounceInOutEasingFunction : IEasingFunction
{
    public float Interpolate(float p) => BounceEaseInOut(p);
}

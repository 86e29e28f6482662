namespace Hollowcrest.Engine;

/// <summary>A value that is drawn anew between two bounds each time it is needed.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}

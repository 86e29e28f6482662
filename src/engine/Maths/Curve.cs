namespace Hollowcrest.Engine;

/// <summary>
/// A smooth authored function through keys in rising time. It never overshoots a key, is a straight line between
/// only two, and holds its end values outside them.
/// </summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs at least one key, and its keys in rising time.");
        this.keys = keys;
    }

    public float LastKeyTime => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= LastKeyTime || float.IsNaN(time))
            return keys[^1].Value;

        var i = 0;
        while (time > keys[i + 1].Time)
            i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var rest = 1 - t;
        return Maths.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * rest * (Tangent(i) * rest - Tangent(i + 1) * t);
    }

    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));

        // The harmonic mean, flat at a turning point, is what keeps the curve between its keys.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
}

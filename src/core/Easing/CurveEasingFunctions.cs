namespace Orvane;

/// <summary>Walks a curve of any length up to its last key.</summary>
public sealed class AnimationCurveEasingFunction(Curve easingCurve) : Ease.IEasingFunction
{
    private readonly float totalEasingTime = easingCurve.LastKeyTime;

    public float Interpolate(float p) => easingCurve.Evaluate(p * totalEasingTime);
}

/// <summary>A curve easing with a name, as <see cref="EasingSettings"/> lists it.</summary>
public sealed class CustomEasingFunction : Ease.IEasingFunction
{
    public required string name;
    public required Curve easingCurve;

    private float totalEasingTime;

    public string Name => name;

    public void Initialise() => totalEasingTime = easingCurve.LastKeyTime;

    public float Interpolate(float p) => easingCurve.Evaluate(p * totalEasingTime);
}

/*
 * Hands a tween's progress to the caller's delegate instead of writing a property. The float and
 * colour cases blend first and pass the value, while TweenCaseAction passes both ends and the
 * eased state. These three also call the delegate from DefaultComplete, with the exact end.
 */
namespace Orvane;

/// <summary>Only lets its time pass.</summary>
public sealed class TweenCaseDefault : TweenCase
{
    /// <summary>
    /// Nothing to write: the case serves for its duration and for what is hung on its completion.
    /// </summary>
    public override void Invoke(float deltaTime) { }
}

public sealed class TweenCaseFloat(float startValue, float resultValue, TweenCaseFloat.TweenFloatCallback callback)
    : TweenCase
{
    public delegate void TweenFloatCallback(float value);

    public override void Invoke(float deltaTime) => callback(Maths.Lerp(startValue, resultValue, Interpolate(State)));

    public override void DefaultComplete() => callback(resultValue);
}

public sealed class TweenCaseColor(Color startValue, Color resultValue, TweenCaseColor.TweenColorCallback callback)
    : TweenCase
{
    public delegate void TweenColorCallback(Color value);

    public override void Invoke(float deltaTime) => callback(Color.Lerp(startValue, resultValue, Interpolate(State)));

    public override void DefaultComplete() => callback(resultValue);
}

/// <summary>Leaves the blending to an action, which is given both ends and the eased state.</summary>
public sealed class TweenCaseAction<M>(M startValue, M resultValue, Action<M, M, float> action) : TweenCase
{
    public override void Invoke(float deltaTime) => action(startValue, resultValue, Interpolate(State));

    /// <summary>
    /// The state 1 stands for the end, so the action has to produce the end value there, whatever
    /// the easing gave before.
    /// </summary>
    public override void DefaultComplete() => action(startValue, resultValue, 1);
}

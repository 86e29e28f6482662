/*
 * Plays scale curves from a start that depends on whether a bounce was cut short. Bounce kills the
 * running case, raises the depth and begins a new case, which calls BounceTween with positions up
 * to 1. BounceTween records the position, from which the next Bounce looks for a matching height,
 * and Rest resets position and depth at completion or Clear.
 */
namespace Orvane;

/// <summary>A bounce that, triggered while it runs, carries on from its present shape and grows wilder.</summary>
public sealed class JuicyBounce : CurveBounce
{
    private const float DepthStep = 0.05f;
    private const float MatchTolerance = 0.01f;
    private static readonly int[] searchSteps = [100, 1000, 2000, 3000];

    public float maxBounceDepth = 2;

    private float bounceValue;
    private float bounceDepth = 1;

    public override void Initialise(Transform transform)
    {
        base.Initialise(transform);
        Rest();
    }

    public void Bounce()
    {
        // Each interruption adds 0.05, so from 1 it takes about 20 of them to reach the default
        // limit of 2.
        if (bounceCase.KillActive())
            bounceDepth = Math.Min(bounceDepth + DepthStep, maxBounceDepth);
        bounceCase = new TweenCaseJuicyBounce(this, EarliestLikePosition()).OnComplete(Rest).Begin(bounceDuration);
    }

    public override void BounceTween(float t)
    {
        bounceValue = t;
        var scale = ScaleAt(t);
        // The depth is an exponent: at depth 2, a scale of 1.2 becomes 1.44 and 0.8 becomes 0.64,
        // while 1 stays 1.
        transform.LocalScale =
            new(MathF.Pow(scale.X, bounceDepth), MathF.Pow(scale.Y, bounceDepth), MathF.Pow(scale.Z, bounceDepth));
    }

    public override void Clear()
    {
        base.Clear();
        Rest();
    }

    private void Rest() => (bounceValue, bounceDepth) = (0, 1);

    /// <summary>The first position on the curves that is as tall as the present one, so that nothing jumps.</summary>
    private float EarliestLikePosition()
    {
        var height = bounceScaleY.Evaluate(bounceValue);
        foreach (var steps in searchSteps)
        {
            // A finer grid is tried only when the coarser ones hold no height within 0.01.
            for (var step = 0f; step <= steps; step++)
            {
                if (Math.Abs(bounceScaleY.Evaluate(step / steps) - height) <= MatchTolerance)
                    return step / steps;
            }
        }

        return bounceValue;
    }

    private sealed class TweenCaseJuicyBounce(JuicyBounce juicyBounce, float startValue)
        : TweenCaseBounce(juicyBounce, startValue);
}

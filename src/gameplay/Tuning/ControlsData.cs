namespace Orvane.BubbleMerge;

/// <summary>How the slingshot answers to a pull.</summary>
public sealed class ControlsData : Asset
{
    private static ControlsData instance = null!;

    /// <summary>Launch strength for each world unit of the pull.</summary>
    public float controlsPower = 3;

    /// <summary>The response to a share of the greatest strength.</summary>
    public required Curve controlsCurve;

    public static float ControlsPower => instance.controlsPower;
    public static Curve ControlsCurve => instance.controlsCurve;

    public void Init() => instance = this;

    /// <summary>The response that the aim indicator and the held bubble show for a pull.</summary>
    public static float AimResponse(Vector2 pull) =>
        ControlsCurve.Evaluate(Maths.InverseLerp(0, BubblesPhysicsData.ForceMax, pull.Length() * ControlsPower));

    /// <summary>The impulse of a release, before the bubble's own multiplier.</summary>
    public static Vector2 LaunchImpulse(Vector2 pull)
    {
        var strength = Math.Clamp(
            pull.Length() * ControlsPower, BubblesPhysicsData.ForceMin, BubblesPhysicsData.ForceMax);
        return pull.Unit() * strength * ControlsCurve.Evaluate(strength / BubblesPhysicsData.ForceMax);
    }
}

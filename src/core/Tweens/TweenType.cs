namespace Orvane;

/// <summary>The loop that a tween case runs in.</summary>
public enum TweenType
{
    PerFrame,
    PhysicsStep,
    AfterFrame,
}

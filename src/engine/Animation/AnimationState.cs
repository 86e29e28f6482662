namespace Hollowcrest.Engine;

/// <summary>One animation of an <see cref="Animator"/>.</summary>
/// <param name="Duration">Of one run, in seconds.</param>
/// <param name="Pose">Puts the animated objects in place for a fraction of the run, from 0 to 1.</param>
public sealed record AnimationState(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when one that does not loop has ended.</summary>
    public string? Next { get; init; }

    /// <summary>Calls made whenever a run passes a fraction of its length.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}

/// <summary>Changes to a state when a parameter has a value. A trigger is a parameter that this clears again.</summary>
/// <param name="From">The state that it leaves; none for every other state.</param>
public sealed record AnimationTransition(string? From, string To, string Parameter, bool Value = true);

/*
 * Each frame takes at most one transition, then advances the current state, poses it and makes the
 * event calls that were passed. Changes of state go through Enter, which starts the run at 0 and
 * poses it at once. A parameter is true while its hash is in the raised set; a trigger is also in
 * the second set, which tells TakeTransition to clear it after use.
 */
namespace Hollowcrest.Engine;

/// <summary>
/// Plays one of its states at a time, the first to begin with. States and parameters go by their
/// <see cref="NameHash"/>.
/// </summary>
public sealed class Animator : Component
{
    [NotCopied] private readonly HashSet<int> raised = [];
    [NotCopied] private readonly HashSet<int> triggers = [];
    [NotCopied] private float progress;

    public required AnimationState[] States { get; init; }

    public AnimationTransition[] Transitions { get; init; } = [];

    [field: NotCopied]
    public AnimationState? Current { get; private set; }

    public bool IsPlaying => IsRunning && progress < 1;

    public void SetBool(int parameter, bool value)
    {
        if (value)
            raised.Add(parameter);
        else
            raised.Remove(parameter);
    }

    /// <summary>
    /// Stays raised, over many frames if need be, until a transition that tests it is taken.
    /// </summary>
    public void SetTrigger(int parameter)
    {
        raised.Add(parameter);
        triggers.Add(parameter);
    }

    /// <summary>Plays a state from its start.</summary>
    public void Play(int state) => Enter(States.First(candidate => NameHash.Of(candidate.Name) == state));

    protected override void WhenEnabled() => Enter(States[0]);

    protected internal override void EveryFrame()
    {
        TakeTransition();
        if (Current is not { } state || progress >= 1)
            return;

        var from = progress;
        var to = from + Clock.Delta / state.Duration;
        // A loop of 2 s at 0.9 with a delta of 0.4 s reaches 1.1 and wraps to 0.1.
        progress = state.Loops ? to % 1 : Math.Min(to, 1);
        state.Pose(progress);
        foreach (var (at, call) in state.Events)
        {
            // The end is left out, so an event exactly there waits for the next frame instead of
            // firing twice. The second test covers the wrapped part: with 1.1, an event at 0.05
            // counts as 1.05 and fires.
            if ((from <= at && at < to) || (state.Loops && at + 1 < to))
                call();
        }

        // Progress is read again here: if an event has called Play it is 0, and Next does not
        // override that choice.
        if (progress >= 1 && state.Next is { } next)
            Play(NameHash.Of(next));
    }

    private void TakeTransition()
    {
        foreach (var (from, to, name, value) in Transitions)
        {
            var parameter = NameHash.Of(name);
            // Without a From, the target itself is excepted, or a parameter that stays raised
            // would restart it every frame.
            var applies = from is null ? Current?.Name != to : Current?.Name == from;
            if (!applies || raised.Contains(parameter) != value)
                continue;

            if (triggers.Remove(parameter))
                raised.Remove(parameter);
            Play(NameHash.Of(to));
            return;
        }
    }

    private void Enter(AnimationState state)
    {
        Current = state;
        progress = 0;
        state.Pose(0);
    }
}

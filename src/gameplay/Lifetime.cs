using System.Diagnostics.CodeAnalysis;

namespace Orvane.BubbleMerge;

/// <summary>
/// The work that must not outlive a level, or one life of a pooled bubble. Whatever runs over several frames is tied
/// to one of these when it starts. Ending it stops all of that, and leaves it ready for the next life.
/// </summary>
public sealed class Lifetime
{
    private readonly List<TweenCase> tweens = [];
    private readonly List<Routine> routines = [];
    private readonly List<SimpleCallback> cleanUps = [];

    /// <summary>Has something put away when the present life ends. A call asked for twice is made once.</summary>
    public void WhenEnded(SimpleCallback cleanUp)
    {
        if (!cleanUps.Contains(cleanUp))
            cleanUps.Add(cleanUp);
    }

    public void End()
    {
        foreach (var tween in tweens)
            tween.KillActive();
        tweens.Clear();

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();

        // One at a time, since a clean-up may well end this lifetime again.
        while (cleanUps is [.., var cleanUp])
        {
            cleanUps.RemoveAt(cleanUps.Count - 1);
            cleanUp();
        }
    }

    internal void Add(TweenCase tween)
    {
        tweens.RemoveAll(static known => !known.IsActive);
        tweens.Add(tween);
    }

    internal void Add(Routine routine)
    {
        routines.RemoveAll(static known => !known.IsRunning);
        routines.Add(routine);
    }
}

/// <summary>Ties work to a <see cref="Lifetime"/> at the end of the chain that starts it.</summary>
public static class LifetimeExtensions
{
    /// <summary>Takes none as well, which is what a delayed call without a delay gives.</summary>
    [return: NotNullIfNotNull(nameof(tween))]
    public static TweenCase? EndsWith(this TweenCase? tween, Lifetime lifetime)
    {
        if (tween is not null)
            lifetime.Add(tween);
        return tween;
    }

    public static Routine EndsWith(this Routine routine, Lifetime lifetime)
    {
        lifetime.Add(routine);
        return routine;
    }
}

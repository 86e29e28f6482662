/*
 * Moves iterators forward through one shared list. Start runs a routine to its first wait at once,
 * and ResumeAll advances those whose current wait is over. Stopping only clears a flag, and the
 * list is pruned at the end of ResumeAll, so a step may stop any routine while the list is being
 * walked.
 */
namespace Hollowcrest.Engine;

/// <summary>A sequence that runs over several frames. It ends early when its owner's object is deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> all = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;

    private Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        // With an inactive owner the routine comes back already stopped, and no step runs.
        var routine = new Routine(owner, steps) { IsRunning = owner.SceneObject.IsActiveInHierarchy };
        if (routine.IsRunning)
        {
            all.Add(routine);
            routine.Resume();
        }

        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in all)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeAll()
    {
        // Walked by index because a resumed step may start routines, and adding to the list would
        // break a foreach.
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsRunning && all[i].steps.Current.IsOver)
                all[i].Resume();
        }

        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        if (!Guard.Run(this, static routine => routine.Step()))
            Stop();
    }

    private void Step()
    {
        if (!steps.MoveNext())
            Stop();
    }
}

namespace Hollowcrest.Engine;

/// <summary>Compares the pairs of a step with those of the last, and tells both sides what has changed.</summary>
internal sealed class TouchReporter(TouchReporter.Tell tell)
{
    private List<Touch> standing = [];
    private List<Touch> next = [];

    public delegate void Tell(Collider listener, Collider other, in Touch touch, TouchChange change);

    /// <summary>Ends the pairs of which one side has left the world.</summary>
    public void ReportDepartures()
    {
        var kept = 0;
        for (var i = 0; i < standing.Count; i++)
        {
            if (standing[i].HasLapsed)
                Report(standing[i], TouchChange.Exited);
            else
                standing[kept++] = standing[i];
        }

        standing.RemoveRange(kept, standing.Count - kept);
    }

    /// <param name="found">In order.</param>
    public void Report(List<Touch> found)
    {
        var old = 0;
        foreach (var touch in found)
        {
            while (old < standing.Count && standing[old].CompareTo(touch) < 0)
                Report(standing[old++], TouchChange.Exited);

            var goesOn = old < standing.Count && standing[old].CompareTo(touch) == 0;
            if (goesOn)
                old++;
            if (goesOn && (touch.IsBlow || touch.HasLapsed))
            {
                Report(touch, TouchChange.Exited);
                goesOn = false;
            }

            // An earlier report of this very step may have taken one of the two away.
            if (touch.HasLapsed)
                continue;

            next.Add(touch);
            Report(touch, goesOn ? TouchChange.Stayed : TouchChange.Entered);
        }

        while (old < standing.Count)
            Report(standing[old++], TouchChange.Exited);

        (standing, next) = (next, standing);
        next.Clear();
    }

    private void Report(in Touch touch, TouchChange change)
    {
        tell(touch.First, touch.Second, touch, change);
        if (change == TouchChange.Exited || !touch.IsOutlived)
            tell(touch.Second, touch.First, touch, change);
    }
}

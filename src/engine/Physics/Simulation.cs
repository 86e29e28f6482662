/*
 * Keeps the enabled bodies and colliders and takes them through each physics step: their state
 * goes into the solver, the results come back, and listeners hear what changed. The two reporters
 * remember the standing pairs between steps, and ReportDepartures ends lapsed ones from that same
 * memory. Bodies and colliders draw tickets from one counter, so no two share a number.
 */
namespace Hollowcrest.Engine;

/// <summary>The running bodies and colliders, and the order of a physics step.</summary>
internal static class Simulation
{
    private static readonly List<RigidBody> bodies = [];
    private static readonly TouchReporter contacts = new(TellContact);
    private static readonly TouchReporter overlaps = new(TellOverlap);
    private static readonly HashSet<long> staysTold = [];
    private static int lastTicket;

    /// <summary>In the order in which they were enabled.</summary>
    public static List<Collider> Colliders { get; } = [];

    /// <returns>The body's ticket.</returns>
    public static int Add(RigidBody body)
    {
        bodies.Add(body);
        return ++lastTicket;
    }

    public static void Remove(RigidBody body) => bodies.Remove(body);

    /// <returns>The collider's ticket.</returns>
    public static int Add(Collider collider)
    {
        Colliders.Add(collider);
        // Tickets only rise, so appending keeps the list in the ticket order that Overlaps.Among
        // relies on.
        return ++lastTicket;
    }

    public static void Remove(Collider collider) => Colliders.Remove(collider);

    /// <summary>Comes before the components' own step, so that no zone pushes what has already left it.</summary>
    public static void ReportDepartures()
    {
        contacts.ReportDepartures();
        overlaps.ReportDepartures();
    }

    public static void Step()
    {
        // Bodies go first because a solid attaches to its body's twin, which this call creates.
        foreach (var body in bodies)
            body.BeginStep();
        foreach (var collider in Colliders)
            collider.BeginStep();
        foreach (var body in bodies)
            body.RestoreMass();

        var touching = Solver.Step();
        foreach (var body in bodies)
            body.EndStep();
        var overlapping = Overlaps.Among(Colliders);

        // Reports wait until the loops are done, as a listener may enable or disable things, and
        // changing a list inside its foreach throws.
        staysTold.Clear();
        contacts.Report(touching);
        overlaps.Report(overlapping);
    }

    private static void TellContact(Collider listener, Collider other, in Touch touch, TouchChange change) =>
        listener.Audience.TellContact(new(other, touch.Point, touch.Impulse), change);

    private static void TellOverlap(Collider listener, Collider other, in Touch touch, TouchChange change)
    {
        if (!listener.Audience.HearsTriggers)
            return;

        var hearer = listener.Carrier?.Ticket ?? listener.Ticket;
        // If a body with ticket 3 has colliders 4 and 5 that both overlap 9, both stays make the
        // key of 3 and 9, and the second is dropped.
        if (change != TouchChange.Stayed || staysTold.Add(Touch.KeyOf(hearer, other.Ticket)))
            listener.Audience.TellTrigger(other, change);
    }
}

namespace Hollowcrest.Engine;

/// <summary>Two colliders that met in a step. Pairs sort by the order in which their colliders were enabled.</summary>
internal readonly struct Touch : IComparable<Touch>
{
    private readonly long key;

    public Touch(Collider one, Collider other)
    {
        (First, Second) = one.Ticket < other.Ticket ? (one, other) : (other, one);
        key = KeyOf(First.Ticket, Second.Ticket);
    }

    public Collider First { get; }

    public Collider Second { get; }

    public Vector2 Point { get; init; }

    public float Impulse { get; init; }

    /// <summary>The two ran into each other, as opposed to resting together.</summary>
    public bool IsBlow { get; init; }

    /// <summary>One of the two has since been switched off and on again, as when a pool hands it out anew.</summary>
    public bool IsOutlived => key != KeyOf(First.Ticket, Second.Ticket);

    public bool HasLapsed => IsOutlived || !First.IsInWorld || !Second.IsInWorld;

    public static long KeyOf(int firstTicket, int secondTicket) => ((long)firstTicket << 31) + secondTicket;

    public int CompareTo(Touch other) => key.CompareTo(other.key);
}

internal enum TouchChange
{
    Entered,
    Stayed,
    Exited,
}

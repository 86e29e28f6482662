using System.Runtime.InteropServices;

namespace Hollowcrest.Engine;

/// <summary>Finds what the triggers overlap, without the cost and the garbage of the library's sensors.</summary>
internal static class Overlaps
{
    private static readonly List<Entry> entries = [];
    private static readonly List<Touch> found = [];

    /// <param name="colliders">In the order of their tickets, which puts the pairs in order too.</param>
    public static List<Touch> Among(List<Collider> colliders)
    {
        entries.Clear();
        foreach (var collider in colliders)
        {
            var isWall = collider is { IsTrigger: false, Carrier: null };
            if (!isWall && collider is { IsInWorld: true, Outline: var outline })
                entries.Add(new(outline.Min, outline.Max, collider.IsTrigger, collider.Carrier, outline, collider));
        }

        found.Clear();
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < all.Length; i++)
        {
            ref var a = ref all[i];
            foreach (ref var b in all[(i + 1)..])
            {
                var mayMeet = (a.IsTrigger || b.IsTrigger) && a.Body != b.Body
                    && a.Min.X <= b.Max.X & b.Min.X <= a.Max.X & a.Min.Y <= b.Max.Y & b.Min.Y <= a.Max.Y;
                if (mayMeet && a.Outline.Overlaps(b.Outline))
                    found.Add(new(a.Collider, b.Collider));
            }
        }

        return found;
    }

    private readonly record struct Entry(
        Vector2 Min, Vector2 Max, bool IsTrigger, RigidBody? Body, Outline Outline, Collider Collider);
}

namespace Hollowcrest.Engine;

/// <summary>Questions to the physics world. They see solid colliders only, where those are right now.</summary>
public static class Physics
{
    public static Collider? OverlapPoint(Vector2 point) => OverlapCircle(point, 0);

    /// <param name="layer">Looks only at the objects on this layer.</param>
    /// <returns>Of the colliders that reach into the circle, the one that was enabled first.</returns>
    public static Collider? OverlapCircle(Vector2 centre, float radius, int? layer = null)
    {
        foreach (var collider in Simulation.Colliders)
        {
            if (collider.IsTrigger || (layer is not null && layer != collider.SceneObject.Layer))
                continue;
            if (collider.Outline.Overlaps(centre, radius) && collider.Body is null or { IsInWorld: true })
                return collider;
        }

        return null;
    }

    /// <summary>Lets two solid colliders pass through each other, until it is undone or one is disabled.</summary>
    public static void IgnoreCollision(Collider one, Collider other, bool ignore = true)
    {
        one.Ignored.Remove(other);
        other.Ignored.Remove(one);
        if (!ignore)
            return;

        one.Ignored.Add(other);
        other.Ignored.Add(one);
    }
}

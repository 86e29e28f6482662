/*
 * Collects what a request should do to a copy, so that one object can serve several requests. Each
 * setter changes this object and returns it for chaining, unlike those of PoolSettings, which give
 * copies. The pool reads UseActiveOnHierarchy while it searches and calls SetupPooledObject on the
 * copy it found; that call changes nothing here.
 */
namespace Orvane;

/// <summary>What is done to a copy as its pool hands it out. Only the values that were set are applied.</summary>
/// <param name="useActiveOnHierarchy">Counts a copy under an inactive parent as free too.</param>
public sealed class PooledObjectSettings(bool activate = true, bool useActiveOnHierarchy = false)
{
    public bool Activate { get; private set; } = activate;
    public bool UseActiveOnHierarchy => useActiveOnHierarchy;

    public Transform? Parrent { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 LocalPosition { get; private set; }
    public Vector3 EulerRotation { get; private set; }
    public Vector3 LocalEulerRotation { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Quaternion LocalRotation { get; private set; }
    public Vector3 LocalScale { get; private set; }

    /// <summary>
    /// Flags of their own, because a null parent or a zero vector is a value that can be asked for
    /// and cannot stand for unset.
    /// </summary>
    public bool ApplyParrent { get; private set; }
    public bool ApplyPosition { get; private set; }
    public bool ApplyLocalPosition { get; private set; }
    public bool ApplyEulerRotation { get; private set; }
    public bool ApplyLocalEulerRotation { get; private set; }
    public bool ApplyRotation { get; private set; }
    public bool ApplyLocalRotation { get; private set; }
    public bool ApplyLocalScale { get; private set; }

    public PooledObjectSettings SetActivate(bool value)
    {
        Activate = value;
        return this;
    }

    public PooledObjectSettings SetParrent(Transform? value)
    {
        (Parrent, ApplyParrent) = (value, true);
        return this;
    }

    public PooledObjectSettings SetPosition(Vector3 value)
    {
        (Position, ApplyPosition) = (value, true);
        return this;
    }

    public PooledObjectSettings SetLocalPosition(Vector3 value)
    {
        (LocalPosition, ApplyLocalPosition) = (value, true);
        return this;
    }

    public PooledObjectSettings SetEulerRotation(Vector3 value)
    {
        (EulerRotation, ApplyEulerRotation) = (value, true);
        return this;
    }

    public PooledObjectSettings SetLocalEulerRotation(Vector3 value)
    {
        (LocalEulerRotation, ApplyLocalEulerRotation) = (value, true);
        return this;
    }

    public PooledObjectSettings SetRotation(Quaternion value)
    {
        (Rotation, ApplyRotation) = (value, true);
        return this;
    }

    public PooledObjectSettings SetLocalRotation(Quaternion value)
    {
        (LocalRotation, ApplyLocalRotation) = (value, true);
        return this;
    }

    public PooledObjectSettings SetLocalScale(Vector3 value)
    {
        (LocalScale, ApplyLocalScale) = (value, true);
        return this;
    }

    public PooledObjectSettings SetLocalScale(float value) => SetLocalScale(new Vector3(value));

    internal void SetupPooledObject(SceneObject copy)
    {
        var transform = copy.Transform;
        // Parent first, because the local values below are relative to it.
        if (ApplyParrent)
            transform.SetParent(Parrent);
        if (ApplyPosition)
            transform.Position = Position;
        // Comes after the world position and so wins if both are set: under an unscaled, unrotated
        // parent at x 10, Position x 12 and LocalPosition x 1 end at world x 11.
        if (ApplyLocalPosition)
            transform.LocalPosition = LocalPosition;
        // Four ways to set one rotation. The last one applied wins, whatever the order of the
        // setter calls, so LocalRotation goes over the others.
        if (ApplyEulerRotation)
            transform.EulerAngles = EulerRotation;
        if (ApplyLocalEulerRotation)
            transform.LocalEulerAngles = LocalEulerRotation;
        if (ApplyRotation)
            transform.Rotation = Rotation;
        if (ApplyLocalRotation)
            transform.LocalRotation = LocalRotation;
        if (ApplyLocalScale)
            transform.LocalScale = LocalScale;
        // Activated last, so the copy wakes up already in place. With false it stays free for the
        // next request.
        copy.SetActive(Activate);
    }
}

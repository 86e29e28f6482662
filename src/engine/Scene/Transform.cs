namespace Hollowcrest.Engine;

/// <summary>An object's place in the hierarchy and in space. Y points up; drawing and physics ignore z.</summary>
public class Transform : IPlaced
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private bool isStale = true;

    internal Transform()
    {
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>In the world. Under a parent scaled to nothing it cannot be changed.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toParent))
                LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    /// <summary>The world position in the plane of play; setting it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => Position.AsVector2();
        set => Position = new(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Engine.Rotation.ToEuler(Rotation);
        set => Rotation = Engine.Rotation.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Engine.Rotation.ToEuler(LocalRotation);
        set => LocalRotation = Engine.Rotation.FromEuler(value);
    }

    /// <summary>The local rotation about z in degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        set => LocalRotation = Engine.Rotation.AboutZ(value);
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                worldMatrix.Translation = LocalPosition;
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                isStale = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>From local space to the world, as the camera sees it.</summary>
    public Matrix3x2 WorldMatrix2D
    {
        get
        {
            var m = WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The place among the parent's children. Later UI siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    Transform IPlaced.Transform => this;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <param name="keepWorldPlacement">Keeps the world position, rotation and scale instead of the local ones.</param>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }

        SceneObject.RefreshActivation();
    }

    /// <summary>The descendant at a path of names such as "Info/Amount/Value", active or not.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.SceneObject.Name == name);
        return node;
    }

    /// <summary>The object at a path, which must exist.</summary>
    public SceneObject At(string path) =>
        Find(path)?.SceneObject ?? throw new InvalidOperationException($"{SceneObject} has no \"{path}\".");

    public IEnumerable<Transform> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in local space; none while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix2D, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : null;

    internal virtual Transform CopyPlacement() =>
        new() { LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (!SceneObject.IsHeld)
            Stage.AddRoot(this);
        Invalidate();
        SceneObject.Rearranged();
    }

    internal void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else
            Stage.RemoveRoot(this);
        Parent = null;
    }

    private protected void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // A child's matrix is only ever worked out after its parent's, so below a stale one all are stale.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}

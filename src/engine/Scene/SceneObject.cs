namespace Hollowcrest.Engine;

/// <summary>A named node of the scene: a transform and the components on it.</summary>
public sealed class SceneObject : IPlaced
{
    // Callbacks may change the hierarchy, so an activation first notes whom to tell. Nested ones stack up in here.
    private static readonly List<Component> toRefresh = [];

    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent, isHeld: false)
    {
    }

    internal SceneObject(string name, Transform transform, Transform? parent, bool isHeld)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        IsHeld = isHeld || (parent is null && Stage.HoldBack(this));
        transform.Attach(parent);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a UI object.</summary>
    public RectNode RectNode => (RectNode)Transform;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; it is only really active when its parents are too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps this root object and its children when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Kept off the stage whatever its switch says: a template, or a tree still being put together.</summary>
    internal bool IsHeld { get; private set; }

    private bool ShouldBeActive =>
        IsActive && !IsHeld && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);

    /// <summary>Creates an object whose transform is a <see cref="Engine.RectNode"/>.</summary>
    public static SceneObject Ui(string name, Transform? parent = null) =>
        new(name, new RectNode(), parent, isHeld: false);

    /// <summary>
    /// Rises whenever an object anywhere gains a component or a parent, so that what was found above an object can be
    /// kept until then.
    /// </summary>
    internal static int Rearrangements { get; private set; }

    internal static void Rearranged() => Rearrangements++;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. On an active object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        Rearranged();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type, which the object must have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>Every component of a type on this object and below it, active or not, parents first.</summary>
    public IEnumerable<T> FindInChildren<T>() where T : class =>
        Transform.SelfAndDescendants().SelectMany(node => node.SceneObject.components.OfType<T>());

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActivation();
    }

    /// <summary>Deactivates the object and its children at once, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Stage.Discard(this);
        RefreshActivation();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Release()
    {
        IsHeld = false;
        if (Transform.Parent is null)
            Stage.AddRoot(Transform);
        RefreshActivation();
    }

    internal void RefreshActivation()
    {
        var first = toRefresh.Count;
        SpreadActivation();
        var end = toRefresh.Count;
        for (var i = first; i < end; i++)
            toRefresh[i].Refresh();
        toRefresh.RemoveRange(first, end - first);
    }

    private void SpreadActivation()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = ShouldBeActive;
        toRefresh.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActivation();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkDestroyed();
    }
}

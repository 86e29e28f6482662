namespace Orvane;

/// <summary>The simplest pool of components: it has no name, needs no registry and grows without bound.</summary>
public sealed class RuntimeGenericPool<T> where T : Component
{
    private readonly List<T> pooledComponents = [];
    private readonly SceneObject template;
    private readonly Transform? parent;

    /// <param name="maxCount">The copies made at once.</param>
    public RuntimeGenericPool(SceneObject template, int maxCount, Transform? parent)
    {
        this.template = template;
        this.parent = parent;
        for (var i = 0; i < maxCount; i++)
            AddCopy().SceneObject.SetActive(false);
    }

    public T GetComponent()
    {
        var free = pooledComponents.Find(static one => one.SceneObject is { IsActive: false, IsDestroyed: false })
            ?? AddCopy();
        free.SceneObject.SetActive(true);
        return free;
    }

    private T AddCopy()
    {
        var component = Template.Copy(template, parent).Get<T>();
        pooledComponents.Add(component);
        return component;
    }
}

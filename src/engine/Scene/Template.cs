namespace Hollowcrest.Engine;

/// <summary>
/// Templates are ordinary objects that are kept off the stage, so their components never wake. A copy gets its own
/// children, components, records, lists and callbacks, all pointing at each other; assets and objects outside the
/// template stay shared.
/// </summary>
public static class Template
{
    public static SceneObject Create(string name) => new(name, new Transform(), parent: null, isHeld: true);

    public static SceneObject CreateUi(string name) => new(name, new RectNode(), parent: null, isHeld: true);

    /// <summary>Copies a template, or any other object, with its name and its local placement.</summary>
    public static SceneObject Copy(SceneObject original, Transform? parent = null) =>
        Copy(original, parent, copy => { });

    /// <param name="prepare">Runs before the copy wakes, to place it or to set its fields.</param>
    public static SceneObject Copy(SceneObject original, Transform? parent, Action<SceneObject> prepare)
    {
        var copy = new TreeCopier().CopyTree(original, parent);
        prepare(copy);
        copy.Release();
        return copy;
    }

    /// <summary>Copies the object that a component sits on, and gives the component's counterpart.</summary>
    public static T Copy<T>(T original, Transform? parent = null) where T : Component =>
        Copy(original.SceneObject, parent).Get<T>();
}

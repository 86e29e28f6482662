namespace Orvane;

/// <summary>A named style of floating text and the pool of its copies.</summary>
public sealed class FloatingTextCase
{
    public required string name;

    /// <summary>On the template of the style.</summary>
    public required FloatingTextBaseBehaviour floatingTextBehaviour;

    public PoolGeneric<FloatingTextBaseBehaviour>? FloatingTextPool { get; private set; }

    internal void Initialise()
    {
        FloatingTextPool = new(new PoolSettings(floatingTextBehaviour.SceneObject, size: 1, willGrow: true));
        FloatingTextPool.Initialize();
    }
}

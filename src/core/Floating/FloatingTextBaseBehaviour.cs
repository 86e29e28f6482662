namespace Orvane;

/// <summary>
/// How a style of floating text moves. It deactivates its object at the end, which frees it for its pool.
/// </summary>
public abstract class FloatingTextBaseBehaviour : Component
{
    public required Label floatingText;

    private readonly List<TweenCase> tweens = [];

    protected Vector3 DefaultScale { get; private set; }

    public abstract void Activate(string text, float scale = 1);

    protected override void WhenCreated() => DefaultScale = Transform.LocalScale;

    // A copy that is called back early must not be moved, or switched off, in the middle of its next use.
    protected override void WhenDisabled()
    {
        tweens.ForEach(static tween => tween.KillActive());
        tweens.Clear();
    }

    /// <summary>Runs a tween in real time, for as long as this text is shown.</summary>
    protected TweenCase Track(TweenCase tween)
    {
        tweens.Add(tween.SetUnscaledMode(true));
        return tween;
    }

    protected void Deactivate() => SceneObject.SetActive(false);
}

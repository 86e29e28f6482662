namespace Orvane;

/// <summary>Switches its object off again some game time after each time that it comes on.</summary>
public sealed class DelayedObjectDisabler : Component
{
    public float delay;

    protected override void WhenEnabled() => StartRoutine(DisableLater());

    private IEnumerable<Wait> DisableLater()
    {
        yield return Wait.Seconds(delay);
        SceneObject.SetActive(false);
    }
}

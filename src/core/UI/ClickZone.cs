/*
 * Toggles a single scene object that is reached through a static instance. Open, Close and a click
 * all end in SetOpened, which reports real changes only; before an instance is created, Open and
 * Close do nothing.
 */
namespace Orvane;

/// <summary>Covers the screen while something is open, so that a click anywhere closes it.</summary>
public sealed class ClickZone : Component, IClickTarget
{
    private static ClickZone? instance;

    [NotCopied] private bool isOpened;

    public delegate void ClickCallback(bool isOpened);

    public ClickCallback? OnZoneClick { get; set; }

    public static void Open() => instance?.SetOpened(true);

    public static void Close() => instance?.SetOpened(false);

    public void OnPointerClick(PointerEvent pointer) => SetOpened(false);

    protected override void WhenCreated()
    {
        instance = this;
        // Hides the object directly, so no callback is raised at creation.
        SceneObject.SetActive(false);
    }

    private void SetOpened(bool value)
    {
        if (isOpened == value)
            return;

        isOpened = value;
        SceneObject.SetActive(value);
        OnZoneClick?.Invoke(value);
    }
}

namespace Orvane;

/// <summary>Keeps panels inside the part of the screen that no notch or rounded corner covers.</summary>
public sealed class NotchSaveArea
{
    public RectNode[] safePanels = [];
    public bool ConformX = true;
    public bool ConformY = true;

    private Rect lastSafeArea;

    // A turn of the screen changes its size or its safe area, or else there is nothing to fit anew.
    private Vector2 lastScreenSize;

    public void Refresh()
    {
        var display = Host.Current.Display;
        if (display.SafeArea == lastSafeArea && display.Size == lastScreenSize)
            return;

        (lastSafeArea, lastScreenSize) = (display.SafeArea, display.Size);
        ApplySafeArea(lastSafeArea);
    }

    /// <param name="area">In pixels.</param>
    public void ApplySafeArea(Rect area)
    {
        var screen = Host.Current.Display.Size;
        if (!ConformX)
            area = area with { X = 0, Width = screen.X };
        if (!ConformY)
            area = area with { Y = 0, Height = screen.Y };
        if (screen.X <= 0 || screen.Y <= 0 || Vector2.LessThanAny(Vector2.Min(area.Min, area.Max), Vector2.Zero))
            return;

        foreach (var panel in safePanels)
            (panel.AnchorMin, panel.AnchorMax) = (area.Min / screen, area.Max / screen);
    }
}

namespace Orvane;

/// <summary>Logs the touches on its part of the screen.</summary>
public sealed class UITouchHandler : Component, IPressTarget
{
    public bool IsMouseDown { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("[UI Module] On screen touched.");
        IsMouseDown = true;
    }

    public void OnPointerUp(PointerEvent pointer) => IsMouseDown = false;
}

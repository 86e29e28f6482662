namespace Hollowcrest.Engine;

/// <summary>Something to click. It needs a graphic that catches the pointer, on its object or below it.</summary>
public sealed class Button : Component, IPressTarget, IClickTarget
{
    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    public void RemoveClickHandlers() => Clicked = null;

    public void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    protected override void WhenDisabled() => IsPressed = false;
}

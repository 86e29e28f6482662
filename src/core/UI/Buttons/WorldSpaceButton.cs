namespace Orvane;

/// <summary>A button that stands in the world, and is pressed through whatever UI covers it.</summary>
public sealed class WorldSpaceButton : Component
{
    private const float Reach = 100;

    public required Button button;
    public required BoxCollider boxCollider;

    /// <param name="rayOrigin">Where the ray leaves the camera; it runs straight into the picture.</param>
    public bool Raycast(Vector3 rayOrigin) =>
        boxCollider.IsRunning
        && boxCollider.Transform.Position.Z - rayOrigin.Z is >= 0 and <= Reach
        && boxCollider.Transform.ToLocal(rayOrigin.xy()) is { } point
        && Rect.Around(boxCollider.Offset, boxCollider.Size).Contains(point);

    public void Press(PointerEvent pointer) => button.OnPointerDown(pointer);

    public void Release(PointerEvent pointer)
    {
        button.OnPointerUp(pointer);
        button.OnPointerClick(pointer);
    }

    protected override void WhenEnabled() => WorldSpaceRaycaster.AddWorldSpaceButton(this);

    protected override void WhenDisabled() => WorldSpaceRaycaster.RemoveWorldSpaceButton(this);
}

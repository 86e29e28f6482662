namespace Hollowcrest.Engine;

/// <summary>Fades everything on and below its object together. Faded out, it still catches the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool CatchesPointer { get; set; } = true;
}

namespace Orvane;

/// <summary>An invisible touch area.</summary>
public sealed class RaycastGraphics : Graphic
{
    public RaycastGraphics() => CatchesPointer = true;

    protected override void Draw(DrawList list, Color color) { }
}

namespace Orvane.BubbleMerge;

/// <summary>A solid board piece that does something to the bubbles that run into it.</summary>
public abstract class ContactZone : Component
{
    public required Transform graphicsTransform;
    public required JuicyBounce graphicsBounce;

    public void Bounce() => graphicsBounce.Bounce();

    protected override void WhenCreated() => graphicsBounce.Initialise(graphicsTransform);
}

/// <summary>A contact zone whose art can be fitted to an uneven scale while a level is authored.</summary>
public abstract class ResizableZone : ContactZone
{
    public required SpriteRenderer graphicsSpriteRenderer;
    public float defaultWidth = 5;
    public float defaultHeight = 4;
    public float defaultScale = 0.2f;

    public void Resize()
    {
        var scale = Transform.LocalScale;
        graphicsTransform.LocalScale = new(defaultScale / scale.Y, defaultScale / scale.X, defaultScale);
        graphicsSpriteRenderer.Size = new(defaultWidth * scale.Y, defaultHeight * scale.X);
    }
}

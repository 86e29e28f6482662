namespace Orvane;

/// <summary>A power-up button with a solid background in a second colour.</summary>
public sealed class PUCustomUIBehavior : PUUIBehavior
{
    public required Image backgroundSolidImage;

    protected override void ApplyVisuals()
    {
        base.ApplyVisuals();
        backgroundSolidImage.Color = ((PUCustomSettings)Settings).BackgroundSolidColor;
    }
}

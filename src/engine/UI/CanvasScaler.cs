namespace Hollowcrest.Engine;

/// <summary>Lays its canvas over the camera's view, in the units of a reference screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; init; } = new(1080, 1920);

    /// <summary>Which side of the reference the screen must match: 0 is its width, 1 its height.</summary>
    public float MatchWidthOrHeight { get; set; }

    protected override void WhenEnabled() => Fit();

    protected internal override void AfterFrame() => Fit();

    private void Fit()
    {
        if (Camera.Main is not { View: var view })
            return;

        var fit = view.Size / ReferenceSize;
        var scale = MathF.Pow(fit.X, 1 - MatchWidthOrHeight) * MathF.Pow(fit.Y, MatchWidthOrHeight);
        RectNode.Size = view.Size / scale;
        RectNode.LocalScale = new(scale);
        RectNode.Position2D = view.Center;
    }
}

namespace Hollowcrest.Engine;

/// <summary>The orthographic view of the world. Canvases are laid into the same view, so all share one space.</summary>
public sealed class Camera : Component
{
    /// <summary>UI units to a world unit: the 1920 units of the layout span the 14 that the camera shows.</summary>
    public const float UiUnitsPerWorldUnit = 1920f / 14;

    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 7;

    /// <summary>In degrees; an orthographic view does not use it.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The size of the display in pixels.</summary>
    public Vector2 PixelSize => Host.Current.Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Transform.Position2D, new Vector2(Aspect, 1) * Size * 2);

    public Vector2 ScreenToWorld(Vector2 pixel) => View.At(pixel / PixelSize);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / View.Size * PixelSize;

    protected override void WhenEnabled() => Main = this;

    protected override void WhenDisabled()
    {
        if (Main == this)
            Main = null;
    }
}

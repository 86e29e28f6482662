namespace Orvane;

/// <summary>The edges of the screen in the world, as a camera saw them at one moment.</summary>
public readonly struct CameraCorners(Camera camera)
{
    private readonly Rect view = camera.View;

    public float Left => view.Min.X;

    public float Right => view.Max.X;

    public float Top => view.Max.Y;

    public float Bottom => view.Min.Y;

    public float Width => view.Width;

    public float Height => view.Height;
}

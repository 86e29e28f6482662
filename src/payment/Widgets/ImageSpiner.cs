/// <summary>Turns its node round and round.</summary>
public sealed class ImageSpiner : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = -200;

    private RectNode rtf = null!;

    protected override void FirstFrame() => rtf = RectNode;

    protected override void EveryFrame() => rtf.LocalEulerAngles += new Vector3(0, 0, speed * Clock.Delta);
}

/*
 * Changes vectors one component at a time, converts them between sizes and picks random points in
 * a box. The component helpers return a changed copy and leave the vector they are called on as it
 * was, so the result has to be used. Those that add to or scale X or Y pass the new value to the
 * matching Set method.
 */
namespace Orvane;

public static partial class CoreExtensions
{
    extension(Vector2 v)
    {
        public Vector2 SetX(float x) => v with { X = x };
        public Vector2 SetY(float y) => v with { Y = y };
        // A flat vector has no Z to replace, so this widens it: (1, 2) with 5 gives (1, 2, 5).
        public Vector3 SetZ(float z) => new(v, z);
        public Vector2 SetAll(float value) => new(value);
        public Vector2 AddToX(float value) => v.SetX(v.X + value);
        public Vector2 AddToY(float value) => v.SetY(v.Y + value);
        public Vector3 AddToZ(float value) => new(v, value);
        public Vector2 AddFloat(float value) => v + new Vector2(value);
        public Vector2 MultX(float factor) => v.SetX(v.X * factor);
        public Vector2 MultY(float factor) => v.SetY(v.Y * factor);
        public Vector3 ToVector3(float z = 0) => new(v, z);

        /// <summary>The world point under a pixel, at a distance in front of the main camera.</summary>
        public Vector3 ToWorldPosition(float z = 0)
        {
            var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera.");
            // X and Y come from the camera's view of the pixel; Z is only the camera's own Z plus
            // the argument, so a camera at -10 with z 10 gives 0.
            return new(camera.ScreenToWorld(v), camera.Transform.Position.Z + z);
        }
    }

    extension(Vector3 v)
    {
        public Vector2 xy() => new(v.X, v.Y);
        // Z lands in the result's Y: (1, 2, 3) gives (1, 3).
        public Vector2 xz() => new(v.X, v.Z);
        public Vector3 SetX(float x) => v with { X = x };
        public Vector3 SetY(float y) => v with { Y = y };
        public Vector3 SetZ(float z) => v with { Z = z };
        public Vector3 SetAll(float value) => new(value);
        public Vector3 AddToX(float value) => v.SetX(v.X + value);
        public Vector3 AddToY(float value) => v.SetY(v.Y + value);
        public Vector3 AddToZ(float value) => v.SetZ(v.Z + value);
        public Vector3 AddFloat(float value) => v + new Vector3(value);
        public Vector3 MultX(float factor) => v.SetX(v.X * factor);
        public Vector3 MultY(float factor) => v.SetY(v.Y * factor);
        public Vector3 MultZ(float factor) => v.SetZ(v.Z * factor);
    }

    public static Vector2 xy(this Vector4 v) => new(v.X, v.Y);
    public static Vector3 xyz(this Vector4 v) => new(v.X, v.Y, v.Z);

    public static Vector2 ToVector2(this float value) => new(value);
    public static Vector2 ToVector2(this int value) => new(value);
    public static Vector3 ToVector3(this float value) => new(value);
    public static Vector3 ToVector3(this int value) => new(value);

    public static Vector3 GetRandomPosition(this AlignedBox bounds) => bounds.GetRandomPosition(Quaternion.Identity);

    /// <summary>A point inside the box, grown by an offset on every side and turned about its middle.</summary>
    public static Vector3 GetRandomPosition(this AlignedBox bounds, Quaternion rotation, float offset = 0)
    {
        // Half the size plus the offset, per axis: a size of (4, 2, 2) with offset 1 reaches (3,
        // 2, 2) either way from the middle.
        var reach = (bounds.Size / 2).AddFloat(offset);
        // Turns the point before adding the centre; the other way round, the box would swing about
        // the world origin.
        return bounds.Center + Vector3.Transform(new DuoVector3(-reach, reach).Random(), rotation);
    }
}

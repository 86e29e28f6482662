/*
 * Shortcuts for changing colours, components and transforms in one expression. The helpers on
 * Color return a changed copy, while the other setters write to the object they are given. World
 * moves go through MoveTo, which hands the transform back for chaining, and both flips share one
 * method that sets the sign of a scale axis.
 */
namespace Orvane;

public static partial class CoreExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <param name="alpha">From 0 to 255: a whole 1 is all but clear, unlike 1f.</param>
    public static Color SetAlpha(this Color color, int alpha) => color.SetAlpha(alpha / 255f);

    public static T SetAlpha<T>(this T graphic, float alpha) where T : Graphic
    {
        graphic.Color = graphic.Color.SetAlpha(alpha);
        return graphic;
    }

    public static string ToHex(this Color color)
    {
        return $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

        // Clamps first, so a channel above 1 can't wrap round in the cast, which drops the
        // fraction: 0.5 gives 127.5, then 127, written 7F.
        static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255);
    }

    public static T GetOrSetComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.Find<T>() ?? sceneObject.Add<T>();

    extension(Transform transform)
    {
        public Transform ResetLocal()
        {
            transform.LocalPosition = Vector3.Zero;
            transform.LocalRotation = Quaternion.Identity;
            transform.LocalScale = Vector3.One;
            return transform;
        }

        // Position and rotation are set in world space but scale only locally, so a scaled parent
        // still shows.
        public Transform ResetGlobal()
        {
            transform.Rotation = Quaternion.Identity;
            transform.LocalScale = Vector3.One;
            return transform.MoveTo(Vector3.Zero);
        }

        public Transform SetPositionX(float x) => transform.MoveTo(transform.Position.SetX(x));

        public Transform SetPositionY(float y) => transform.MoveTo(transform.Position.SetY(y));

        public Transform SetPositionZ(float z) => transform.MoveTo(transform.Position.SetZ(z));

        public void FlipX(bool flip) => transform.Flip(axis: 0, flip);

        public void FlipY(bool flip) => transform.Flip(axis: 1, flip);

        // Keeps the size of the scale and sets just its sign, so repeating a call changes nothing:
        // -2 with flip false gives 2, with true stays -2.
        private void Flip(int axis, bool flip) => transform.LocalScale =
            transform.LocalScale.WithElement(axis, MathF.CopySign(transform.LocalScale[axis], flip ? -1 : 1));

        private Transform MoveTo(Vector3 position)
        {
            transform.Position = position;
            return transform;
        }
    }
}

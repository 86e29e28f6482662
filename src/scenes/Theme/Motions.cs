using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>Decorative movement, which starts whenever its object is activated. Each hands the object back.</summary>
public static class Motions
{
    extension(SceneObject node)
    {
        public SceneObject PoppingIn(float duration = 0.3f, float from = 0.6f) =>
            node.Playing(duration, loops: false, t =>
                node.Transform.LocalScale = new(Maths.Lerp(from, 1, Ease.Interpolate(t, Ease.Type.BackOut))));

        public SceneObject FadingIn(float duration = 0.15f)
        {
            var group = node.Add<CanvasGroup>();
            return node.Playing(duration, loops: false, t => group.Alpha = t);
        }

        /// <summary>Floats up and down about the place where the node is now.</summary>
        public SceneObject Bobbing(float height, float period, float phase = 0)
        {
            var rest = node.RectNode.AnchoredPosition;
            return node.Playing(period, loops: true, t =>
                node.RectNode.AnchoredPosition = rest + new Vector2(0, height * MathF.Sin((t + phase) * MathF.Tau)));
        }

        /// <param name="period">Seconds for one clockwise turn.</param>
        public SceneObject Turning(float period) =>
            node.Playing(period, loops: true, t => node.Transform.LocalAngle = -360 * t);

        private SceneObject Playing(float duration, bool loops, Action<float> pose) =>
            node.Add(new Animator { States = [new("Motion", duration, pose) { Loops = loops }] }).SceneObject;
    }
}

/*
 * Describes each animated property as a getter, a setter and a blend, which TweenCaseFunction uses
 * to read the start at construction and to write at each step. The extension methods derive
 * narrower or indirect properties by wrapping those delegates: one axis, the alpha, or an entry in
 * a material block. The static fields hold no object, so one description serves many tweens at
 * once.
 */
namespace Orvane;

/// <summary>The properties of the engine's objects that tweens animate.</summary>
internal static class TweenedProperties
{
    public static readonly TweenedProperty<Transform, Vector3> Position =
        new(t => t.Position, (t, value) => t.Position = value, Vector3.Lerp);

    /// <summary>
    /// Packs x and z into a Vector2, whose Y is therefore z. The setter reads the height afresh, so
    /// something else may move the object up and down meanwhile.
    /// </summary>
    public static readonly TweenedProperty<Transform, Vector2> PositionXZ =
        new(t => t.Position.xz(), (t, value) => t.Position = new(value.X, t.Position.Y, value.Y), Vector2.Lerp);

    public static readonly TweenedProperty<Transform, Vector3> LocalPosition =
        new(t => t.LocalPosition, (t, value) => t.LocalPosition = value, Vector3.Lerp);

    public static readonly TweenedProperty<Transform, Vector3> LocalScale =
        new(t => t.LocalScale, (t, value) => t.LocalScale = value, Vector3.Lerp);

    public static readonly TweenedProperty<Transform, Vector3> EulerAngles =
        new(t => t.EulerAngles, (t, value) => t.EulerAngles = value, Vector3.Lerp);

    public static readonly TweenedProperty<Transform, Vector3> LocalEulerAngles =
        new(t => t.LocalEulerAngles, (t, value) => t.LocalEulerAngles = value, Vector3.Lerp);

    /// <summary>
    /// Quaternion.Lerp normalises its result, so each step is a valid rotation, though the turn
    /// isn't at a perfectly even angular speed.
    /// </summary>
    public static readonly TweenedProperty<Transform, Quaternion> WorldRotation =
        new(t => t.Rotation, (t, value) => t.Rotation = value, Quaternion.Lerp);

    public static readonly TweenedProperty<Transform, Quaternion> LocalRotation =
        new(t => t.LocalRotation, (t, value) => t.LocalRotation = value, Quaternion.Lerp);

    public static readonly TweenedProperty<RectNode, Vector2> AnchoredPosition =
        new(node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, Vector2.Lerp);

    public static readonly TweenedProperty<RectNode, Vector3> AnchoredPosition3D =
        new(node => node.AnchoredPosition3D, (node, value) => node.AnchoredPosition3D = value, Vector3.Lerp);

    public static readonly TweenedProperty<RectNode, Vector2> RectSize =
        new(node => node.Size, (node, value) => node.Size = value, Vector2.Lerp);

    public static readonly TweenedProperty<LayoutElement, float> PreferredHeight =
        new(element => element.PreferredHeight, (element, value) => element.PreferredHeight = value, Maths.Lerp);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a fade that runs on the same
    /// graphic.
    /// </summary>
    public static readonly TweenedProperty<Graphic, Color> GraphicColor =
        new(graphic => graphic.Color, (graphic, value) => graphic.Color = value, Color.Lerp);

    public static readonly TweenedProperty<Image, float> FillAmount =
        new(image => image.FillAmount, (image, value) => image.FillAmount = value, Maths.Lerp);

    /// <summary>
    /// The steps show whole sizes, but completion writes the result directly, so a result of 12.5
    /// ends on 12.5.
    /// </summary>
    public static readonly TweenedProperty<Label, float> LabelFontSize =
        new(label => label.FontSize, (label, value) => label.FontSize = value, LerpWhole);

    public static readonly TweenedProperty<CanvasGroup, float> GroupAlpha =
        new(group => group.Alpha, (group, value) => group.Alpha = value, Maths.Lerp);

    public static readonly TweenedProperty<SpriteRenderer, Color> SpriteColor =
        new(sprite => sprite.Color, (sprite, value) => sprite.Color = value, Color.Lerp);

    public static readonly TweenedProperty<WorldText, Color> WorldTextColor =
        new(text => text.Color, (text, value) => text.Color = value, Color.Lerp);

    /// <summary>
    /// The cast covers completion too, where the value doesn't pass through LerpWhole: 12.5 becomes
    /// 12.
    /// </summary>
    public static readonly TweenedProperty<WorldText, float> WorldTextFontSize =
        new(text => text.FontSize, (text, value) => text.FontSize = (int)value, LerpWhole);

    public static readonly TweenedProperty<AudioSource, float> Volume =
        new(source => source.Volume, (source, value) => source.Volume = value, Maths.Lerp);

    public static readonly TweenedProperty<Camera, float> CameraSize =
        new(camera => camera.Size, (camera, value) => camera.Size = value, Maths.Lerp);

    public static readonly TweenedProperty<Camera, float> FieldOfView =
        new(camera => camera.FieldOfView, (camera, value) => camera.FieldOfView = value, Maths.Lerp);

    /// <summary>
    /// The id is captured, so each call makes a new property, tied to that entry.
    /// </summary>
    public static TweenedProperty<MaterialValues, Color> MaterialColor(int id) =>
        new(values => values.GetColor(id), (values, value) => values.SetColor(id, value), Color.Lerp);

    public static TweenedProperty<MaterialValues, float> MaterialFloat(int id) =>
        new(values => values.GetFloat(id), (values, value) => values.SetFloat(id, value), Maths.Lerp);

    /// <summary>One axis of a vector, which leaves the others free for other tweens.</summary>
    public static TweenedProperty<T, float> Axis<T>(this TweenedProperty<T, Vector3> whole, int axis) =>
        new(o => whole.Get(o)[axis], (o, value) => whole.Set(o, whole.Get(o).WithElement(axis, value)), Maths.Lerp);

    /// <summary>
    /// Reads the colour again before each write, so changes that others make to red, green and blue
    /// survive.
    /// </summary>
    public static TweenedProperty<T, float> Alpha<T>(this TweenedProperty<T, Color> whole) =>
        new(o => whole.Get(o).A, (o, value) => whole.Set(o, whole.Get(o).SetAlpha(value)), Maths.Lerp);

    /// <summary>A value in a block, all of which a renderer takes over at every change.</summary>
    public static TweenedProperty<Renderer, V> Through<V>(
        this TweenedProperty<MaterialValues, V> entry, MaterialValues block)
    {
        // Reads the block and not the renderer, so the tween starts from what the block holds,
        // even if the renderer shows something else.
        return new(_ => entry.Get(block), Set, entry.Lerp);

        void Set(Renderer renderer, V value)
        {
            // The entry goes in first, because Apply hands over the block as it stands. Tweens of
            // different entries that share a block therefore carry each other's latest values.
            entry.Set(block, value);
            renderer.Values.Apply(block);
        }
    }

    /// <summary>
    /// Truncates towards zero: from 10 to 13, a t of 0.5 gives 11.5 and so 11, and 13 comes only at
    /// the end.
    /// </summary>
    private static float LerpWhole(float from, float to, float t) => MathF.Truncate(Maths.Lerp(from, to, t));
}

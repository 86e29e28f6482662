namespace Hollowcrest.Engine;

/// <summary>
/// Draws the graphics below it, parents under children. With a <see cref="CanvasScaler"/> it covers the screen;
/// without one it lies where its object does. A canvas inside another has its own order, and is hidden with it.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>Pixels to a UI unit.</summary>
    public float ScaleFactor =>
        Camera.Main is { } camera ? Transform.WorldScale.Y * camera.PixelSize.Y / camera.View.Height : 1;

    /// <summary>Running, and so is every canvas above it.</summary>
    public bool IsShown => IsRunning && Outer?.IsShown is not false;

    private Canvas? Outer => Transform.Parent?.SceneObject.FindInParents<Canvas>();

    private bool TakesInput => SceneObject.Find<InputRaycaster>() is { IsRunning: true } && !IsInputOff;

    private bool IsInputOff =>
        SceneObject.Find<InputRaycaster>() is { IsRunning: false } || Outer?.IsInputOff is true;

    private bool IsBlocking =>
        SceneObject.Find<InputRaycaster>() is { IsRunning: false, BlocksWhenOff: true } || Outer?.IsBlocking is true;

    /// <summary>
    /// The object that catches the pointer at a world point: the front graphic of this canvas, or the canvas itself
    /// when it only blocks.
    /// </summary>
    internal SceneObject? HitTest(Vector2 point)
    {
        if (!IsShown)
            return null;
        if (TakesInput)
            return HitTest(Transform, point)?.SceneObject;
        return IsBlocking && HitTest(Transform, point) is not null ? SceneObject : null;
    }

    protected override void Draw(DrawList list)
    {
        if (IsShown)
            Draw(Transform, list, OpacityOf(Transform.Parent));
    }

    private static float OpacityOf(Transform? node) =>
        node is null ? 1 : (node.SceneObject.Find<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

    private bool Owns(Transform node) =>
        node.SceneObject.IsActive && !node.SceneObject.IsDestroyed
        && (node == Transform || node.SceneObject.Find<Canvas>() is null);

    private void Draw(Transform node, DrawList list, float opacity)
    {
        var sceneObject = node.SceneObject;
        opacity *= sceneObject.Find<CanvasGroup>()?.Alpha ?? 1;
        if (opacity <= 0 || !Owns(node))
            return;

        if (sceneObject.Find<Graphic>() is { IsRunning: true } graphic)
        {
            list.ToWorld = node.WorldMatrix2D;
            graphic.Draw(list, graphic.Color.Faded(opacity));
        }

        var clip = list.Clip;
        if (sceneObject.Find<ClipArea>() is { IsRunning: true })
            list.Clip = clip.Intersect(sceneObject.RectNode.WorldRect);
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], list, opacity);
        list.Clip = clip;
    }

    private Graphic? HitTest(Transform node, Vector2 point)
    {
        var sceneObject = node.SceneObject;
        if (!Owns(node) || sceneObject.Find<CanvasGroup>() is { CatchesPointer: false })
            return null;

        if (sceneObject.Find<ClipArea>() is not { IsRunning: true } || sceneObject.RectNode.WorldRect.Contains(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (HitTest(node.Children[i], point) is { } hit)
                    return hit;
            }
        }

        return sceneObject.Find<Graphic>() is { IsRunning: true, CatchesPointer: true } graphic
            && node.ToLocal(point) is { } local && graphic.Contains(local)
                ? graphic
                : null;
    }
}

/*
 * Gives LoopTween its concrete forms, one for each animated property. The property passed to the
 * base constructor reads the initial value and works out increments, while CreateCase makes the
 * case for each run. Both have to mean the same property, or a run would start from a value that
 * belongs to another one.
 */
namespace Orvane;

public sealed class DoColorTween() : LoopTween<Graphic, Color>(TweenedProperties.GraphicColor)
{
    /// <summary>
    /// StartLoop calls this for each run, so no case is reused, and it sets the start, easing and
    /// timing on the result.
    /// </summary>
    protected override TweenCaseGraphicColor CreateCase(Color result) => new(TargetComponent, result);
}

public sealed class DoFadeTween() : LoopTween<CanvasGroup, float>(TweenedProperties.GroupAlpha)
{
    protected override TweenCaseCanvasGroupFade CreateCase(float result) => new(TargetComponent, result);
}

/// <summary>
/// The ends are Vector3 angles and not quaternions, because an orientation alone cannot tell a full
/// turn from none.
/// </summary>
public sealed class DoRotateTween() : LoopTween<Transform, Vector3>(TweenedProperties.EulerAngles)
{
    protected override TweenCaseTransfomRotateAngle CreateCase(Vector3 result) => new(TargetComponent, result);
}

public sealed class DoScaleTween() : LoopTween<Transform, Vector3>(TweenedProperties.LocalScale)
{
    protected override TweenCaseTransfomScale CreateCase(Vector3 result) => new(TargetComponent, result);
}

public sealed class DoAnchoredPositionTween() : LoopTween<RectNode, Vector3>(TweenedProperties.AnchoredPosition3D)
{
    protected override TweenCaseRectNodeAnchoredPosition3D CreateCase(Vector3 result) => new(TargetComponent, result);
}

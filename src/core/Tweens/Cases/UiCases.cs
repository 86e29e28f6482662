/*
 * Ties the layout, colour and size of interface objects to the generic tween. The plain cases name
 * a property and leave reading, blending and writing to TweenCaseFunction, which takes the start
 * from the object at construction. The arc and the shake replace ValueAt alone, so completion
 * still writes the plain result.
 */
using static Orvane.TweenedProperties;

namespace Orvane;

public sealed class TweenCaseRectNodeAnchoredPosition(RectNode node, Vector2 result)
    : TweenCaseFunction<RectNode, Vector2>(node, result, AnchoredPosition);

public sealed class TweenCaseRectNodeAnchoredPosition3D(RectNode node, Vector3 result)
    : TweenCaseFunction<RectNode, Vector3>(node, result, AnchoredPosition3D);

public sealed class TweenCaseRectNodeSizeScale(RectNode node, Vector2 result)
    : TweenCaseFunction<RectNode, Vector2>(node, result, RectSize);

public sealed class TweenCaseLayoutElementPrefferedHeight(LayoutElement target, float result)
    : TweenCaseFunction<LayoutElement, float>(target, result, PreferredHeight);

public sealed class TweenCaseGraphicColor(Graphic target, Color result)
    : TweenCaseFunction<Graphic, Color>(target, result, GraphicColor);

/// <summary>
/// Tweens the alpha by itself, so a tint set while it runs is kept.
/// </summary>
public sealed class TweenCaseGraphicFade(Graphic target, float result)
    : TweenCaseFunction<Graphic, float>(target, result, GraphicColor.Alpha());

public sealed class TweenCaseImageFill(Image target, float result)
    : TweenCaseFunction<Image, float>(target, result, FillAmount);

public sealed class TweenCaseTextFontSize(Label target, int result)
    : TweenCaseFunction<Label, float>(target, result, LabelFontSize);

/// <summary>
/// A fractional result shows only at completion, since the steps before it are cut to whole sizes.
/// </summary>
public sealed class TweenCaseRichTextFontSize(Label target, float result)
    : TweenCaseFunction<Label, float>(target, result, LabelFontSize);

public sealed class TweenCaseCanvasGroupFade(CanvasGroup target, float result)
    : TweenCaseFunction<CanvasGroup, float>(target, result, GroupAlpha);

/// <summary>A move whose goal rises and sinks with a curve, so that it describes an arc.</summary>
public sealed class TweenCaseRectNodeAnchoredPositionWithVerticalOffset(
    RectNode node, Vector2 result, Curve verticalOffset)
    : TweenCaseFunction<RectNode, Vector2>(node, result, AnchoredPosition)
{
    /// <summary>
    /// The curve is read at the uneased State and the blend at the eased one, so easing changes the
    /// pace without shifting the curve in time.
    /// </summary>
    protected override Vector2 ValueAt(float eased) =>
        Vector2.Lerp(startValue, resultValue.MultY(verticalOffset.Evaluate(State)), eased);
}

/// <summary>
/// The result is the position at construction, so completion brings the node back there.
/// </summary>
public sealed class TweenCaseRectNodeShake(RectNode node, float magnitude)
    : TweenCaseFunction<RectNode, Vector2>(node, node.AnchoredPosition, AnchoredPosition)
{
    /// <summary>
    /// With a magnitude of 10 and an eased state of 0.5, the node lies at most 5 from its start.
    /// </summary>
    protected override Vector2 ValueAt(float eased) => startValue + Rng.InsideUnitCircle() * magnitude * eased;
}

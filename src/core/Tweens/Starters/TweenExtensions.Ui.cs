/*
 * Starts tweens on interface elements: their position and size, and the colour, alpha, fill, font
 * size or preferred height of particular kinds of element. The receiver's type selects the group
 * of methods, and the argument types select between overloads of one name. Each method builds a
 * case and passes it to Begin, which starts it and returns it for easing and callbacks.
 */
using static Orvane.TweenType;

namespace Orvane;

public static partial class TweenExtensions
{
    /// <summary>
    /// Works through target.RectNode, which is read at the call, so a null target fails there and
    /// no case is started.
    /// </summary>
    extension(IUiPlaced target)
    {
        // The Vector2 overload uses a two-dimensional case; the type of the position argument
        // alone decides between it and the Vector3 overload.
        public TweenCase DOAnchoredPosition(
            Vector2 position, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseRectNodeAnchoredPosition(target.RectNode, position)
                .Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOAnchoredPosition(
            Vector3 position, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseRectNodeAnchoredPosition3D(target.RectNode, position)
                .Begin(time, delay, unscaledTime, tweenType);

        // The curve shapes only the vertical offset. Easing of the movement is set on the returned
        // case, as for the other starters.
        public TweenCase DOAnchoredPositionWithVerticalOffset(
            Vector2 position, Curve verticalOffset, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseRectNodeAnchoredPositionWithVerticalOffset(target.RectNode, position, verticalOffset)
                .Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOAnchoredPositionShake(
            float magnitude, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseRectNodeShake(target.RectNode, magnitude).Begin(time, delay, unscaledTime, tweenType);

        // The end is worked out from the size at the call and not from the size after the delay. A
        // size of 100 by 50 with a factor of 2 gives an end of 200 by 100. A second call made when
        // the node has reached 150 by 75 would aim at 300 by 150, so repeated calls multiply.
        public TweenCase DOSizeScale(
            float factor, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseRectNodeSizeScale(target.RectNode, target.RectNode.Size * factor)
                .Begin(time, delay, unscaledTime, tweenType);

        // Drops z and uses the same case as DOSizeScale, but with an absolute end that does not
        // depend on the present size.
        public TweenCase DOSize(
            Vector3 size, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseRectNodeSizeScale(target.RectNode, size.xy()).Begin(time, delay, unscaledTime, tweenType);
    }

    extension(Graphic graphic)
    {
        public TweenCase DOColor(
            Color color, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseGraphicColor(graphic, color).Begin(time, delay, unscaledTime, tweenType);

        // Takes only an alpha, so the caller need not know the present colour, as DOColor would
        // require.
        public TweenCase DOFade(
            float alpha, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseGraphicFade(graphic, alpha).Begin(time, delay, unscaledTime, tweenType);
    }

    /// <summary>
    /// Fades through the group's own alpha, with a different case from the DOFade of a single
    /// Graphic.
    /// </summary>
    extension(CanvasGroup group)
    {
        public TweenCase DOFade(
            float alpha, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseCanvasGroupFade(group, alpha).Begin(time, delay, unscaledTime, tweenType);
    }

    extension(Image image)
    {
        // The amount goes to the case as it is given; no range is applied here.
        public TweenCase DOFillAmount(
            float amount, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseImageFill(image, amount).Begin(time, delay, unscaledTime, tweenType);
    }

    extension(Label label)
    {
        // The overloads lead to different cases, and the literal decides: DOFontSize(24, 1) comes
        // here, while DOFontSize(24f, 1) takes the float overload.
        public TweenCase DOFontSize(
            int size, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTextFontSize(label, size).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOFontSize(
            float size, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseRichTextFontSize(label, size).Begin(time, delay, unscaledTime, tweenType);
    }

    extension(LayoutElement element)
    {
        public TweenCase DOPreferredHeight(
            float height, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseLayoutElementPrefferedHeight(element, height).Begin(time, delay, unscaledTime, tweenType);
    }
}

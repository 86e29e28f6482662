namespace Orvane;

/// <summary>The starter of a tween that fills a <see cref="SlicedFilledImage"/>.</summary>
public static class SlicedFilledImageExtensions
{
    public static TweenCase DOFillAmount(
        this SlicedFilledImage image, float result, float time,
        float delay = 0, bool unscaledTime = false, TweenType tweenType = TweenType.PerFrame) =>
        new TweenCaseSlicedImageFill(image, result).Begin(time, delay, unscaledTime, tweenType);
}

public sealed class TweenCaseSlicedImageFill(SlicedFilledImage target, float result)
    : TweenCaseFunction<SlicedFilledImage, float>(target, result, fill)
{
    private static readonly TweenedProperty<SlicedFilledImage, float> fill =
        new(image => image.fillAmount, (image, value) => image.fillAmount = value, Maths.Lerp);
}

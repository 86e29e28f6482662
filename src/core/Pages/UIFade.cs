/*
 * Show and Hide both lead to Fade, which either sets the final alpha at once or tweens to it, and
 * reports the end in both cases.
 */
namespace Orvane;

/// <summary>Fades a part of a page in and out, in real time.</summary>
public sealed class UIFade
{
    public required CanvasGroup fadeCanvasGroup;

    private TweenCase? fadeTweenCase;

    public void Show(float duration = 0.4f, bool immediately = false, SimpleCallback? onCompleted = null) =>
        Fade(from: 0, to: 1, duration, immediately, onCompleted);

    public void Hide(float duration = 0.4f, bool immediately = false, SimpleCallback? onCompleted = null) =>
        Fade(from: 1, to: 0, duration, immediately, onCompleted);

    private void Fade(float from, float to, float duration, bool immediately, SimpleCallback? onCompleted)
    {
        // An older fade left running would write to the same alpha as the new one.
        fadeTweenCase.KillActive();
        // A fade starts from its full opposite: Hide at alpha 0.5 jumps to 1 first.
        fadeCanvasGroup.Alpha = immediately ? to : from;
        if (immediately)
            onCompleted?.Invoke();
        else
            fadeTweenCase = fadeCanvasGroup.DOFade(to, duration, unscaledTime: true)
                .OnComplete(() => onCompleted?.Invoke());
    }
}

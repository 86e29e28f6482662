/*
 * Shows one currency's icon and balance, fading in on Show and out after HideAfter's delay, in
 * unscaled time.
 */
namespace Orvane;

/// <summary>One pop-up panel of <see cref="CurrenciesUIController"/>.</summary>
public sealed class CurrencyUI : Component
{
    private const float FadeTime = 0.3f;

    public required CanvasGroup canvasGroup;
    public required Image icon;
    public required Label text;

    private TweenCase? fadeCase;
    private TweenCase? hideCase;

    public void Show(Currency currency)
    {
        icon.Sprite = currency.Icon;
        text.Text = currency.AmountFormatted;
        // Passes the characters beyond the first: 12.3K has five, so 4.
        RectNode.Size = CurrencyUIHelper.GetPanelSize(text.Text.Length - 1);
        // Without this, a hide left from an earlier change would fade the panel too soon.
        hideCase.KillActive();
        FadeTo(1);
    }

    public void HideAfter(float seconds, SimpleCallback onHidden) =>
        hideCase = Tween.DelayedCall(seconds, () => FadeTo(0).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            onHidden();
        }), unscaledTime: true);

    /// <summary>
    /// Starts a reused panel transparent, so that Show fades it in.
    /// </summary>
    protected override void WhenEnabled() => canvasGroup.Alpha = 0;

    private TweenCase FadeTo(float alpha)
    {
        fadeCase.KillActive();
        return fadeCase = canvasGroup.DOFade(alpha, FadeTime, unscaledTime: true);
    }
}

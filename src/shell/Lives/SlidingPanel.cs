namespace Orvane;

/// <summary>A panel with one offer, which slides in over a darkening background.</summary>
public abstract class SlidingPanel : Component
{
    private const float SlideTime = 0.3f;

    public required RectNode panel;
    public required Vector2 hidePos;
    public required Image backgroundImage;
    public required Button button;
    public required Button closeButton;

    private Vector2 showPos;
    private Color backColor;
    private TweenCase? fadeCase;
    private TweenCase? moveCase;
    private bool isLeaving;

    public void Init()
    {
        backColor = backgroundImage.Color;
        showPos = panel.AnchoredPosition;

        // The button can still be hit while the panel slides away, and a double tap must not accept the offer twice.
        button.Clicked += () =>
        {
            if (!isLeaving)
                OnButtonClick();
        };
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        isLeaving = false;
        backgroundImage.Color = Color.Clear;
        panel.AnchoredPosition = hidePos;
        Slide(showPos, backColor, Ease.Type.SineOut);
    }

    public void Hide()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Slide(hidePos, Color.Clear, Ease.Type.SineIn).OnComplete(() => SceneObject.SetActive(false));
    }

    public abstract void OnButtonClick();

    private TweenCase Slide(Vector2 position, Color background, Ease.Type easing)
    {
        fadeCase.KillActive();
        moveCase.KillActive();
        fadeCase = backgroundImage.DOColor(background, SlideTime, unscaledTime: true);
        return moveCase = panel.DOAnchoredPosition(position, SlideTime, unscaledTime: true).SetEasing(easing);
    }
}

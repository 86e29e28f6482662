namespace Orvane;

/// <summary>A button of the main menu that slides in from beside the screen.</summary>
public sealed class UIMainMenuButton
{
    public required RectNode rect;
    public required Button button;
    public required Curve showStoreAdButtonsCurve;
    public required Curve hideStoreAdButtonsCurve;
    public required float showHideDuration;

    private float savedRectPosX;
    private float rectXPosBehindOfTheScreen;
    [NotCopied] private TweenCase? showHideCase;

    public Button Button => button;

    /// <summary>Takes the place where the button stands now as the one where it is shown.</summary>
    public void Init(float rectXPosBehindOfTheScreen)
    {
        this.rectXPosBehindOfTheScreen = rectXPosBehindOfTheScreen;
        savedRectPosX = rect.AnchoredPosition.X;
    }

    public void Show(bool immediately = false) =>
        Slide(rectXPosBehindOfTheScreen, savedRectPosX, showStoreAdButtonsCurve, immediately);

    public void Hide(bool immediately = false) =>
        Slide(savedRectPosX, rectXPosBehindOfTheScreen, hideStoreAdButtonsCurve, immediately);

    /// <summary>A running slide makes the button ignore Show and Hide; this ends it.</summary>
    public void StopSliding() => showHideCase.KillActive();

    private void Slide(float fromX, float toX, Curve easing, bool immediately)
    {
        if (showHideCase is { IsActive: true })
            return;

        var place = rect.AnchoredPosition;
        rect.AnchoredPosition = place.SetX(immediately ? toX : fromX);
        if (!immediately)
            showHideCase = rect.DOAnchoredPosition(place.SetX(toX), showHideDuration).SetCurveEasing(easing);
    }
}

/*
 * Supplies three looks for the routine in SettingsAnimation. In each, Prepare sets the hidden
 * state at once, and Animate returns the tween towards the shown or hidden state, to which the
 * base class adds the easing.
 */
namespace Orvane;

/// <summary>The buttons slide in from the side.</summary>
public sealed class SettingsPositionAnimation : SettingsAnimation
{
    public required float elementMovementDuration;

    /// <summary>Along x, from a button's place to where it hides.</summary>
    public required float offsetPosition;

    private Vector2 Offset => new(offsetPosition, 0);

    /// <summary>
    /// Relies on Show having just put the button in its place; otherwise the offset would add up
    /// from one run to the next.
    /// </summary>
    protected override void Prepare(SettingsButtonBase button) => button.RectNode.AnchoredPosition += Offset;

    /// <summary>
    /// With a place at x 40 and an offset of 300, showing runs from 340 to 40 and hiding ends at
    /// 340.
    /// </summary>
    protected override TweenCase Animate(SettingsButtonBase button, bool isShown) =>
        button.RectNode.DOAnchoredPosition(PlaceOf(button) + (isShown ? default : Offset), elementMovementDuration);
}

/// <summary>The buttons grow in their places.</summary>
public sealed class SettingsScaleAnimation : SettingsAnimation
{
    public required float elementMovementDuration;

    protected override void Prepare(SettingsButtonBase button) => button.RectNode.LocalScale = Vector3.Zero;

    protected override TweenCase Animate(SettingsButtonBase button, bool isShown) =>
        button.DOScale(isShown ? 1 : 0, elementMovementDuration);
}

/// <summary>The buttons fade in where they stand.</summary>
public sealed class SettingsFadeAnimation : SettingsAnimation
{
    public required float elementFadeDuration;

    private CanvasGroup[] canvasGroups = [];

    public override void AddExtraComponents()
    {
        // Has a slot for every entry, so that a button's Index fits. Slots of missing buttons stay
        // null, and ActiveButtons leaves those entries out.
        canvasGroups = new CanvasGroup[settingsButtonsInfo.Count];
        foreach (var (index, info) in settingsButtonsInfo.Index())
        {
            if (info.settingsButton?.SceneObject is not { } button)
                continue;

            // A group that is already there is reused, so a repeated Init does not pile them up.
            canvasGroups[index] = button.Find<CanvasGroup>() ?? button.Add<CanvasGroup>();
            canvasGroups[index].Alpha = 0;
        }
    }

    protected override void Prepare(SettingsButtonBase button) => canvasGroups[button.Index].Alpha = 0;

    protected override TweenCase Animate(SettingsButtonBase button, bool isShown) =>
        canvasGroups[button.Index].DOFade(isShown ? 1 : 0, elementFadeDuration);
}

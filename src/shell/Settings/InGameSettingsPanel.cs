/*
 * Passes its timing and easing fields to a slide animation, and shows or hides the column's frame.
 * IsPanelActive makes repeated calls do nothing; it is static, so all instances share it.
 * ShowPanel brings in only the frame, and the buttons wait for SettingsButton.
 */
namespace Orvane;

/// <summary>The settings of the game page, whose buttons slide in from the side.</summary>
public sealed class InGameSettingsPanel : SettingsColumn
{
    public float initialDelay;
    public required float elementDelay;
    public required float elementMovementDuration;
    public required float offsetPosition;
    public Ease.Type showEasing = Ease.Type.BackOut;
    public Ease.Type hideEasing = Ease.Type.BackIn;
    public required SettingsButtonInfo[] settingsButtonsInfo;

    public static bool IsPanelActive { get; private set; }

    public override IReadOnlyList<SettingsButtonInfo> SettingsButtonsInfo => settingsButtonsInfo;

    /// <summary>
    /// Built on first use and then kept, because the instance holds the running tweens that Stop
    /// must find. Later changes to the panel's fields do not reach it.
    /// </summary>
    protected override SettingsAnimation Animation => field ??= new SettingsPositionAnimation
    {
        initialDelay = initialDelay,
        elementDelay = elementDelay,
        elementMovementDuration = elementMovementDuration,
        offsetPosition = offsetPosition,
        showEasing = showEasing,
        hideEasing = hideEasing,
    };

    public void ShowPanel(bool immediately)
    {
        if (IsPanelActive)
            return;

        IsPanelActive = true;
        mainRect.Show(immediately);
    }

    public void HidePanel(bool immediately)
    {
        if (!IsPanelActive)
            return;

        IsPanelActive = false;
        // Folds the buttons as well as hiding the frame, so the next ShowPanel starts with the
        // column folded.
        Hide(immediately);
        OnSettingButtonsHidden(immediately);
    }
}

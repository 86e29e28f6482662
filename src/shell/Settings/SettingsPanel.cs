/*
 * Lets any code open and close one settings column through static calls, which go to the instance
 * created last. The static flag decides whether a call does anything: a second show, or a hide
 * while closed, returns at once.
 */
namespace Orvane;

/// <summary>The settings of the main menu, which unfold by an exchangeable animation.</summary>
public sealed class SettingsPanel : SettingsColumn
{
    private static SettingsPanel? instance;

    public required SettingsAnimation settingsAnimation;
    public required SettingsButtonInfo[] settingsButtonsInfo;

    public static bool IsPanelActive { get; private set; }

    public static UIScalableObject? MainRect => instance?.mainRect;

    /// <summary>
    /// The array passes as a list of the outer SettingsButtonInfo only because the nested class of
    /// the same name derives from it.
    /// </summary>
    public override IReadOnlyList<Orvane.SettingsButtonInfo> SettingsButtonsInfo => settingsButtonsInfo;

    protected override SettingsAnimation Animation => settingsAnimation;

    public static void ShowPanel(bool immediately)
    {
        if (IsPanelActive)
            return;

        IsPanelActive = true;
        MainRect?.Show(immediately);
    }

    public static void HidePanel(bool immediately)
    {
        if (!IsPanelActive)
            return;

        IsPanelActive = false;
        instance?.Hide(immediately);
        instance?.OnSettingButtonsHidden(immediately);
    }

    protected override void WhenCreated()
    {
        instance = this;
        base.WhenCreated();
    }

    public sealed class SettingsButtonInfo : Orvane.SettingsButtonInfo;
}

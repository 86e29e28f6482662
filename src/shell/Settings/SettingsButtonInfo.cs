namespace Orvane;

/// <summary>One entry in the column of a settings panel.</summary>
public class SettingsButtonInfo
{
    public required SettingsButtonBase? settingsButton;
}

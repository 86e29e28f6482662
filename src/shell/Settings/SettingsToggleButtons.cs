namespace Orvane;

/// <summary>A settings button that switches something on and off, and shows which it is.</summary>
public abstract class SettingsToggleButton : SettingsButtonBase
{
    public required Image imageRef;
    public required Sprite activeSprite;
    public required Sprite disableSprite;

    private bool isActive;

    protected abstract bool Setting { get; set; }

    public override bool IsActive() => true;

    public override void OnClick()
    {
        Show(!isActive);
        Setting = isActive;
        AudioController.PlayButtonSound();
    }

    // At every unfold, since its twin in the other panel may have changed the setting.
    protected override void WhenEnabled() => Show(Setting);

    private void Show(bool isOn) => (isActive, imageRef.Sprite) = (isOn, isOn ? activeSprite : disableSprite);
}

/// <summary>Mutes the game, or brings back its full volume.</summary>
public sealed class SettingsSoundToggleButton : SettingsToggleButton
{
    protected override bool Setting
    {
        get => AudioController.GetVolume() != 0;
        set => AudioController.SetVolume(value ? 1 : 0);
    }
}

/// <summary>Switches vibration on and off.</summary>
public sealed class SettingsVibrationToggleButton : SettingsToggleButton
{
    protected override bool Setting
    {
        get => AudioController.IsVibrationEnabled();
        set => AudioController.SetVibrationState(value);
    }
}

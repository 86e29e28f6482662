namespace Orvane;

/// <summary>A button in the column of a settings panel.</summary>
public abstract class SettingsButtonBase : Component
{
    /// <summary>The place in its panel's list.</summary>
    public int Index { get; private set; }

    /// <summary>None for a button of the game page.</summary>
    protected SettingsPanel? SettingsPanel { get; private set; }

    public void Init(int index, SettingsPanel? settingsPanel) => (Index, SettingsPanel) = (index, settingsPanel);

    /// <summary>Whether it takes part. One that does not gets no place in the column.</summary>
    public abstract bool IsActive();

    public abstract void OnClick();
}

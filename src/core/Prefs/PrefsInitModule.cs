namespace Orvane;

/// <summary>Loads the player's settings. It has to come before the audio module, which reads them.</summary>
public sealed class PrefsInitModule() : InitModule("Prefs Settings")
{
    public required PrefsSettings prefsSettings;

    public override void CreateComponent(Initialiser initialiser) => prefsSettings.Init();
}

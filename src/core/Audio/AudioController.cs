/*
 * Sets up the one controller and keeps the volume and vibration settings of the player. Init
 * publishes the instance and the clip collections, fills the source pool and reads both settings
 * from the preferences into static fields. The setters change the field, then the preference, and
 * raise their event last, so a handler that reads the value back gets the new one.
 */
namespace Orvane;

/// <summary>Plays sounds and music on a few reused sources, and holds the volume and the vibration switch.</summary>
public sealed partial class AudioController
{
    /// <summary>
    /// The size of the pool at the start, not a limit, since GetAudioSource adds more when all are
    /// busy.
    /// </summary>
    private const int AUDIO_SOURCES_AMOUNT = 4;
    private const float FaintestVolume = 0.00005f;

    private static AudioController? instance;
    private static float volume;
    /// <summary>
    /// False until Init has read the preference or SetVibrationState has been called.
    /// </summary>
    private static bool vibrationState;

    public delegate void OnVolumeChangedCallback(float volume);

    public delegate void OnVibrationChangedCallback(bool state);

    public static event OnVolumeChangedCallback? OnVolumeChanged;

    public static event OnVibrationChangedCallback? OnVibrationChanged;

    public enum AudioType
    {
        Music,
        Sound,
    }

    public static AudioClip[] MusicAudioClips { get; private set; } = [];

    public static Sounds Sounds { get; private set; } = null!;

    public static Music Music { get; private set; } = null!;

    public static Vibrations Vibrations { get; private set; } = null!;

    public static AudioListener? AudioListener { get; private set; }

    /// <param name="target">Carries the sources, and so has to outlive every scene.</param>
    public void Init(AudioSettings? settings, SceneObject target)
    {
        if (instance is not null)
        {
            Log.Info("[Audio Controller]: Module already exists!");
            return;
        }

        // Returns before instance is set, so Init can be called again with proper settings.
        if (settings is null)
        {
            Log.Error("[AudioController]: Audio Settings is NULL! "
                + "Please assign audio settings scriptable on Audio Controller script.");
            return;
        }

        // Has to come before the loop below, because CreateSource adds its sources to this object.
        targetObject = target;
        instance = this;
        var fields = typeof(Music).GetFields();
        // Collects the clips by reflection over the public fields of Music, so a new AudioClip
        // field there joins the random draw without a change here. OfType drops fields that are
        // null.
        MusicAudioClips = [.. fields.Select(field => field.GetValue(settings.Music)).OfType<AudioClip>()];
        (Sounds, Music, Vibrations) = (settings.Sounds, settings.Music, settings.Vibrations);

        for (var i = 0; i < AUDIO_SOURCES_AMOUNT; i++)
            audioSources.Add(CreateSource());

        vibrationState = PrefsSettings.GetBool(PrefsSettings.Key.Vibration);
        volume = PrefsSettings.GetFloat(PrefsSettings.Key.Volume);
    }

    /// <summary>
    /// Creates the listener on the first call only; later calls keep the one that exists.
    /// </summary>
    public static void CreateAudioListener() =>
        AudioListener ??= new SceneObject("[AUDIO LISTENER]") { SurvivesSceneLoads = true }.Add<AudioListener>();

    public static float GetVolume() => volume;

    /// <summary>What is playing takes the bare new volume, whatever share of the old one it had.</summary>
    public static void SetVolume(float value)
    {
        volume = value;
        PrefsSettings.SetFloat(PrefsSettings.Key.Volume, value);
        // Without an instance the loop is empty, but the value is still stored and announced.
        foreach (var source in instance?.RecordedSources ?? [])
            source.Volume = value;
        OnVolumeChanged?.Invoke(value);
    }

    public static bool IsVibrationEnabled() => vibrationState;

    public static void SetVibrationState(bool state)
    {
        vibrationState = state;
        PrefsSettings.SetBool(PrefsSettings.Key.Vibration, state);
        OnVibrationChanged?.Invoke(state);
    }

    /// <summary>
    /// Reads the stored preference rather than the field, so it doesn't depend on Init. A volume of
    /// 0.00004 counts as off, 0.0001 as on.
    /// </summary>
    public static bool IsAudioModuleEnabled() => PrefsSettings.GetFloat(PrefsSettings.Key.Volume) >= FaintestVolume;

    public static bool IsVibrationModuleEnabled() => PrefsSettings.GetBool(PrefsSettings.Key.Vibration);
}

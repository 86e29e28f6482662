/*
 * Plays clips on pooled sources and lends out others. A plain play takes an idle source from
 * audioSources, or adds one, gives it the defaults and then the clip, and is recorded in the sound
 * or music list that the stop and release methods go by. A custom source leaves customSources,
 * stays in activeCustomSourcesCases while it is lent, and comes back on release. Until Init has
 * set instance, Play returns null and the stop and release methods do nothing.
 */
namespace Orvane;

public sealed partial class AudioController
{
    private readonly List<AudioSource> audioSources = [];
    /// <summary>
    /// A source whose clip ended by itself stays listed until it is stopped, so being listed does
    /// not mean that it is playing.
    /// </summary>
    private readonly List<AudioSource> activeSoundSources = [];
    private readonly List<AudioSource> activeMusicSources = [];
    private readonly List<AudioSource> customSources = [];
    private readonly List<AudioCaseCustom> activeCustomSourcesCases = [];
    private SceneObject targetObject = null!;

    /// <summary>
    /// Builds a new collection on each read, so a caller may loop over it while the lists change.
    /// </summary>
    private IEnumerable<AudioSource> RecordedSources =>
        [.. activeSoundSources, .. activeMusicSources, .. activeCustomSourcesCases.Select(custom => custom.source)];

    public static void PlaySound(AudioClip? clip, float volumePercentage = 1, float pitch = 1) =>
        Record(Play(AudioType.Sound, clip, volumePercentage, pitch), instance?.activeSoundSources);

    /// <summary>
    /// Needs a successful Init first, because Sounds is null until then.
    /// </summary>
    public static void PlayButtonSound() => PlaySound(Sounds.buttonSound);

    public static void PlayMusic(AudioClip? clip, float volumePercentage = 1) =>
        Record(Play(AudioType.Music, clip, volumePercentage, pitch: 1), instance?.activeMusicSources);

    public static void PlayRandomMusic()
    {
        // The list is empty until Init has filled it, so an early call plays nothing.
        if (MusicAudioClips.Length > 0)
            PlayMusic(MusicAudioClips[Rng.Range(0, MusicAudioClips.Length)]);
    }

    /// <summary>Plays a sound that the caller looks after. None before the audio module has run.</summary>
    public static AudioCase? PlaySmartSound(AudioClip? clip, float volumePercentage = 1, float pitch = 1) =>
        PlaySmart(AudioType.Sound, clip, volumePercentage, pitch);

    public static AudioCase? PlaySmartMusic(AudioClip? clip, float volumePercentage = 1, float pitch = 1) =>
        PlaySmart(AudioType.Music, clip, volumePercentage, pitch);

    public static void StopSound(AudioSource source, float fadeTime = 0) =>
        Stop(source, fadeTime, instance?.activeSoundSources);

    public static void StopMusic(AudioSource source, float fadeTime = 0) =>
        Stop(source, fadeTime, instance?.activeMusicSources);

    /// <summary>
    /// The type of the case picks the list that is searched, and a source missing from that list is
    /// left as it is.
    /// </summary>
    public static void StopStream(AudioCase audioCase, float fadeTime = 0)
    {
        if (audioCase.type == AudioType.Sound)
            StopSound(audioCase.source, fadeTime);
        else
            StopMusic(audioCase.source, fadeTime);
    }

    public static void ReleaseStreams()
    {
        ReleaseMusic();
        ReleaseSounds();
        ReleaseCustomStreams();
    }

    /// <summary>
    /// Loops over a copy, because each stop removes its source from the list that would otherwise
    /// be walked.
    /// </summary>
    public static void ReleaseMusic() => instance?.activeMusicSources.ToList().ForEach(source => StopMusic(source));

    public static void ReleaseSounds() => instance?.activeSoundSources.ToList().ForEach(source => StopSound(source));

    public static void ReleaseCustomStreams() =>
        instance?.activeCustomSourcesCases.ToList().ForEach(custom => ReleaseCustomSource(custom));

    /// <summary>Lends a source that nothing else plays on until it is released.</summary>
    public static AudioCaseCustom? GetCustomSource(bool autoRelease, AudioType audioType = AudioType.Sound)
    {
        if (instance is null)
            return null;

        // Reuses a returned source if there is one. For a newly created source the Remove below
        // finds nothing, which does no harm.
        var source = instance.customSources.FirstOrDefault() ?? instance.CreateSource();
        instance.customSources.Remove(source);
        SetSourceDefaultSettings(source, audioType);
        var custom = new AudioCaseCustom(source, audioType, autoRelease);
        instance.activeCustomSourcesCases.Add(custom);
        return custom;
    }

    public static void ReleaseCustomSource(AudioCaseCustom custom, float fadeTime = 0)
    {
        // Makes a second release of the same case do nothing, so its source can't enter
        // customSources twice and be lent to two callers.
        if (instance is null || !instance.activeCustomSourcesCases.Contains(custom))
            return;

        // The case stays listed as lent during the fade. The callback then calls this method again
        // with a fade time of 0, which takes the direct path below.
        if (fadeTime > 0)
        {
            custom.source.DOVolume(0, fadeTime).OnComplete(() => ReleaseCustomSource(custom));
            return;
        }

        // Stopping the case also stops its wait for the end of the clip, which could otherwise
        // fire after the source has been lent again.
        custom.Stop();
        custom.source.Clip = null;
        instance.activeCustomSourcesCases.Remove(custom);
        instance.customSources.Add(custom.source);
    }

    /// <summary>
    /// Clears the clip too, so a clip has to be set after this call. The volume comes from the
    /// stored preference, which SetVolume keeps current.
    /// </summary>
    public static void SetSourceDefaultSettings(AudioSource source, AudioType type = AudioType.Sound)
    {
        source.Loop = type == AudioType.Music;
        source.Clip = null;
        source.Volume = PrefsSettings.GetFloat(PrefsSettings.Key.Volume);
        source.Pitch = 1;
        source.IsMuted = false;
    }

    private static AudioSource? Play(AudioType type, AudioClip? clip, float volumePercentage, float pitch)
    {
        if (clip is null)
            Log.Error("[AudioController]: Audio clip is null");
        if (instance?.GetAudioSource() is not { } source)
            return null;

        SetSourceDefaultSettings(source, type);
        source.Clip = clip;
        // The source holds the player's volume at this point, so the share scales it: 0.8 stored
        // and a share of 0.5 give 0.4.
        source.Volume *= volumePercentage;
        source.Pitch = pitch;
        source.Play();
        return source;
    }

    /// <summary>
    /// Skips Record, so the caller stops the sound through the case it gets back.
    /// </summary>
    private static AudioCase? PlaySmart(AudioType type, AudioClip? clip, float volumePercentage, float pitch) =>
        Play(type, clip, volumePercentage, pitch) is { } source ? new AudioCase(source, type) : null;

    private static void Record(AudioSource? source, List<AudioSource>? recorded)
    {
        // A reused source may still be listed from an earlier clip. Without the check it would be
        // listed twice, and one stop would remove only one entry. A null list fails the test as
        // well.
        if (source is not null && recorded?.Contains(source) is false)
            recorded.Add(source);
    }

    private static void Stop(AudioSource source, float fadeTime, List<AudioSource>? recorded)
    {
        if (recorded?.Contains(source) is not true)
            return;

        // The source stays recorded until the fade is over, and the second call, with a time of 0,
        // stops and removes it.
        if (fadeTime > 0)
        {
            source.DOVolume(0, fadeTime).OnComplete(() => Stop(source, 0, recorded));
            return;
        }

        source.Stop();
        source.Clip = null;
        recorded.Remove(source);
    }

    private AudioSource GetAudioSource()
    {
        // The pool grows on demand: with four sources all playing, a fifth is created and kept for
        // later clips.
        var source = audioSources.Find(static source => !source.IsPlaying);
        if (source is null)
            audioSources.Add(source = CreateSource());
        return source;
    }

    /// <summary>
    /// Needs targetObject, which Init sets first. The new source is in no list yet, so the caller
    /// has to store it.
    /// </summary>
    private AudioSource CreateSource()
    {
        var source = targetObject.Add<AudioSource>();
        SetSourceDefaultSettings(source);
        return source;
    }
}

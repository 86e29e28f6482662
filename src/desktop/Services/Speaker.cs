/*
 * Turns clips into MonoGame sound effects and plays each request as an instance of its own,
 * wrapped in a voice that the caller can adjust and dispose. The constructor finds out once
 * whether there is a sound device. Without one, or when too many sounds play at once, callers get
 * a shared silent voice, so they need no special case.
 */
using Microsoft.Xna.Framework.Audio;

namespace Hollowcrest.Desktop;

/// <summary>Plays through the machine's sound device, or stays silent when it has none.</summary>
internal sealed class Speaker : IAudioOutput, IDisposable
{
    /// <summary>
    /// With no instance, Adjust and Dispose do nothing, so any number of callers can share it.
    /// </summary>
    private static readonly Voice silence = new(null);

    private readonly Dictionary<AudioClip, SoundEffect> effects = [];
    private readonly bool hasDevice;

    public Speaker(ILogSink log)
    {
        try
        {
            SoundEffect.Initialize();
            hasDevice = true;
        }
        catch (NoAudioHardwareException)
        {
            log.Write(new(LogLevel.Warning, "There is no sound device; the game runs silent."));
        }
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!hasDevice)
            return silence;

        // The samples are handed over once per clip; the effect then stays until the speaker is
        // disposed.
        if (!effects.TryGetValue(clip, out var effect))
            effects[clip] = effect = new SoundEffect(clip.Samples, clip.SampleRate, (AudioChannels)clip.Channels);

        var instance = effect.CreateInstance();
        var voice = new Voice(instance);
        voice.Adjust(volume, pitch);
        instance.IsLooped = loop;
        try
        {
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            // Among so many sounds one more is not missed.
            voice.Dispose();
            return silence;
        }
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    private sealed class Voice(SoundEffectInstance? instance) : IVoice
    {
        private const float LowestPitch = 1f / 16;
        private const float HighestPitch = 16;

        public void Adjust(float volume, float pitch)
        {
            instance?.Volume = volume;
            // MonoGame counts pitch in octaves, while callers give a factor of speed: 1 becomes 0,
            // 2 becomes 1 and 0.5 becomes -1. The clamp keeps zero and negative factors out of the
            // logarithm.
            instance?.Pitch = MathF.Log2(Math.Clamp(pitch, LowestPitch, HighestPitch));
        }

        public void Dispose() => instance?.Dispose();
    }
}

/*
 * Play wraps each sound in a Voice, sets its opening volume and pitch and adds it to Played, where
 * it stays after it ends, so CountOf includes ended voices.
 */
namespace Hollowcrest.Headless;

/// <summary>Notes every sound instead of playing it.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    public List<Voice> Played { get; } = [];

    public int CountOf(string clip) => Played.Count(voice => voice.Clip == clip);

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip.Name, loop);
        voice.Adjust(volume, pitch);
        Played.Add(voice);
        return voice;
    }

    public sealed record Voice(string Clip, bool Loops) : IVoice
    {
        public float Volume { get; private set; }

        public float Pitch { get; private set; }

        public bool HasEnded { get; private set; }

        public void Adjust(float volume, float pitch) => (Volume, Pitch) = (volume, pitch);

        /// <summary>
        /// Only this call sets HasEnded; a voice that does not loop never ends by itself.
        /// </summary>
        public void Dispose() => HasEnded = true;
    }
}

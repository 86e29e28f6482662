namespace Hollowcrest.Engine;

/// <summary>Plays one clip at a time. It keeps time by itself, so the game runs alike with and without sound.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private IVoice? voice;
    [NotCopied] private float secondsLeft;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set => Adjust(ref field, value); } = 1;

    /// <summary>The speed of play: 1 is as recorded.</summary>
    public float Pitch { get; set => Adjust(ref field, value); } = 1;

    public bool IsMuted { get; set => Adjust(ref field, value); }

    public bool IsPlaying => voice is not null;

    private float Gain => IsMuted ? 0 : Maths.Clamp01(Volume);

    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        // The output lags a little behind the game; ending on the dot would cut the tail off.
        const float OutputLag = 0.05f;
        secondsLeft = Clip.Length + OutputLag;
        voice = Host.Current.Audio.Play(Clip, Gain, Pitch, Loop);
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected internal override void EveryFrame()
    {
        if (IsPlaying && !Loop && (secondsLeft -= Clock.UnscaledDelta * Pitch) <= 0)
            Stop();
    }

    protected override void WhenDisabled() => Stop();

    private void Adjust<T>(ref T setting, T value)
    {
        setting = value;
        voice?.Adjust(Gain, Pitch);
    }
}

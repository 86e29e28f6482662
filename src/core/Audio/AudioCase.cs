namespace Orvane;

/// <summary>The handle of a clip that is playing. Once that has ended, its source may play another.</summary>
public class AudioCase(AudioSource source, AudioController.AudioType type)
{
    public readonly AudioSource source = source;
    public readonly AudioController.AudioType type = type;

    private AudioCallback? onAudioEnded;
    private Routine? endWait;

    public delegate void AudioCallback();

    public virtual void Play() => source.Play();

    public void Stop()
    {
        source.Stop();
        endWait?.Stop();
    }

    /// <summary>Calls back when the length of the clip has passed in game time.</summary>
    public AudioCase OnComplete(AudioCallback callback)
    {
        onAudioEnded = callback;
        AwaitEnd();
        return this;
    }

    public void FadeOut(float value, float time, bool stop = false)
    {
        var fade = source.DOVolume(value, time);
        if (stop)
            fade.OnComplete(source.Stop);
    }

    public void FadeIn(float value, float time) => source.DOVolume(value, time);

    private protected void AwaitEnd()
    {
        endWait?.Stop();
        endWait = Tween.InvokeRoutine(WaitForEnd());
    }

    private protected virtual void WhenEnded() => onAudioEnded?.Invoke();

    private IEnumerable<Wait> WaitForEnd()
    {
        yield return Wait.Seconds(source.Clip?.Length ?? 0);
        WhenEnded();
    }
}

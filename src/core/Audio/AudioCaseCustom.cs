namespace Orvane;

/// <summary>A source on loan from the <see cref="AudioController"/>.</summary>
/// <param name="autoRelease">Gives the source back by itself when a clip that does not loop has ended.</param>
public sealed class AudioCaseCustom(AudioSource source, AudioController.AudioType type, bool autoRelease)
    : AudioCase(source, type)
{
    public readonly bool autoRelease = autoRelease;

    private bool IsReleasedAtEnd => autoRelease && !source.Loop;

    public override void Play()
    {
        base.Play();
        if (IsReleasedAtEnd)
            AwaitEnd();
    }

    public void Play(AudioClip clip)
    {
        source.Clip = clip;
        Play();
    }

    public void SetSourceTypeDefaultSettings(AudioController.AudioType audioType) =>
        AudioController.SetSourceDefaultSettings(source, audioType);

    public void ReleaseCustomSource(float fadeTime = 0) => AudioController.ReleaseCustomSource(this, fadeTime);

    private protected override void WhenEnded()
    {
        base.WhenEnded();
        if (IsReleasedAtEnd)
            ReleaseCustomSource();
    }
}

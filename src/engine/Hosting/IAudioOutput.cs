namespace Hollowcrest.Engine;

/// <summary>The loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip over whatever else is playing. Pitch is a speed: 1 plays it as recorded.</summary>
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>One playing of a clip. It is disposed once, when it is stopped or has played to its end.</summary>
public interface IVoice : IDisposable
{
    void Adjust(float volume, float pitch);
}

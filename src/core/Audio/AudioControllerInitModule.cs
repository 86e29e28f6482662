/*
 * Runs Init on a new controller before the random draw, because the draw picks from the list of
 * clips that Init fills.
 */
namespace Orvane;

/// <summary>Starts the sound, and the music with it.</summary>
public sealed class AudioControllerInitModule() : InitModule("Audio Controller")
{
    public AudioSettings? audioSettings;
    public bool playRandomMusic = true;

    public override void CreateComponent(Initialiser initialiser)
    {
        new AudioController().Init(audioSettings, initialiser.SceneObject);
        if (playRandomMusic)
            AudioController.PlayRandomMusic();
    }
}

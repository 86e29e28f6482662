/*
 * Checks the audio controller by what reaches the test game's audio and device records. Each test
 * runs a game, plays through the static AudioController, lets game time pass with Wait, and then
 * looks at the recorded voices, the sources in the scene or the vibration count.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The music, the sounds and their sources, and the vibration switch.</summary>
public sealed class AudioTests
{
    private static AudioClip Click => AudioController.Sounds.buttonSound;

    [Fact]
    public void The_game_starts_its_music_at_the_remembered_volume() => FreshGame.Run(
        game =>
        {
            // The second callback sets no volume itself, so the 0.4 it expects has to come from
            // this call.
            AudioController.SetVolume(0.4f);
            Assert.Equal(0.4f, Assert.Single(game.Audio.Played, voice => voice.Loops).Volume);
        },
        game => Assert.Contains(game.Audio.Played, voice => voice is { Loops: true, Volume: 0.4f, HasEnded: false }));

    [Fact]
    public void Sounds_overlap_on_as_many_sources_as_they_need() => Services.Run(game =>
    {
        // The volumes multiply: 0.5 for the game times 0.5 for the sound gives the 0.25 expected
        // below.
        AudioController.SetVolume(0.5f);
        for (var i = 0; i < 5; i++)
            AudioController.PlaySound(Click, volumePercentage: 0.5f, pitch: 2);
        Assert.Equal(5, game.Audio.Played.Count(voice => voice is { Volume: 0.25f, Pitch: 2, HasEnded: false }));

        // After this wait the five clicks are over, so the sixth must reuse a source and the count
        // stays at 5.
        game.Wait(1);
        AudioController.PlaySound(Click);
        Assert.True(game.Audio.Played[^1] is { Volume: 0.5f, Pitch: 1, Loops: false });
        Assert.Equal(5, Stage.FindAll<AudioSource>().Count());
    });

    [Fact]
    public void Music_fades_out_and_a_stopped_sound_never_reports_its_end() => Services.Run(game =>
    {
        AudioController.PlayRandomMusic();
        AudioController.StopMusic(Stage.FindAll<AudioSource>().First(), fadeTime: 1);
        var ended = new List<string>();
        AudioController.PlaySmartSound(Click)!.OnComplete(() => ended.Add("played"));
        AudioController.PlaySmartSound(Click)!.OnComplete(() => ended.Add("stopped")).Stop();

        // Half of the one-second fade leaves the music near 0.5; the next wait takes the total to
        // 1.1 seconds, past its end.
        game.Wait(0.5f);
        Assert.Equal(0.5f, game.Audio.Played[0].Volume, 0.05f);
        game.Wait(0.6f);
        Assert.True(game.Audio.Played[0].HasEnded);
        Assert.Equal(["played"], ended);
    });

    [Fact]
    public void A_lent_source_is_lent_again_only_after_its_release() => Services.Run(game =>
    {
        var first = AudioController.GetCustomSource(autoRelease: true)!;
        first.Play(Click);
        // The first source is still playing, so a different one is lent. That one is not released
        // automatically, which leaves only the first to be lent again after the wait.
        Assert.NotSame(first.source, AudioController.GetCustomSource(autoRelease: false)!.source);

        game.Wait(1);
        Assert.Same(first.source, AudioController.GetCustomSource(autoRelease: false)!.source);
    });

    [Fact]
    public void The_switch_stills_the_vibration() => Services.Run(game =>
    {
        Vibration.Vibrate();
        AudioController.SetVibrationState(false);
        Vibration.Vibrate();
        // Only the call made before the switch went off is counted.
        Assert.Equal(1, game.Device.Vibrations);
        Assert.False(AudioController.IsVibrationModuleEnabled());
    });
}

/*
 * Run starts the tweens and the preferences, then puts the pool manager and the audio controller
 * on one shared holder, and only then calls the test body. A test that needs just one of the first
 * two can start it alone.
 */
using Hollowcrest.Scenes;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Starts the framework's services on a bare engine, without the game around them.</summary>
internal static class Services
{
    public static void Run(Action<HeadlessGame> body) => FreshGame.RunEngine(game =>
    {
        StartTweens();
        StartPreferences();
        var holder = new SceneObject("Services");
        holder.Add<PoolManager>();
        new AudioController().Init(Assets.Json<AudioSettings>("tuning/audio"), holder);
        body(game);
    });

    public static void StartTweens() => LoadingScene.TweenModule().CreateOn(new SceneObject("Tween"));

    public static void StartPreferences() => Assets.Json<PrefsSettings>("tuning/preferences").Init();
}

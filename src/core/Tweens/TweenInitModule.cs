/*
 * Brings up tweening on a host object: the Tween component is added first, then Tween.Init
 * receives the three counts and the log switch, and Ease gets its settings last. CreateComponent
 * uses the initialiser's scene object as host.
 */
namespace Orvane;

/// <summary>Starts the tween engine, on which the loading and every animation run.</summary>
public sealed class TweenInitModule() : InitModule("Tween")
{
    public EasingSettings? easingSettings;
    public int tweensUpdateCount = 300;
    public int tweensFixedUpdateCount = 30;
    public int tweensLateUpdateCount;
    public bool enableSystemLogs;

    public override void CreateComponent(Initialiser initialiser) => CreateOn(initialiser.SceneObject);

    public void CreateOn(SceneObject host)
    {
        host.Add<Tween>();
        Tween.Init(tweensUpdateCount, tweensFixedUpdateCount, tweensLateUpdateCount, enableSystemLogs);
        Ease.Initialise(easingSettings);
    }
}

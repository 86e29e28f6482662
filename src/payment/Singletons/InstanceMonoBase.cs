/// <summary>A component of which the first one created serves the whole process, across scene loads.</summary>
public abstract class InstanceMonoBase<T> : Component where T : InstanceMonoBase<T>
{
    /// <summary>None before the first is created, and after it is destroyed.</summary>
    public static T? Instance { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>The instance, for a caller that cannot do without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected sealed override void WhenCreated()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = SceneObject.Get<T>();
        SceneObject.SurvivesSceneLoads = true;
        _Awake();
    }

    /// <summary>Runs for the one that becomes the instance, and not for a later copy.</summary>
    protected virtual void _Awake() { }
}

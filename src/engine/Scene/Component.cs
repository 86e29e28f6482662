namespace Hollowcrest.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the virtual methods that it overrides.</summary>
public abstract class Component : IPlaced
{
    private bool isEnabled = true;
    [NotCopied] private bool isCreated;
    [NotCopied] private bool hasStarted;

    [field: NotCopied]
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of a component that sits on a UI object.</summary>
    public RectNode RectNode => (RectNode)Transform;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>Runs the steps up to their first wait at once; nothing runs on an inactive object.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAllOf(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, at the start of the first frame that finds the component running.</summary>
    protected virtual void FirstFrame() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void EveryFrame() { }

    protected internal virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>At the end of the frame in which the object was destroyed, if the component was ever created.</summary>
    protected virtual void WhenDestroyed() { }

    protected internal virtual void FocusChanged(bool hasFocus) { }

    /// <summary>A desktop game counts as paused while its window lacks the focus.</summary>
    protected internal virtual void PauseChanged(bool isPaused) { }

    /// <summary>Makes whichever life-cycle calls the state of the component and its object now calls for.</summary>
    internal void Refresh()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Guard.Run(this, static self => self.WhenCreated());
        }

        var shouldRun = isEnabled && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (hasStarted)
                Stage.Join(this);
            else
                Stage.AwaitFirstFrame(this);
            Guard.Run(this, static self => self.WhenEnabled());
        }
        else
        {
            Stage.Leave(this);
            Guard.Run(this, static self => self.WhenDisabled());
        }
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning)
            return;

        hasStarted = true;
        Stage.Join(this);
        Guard.Run(this, static self => self.FirstFrame());
    }

    internal void Finish()
    {
        if (isCreated)
            Guard.Run(this, static self => self.WhenDestroyed());
        isCreated = false;
    }
}

namespace Orvane;

/// <summary>One running tween: a state that goes from 0 to 1 over a duration, and what follows from it.</summary>
public abstract class TweenCase
{
    /// <summary>The duration of a case that ends by a condition instead of by time.</summary>
    public const float Endless = float.MaxValue;

    private TweenLoop? loop;
    private float currentDelay;
    private Ease.IEasingFunction easeFunction = Ease.GetFunction(Ease.Type.Linear);
    private Tween.TweenCallback? onCompleteCallback;

    /// <summary>The slot in its loop; -1 while it has none.</summary>
    public int ActiveId { get; internal set; } = -1;

    public TweenType TweenType { get; private set; }

    public float Duration { get; private set; }

    public float Delay { get; private set; }

    public float State { get; private set; }

    /// <summary>Started and not yet killed. A case that completes is killed after its callbacks.</summary>
    public bool IsActive { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsUnscaled { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool IsKilling { get; private set; }

    /// <summary>The object that is animated. The case ends silently when it is destroyed.</summary>
    public SceneObject? ParentObject { get; protected init; }

    public virtual TweenCase StartTween()
    {
        Tween.AddTween(this, TweenType);
        return this;
    }

    /// <summary>Times the case and starts it.</summary>
    public TweenCase Begin(
        float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = TweenType.PerFrame) =>
        SetTime(time).SetDelay(delay).SetUnscaledMode(unscaledTime).SetType(tweenType).StartTween();

    public virtual bool Validate() => ParentObject is not { IsDestroyed: true };

    /// <summary>Applies the present state.</summary>
    public abstract void Invoke(float deltaTime);

    /// <summary>Applies the final value.</summary>
    public virtual void DefaultComplete() { }

    public TweenCase SetEasing(Ease.Type type) => SetCustomEasing(Ease.GetFunction(type));

    public TweenCase SetCurveEasing(Curve curve) => SetCustomEasing(new AnimationCurveEasingFunction(curve));

    public TweenCase EnableCustomEasing(Curve curve) => SetCurveEasing(curve);

    public TweenCase SetCustomEasing(Ease.IEasingFunction function)
    {
        easeFunction = function;
        return this;
    }

    public TweenCase SetDelay(float delay)
    {
        Delay = delay;
        currentDelay = 0;
        return this;
    }

    public TweenCase SetTime(float duration)
    {
        Duration = duration;
        return this;
    }

    /// <summary>Has no effect on a case that has started.</summary>
    public TweenCase SetType(TweenType tweenType)
    {
        TweenType = tweenType;
        return this;
    }

    public TweenCase SetUnscaledMode(bool isUnscaled)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    /// <summary>Adds a callback after those that the case has.</summary>
    public TweenCase OnComplete(Tween.TweenCallback? callback)
    {
        onCompleteCallback += callback;
        return this;
    }

    public TweenCase Pause()
    {
        IsPaused = true;
        return this;
    }

    public TweenCase Resume()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Makes the case finish, with its final value and its callbacks, in the next pass of its loop.</summary>
    public TweenCase Complete()
    {
        State = 1;
        IsCompleted = true;
        return Resume();
    }

    /// <summary>Stops the case for good, where it is and without its callbacks.</summary>
    public TweenCase Kill()
    {
        if (IsActive)
            loop?.MarkForRemoval(ActiveId);
        IsActive = false;
        IsKilling = true;
        return this;
    }

    public float Interpolate(float p) => easeFunction.Interpolate(p);

    public void NextState(float deltaTime)
    {
        State = Duration > 0 ? Maths.Clamp01(State + deltaTime / Duration) : 1;
        IsCompleted |= State == 1;
    }

    internal void Join(TweenLoop owner)
    {
        loop = owner;
        IsActive = true;
    }

    internal void Advance(float step)
    {
        if (!Validate())
            Kill();
        if (!IsActive || IsPaused || (!IsUnscaled && Clock.Scale == 0))
            return;

        if (currentDelay < Delay)
        {
            currentDelay += step;
        }
        else
        {
            NextState(step);
            Invoke(step);
        }

        if (IsCompleted && IsActive)
            Finish();
    }

    private void Finish()
    {
        DefaultComplete();
        foreach (var callback in Delegate.EnumerateInvocationList(onCompleteCallback))
            Guard.Run(callback, static call => call());
        Kill();
    }
}

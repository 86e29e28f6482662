namespace Orvane;

/// <summary>What a <see cref="LoopTween{T, V}"/> does with its two ends after each run.</summary>
public enum LoopType
{
    Repeat,
    Yoyo,
    Increment,
}

/// <summary>Which end of the run the target is. The other is the value that the object was built with.</summary>
public enum TweenTargetType
{
    From,
    To,
}

/// <summary>Animates a property of its own object again and again, for as long as it is enabled.</summary>
public abstract class LoopTween<T, V>(TweenedProperty<T, V> property) : Component where T : class where V : struct
{
    public float duration = 1;
    public float delay;
    public Ease.Type easing;
    public bool hasCustomCurve;
    public Curve? customCurve;

    /// <summary>The number of runs; 0 or less never ends.</summary>
    public int loopAmount;
    public LoopType loopType;
    public TweenTargetType type;
    public V target;

    [NotCopied] private readonly TweenedProperty<T, V> property = property;
    [NotCopied] private TweenCase? tweenCase;
    private int loopId;
    private V initialValue;
    private V startValue;
    private V endValue;

    protected T TargetComponent => field ??= Transform as T ?? SceneObject.Get<T>();

    protected virtual V TargetValue
    {
        get => property.Get(TargetComponent);
        set => property.Set(TargetComponent, value);
    }

    protected abstract TweenCaseFunction<T, V> CreateCase(V result);

    protected override void WhenCreated() => initialValue = TargetValue;

    protected override void WhenEnabled()
    {
        (startValue, endValue) = type == TweenTargetType.From ? (target, initialValue) : (initialValue, target);
        loopId = 0;
        StartLoop(delay);
    }

    protected override void WhenDisabled() => tweenCase.KillActive();

    protected virtual void StartLoop(float startDelay)
    {
        // The start is handed over, not read back: an angle would come back short of its whole turns.
        tweenCase = CreateCase(endValue).From(startValue).SetEasing(easing).Begin(duration, startDelay);
        if (hasCustomCurve && customCurve is not null)
            tweenCase.SetCurveEasing(customCurve);
        if (++loopId != loopAmount)
            tweenCase.OnComplete(OnComplete);
    }

    protected virtual void OnComplete()
    {
        if (loopType == LoopType.Increment)
            IncrementLoopChangeValues();
        else if (loopType == LoopType.Yoyo)
            (startValue, endValue) = (endValue, startValue);
        StartLoop(0);
    }

    protected virtual void IncrementLoopChangeValues() =>
        (startValue, endValue) = (endValue, property.Lerp(startValue, endValue, 2));
}

/*
 * Runs the tween engine: three static loops hold the cases, and the one enabled component passes
 * them the clock's steps in the physics, frame and after-frame callbacks. A starter builds a case
 * and calls Begin, which arrives at AddTween and joins the loop for its TweenType. Because the
 * loops are static, cases can be queued before the component exists, but they do not advance until
 * it does. Routines, in contrast, need the component and throw without it.
 */
namespace Orvane;

/// <summary>Advances every running tween case, and hosts the routines of classes that have no component.</summary>
public sealed class Tween : Component
{
    private static readonly TweenLoop updateLoop = new("update");
    private static readonly TweenLoop fixedLoop = new("fixed");
    private static readonly TweenLoop lateLoop = new("late");
    /// <summary>
    /// The position in this array is the numeric value of TweenType, by which LoopOf looks a loop
    /// up. Reordering either one alone would send cases to the wrong pass.
    /// </summary>
    private static readonly TweenLoop[] loops = [updateLoop, fixedLoop, lateLoop];

    /// <summary>
    /// The first component that was created; null until then.
    /// </summary>
    private static Tween? instance;
    /// <summary>
    /// The collection being filled, or null when none is open. There is one at a time, so beginning
    /// another redirects new cases to it.
    /// </summary>
    private static TweenCaseCollection? activeTweenCaseCollection;

    public delegate void TweenCallback();

    public static int UpdateFramesCount => updateLoop.FramesCount;

    public static int FixedFramesCount => fixedLoop.FramesCount;

    public static int LateFramesCount => lateLoop.FramesCount;

    /// <summary>The slots of the per-frame loop, the empty ones included.</summary>
    public static IReadOnlyList<TweenCase?> UpdateTweens => updateLoop.Tweens;

    public static IReadOnlyList<TweenCase?> FixedTweens => fixedLoop.Tweens;

    public static IReadOnlyList<TweenCase?> LateTweens => lateLoop.Tweens;

    /// <summary>
    /// False until Init sets it, which is the only place that does.
    /// </summary>
    public static bool SystemLogs { get; private set; }

    private static Tween Instance => instance ?? throw new InvalidOperationException("The tween module has not run.");

    /// <summary>
    /// Prepares room in each loop for the expected number of cases. It does not create the
    /// component that drives them.
    /// </summary>
    public static void Init(
        int tweensUpdateCount, int tweensFixedUpdateCount, int tweensLateUpdateCount, bool systemLogs)
    {
        updateLoop.Reserve(tweensUpdateCount);
        fixedLoop.Reserve(tweensFixedUpdateCount);
        lateLoop.Reserve(tweensLateUpdateCount);
        SystemLogs = systemLogs;
    }

    public static void AddTween(TweenCase tween, TweenType tweenType)
    {
        // A case that is already running must not take a second slot, or it would advance twice in
        // a pass. A killed case stays dead and cannot be started again.
        if (tween.IsActive || tween.IsKilling)
            return;

        LoopOf(tweenType)?.Add(tween);
        activeTweenCaseCollection?.AddTween(tween);
    }

    /// <returns>The wait; none without a delay, when the callback has run already.</returns>
    public static TweenCase? DelayedCall(
        float delay, TweenCallback? callback, bool unscaledTime = false, TweenType tweenType = TweenType.PerFrame)
    {
        // The wait is passed as the duration and not as the delay, so State shows its progress:
        // halfway through a call delayed by 2 seconds it is 0.5.
        if (delay > 0)
            return new TweenCaseDefault().OnComplete(callback).Begin(delay, 0, unscaledTime, tweenType);

        // With a delay of 0 or less the callback runs before this method returns, so the caller
        // must be ready for that.
        callback?.Invoke();
        return null;
    }

    public static TweenCase DoFloat(
        float startValue, float resultValue, float time, TweenCaseFloat.TweenFloatCallback callback,
        float delay = 0, bool unscaledTime = false, TweenType tweenType = TweenType.PerFrame) =>
        new TweenCaseFloat(startValue, resultValue, callback).Begin(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Has no delay parameter, unlike DoFloat, and passes 0. SetDelay on the returned case can
    /// still add one before the first pass.
    /// </summary>
    public static TweenCase DoColor(
        Color startValue, Color resultValue, float time, TweenCaseColor.TweenColorCallback callback,
        bool unscaledTime = false, TweenType tweenType = TweenType.PerFrame) =>
        new TweenCaseColor(startValue, resultValue, callback).Begin(time, 0, unscaledTime, tweenType);

    /// <summary>Calls back in every pass, until the callback completes the case that it is handed.</summary>
    public static TweenCase DoWaitForCondition(
        TweenCaseCondition.TweenConditionCallback callback,
        bool unscaledTime = false, TweenType tweenType = TweenType.PerFrame) =>
        new TweenCaseCondition(callback).Begin(TweenCase.Endless, 0, unscaledTime, tweenType);

    /// <summary>
    /// Waits for a number of frames instead of a time.
    /// </summary>
    public static TweenCase? NextFrame(
        TweenCallback callback, int framesOffset = 1,
        bool unscaledTime = false, TweenType tweenType = TweenType.PerFrame)
    {
        // The kind of case and the loop it joins both follow from tweenType and have to agree. A
        // type outside the three gives null, and then nothing is started.
        TweenCase? wait = tweenType switch
        {
            TweenType.PerFrame => new TweenCaseUpdateNextFrame(callback, framesOffset),
            TweenType.PhysicsStep => new TweenCaseFixedUpdateNextFrame(callback, framesOffset),
            TweenType.AfterFrame => new TweenCaseLateUpdateNextFrame(callback, framesOffset),
            _ => null,
        };
        // Endless keeps time from finishing the case, so that only its frame condition does.
        return wait?.Begin(TweenCase.Endless, 0, unscaledTime, tweenType);
    }

    /// <summary>Gathers every case that starts before <see cref="EndTweenCaseCollection"/>.</summary>
    public static TweenCaseCollection BeginTweenCaseCollection() => activeTweenCaseCollection = new();

    /// <summary>
    /// Only stops the gathering. The cases run on, and the collection stays with whoever received
    /// it from BeginTweenCaseCollection.
    /// </summary>
    public static void EndTweenCaseCollection() => activeTweenCaseCollection = null;

    /// <summary>
    /// Sets a flag on the cases that are in the loop now; those started later are not paused. The
    /// flag does not count, so one Resume undoes any number of pauses.
    /// </summary>
    public static void Pause(TweenType tweenType) => LoopOf(tweenType)?.ForEach(static tween => tween.Pause());

    public static void Resume(TweenType tweenType) => LoopOf(tweenType)?.ForEach(static tween => tween.Resume());

    /// <summary>
    /// Kills without callbacks and leaves each animated value where it is, so code that waits for
    /// OnComplete hears nothing.
    /// </summary>
    public static void Remove(TweenType tweenType) => LoopOf(tweenType)?.ForEach(static tween => tween.Kill());

    /// <summary>
    /// Goes through the values of the enum and not the loops; a value that has no loop is passed
    /// over by the null check in Pause.
    /// </summary>
    public static void PauseAll() => Array.ForEach(Enum.GetValues<TweenType>(), Pause);

    public static void ResumeAll() => Array.ForEach(Enum.GetValues<TweenType>(), Resume);

    public static void RemoveAll() => Array.ForEach(Enum.GetValues<TweenType>(), Remove);

    /// <summary>
    /// Runs on the component, so it throws until a Tween has been created.
    /// </summary>
    public static Routine InvokeRoutine(IEnumerable<Wait> steps) => Instance.StartRoutine(steps);

    public static void StopCustomRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Drops every routine and every case at once. No callback runs.</summary>
    public static void DestroyObject()
    {
        // The component itself is kept, so new cases and routines can be started afterwards.
        // Without a component there are no routines to stop, but the loops are still cleared.
        instance?.StopAllRoutines();
        foreach (var loop in loops)
            loop.Clear();
    }

    protected override void WhenCreated()
    {
        // A second engine would run every case at double speed.
        instance ??= this;
        // Only the first component stays enabled; a later one is switched off and does not ask for
        // its object to survive scene loads.
        IsEnabled = instance == this;
        if (IsEnabled)
            SceneObject.SurvivesSceneLoads = true;
    }

    /// <summary>
    /// Both steps are handed over because one loop can hold scaled and unscaled cases together.
    /// </summary>
    protected override void PhysicsStep() => fixedLoop.Pass(Clock.FixedDelta, Clock.FixedUnscaledDelta);

    protected override void EveryFrame() => updateLoop.Pass(Clock.Delta, Clock.UnscaledDelta);

    /// <summary>
    /// Uses the same clock values as EveryFrame, so a case lasts equally long in either loop and
    /// only the moment within the frame differs.
    /// </summary>
    protected override void AfterFrame() => lateLoop.Pass(Clock.Delta, Clock.UnscaledDelta);

    /// <summary>
    /// ElementAtOrDefault gives null for an index outside the array instead of throwing, which is
    /// why the callers use a null-conditional call.
    /// </summary>
    private static TweenLoop? LoopOf(TweenType tweenType) => loops.ElementAtOrDefault((int)tweenType);
}

/*
 * Completes tweens on an event rather than by duration. At each Invoke a TweenCaseWait asks IsOver
 * and completes itself once that is true; its subclasses ask an animator, particles, an operation
 * or a frame counter. The frame cases fix their goal in StartTween and run their callback from
 * DefaultComplete.
 */
namespace Orvane;

public sealed class TweenCaseCondition(TweenCaseCondition.TweenConditionCallback callback) : TweenCase
{
    public delegate void TweenConditionCallback(TweenCaseCondition tweenCase);

    /// <summary>
    /// Nothing here ends the case; the callback receives it so that it can do so when its condition
    /// holds.
    /// </summary>
    public override void Invoke(float deltaTime) => callback(this);
}

/// <summary>Completes in the pass in which what it waits for has happened.</summary>
public abstract class TweenCaseWait : TweenCase
{
    protected abstract bool IsOver { get; }

    public override void Invoke(float deltaTime)
    {
        if (IsOver)
            Complete();
    }
}

public sealed class AnimationWaitTweenCase(Animator animation) : TweenCaseWait
{
    /// <summary>
    /// An animation that isn't playing at the first Invoke completes the case at once.
    /// </summary>
    protected override bool IsOver => !animation.IsPlaying;
}

public sealed class ParticleSystemWaitTweenCase(ParticleSystem particleSystem) : TweenCaseWait
{
    protected override bool IsOver => !particleSystem.IsAlive;
}

public sealed class AsyncOperationTweenCase(AsyncOperation asyncOperation) : TweenCaseWait
{
    public float Progress => asyncOperation.Progress;

    public bool IsOperationDone => asyncOperation.IsDone;

    protected override bool IsOver => IsOperationDone;
}

/// <summary>Calls back after a number of passes of its loop.</summary>
public abstract class TweenCaseNextFrame(Tween.TweenCallback callback, int framesOffset) : TweenCaseWait
{
    private int resultFrame;

    /// <summary>
    /// Read for the goal and again for each check, so it has to count the passes of the loop that
    /// runs the case.
    /// </summary>
    protected abstract int FramesCount { get; }

    protected override bool IsOver => CheckFrameState();

    /// <summary>
    /// With a count of 100 at the start and an offset of 2, this is true from count 102 on.
    /// </summary>
    public virtual bool CheckFrameState() => resultFrame <= FramesCount;

    public override TweenCase StartTween()
    {
        // Set before the base class starts the case, since a goal still at 0 would already count
        // as reached.
        resultFrame = FramesCount + framesOffset;
        return base.StartTween();
    }

    public override void DefaultComplete() => callback();
}

public sealed class TweenCaseUpdateNextFrame(Tween.TweenCallback callback, int framesOffset)
    : TweenCaseNextFrame(callback, framesOffset)
{
    protected override int FramesCount => Tween.UpdateFramesCount;
}

public sealed class TweenCaseFixedUpdateNextFrame(Tween.TweenCallback callback, int framesOffset)
    : TweenCaseNextFrame(callback, framesOffset)
{
    protected override int FramesCount => Tween.FixedFramesCount;
}

public sealed class TweenCaseLateUpdateNextFrame(Tween.TweenCallback callback, int framesOffset)
    : TweenCaseNextFrame(callback, framesOffset)
{
    protected override int FramesCount => Tween.LateFramesCount;
}

/*
 * Drives the tween engine one pass at a time and looks at the order of callbacks, the slots in
 * Tween.UpdateTweens and the memory used. Cases sit in an array for each loop, ActiveId gives the
 * slot, and a pass visits the slots in order and closes the gaps that finished cases leave. Much
 * here depends on whether a slot has already been visited when a callback touches it. The frame
 * length is mostly 1/16, so that sums of ticks come out exact.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>How the tween engine runs its cases over the loops of a frame, and what it costs.</summary>
public sealed class TweenEngineTests
{
    /// <summary>A frame whose sums are exact in a float.</summary>
    private const float Tick = 1f / 16;

    [Fact]
    public void A_pass_over_three_hundred_cases_allocates_nothing() => FreshGame.RunCore(game =>
    {
        var node = SceneObject.Ui("Node").Add<Image>();
        var completed = 0;
        for (var i = 0; i < 60; i++)
        {
            // One in five ends on the way, so that finishing and closing the gaps are measured too.
            Tween.DelayedCall(0.01f + i / 60f, () => completed++);
            // The remainder takes the cases through the easing types 0 to 30, so that none of
            // these allocates.
            Tween.DoFloat(0, 1, 9, _ => { }).SetEasing((Ease.Type)(i % 31));
            node.DOMoveX(i, 9);
            node.DOFade(0, 9, delay: 0.5f);
            node.DOPushScale(2, 1, 0.5f, 9);
        }

        // Two passes come before the measurement, so that what is allocated only once does not
        // count. The 300 cases fit without the array growing.
        game.Step(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(70);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(60, completed);
    });

    [Fact]
    public void A_case_without_duration_completes_even_when_no_time_passes() => FreshGame.RunCore(game =>
    {
        var values = new List<float>();
        var instant = Tween.DoFloat(2, 5, 0, values.Add);
        game.Step(delta: 0);
        // The value 5 arrives twice: once from the pass and once as the final value on completion.
        Assert.Equal([5, 5], values);
        Assert.True(instant.IsCompleted);

        // A call without delay runs at once inside DelayedCall, so there is no case to return and
        // no step is needed.
        Assert.Null(Tween.DelayedCall(0, () => values.Add(9)));
        Assert.Equal(9, values[^1]);
    });

    [Fact]
    public void A_throwing_callback_costs_only_its_own_case() => FreshGame.RunCore(game =>
    {
        game.Log.AllowsFaults = true;
        var told = new List<string>();
        // The case is dropped at its first value and never completes, so "broken" is not told.
        Tween.DoFloat(0, 1, 1, _ => throw new InvalidOperationException()).OnComplete(() => told.Add("broken"));
        // The callbacks of one case are guarded one by one: the first throws, and "second" is
        // still told.
        Tween.DelayedCall(Tick, () => throw new InvalidOperationException())!.OnComplete(() => told.Add("second"));
        Tween.NextFrame(() => throw new InvalidOperationException());
        var bystander = Tween.DelayedCall(2 * Tick, () => told.Add("bystander"))!;

        game.Step(delta: Tick);
        Assert.Same(bystander, Assert.Single(Tween.UpdateTweens, slot => slot is not null));
        // The bystander began in slot 3 and moved to the front when the three cases before it
        // ended.
        Assert.Equal(0, bystander.ActiveId);

        game.Step(20, Tick);
        Assert.Equal(["second", "bystander"], told);
        Assert.Equal(3, game.Log.Entries.Count(entry => entry.Fault is not null));
    });

    [Fact]
    public void What_a_callback_does_to_other_cases_holds_within_the_pass() => FreshGame.RunCore(game =>
    {
        var told = new List<string>();
        var earlier = Tween.DelayedCall(9, () => told.Add("earlier"))!;
        var meddler = Tween.DelayedCall(Tick, null)!;
        var killed = Tween.DelayedCall(Tick, () => told.Add("killed"))!;
        var paused = Tween.DelayedCall(Tick, () => told.Add("paused"))!;
        var hurried = Tween.DelayedCall(9, () => told.Add("hurried"))!;
        meddler.OnComplete(() =>
        {
            // The slot of this case comes before the meddler's and has been visited, so it
            // completes only in the next pass. The hurried one lies ahead and still ends in this
            // pass.
            earlier.Complete();
            killed.Kill();
            paused.Pause();
            hurried.Complete();
            // A case started during a pass joins it at the end and gets the full tick, so it is
            // done before the step returns.
            Tween.DelayedCall(Tick, () => told.Add("started"));
        });

        game.Step(delta: Tick);
        Assert.Equal(["hurried", "started"], told);
        Assert.Equal((0, 1, -1), (earlier.ActiveId, paused.ActiveId, killed.ActiveId));

        // Starting a killed case does not bring it back: "killed" is missing from the final list.
        killed.StartTween();
        game.Step(3, Tick);
        // Completing also works on a paused case, which otherwise would keep its slot.
        paused.Complete();
        game.Step();
        Assert.Equal(["hurried", "started", "earlier", "paused"], told);
        Assert.All(Tween.UpdateTweens, Assert.Null);
    });

    [Fact]
    public void A_case_that_restarts_itself_cannot_hold_up_a_slow_frame() => FreshGame.RunCore(game =>
    {
        var runs = 0;
        Restart();
        game.Step(delta: Tick);
        // Each restart joins the running pass, but the pass takes in only a limited number. The
        // cap of 1000 in Restart lets the test end even without that limit.
        Assert.InRange(runs, 2, 20);

        void Restart()
        {
            if (++runs < 1000)
                Tween.DelayedCall(Tick / 2, Restart);
        }
    });

    [Fact]
    public void A_delay_is_waited_out_in_whole_passes_before_the_value_moves() => FreshGame.RunCore(game =>
    {
        var values = new List<float>();
        Tween.DoFloat(0, 8, 4 * Tick, values.Add, delay: 1.5f * Tick).SetEasing(Ease.Type.QuadIn);
        // A delay of 1.5 ticks takes two passes, and the half tick left over is not passed on to
        // the tween.
        game.Step(2, Tick);
        Assert.Empty(values);
        game.Step(9, Tick);
        // QuadIn over four ticks gives 8 × 1/16, 8 × 4/16, 8 × 9/16 and 8, followed by the final
        // value once more.
        Assert.Equal([0.5f, 2, 4.5f, 8, 8], values);
    });

    [Fact]
    public void Stopped_game_time_holds_only_the_scaled_cases() => FreshGame.RunCore(game =>
    {
        var (scaled, unscaled) = (Tween.DelayedCall(1, null)!, Tween.DelayedCall(1, null, unscaledTime: true)!);
        Clock.Scale = 0;
        game.Step(16, Tick);
        // State is the progress from 0 to 1. One second has passed unscaled and none in game time.
        Assert.Equal((0, true), (scaled.State, unscaled.IsCompleted));

        Clock.Scale = 0.5f;
        game.Step(16, Tick);
        Assert.Equal(0.5f, scaled.State);
    });

    [Fact]
    public void Each_loop_runs_at_its_own_point_of_the_frame_and_is_paused_by_itself() => FreshGame.RunCore(game =>
    {
        var told = new List<TweenType>();
        StartOneInEach();
        game.Step();
        Assert.Equal([TweenType.PhysicsStep, TweenType.PerFrame, TweenType.AfterFrame], told);
        // The late loop has no room at first, so its first case makes it grow and log that. The
        // second round fits and adds no line.
        Assert.Contains("(late) was adjusted. Current size - 50.", Assert.Single(game.Log.Lines));

        told.Clear();
        StartOneInEach();
        Tween.Pause(TweenType.PhysicsStep);
        // Removing drops the waiting case for good, while the paused one is kept and runs after
        // ResumeAll.
        Tween.Remove(TweenType.AfterFrame);
        game.Step(3);
        Tween.ResumeAll();
        game.Step();
        Assert.Equal([TweenType.PerFrame, TweenType.PhysicsStep], told);

        void StartOneInEach()
        {
            foreach (var loop in Enum.GetValues<TweenType>())
                Tween.NextFrame(() => told.Add(loop), tweenType: loop);
        }
    });

    [Fact]
    public void A_full_loop_grows_in_the_middle_of_a_pass_and_loses_no_case() => FreshGame.RunCore(game =>
    {
        var done = 0;
        for (var i = 0; i < 300; i++)
            Tween.DelayedCall(Tick, () => done++);
        // The first of the 300 cases starts another one while the array is full, so it has to grow
        // under the running pass, and the new case still ends within it.
        Tween.UpdateTweens[0]!.OnComplete(() => Tween.DelayedCall(Tick, () => done++));

        game.Step(delta: Tick);
        Assert.Equal(301, done);
        Assert.Contains("(update) was adjusted. Current size - 350.", Assert.Single(game.Log.Lines));
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_collection_reports_once_all_have_completed(bool killsOne, int expected) => FreshGame.RunCore(game =>
    {
        var reports = 0;
        var collection = Tween.BeginTweenCaseCollection();
        for (var i = 1; i <= 3; i++)
            Tween.DelayedCall(i * Tick, null);
        Tween.EndTweenCaseCollection();
        // Started after the collection was closed, so its nine seconds do not hold the report
        // back.
        Tween.DelayedCall(9, null);
        collection.OnComplete(() => reports++);
        if (killsOne)
            collection.TweenCases[1].Kill();

        // After two of three ticks the last case is still running, so a report now would come too
        // early.
        game.Step(2, Tick);
        Assert.Equal(0, reports);
        game.Step(5, Tick);
        Assert.Equal((expected, !killsOne), (reports, collection.IsComplete()));
    });
}

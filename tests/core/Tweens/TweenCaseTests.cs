/*
 * Starts tweens on fresh nodes, steps the engine by sixteenths of a second and compares the values
 * with ones worked out by hand. Most checks look half way, where a wrong start, axis or easing
 * shows, and others look at the end, where the final value is written. The tests also cover cases
 * that share a value, that are cut short, that follow a moving target and that loop.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>What each kind of tween does to the value that it moves.</summary>
public sealed class TweenCaseTests
{
    private const float Tick = 1f / 16;

    [Fact]
    public void Each_starter_takes_its_own_property_half_way_in_half_the_time() => FreshGame.RunCore(game =>
    {
        // The parent stands at (10, 10, 10), so world and local moves give different results and
        // cannot be mixed up unnoticed.
        var parent = new SceneObject("Parent") { Transform = { LocalPosition = new(10) } }.Transform;
        Halfway(t => t.DOMove(new(0, 2, 4), 1), t => t.Position, new(5, 6, 7));
        Halfway(t => t.DOMoveX(0, 1), t => t.Position, new(5, 10, 10));
        Halfway(t => t.DOMoveY(0, 1), t => t.Position, new(10, 5, 10));
        Halfway(t => t.DOMoveZ(0, 1), t => t.Position, new(10, 10, 5));
        Halfway(t => t.DOMoveXZ(0, 2, 1), t => t.Position, new(5, 10, 6));
        Halfway(t => t.DOLocalMove(new(2, 4, 6), 1), t => t.LocalPosition, new(1, 2, 3));
        Halfway(t => t.DOLocalMoveX(2, 1), t => t.LocalPosition, Vector3.UnitX);
        Halfway(t => t.DOLocalMoveY(2, 1), t => t.LocalPosition, Vector3.UnitY);
        Halfway(t => t.DOLocalMoveZ(2, 1), t => t.LocalPosition, Vector3.UnitZ);
        Halfway(t => t.DOScale(3, 1), t => t.LocalScale, new(2));
        Halfway(t => t.DOScaleX(3, 1), t => t.LocalScale, new(2, 1, 1));
        Halfway(t => t.DOScaleY(3, 1), t => t.LocalScale, new(1, 2, 1));
        Halfway(t => t.DOScaleZ(3, 1), t => t.LocalScale, new(1, 1, 2));
        // Half of 540 degrees is 270, which turns Right to -Y. A turn shortened to 180 degrees
        // would be at 90 and point to +Y.
        Halfway(t => t.DORotate(new Vector3(0, 0, 540), 1), t => t.Right, -Vector3.UnitY);
        Halfway(t => t.DOLocalRotate(Rotation.AboutZ(60), 1), t => t.EulerAngles, new(0, 0, 30));
        Halfway(t => t.DORotateConstant(new(0, 0, 180), 1), t => t.Right, Vector3.UnitY);
        // The target lies along X and the node first faces Z, so half way it looks along the
        // diagonal.
        Halfway(t => t.DOLookAt(new(11, 10, 10), 1), t => t.Forward, new Vector3(1, 0, 1).Unit());
        Halfway(t => t.DOLookAt2D(new(11, 10, 10), LookAtType.Up, 1), t => t.EulerAngles, new(0, 0, -45));
        // The path has legs of 1 and 3, in total 4. Half of that is 2: the whole first leg and 1
        // of the second, so progress goes by length and not by leg.
        Halfway(t => t.DoPath([new(11, 10, 10), new(11, 13, 10)], 1), t => t.Position, new(11, 11, 10));
        // Grows to 5 in the first 0.25 seconds, then returns to 1 within a second. At 0.5 a
        // quarter of the way back is done: 5 - 4 × 0.25 = 4.
        Halfway(t => t.DOPushScale(5, 1, 0.25f, 1), t => t.LocalScale, new(4));
        Halfway(t => t.DOPingPongScale(1, 2, 1, Ease.Type.QuadIn, Ease.Type.QuadOut), t => t.LocalScale, new(2));
        Halfway(t => t.DOSizeScale(2, 1), t => new(t.Size, 0), new(150, 150, 0));
        Halfway(t => t.DOAnchoredPosition(new Vector2(2, 4), 1), t => t.AnchoredPosition3D, new(1, 2, 0));

        void Halfway(Action<RectNode> start, Func<RectNode, Vector3> read, Vector3 expected)
        {
            var node = SceneObject.Ui("Node", parent).RectNode;
            start(node);
            // Eight ticks of 1/16 make exactly 0.5 seconds of a tween that lasts one.
            game.Step(8, Tick);
            Near.Equal(expected, read(node));
        }
    });

    [Fact]
    public void Cases_on_parts_of_one_value_leave_each_other_alone() => FreshGame.RunCore(game =>
    {
        var label = SceneObject.Ui("Label").Add(new Label { FontSize = 10 });
        label.DOMoveX(4, 1);
        label.DOMoveY(8, 1);
        label.DOFade(0, 1);
        label.DOFontSize(15, 1);
        // Set after the fade has started: the fade may write only the alpha, or it would bring the
        // old colour back.
        label.Color = Color.Black;

        game.Step(8, Tick);
        Assert.Equal(new Vector2(2, 4), label.Transform.Position2D);
        // The font size is a whole number, so 12.5 half way between 10 and 15 comes out as 12.
        Assert.Equal((Color.Black.Faded(0.5f), 12), (label.Color, label.FontSize));
    });

    [Fact]
    public void Only_a_completed_case_writes_its_final_value_and_calls_back() => FreshGame.RunCore(game =>
    {
        var told = new List<string>();
        var (killed, gone, hurried) = (new SceneObject("Killed"), new SceneObject("Gone"), new SceneObject("Hurried"));
        var (first, _, third) = (Grow(killed), Grow(gone), Grow(hurried));
        // The killed case stops where it is, while the hurried one jumps to its end and calls back
        // although its delay is not over.
        Assert.True(first.KillActive() && third.CompleteActive());
        gone.Destroy();

        game.Wait(2);
        Assert.Equal(["Hurried"], told);
        Assert.Equal([1, 1, 2], new[] { killed, gone, hurried }.Select(one => one.Transform.LocalScale.X));
        // A case that has ended reports false, and so does null, so callers need no check before
        // these calls.
        Assert.False(first.KillActive() || third.CompleteActive() || default(TweenCase).KillActive());

        TweenCase Grow(SceneObject one) => one.DOScale(2, 1, delay: 0.5f).OnComplete(() => told.Add(one.Name));
    });

    [Fact]
    public void Followers_end_on_a_target_that_moved_and_a_shake_where_it_began() => FreshGame.RunCore(game =>
    {
        var target = new SceneObject("Target") { Transform = { Position = new(4, 0, 0) } }.Transform;
        var (chaser, arcing, shaken) = (new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        var chase = chaser.DoFollow(target, speed: 2, minimumDistance: 0.5f, delay: 0);
        arcing.DOBezierFollow(target, upOffset: 2, rightOffset: 0, time: 1);
        shaken.DOShake(magnitude: 4, time: 1);

        game.Step(8, Tick);
        // The chaser covers 2 × 0.5 = 1 unit. The shake fades with time, so half way its distance
        // is half of the magnitude 4.
        Near.Equal(Vector3.UnitX, chaser.Transform.Position);
        Assert.Equal(1.5f, arcing.Transform.Position.Y, 0.001f);
        Assert.Equal(2, shaken.Transform.Position.Length(), 0.001f);

        target.Position = new(1, 3, 0);
        // The chaser at (1, 0, 0) is now 3 units away and has to come within 0.5. The 2.5 units
        // take 1.25 seconds, or 20 ticks, and one more pass finishes the case and puts it exactly
        // on the target.
        game.Step(21, Tick);
        Assert.True(chase.IsCompleted);
        Assert.Equal((target.Position, target.Position), (chaser.Transform.Position, arcing.Transform.Position));
        Assert.Equal(Vector3.Zero, shaken.Transform.Position);
    });

    [Theory]
    [InlineData("Repeat", 2, 2)]
    [InlineData("Yoyo", 1, 2)]
    [InlineData("Increment", 3, 4)]
    public void A_looping_tween_stops_after_its_runs(string loop, float second, float last) => FreshGame.RunCore(game =>
    {
        var node = new SceneObject("Node").Add(new DoScaleTween
        {
            type = TweenTargetType.To,
            target = new(2),
            loopType = Enum.Parse<LoopType>(loop),
            loopAmount = 3,
        }).Transform;

        // The second run takes its first step in the pass that ends the first, and is now one step from its end.
        game.Step(30, Tick);
        // The tolerance of one tick covers the step that the second run still lacks.
        Assert.Equal(second, node.LocalScale.X, Tick + 0.001f);
        game.Step(100, Tick);
        Assert.Equal(last, node.LocalScale.X);
        // A finished loop must not leave a case behind in the engine.
        Assert.All(Tween.UpdateTweens, Assert.Null);
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1.1f)]
    [InlineData(30, 2)]
    public void Quick_bounces_grow_wilder_up_to_a_limit(int hits, float depth) => FreshGame.RunCore(game =>
    {
        var node = new SceneObject("Node").Transform;
        var curve = new Curve((0, 1), (0.5f, 2), (1, 1));
        var bounce = new JuicyBounce { bounceDuration = 1, bounceScaleX = curve, bounceScaleY = curve };
        bounce.Initialise(node);
        for (var i = 0; i < hits; i++)
            bounce.Bounce();

        game.Step(8, Tick);
        // The curve stands at 2 half way, and the depth is its exponent: one hit gives 2, three
        // give 2^1.1, about 2.14, and thirty give 4.
        Assert.Equal(MathF.Pow(2, depth), node.LocalScale.Y, 0.001f);

        // The bounce is over after these eight ticks, so the next one starts again at depth 1,
        // however many hits came before.
        game.Step(8, Tick);
        bounce.Bounce();
        game.Step(8, Tick);
        Assert.Equal(2, node.LocalScale.Y, 0.001f);
    });
}

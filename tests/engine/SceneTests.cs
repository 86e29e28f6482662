/*
 * Builds small trees of objects and checks when their components are called, what a copy or a new
 * parent keeps and what a scene load clears away. Three private components serve as instruments:
 * Probe writes down its callbacks, Faulty throws when its frame comes, and Holder carries the
 * references that copying must sort out. The tests advance the frames themselves with Step and
 * Wait, so calls can be counted exactly.
 */
namespace Hollowcrest.Tests;

/// <summary>The life of objects and components in a scene, their copies and their routines.</summary>
public sealed class SceneTests
{
    [Fact]
    public void A_component_hears_of_each_step_of_its_life_once_and_in_order() => FreshGame.RunEngine(game =>
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        // Under an inactive parent nothing is called, not even WhenCreated.
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        game.Step();
        game.SetFocus(false);
        // Destruction waits for the end of a frame: the child still gets its step, frame and after
        // before disabled and destroyed, and the second of the two steps adds nothing.
        parent.Destroy();
        game.Step(2);

        Assert.Equal(
            "created enabled first step frame after focus:False pause:True step frame after disabled destroyed",
            string.Join(' ', probe.Calls));
        Assert.DoesNotContain(parent, Stage.Objects);
    });

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on() => FreshGame.RunEngine(game =>
    {
        new SceneObject("Faulty").Add<Faulty>();
        var probe = new SceneObject("Sound").Add<Probe>();

        // The component throws NotSupportedException, but Step raises a different kind, and by
        // then the rest of the frame has run.
        Assert.Throws<InvalidOperationException>(() => game.Step());

        Assert.Contains("after", probe.Calls);
        Assert.Contains(game.Log.Lines, line => line.Contains(nameof(Faulty)));
    });

    [Fact]
    public void A_routine_waits_in_game_time_and_ends_with_its_object() => FreshGame.RunEngine(game =>
    {
        var owner = new SceneObject("Owner").Add<Probe>();
        var beats = 0;
        owner.StartRoutine(Beat());

        // The first beat needs no game time. The second waits for a scaled second, so two seconds
        // at scale 0 don't bring it.
        Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal(1, beats);

        Clock.Scale = 1;
        game.Wait(1.1f);
        Assert.Equal(2, beats);

        // Switching the object off ends the routine for good; switching it on again does not
        // resume it.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        game.Wait(2);
        Assert.Equal(2, beats);

        IEnumerable<Wait> Beat()
        {
            while (true)
            {
                beats++;
                yield return Wait.Seconds(1);
            }
        }
    });

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside() => FreshGame.RunEngine(game =>
    {
        var outside = new SceneObject("Outside");
        var template = Template.Create("Template");
        var part = new SceneObject("Part", template.Transform);
        var original = template.Add(new Holder { Parts = [part, outside], Curve = new((0, 1)) });
        original.Callback = () => part.Name = "Called";

        // The callback captured the template's part, and the copy's callback must rename the
        // copy's own part instead. So Called is found under the copy, while the template's part is
        // still named Part.
        var copy = Template.Copy(original);
        copy.Callback!();

        Assert.Equal([copy.Transform.At("Called"), outside], copy.Parts);
        Assert.Same(original.Curve, copy.Curve);
        Assert.Equal("Part", part.Name);
        Assert.True(copy.IsRunning);
        Assert.False(original.IsRunning);
    });

    [Fact]
    public void A_new_parent_can_leave_an_object_where_it_is() => FreshGame.RunEngine(game =>
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.LocalPosition, parent.LocalAngle, parent.LocalScale) = (new(1, 0, 0), 90, new(2));
        // The child is 4 above the parent. Undoing the turn of 90 and the scale of 2 makes that
        // (2, 0), with angle -90 and scale 0.5.
        var child = new SceneObject("Child") { Transform = { Position2D = new(1, 4) } }.Transform;

        child.SetParent(parent, keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new(2, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal((-90, 0.5f), (MathF.Round(child.LocalAngle), child.LocalScale.X));

        // Turning the parent back swings the child with it, to 1 + 2 * 2 = 5 along x.
        parent.LocalAngle = 0;
        Assert.True(Vector2.Distance(new(5, 0), child.Position2D) < 1e-4f);
    });

    [Fact]
    public void A_scene_load_waits_for_the_art_and_for_leave_and_spares_survivors() => FreshGame.RunUnstarted(game =>
    {
        game.Start(
            () => _ = (new SceneObject("Doomed"), new SceneObject("Survivor") { SurvivesSceneLoads = true }),
            () => _ = new SceneObject("Newcomer"));
        // Progress stays at 0 until the art is ready, then holds at 0.9 until activation is
        // allowed; the change of scene takes one more step.
        game.Display.IsArtReady = false;
        var load = SceneLoader.LoadAsync(1);
        load.AllowActivation = false;

        game.Step(3);
        Assert.Equal(0, load.Progress);
        game.Display.IsArtReady = true;
        game.Step(3);
        Assert.Equal(0.9f, load.Progress);
        load.AllowActivation = true;
        game.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["Survivor", "Newcomer"], Stage.Objects.Select(found => found.Name));
    });

    /// <summary>
    /// The entries share one list, so the joined text proves order and count together. Another
    /// callback here could alter the expected string.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void WhenCreated() => Calls.Add("created");
        protected override void WhenEnabled() => Calls.Add("enabled");
        protected override void FirstFrame() => Calls.Add("first");
        protected override void PhysicsStep() => Calls.Add("step");
        protected override void EveryFrame() => Calls.Add("frame");
        protected override void AfterFrame() => Calls.Add("after");
        protected override void FocusChanged(bool hasFocus) => Calls.Add($"focus:{hasFocus}");
        protected override void PauseChanged(bool isPaused) => Calls.Add($"pause:{isPaused}");
        protected override void WhenDisabled() => Calls.Add("disabled");
        protected override void WhenDestroyed() => Calls.Add("destroyed");
    }

    private sealed class Faulty : Component
    {
        protected override void EveryFrame() => throw new NotSupportedException();
    }

    /// <summary>
    /// Covers what a copy treats differently: objects inside and outside the tree, a curve that is
    /// shared and a delegate that is pointed at the copy.
    /// </summary>
    private sealed class Holder : Component
    {
        public required List<SceneObject> Parts { get; init; }
        public required Curve Curve { get; init; }
        public Action? Callback { get; set; }
    }
}

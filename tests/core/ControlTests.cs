/*
 * Drives the controls with simulated pointer and key input and checks the direction they report.
 * The joystick tests share BuildJoystick, which sets the input type and builds a small screen,
 * while the keyboard test adds its own control beside an inactive joystick. Input is a ground
 * direction: the screen's vertical axis is read as Z, and Y stays 0.
 */
using Hollowcrest.Scenes;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Steering by the on-screen joystick and by the keyboard.</summary>
public sealed class ControlTests
{
    /// <summary>The radius of the joystick in world units.</summary>
    private const float Radius = 100 / Camera.UiUnitsPerWorldUnit;

    /// <summary>
    /// With the dead zone of 0.2, a pull of 0.1 radius reads 0, 0.5 reads as it is, and 2 is cut to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2, 1)]
    public void A_joystick_jumps_under_the_press_and_reads_the_pull(float pull, float input) =>
        FreshGame.RunEngine(game =>
        {
            game.Display.Size = new(540, 960);
            var joystick = BuildJoystick(InputType.UIJoystick);
            var activations = 0;
            Control.CurrentControl!.OnInputActivated += () => activations++;
            // The direction has length 1 (0.36 + 0.64), so pull alone sets the distance in radii.
            var (press, direction) = (new Vector2(1, 2), new Vector2(0.6f, -0.8f));

            game.Pointer.Press(press);
            // A detour before the real pull: the reading must follow only the last position, and
            // the activation must still be counted once.
            game.Pointer.MoveTo(Vector2.Zero);
            game.Pointer.MoveTo(press + direction * pull * Radius);
            Near.Equal(press, joystick.backgroundImage.Transform.Position2D);
            Near.Equal(press + direction * input * Radius, joystick.handleImage.Transform.Position2D);
            Assert.Equal((1, true), (activations, joystick.IsInputActive));

            game.Pointer.Release();
            // The last reading outlives the release, while the background returns to the 200, 200
            // where it was built.
            Near.Equal(new(0.6f * input, 0, -0.8f * input), joystick.FormatInput);
            Assert.Equal(new(200), joystick.backgroundImage.RectNode.AnchoredPosition);
            Assert.False(joystick.IsInputActive);
        });

    [Fact]
    public void The_nearest_button_in_the_world_takes_a_press_from_the_joystick() => FreshGame.RunEngine(game =>
    {
        var joystick = BuildJoystick(InputType.UIJoystick);
        var clicked = new List<float>();
        // All four signs share one spot on the screen. Only depth 2 may be clicked: 1 is nearer
        // but disabled, 5 lies behind it, and -20 must not win for being the smallest number.
        foreach (var depth in new float[] { 5, -20, 2, 1 })
        {
            var node = new SceneObject("Sign") { Transform = { Position = new(1, 1, depth) } };
            var button = node.Add<Button>();
            button.Clicked += () => clicked.Add(depth);
            node.Add(new WorldSpaceButton { button = button, boxCollider = node.Add<BoxCollider>() })
                .IsEnabled = depth != 1;
        }

        // The signs are centred on x = 1, and their edge lies between the two presses: 1.4 hits
        // and leaves the joystick unmoved, 1.6 misses and steers it.
        game.Pointer.Drag(new Vector2(1.4f, 1), by: Vector2.One);
        Assert.Equal(Vector3.Zero, joystick.FormatInput);
        game.Pointer.Drag(new Vector2(1.6f, 1), by: Vector2.One);
        Assert.NotEqual(Vector3.Zero, joystick.FormatInput);
        Assert.Equal([2], clicked);
    });

    [Fact]
    public void The_keyboard_takes_the_place_of_the_joystick_and_steers_once_enabled() => FreshGame.RunEngine(game =>
    {
        Assert.False(BuildJoystick(InputType.Keyboard).SceneObject.IsActive);
        var keys = new SceneObject("Keys").Add<KeyboardControl>();
        keys.Initialise();
        var activations = 0;
        keys.OnInputActivated += () => activations++;
        InputQueue.KeyPressed(Key.D, KeyModifiers.None);
        InputQueue.KeyPressed(Key.Up, KeyModifiers.None);
        // The keys are already down here, but nothing is read until Control.Enable; they then
        // count without being pressed again.
        game.Step();
        Assert.False(keys.IsInputActive);

        Control.Enable();
        game.Step(3);
        // Right and up together would be (1, 0, 1); scaled to length 1, each part is 1 / √2, about
        // 0.7071.
        Near.Equal(new(0.7071f, 0, 0.7071f), keys.FormatInput);
        Assert.Equal((1, true), (activations, keys.IsInputActive));
    });

    private static Joystick BuildJoystick(InputType inputType)
    {
        // The type has to be set before the joystick is initialised, since with Keyboard the
        // joystick is expected to end up inactive.
        Control.Initialise(inputType);
        var screen = Theme.Screen("Screen", 0);
        var area = screen.Node("Joystick");
        area.Add<RaycastGraphics>();
        var background = area.Node("Background").At(200, 200, 200, 200, Anchor.BottomLeft).Add<Image>();
        // As a child of the background, the handle moves along when the joystick jumps under a
        // press.
        var handle = background.SceneObject.Node("Handle").Add<Image>();
        var joystick = area.Add(new Joystick { backgroundImage = background, handleImage = handle, deadZone = 0.2f });
        joystick.Initialise(screen.Get<Canvas>());
        return joystick;
    }
}

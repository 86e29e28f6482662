namespace Orvane;

/// <summary>The ways the player can steer, one of which is chosen at start-up.</summary>
public enum InputType
{
    Keyboard,
    UIJoystick,
}

/// <summary>Holds the kind of input that was chosen at start-up, and the control that provides it.</summary>
public static class Control
{
    public static InputType InputType { get; private set; }

    public static IControlBehavior? CurrentControl { get; private set; }

    private static IControlBehavior Required =>
        CurrentControl ?? throw new InvalidOperationException("No control has been set.");

    public static void Initialise(InputType inputType) => InputType = inputType;

    public static void SetControl(IControlBehavior control) => CurrentControl = control;

    public static void Enable() => Required.EnableControl();

    public static void Disable() => Required.DisableControl();
}

/// <summary>Knows which kind of input suits the platform.</summary>
public static class ControlUtils
{
    public static InputType GetCurrentInputType() => InputType.UIJoystick;
}

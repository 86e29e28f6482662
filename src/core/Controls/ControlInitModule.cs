namespace Orvane;

/// <summary>Chooses the kind of input. A keyboard control is created here; a joystick comes with its scene.</summary>
public sealed class ControlInitModule() : InitModule("Control Manager")
{
    public bool selectAutomatically = true;
    public InputType inputType;

    public override void CreateComponent(Initialiser initialiser)
    {
        if (selectAutomatically)
            inputType = ControlUtils.GetCurrentInputType();

        Control.Initialise(inputType);
        if (inputType == InputType.Keyboard)
            initialiser.SceneObject.Add<KeyboardControl>().Initialise();
    }
}

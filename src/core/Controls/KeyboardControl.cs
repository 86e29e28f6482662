/*
 * Reads two keyboard axes each frame and turns them into a direction. Initialise registers the
 * component with Control if the keyboard was chosen, so Control.Initialise has to come first.
 * Nothing is read until EnableControl has been called.
 */
namespace Orvane;

/// <summary>Steers by the arrow keys or WASD, once it has been enabled as a control.</summary>
public sealed class KeyboardControl : Component, IControlBehavior
{
    private const float DeadZone = 0.1f;

    private bool readsInput;

    public event SimpleCallback? OnInputActivated;

    public Vector3 FormatInput { get; private set; }

    public bool IsInputActive { get; private set; }

    public void Initialise()
    {
        IsEnabled = Control.InputType == InputType.Keyboard;
        if (IsEnabled)
            Control.SetControl(this);
    }

    public void EnableControl() => readsInput = true;

    public void DisableControl() => readsInput = false;

    /// <summary>
    /// If a key is still held while input is being read, the next frame sets both again and raises
    /// OnInputActivated once more.
    /// </summary>
    public void ResetControl() => (IsInputActive, FormatInput) = (false, Vector3.Zero);

    protected override void EveryFrame()
    {
        if (!readsInput)
            return;

        var axes = new Vector3(Keyboard.Axis("Horizontal"), 0, Keyboard.Axis("Vertical"));
        // Keeps diagonals from being faster: (1, 0, 1) has length 1.41 and becomes about (0.71, 0,
        // 0.71). Shorter inputs are divided by 1 and stay as they are.
        FormatInput = axes / Math.Max(axes.Length(), 1);
        var isPushed = FormatInput.Length() > DeadZone;
        // Raised only on the change from idle to pushed. FormatInput is already new at this point,
        // while IsInputActive is still false.
        if (isPushed && !IsInputActive)
            OnInputActivated?.Invoke();
        IsInputActive = isPushed;
    }
}

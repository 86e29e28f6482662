namespace Orvane;

/// <summary>A way for the player to steer.</summary>
public interface IControlBehavior
{
    /// <summary>The direction on the ground plane (x, 0, z), of length 1 at most.</summary>
    Vector3 FormatInput { get; }

    bool IsInputActive { get; }

    void EnableControl();

    void DisableControl();

    void ResetControl();

    event SimpleCallback? OnInputActivated;
}

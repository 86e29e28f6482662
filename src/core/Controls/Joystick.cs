/*
 * Turns presses and drags on a screen area into a direction. WhenCreated registers the stick with
 * Control, or hides it if another input type was chosen, so Control.Initialise has to run earlier.
 * A press moves the background under the pointer and activates the input, OnDrag computes the
 * direction and places the handle, and the release puts the background back. IsInputActive and
 * canDrag together decide whether a drag counts.
 */
namespace Orvane;

/// <summary>An on-screen stick that jumps to wherever its area is pressed.</summary>
public sealed class Joystick : Component, IControlBehavior, IPressTarget, IDragTarget
{
    public required Image backgroundImage;
    public required Image handleImage;
    public Color backgroundActiveColor = Color.White;
    public Color backgroundDisableColor = Color.White;
    public Color handleActiveColor = Color.White;
    public Color handleDisableColor = Color.White;
    public float handleRange = 1;
    public float deadZone;

    /// <summary>Plays a hint, with the animator on this object and the pointer object, until the first press.</summary>
    public bool useTutorial;

    public SceneObject? pointerObject;

    private Canvas canvas = null!;
    private Vector2 input;
    private Vector2 defaultAnchoredPosition;
    /// <summary>
    /// Decided anew by each press and then read by OnDrag for as long as that press lasts.
    /// </summary>
    private bool canDrag;
    private bool isTutorialDisplayed;
    private bool hideVisualsActive;

    public delegate void OnJoystickTouchedCallback();

    public event SimpleCallback? OnInputActivated;

    public static Joystick? Instance { get; private set; }

    /// <summary>Keeps its last value after the release.</summary>
    public Vector3 FormatInput => new(input.X, 0, input.Y);

    public bool IsInputActive { get; private set; }

    private RectNode Background => backgroundImage.RectNode;

    private RectNode Handle => handleImage.RectNode;

    /// <summary>For the owner of the canvas to call once, before any press.</summary>
    public void Initialise(Canvas canvas)
    {
        this.canvas = canvas;
        Instance = this;
        // With its anchors and pivot centred, the handle's anchored position is its offset from
        // the middle of the background, which OnDrag relies on.
        Background.Pivot = Handle.AnchorMin = Handle.AnchorMax = Handle.Pivot = Anchor.Center;
        Handle.AnchoredPosition = Vector2.Zero;
        ShowTutorial(useTutorial);
        SetInputActive(false);
        // The place that ResetControl returns to, so it has to be stored before a press moves the
        // background.
        defaultAnchoredPosition = Background.AnchoredPosition;
    }

    public void HideVisuals() => SetVisualsHidden(true);

    public void ShowVisuals() => SetVisualsHidden(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        // When the raycast reports true, the press is not for the stick: it isn't activated, and
        // OnDrag ignores the moves that follow.
        canDrag = !WorldSpaceRaycaster.Raycast(pointer);
        if (!canDrag)
            return;

        if (isTutorialDisplayed)
            ShowTutorial(false);
        // An anchored position counts from the anchor, so the anchor's own point is subtracted: a
        // local point (120, 80) with the anchor at (-100, -100) gives (220, 180). The subtraction
        // binds before ??, so a press that has no local point gives zero.
        Background.AnchoredPosition =
            RectNode.ScreenToLocal(pointer.Position) - RectNode.Rect.At(Background.AnchorMax) ?? Vector2.Zero;
        SetInputActive(true);
        OnInputActivated?.Invoke();
        // Sets the direction from the press itself, without waiting for the first move.
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInputActive || !canDrag || Camera.Main is not { } camera)
            return;

        var radius = Background.Size / 2;
        // Measures the offset in radii, with the canvas scale turning the radius into pixels. With
        // a size of 200 and a scale of 2 the radius is 200 pixels, so 100 pixels give 0.5.
        var raw = (pointer.Position - camera.WorldToScreen(Background.Position2D)) / (radius * canvas.ScaleFactor);
        // Only offsets beyond one radius are shortened: 1.5 becomes 1, while 0.5 stays 0.5. Past
        // the dead zone the value is not rescaled, so with a zone of 0.2 it starts just above 0.2.
        input = raw.Length() <= deadZone ? Vector2.Zero : raw / Math.Max(raw.Length(), 1);
        Handle.AnchoredPosition = input * radius * handleRange;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Passed on for every release, including that of a press which the stick left alone.
        WorldSpaceRaycaster.OnPointerUp(pointer);
        if (IsInputActive)
            ResetControl();
    }

    public void EnableControl() => SceneObject.SetActive(true);

    /// <summary>
    /// Resets as well, so that a press still held down doesn't leave the input active.
    /// </summary>
    public void DisableControl()
    {
        SceneObject.SetActive(false);
        ResetControl();
    }

    public void ResetControl()
    {
        SetInputActive(false);
        Background.AnchoredPosition = defaultAnchoredPosition;
    }

    protected override void WhenCreated()
    {
        if (Control.InputType == InputType.UIJoystick)
            Control.SetControl(this);
        else
            SceneObject.SetActive(false);
    }

    private void ShowTutorial(bool isShown)
    {
        isTutorialDisplayed = isShown;
        SceneObject.Find<Animator>()?.IsEnabled = isShown;
        pointerObject?.SetActive(isShown);
    }

    private void SetInputActive(bool isActive)
    {
        IsInputActive = isActive;
        // Keeps the images invisible while they are hidden, although each press and release sets
        // their colours again. Otherwise both images share the alpha of backgroundDisableColor.
        var alpha = hideVisualsActive ? 0 : backgroundDisableColor.A;
        backgroundImage.Color = (isActive ? backgroundActiveColor : backgroundDisableColor).SetAlpha(alpha);
        handleImage.Color = (isActive ? handleActiveColor : handleDisableColor).SetAlpha(alpha);
    }

    /// <summary>
    /// Changes only what is seen; presses go on steering. The flag is kept for SetInputActive,
    /// which would otherwise show the images again.
    /// </summary>
    private void SetVisualsHidden(bool isHidden)
    {
        hideVisualsActive = isHidden;
        backgroundImage.SetAlpha(isHidden ? 0 : 1);
        handleImage.SetAlpha(isHidden ? 0 : 1);
    }
}

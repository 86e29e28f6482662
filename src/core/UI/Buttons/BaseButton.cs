/*
 * Handles the press animation and the decision whether a release counts as a click. A press stores
 * its target and shrinks the graphic or fires the animator's trigger; OnPointerUp then compares
 * targets, and OnClick plays the way back up with the callback attached to it. Subclasses must
 * therefore call OnPointerUp before OnClick, as the cancel flag is only set there. Both animation
 * kinds share one tween field.
 */
namespace Orvane;

/// <summary>A button that dips under a press, and counts the click only once it has come back up.</summary>
public abstract class BaseButton : Component, IPressTarget
{
    private const float PressedScale = 0.9f;
    private const float PressTime = 0.04f;
    private const float AnimatorClickDelay = 0.075f;

    public required Graphic graphic;
    public bool interactable = true;
    public Color normalColor = Color.White;
    public Color disabledColor = new(0.8f, 0.8f, 0.8f, 0.5f);
    public CanvasGroup? canvasGroup;
    public AnimationType animationType;
    public Animator? animator;
    public string pointerDownTrigger = "PointerDown";
    public string pointerUpTrigger = "PointerUp";

    [NotCopied] private TweenCase? tween;
    [NotCopied] private bool isClickCanceled;
    [NotCopied] private SceneObject? pressedTarget;
    [NotCopied] private int pointerDownTriggerId;
    [NotCopied] private int pointerUpTriggerId;

    public enum AnimationType
    {
        Tween,
        Animator,
    }

    public bool Interactable
    {
        get => interactable;
        set
        {
            // Writing the public field directly leaves the colours as they were;
            // OnInteractableChange must then be called by hand.
            interactable = value;
            OnInteractableChange();
        }
    }

    public bool EnableAnimator
    {
        get => animator is { IsEnabled: true };
        set
        {
            Log.Info($"Enable property: {value}");
            animator?.IsEnabled = value;
        }
    }

    public void OnInteractableChange()
    {
        graphic.Color = interactable ? normalColor : disabledColor;
        canvasGroup?.Alpha = interactable ? 1 : disabledColor.A;
    }

    /// <summary>
    /// A release over nothing, or over another target than the one pressed, cancels the click. A
    /// release with no earlier press does too, since the stored target is still null.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent pointer) =>
        isClickCanceled = pointer.Target is null || pointer.Target != pressedTarget;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pressedTarget = pointer.Target;
        PointerDownAnimation();
    }

    public void PointerDownAnimation()
    {
        // Ends the previous animation before the field is overwritten, and does so for a disabled
        // button as well.
        tween.CompleteActive();
        if (!interactable)
            return;

        if (animationType == AnimationType.Tween)
            tween = ScaleTo(PressedScale, Ease.Type.QuadOut);
        else
            animator?.SetTrigger(pointerDownTriggerId);
    }

    /// <summary>Lets the button come back up, and then calls back unless the press slid off it.</summary>
    public virtual void OnClick(Tween.TweenCallback? callback = null)
    {
        tween.CompleteActive();
        if (!interactable)
            return;

        // Only the callback is dropped, so the button still comes back up after a press that slid
        // off.
        if (isClickCanceled)
            callback = null;
        if (animationType == AnimationType.Tween)
        {
            tween = ScaleTo(1, Ease.Type.QuadIn).OnComplete(callback);
        }
        else
        {
            animator?.SetTrigger(pointerUpTriggerId);
            tween = Tween.DelayedCall(AnimatorClickDelay, callback);
        }
    }

    /// <summary>
    /// The trigger names are hashed once here, so changing them later has no effect.
    /// </summary>
    protected override void WhenCreated() =>
        (pointerDownTriggerId, pointerUpTriggerId) = (NameHash.Of(pointerDownTrigger), NameHash.Of(pointerUpTrigger));

    private TweenCase ScaleTo(float scale, Ease.Type easing) =>
        graphic.DOScale(scale, PressTime, unscaledTime: true).SetEasing(easing);
}

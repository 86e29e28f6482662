namespace Orvane;

/// <summary>A <see cref="BaseButton"/> whose click is an event.</summary>
public class UXButton : BaseButton
{
    public event SimpleCallback? onClick;

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnClick(() => onClick?.Invoke());
    }
}

/// <summary>A button whose press is shown by its animator.</summary>
public sealed class UXButtonAnimator : UXButton
{
    public UXButtonAnimator() => animationType = AnimationType.Animator;
}

/*
 * Keeps a boolean state and shows it through the knob's position and the colours of two labels, an
 * optional icon and the knob. Init measures the knob's travel and places it without raising the
 * event. After that both setters go through Change, which stores the state and raises the event,
 * and then either jump with Settle or slide with a tween that repaints at its end.
 */
namespace Orvane;

/// <summary>An on/off switch whose knob slides from one end to the other.</summary>
public sealed class SmartToggle : Component, IPressTarget
{
    private const float SlideTime = 0.1f;

    public bool defaultState;
    public required RectNode movableElement;
    public required Label enableText;
    public required Label disableText;
    public required Color activeOnTextColor;
    public required Color activeOffTextColor;
    public required Color disabledTextColor;
    public Graphic? icon;

    [NotCopied] private Graphic? movableElementGraphic;
    [NotCopied] private float offsetValue;
    [NotCopied] private bool isInited;
    [NotCopied] private TweenCase? animationTweenCase;

    public delegate void ToggleEvents(bool state);

    public event ToggleEvents? OnStateChanged;

    public bool State { get; private set; }

    private bool IsBusy => animationTweenCase is { IsActive: true };

    private Vector2 KnobPlace => new(State ? offsetValue : -offsetValue, 0);

    public void Init(bool state)
    {
        isInited = true;
        State = state;
        movableElementGraphic = movableElement.SceneObject.Find<Graphic>();
        // Half the free width, measured from the centre: a track 100 wide with a knob 40 wide
        // gives 30, so the knob rests at 30 or -30. It is measured only here, so a later resize
        // needs another Init.
        offsetValue = (RectNode.Size.X - movableElement.Size.X) / 2;
        Settle();
    }

    public void SetStateImmediately(bool state)
    {
        if (state == State)
            return;

        Change(state);
        Settle();
    }

    public void SetState(bool state)
    {
        Log.Info($"Toggle. Current state: {State}  new state: {state}");
        // A repeated request is dropped only while a slide is already heading for that state.
        if (IsBusy && state == State)
            return;

        // The state must change before the slide is built, because KnobPlace reads it for the
        // target position.
        Change(state);
        animationTweenCase.KillActive();
        animationTweenCase = movableElement.DOAnchoredPosition(KnobPlace, SlideTime, unscaledTime: true)
            .SetEasing(Ease.Type.CubicOut)
            .OnComplete(Paint);
    }

    public void Toggle() => SetState(!State);

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => Toggle();

    protected override void WhenCreated()
    {
        // Init may already have been called with a state of the caller's choice, which the default
        // must not overwrite.
        if (!isInited)
            Init(defaultState);
    }

    private void Change(bool state)
    {
        State = state;
        OnStateChanged?.Invoke(state);
    }

    private void Settle()
    {
        animationTweenCase.KillActive();
        movableElement.AnchoredPosition = KnobPlace;
        Paint();
    }

    private void Paint()
    {
        var active = State ? activeOnTextColor : activeOffTextColor;
        enableText.Color = State ? active : disabledTextColor;
        disableText.Color = State ? disabledTextColor : active;
        icon?.Color = active;
        movableElementGraphic?.Color = active;
    }
}

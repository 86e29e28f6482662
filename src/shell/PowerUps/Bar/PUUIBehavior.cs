/*
 * Drives one power-up button through its stock, purchase offer and running timer. Initialise comes
 * first and leaves the button hidden; Activate brings it in, and from then on Redraw shows the
 * stock and starts the timer routine if the behaviour has a timer. A click either opens the
 * purchase panel or uses the power-up through PUController.
 */
namespace Orvane;

/// <summary>The button of one power-up. It shows the stock, and offers more when that is used up.</summary>
public class PUUIBehavior : Component
{
    private const float AppearDuration = 0.3f;
    private const float TimerBackgroundAlpha = 0.7f;
    private const float TimedIconAlpha = 0.3f;

    public required Image backgroundImage;
    public required Image iconImage;
    public required SceneObject amountContainerObject;
    public required Label amountText;
    public required SceneObject amountPurchaseObject;
    public required SceneObject timerObject;
    public required Label timerText;
    public required Image timerBackground;
    public required SimpleBounce bounce;

    /// <summary>Shown for as long as a use is running.</summary>
    public required SceneObject busyObject;

    private PUBehavior behavior = null!;
    private PUSettings settings = null!;
    private Button button = null!;
    private bool isTimerActive;
    private bool isActive;

    public PUBehavior Behavior => behavior;

    public PUSettings Settings => settings;

    public void Initialise(PUBehavior behavior)
    {
        this.behavior = behavior;
        settings = behavior.Settings;
        // Overrides of ApplyVisuals read Settings, so it has to be assigned before this call.
        ApplyVisuals();
        bounce.Initialise(Transform);
        isActive = false;
        SceneObject.SetActive(false);
    }

    public void Activate()
    {
        // Only the first call after Initialise plays the entrance; later ones just redraw.
        if (!isActive)
        {
            isActive = true;
            SceneObject.SetActive(true);
            Transform.LocalScale = Vector3.Zero;
            this.DOScale(1, AppearDuration).SetEasing(Ease.Type.BackOut);
        }

        Redraw();
    }

    public void Redraw()
    {
        if (!isActive)
            return;

        var amount = settings.Save.Amount;
        amountContainerObject.SetActive(amount > 0);
        amountPurchaseObject.SetActive(amount <= 0);
        if (amount > 0)
            amountText.Text = $"{amount}";

        // The running routine picks up a new timer by itself, so isTimerActive keeps a second
        // routine from starting beside it.
        if (behavior.GetTimer() is not null && !isTimerActive)
            StartRoutine(TimerSteps());
    }

    public void OnButtonClicked()
    {
        // Stock is checked first, so an empty button opens the purchase panel even during a use;
        // with stock left, clicks during a use are ignored.
        if (settings.Save.Amount <= 0)
        {
            AudioController.PlayButtonSound();
            PUController.PowerUpsUIController.PowerUpPurchasePanel.Show(settings);
        }
        else if (!behavior.IsBusy)
        {
            AudioController.PlayButtonSound();
            bounce.Bounce();
            PUController.UsePowerUp(settings.Type);
        }
    }

    protected virtual void ApplyVisuals()
    {
        iconImage.Sprite = settings.Icon;
        iconImage.Color = Color.White;
        backgroundImage.Color = settings.BackgroundColor;
        timerBackground.Color = settings.BackgroundColor with { A = TimerBackgroundAlpha };
    }

    protected override void WhenCreated()
    {
        button = SceneObject.Get<Button>();
        button.Clicked += OnButtonClicked;
    }

    /// <summary>
    /// IsBusy is polled, so the mark follows a use however it begins or ends.
    /// </summary>
    protected override void EveryFrame() => busyObject.SetActive(behavior.IsBusy);

    private IEnumerable<Wait> TimerSteps()
    {
        ShowTimer(true);

        // The timer is asked for anew at every step, since a second use can begin between two of them.
        while (behavior.GetTimer() is { IsActive: true } timer)
        {
            // The fill shrinks as State grows: 0.25 leaves three quarters covered.
            timerBackground.FillAmount = 1 - timer.State;
            timerText.Text = timer.Seconds;
            yield return Wait.Frames(2);
        }

        // Clearing isTimerActive here lets a later Redraw start the routine again for the next
        // use.
        ShowTimer(false);
    }

    private void ShowTimer(bool isShown)
    {
        isTimerActive = isShown;
        timerObject.SetActive(isShown);
        iconImage.Color = Color.White with { A = isShown ? TimedIconAlpha : 1 };
    }
}

/*
 * Unfolds and folds a settings column as a routine that SettingsColumn starts. Init ties it to a
 * panel and must come before Show or Hide. Play starts one tween for each active button,
 * elementDelay apart, while subclasses define the movement through Prepare and Animate.
 */
namespace Orvane;

/// <summary>Brings the buttons of a settings panel out one after another, and takes them back in reverse.</summary>
public abstract class SettingsAnimation : Asset
{
    public float initialDelay;
    public required float elementDelay;
    public Ease.Type showEasing = Ease.Type.BackOut;
    public Ease.Type hideEasing = Ease.Type.BackIn;

    protected SettingsColumn settingsPanel = null!;
    protected IReadOnlyList<SettingsButtonInfo> settingsButtonsInfo = [];

    private readonly List<TweenCase> tweens = [];

    public delegate void AnimationCallback();

    /// <summary>
    /// Evaluated afresh for each run, so a button that no longer takes part drops out. OfType also
    /// removes missing references.
    /// </summary>
    private IEnumerable<SettingsButtonBase> ActiveButtons => settingsButtonsInfo
        .Select(info => info.settingsButton).OfType<SettingsButtonBase>().Where(button => button.IsActive());

    public void Init(SettingsColumn panel)
    {
        settingsPanel = panel;
        settingsButtonsInfo = panel.SettingsButtonsInfo;
        AddExtraComponents();
    }

    public virtual void AddExtraComponents()
    {
    }

    public virtual IEnumerable<Wait> Show(AnimationCallback callback) => Play(ActiveButtons, callback, button =>
    {
        // Put in place first, because Prepare may shift the button from there, and switched on
        // last, so that it is not seen at rest before it moves.
        button.RectNode.AnchoredPosition = PlaceOf(button);
        Prepare(button);
        button.SceneObject.SetActive(true);
        return Animate(button, isShown: true).SetEasing(showEasing);
    });

    public virtual IEnumerable<Wait> Hide(AnimationCallback callback) => Play(ActiveButtons.Reverse(), callback, button =>
        Animate(button, isShown: false).SetEasing(hideEasing).OnComplete(() => button.SceneObject.SetActive(false)));

    /// <summary>Leaves every button where it is now.</summary>
    public void Stop()
    {
        // Ends only the tweens. SettingsColumn stops the routine beforehand, or it would go on to
        // start the next button.
        tweens.ForEach(tween => tween.KillActive());
        tweens.Clear();
    }

    /// <summary>Gives a button that stands in its place the look from which it appears.</summary>
    protected abstract void Prepare(SettingsButtonBase button);

    protected abstract TweenCase Animate(SettingsButtonBase button, bool isShown);

    /// <summary>
    /// Index counts inactive entries too, just as ButtonPositions does.
    /// </summary>
    protected Vector2 PlaceOf(SettingsButtonBase button) => settingsPanel.ButtonPositions[button.Index];

    private IEnumerable<Wait> Play(
        IEnumerable<SettingsButtonBase> buttons, AnimationCallback callback, Func<SettingsButtonBase, TweenCase> start)
    {
        yield return Wait.Seconds(initialDelay);
        foreach (var button in buttons)
        {
            tweens.Add(start(button));
            yield return Wait.Seconds(elementDelay);
        }

        // Waiting for the last tween is enough while all have the same duration, as it started
        // last. An empty list does not match the pattern, so without active buttons the callback
        // follows the initial delay directly.
        while (tweens is [.., { IsCompleted: false }])
            yield return Wait.Frame;
        callback();
    }
}

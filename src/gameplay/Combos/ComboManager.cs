/*
 * Counts merges into a combo and pays its reward once no further merge has come for
 * comboBreakDuration. Init builds the pools and subscribes to the level's events. Each merge then
 * raises Counter and may show a text, while EveryFrame watches the time since the last one. When
 * the quiet time is over, it looks up the stage for the count and starts the matching reward
 * routine.
 */
using System.Globalization;

namespace Orvane.BubbleMerge;

/// <summary>Counts the merges that follow one another quickly, announces them, and rewards the run when it ends.</summary>
public sealed partial class ComboManager : Component
{
    private PoolGeneric<ComboText> textsPool = null!;
    private TweenCase? textCase;
    /// <summary>
    /// The newest text still up, or null. Hide compares with it, so that an older text cannot clear
    /// or replace the state of a newer one.
    /// </summary>
    private ComboText? comboText;
    private Vector3 lastBubblePos;

    public ComboDatabase Database { get; set; } = null!;

    public int Counter { get; set; }

    public float LastTimeMerged { get; set; }

    public void Init(ComboDatabase database)
    {
        Database = database;
        Counter = 0;
        LevelController.LevelBehavior.OnBubbleMerged += OnBubblesMerged;

        textsPool = new(PoolOf(database.comboTextTemplate, 10));
        explosionsPool = new(PoolOf(database.explosionSettings.explosionTemplate, 2));
        initialParticlesPool = new(PoolOf(database.nextLevelSettings.initialParticleTemplate, 2));
        projectilesPool = new(PoolOf(database.nextLevelSettings.projectileTemplate, 5));
        hitParticlesPool = new(PoolOf(database.nextLevelSettings.hitParticleTemplate, 5));

        LevelController.OnTurnChanged += OnTurnChanged;
    }

    public void OnBubblesMerged(BubbleBehavior newBubble)
    {
        // Registered again at each merge, so PutAway may run several times for one level and has
        // to bear repetition.
        LevelController.Lifetime.WhenEnded(PutAway);

        Counter++;
        LastTimeMerged = Clock.Time;
        lastBubblePos = newBubble.Transform.Position;
        if (Counter >= Database.startCounter)
            ShowText();
    }

    /// <summary>A new launch throws the running combo away.</summary>
    public void OnTurnChanged() => (Counter, LastTimeMerged) = (0, 0);

    protected override void EveryFrame()
    {
        // A Counter of 0 means that no combo is running, and is tested first so that Database is
        // not read before Init has set it. With a break of 1 and the last merge at 10, the reward
        // starts on the first frame after 11.
        if (Counter == 0 || Clock.Time <= LastTimeMerged + Database.comboBreakDuration)
            return;

        var stage = Database.GetComboStage(Counter);
        // Cleared before the reward starts, or the next frame would pay it again.
        Counter = 0;
        if (stage?.type == ComboType.NextLevel)
            StartRoutine(NextLevel(stage.bubblesAmount)).EndsWith(LevelController.Lifetime);
        else if (stage?.type == ComboType.Explosion)
            StartRoutine(Explosion()).EndsWith(LevelController.Lifetime);
    }

    /// <summary>
    /// The event is static and would otherwise go on calling this component after its end.
    /// </summary>
    protected override void WhenDestroyed() => LevelController.OnTurnChanged -= OnTurnChanged;

    private PoolSettings PoolOf(SceneObject template, int size) => new(template, size, willGrow: true, Transform);

    private void ShowText()
    {
        if (Database.shouldHideOnNext && comboText is not null)
        {
            textCase.KillActive();
            Hide(comboText, delay: 0);
        }

        var text = comboText = textsPool.GetPooledComponent(true)!;
        text.Spawn(
            string.Format(CultureInfo.InvariantCulture, Database.comboText, Counter),
            lastBubblePos + Database.comboTextOffset);

        text.Transform.LocalScale = Vector3.Zero;
        // With a text duration of 2, of which 0.3 is showing and 0.2 hiding, the text stands still
        // for 1.5.
        textCase = text.DOScale(Database.scaleCurve.Evaluate(Counter), Database.showDuration)
            .SetEasing(Database.showEasing)
            .OnComplete(() => Hide(text, Database.comboTextDuration - Database.showDuration - Database.hideDuration))
            .EndsWith(LevelController.Lifetime);
    }

    private void Hide(ComboText text, float delay)
    {
        var hiding = text.DOScale(0, Database.hideDuration, delay)
            .SetEasing(Database.hideEasing)
            .OnComplete(() =>
            {
                text.SceneObject.SetActive(false);
                if (text == comboText)
                    comboText = null;
            })
            .EndsWith(LevelController.Lifetime);
        if (text == comboText)
            textCase = hiding;
    }

    private void PutAway()
    {
        Counter = 0;
        comboText = null;
        foreach (var pool in (Pool[])[textsPool, explosionsPool, initialParticlesPool, projectilesPool, hitParticlesPool])
            pool.ReturnToPoolEverything(false);
    }
}

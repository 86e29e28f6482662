namespace Hollowcrest.Playtest;

/// <summary>
/// Plays on and on, as a restless player would: whole levels with care, bursts of taps and drags anywhere, the window
/// losing focus, the clock jumping. Any exception, error in the log or broken invariant ends it by a throw.
/// </summary>
internal sealed class SoakRun(HeadlessGame game, int seed, float minutes)
{
    /// <summary>How often the census is taken, in game time; always on the map, so that like is compared with like.</summary>
    private const float CensusEvery = 60;

    private const int MostTapsInBurst = 12;
    private const int MostTurnsInStretch = 12;
    private const int TrailLength = 20;

    private readonly Random dice = new(seed);
    private readonly AimingBot bot = new(seed);
    private readonly Growth growth = new();
    private Invariants invariants = new();
    private float nextCensus;
    private bool wasInLevel;
    private readonly Queue<string> trail = [];

    public IReadOnlyList<Census> Censuses => growth.Samples;

    public int LevelsStarted { get; private set; }

    public int LevelsWon { get; private set; }

    public float Seconds => Clock.RealTime;

    public IEnumerable<string> Leaks => growth.Leaks();

    /// <summary>The last acts, to find the way to a fault again.</summary>
    public IEnumerable<string> Trail => trail;

    public void Run()
    {
        game.AfterStep = CheckFrame;
        var end = minutes * 60;
        while (Seconds < end)
        {
            if (Seconds >= nextCensus)
            {
                WayHome.Go(game);
                TakeCensus();
                nextCensus = Seconds + CensusEvery;
            }

            if (LevelController.IsGameplayActive)
                InLevel();
            else
                AroundLevels();
        }

        WayHome.Go(game);
        TakeCensus();
    }

    private void InLevel() => Act("in a level",
    [
        (12, PlayStretch), (3, TapBurst), (1, Drag), (1, LoseFocus), (1, JumpClock), (2, () => WayHome.Go(game)),
    ]);

    private void AroundLevels() => Act("around the levels",
    [
        (9, StartLevel), (4, TapBurst), (2, Drag), (1, () => game.Pointer.TurnWheel(RandomPoint(), dice.Next(-5, 6))),
        (1, LoseFocus), (1, JumpClock), (2, () => game.Wait(dice.NextSingle() * 3)),
    ]);

    /// <summary>Does one of the acts, each as often as its weight says.</summary>
    private void Act(string where, (int Weight, Action Act)[] acts)
    {
        var roll = dice.Next(acts.Sum(act => act.Weight));
        Note($"{where}, level {SaveController.LevelId + 1}: roll {roll}");
        foreach (var (weight, act) in acts)
        {
            if ((roll -= weight) < 0)
            {
                act();
                return;
            }
        }
    }

    /// <summary>From the map, the highest level by its own buttons; with no lives, a day's wait for them.</summary>
    private void StartLevel()
    {
        WayHome.Go(game);
        if (LivesManager.Lives == 0)
            game.WallClock.Now += TimeSpan.FromDays(1);
        game.Choose("Controls/Play");
        if (!Scenery.CanReach(game.Find("Level Pop-up/Panel/Play")))
            return;

        game.Pointer.Tap("Level Pop-up/Panel/Play");
        game.AwaitPages();
    }

    /// <summary>Some careful turns, or the rest of the level, then whatever its result page offers.</summary>
    private void PlayStretch()
    {
        var run = new LevelRun(game, bot);
        for (var turns = dice.Next(1, MostTurnsInStretch); turns > 0 && LevelController.IsGameplayActive; turns--)
            run.TakeTurn();
        if (LevelController.IsGameplayActive)
            return;

        game.AwaitPages();
        if (game.IsShowing<UIComplete>())
        {
            LevelsWon++;
            game.Choose(dice.Next(2) == 0 ? "Level Complete/Continue" : "Level Complete/Quit");
        }
        else if (game.IsShowing<UIGameOver>() && LivesManager.Lives > 0 && dice.Next(2) == 0)
        {
            game.Choose("Retry/Try Again");
        }
    }

    /// <summary>Taps in quick succession, on buttons in reach and on any spot at all.</summary>
    private void TapBurst()
    {
        for (var taps = dice.Next(1, MostTapsInBurst); taps > 0; taps--)
        {
            var buttons = Stage.FindAll<Button>().Select(button => button.SceneObject).Where(Scenery.CanReach).ToList();
            if (buttons.Count > 0 && dice.Next(3) > 0 && buttons[dice.Next(buttons.Count)] is var button)
            {
                Note($"tap on {button}{(button.FindInParents<PUUIBehavior>() is { } powerUp ? $" ({powerUp.Settings.Type})" : "")}");
                game.Pointer.Tap(button);
            }
            else
            {
                var point = RandomPoint();
                Note($"tap at {point:0.00} on {Scenery.HitAt(point)?.ToString() ?? "nothing"}");
                game.Pointer.Tap(point);
            }

            game.Step(dice.Next(20));
        }

        game.AwaitPages();
    }

    /// <summary>A drag from anywhere, which on the field may pick and fling a bubble, and may end off the screen.</summary>
    private void Drag()
    {
        var from = RandomPoint();
        var view = Camera.Main!.View;
        var by = new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * view.Size * 1.5f;
        game.Pointer.Drag(from, by, frames: dice.Next(1, 30));
        game.Wait(dice.NextSingle() * 2);
    }

    /// <summary>Sometimes the window gets the focus back only after the player has been away for hours.</summary>
    private void LoseFocus()
    {
        if (dice.Next(2) == 0)
            game.Pointer.Press(RandomPoint());
        game.SetFocus(false);
        game.Step(dice.Next(1, 120));
        if (dice.Next(3) == 0)
            game.WallClock.Now += TimeSpan.FromMinutes(dice.Next(1, 600));
        game.SetFocus(true);
        game.Pointer.Release();
        game.AwaitPages();
    }

    /// <summary>Mostly forward, as after a sleep; now and then back, as when the player sets the machine's clock.</summary>
    private void JumpClock()
    {
        var jump = TimeSpan.FromMinutes(dice.Next(1, 3000));
        game.WallClock.Now += dice.Next(5) == 0 ? -jump : jump;
        game.Step(dice.Next(1, 60));
    }

    private void Note(string what)
    {
        trail.Enqueue($"{Seconds,7:0.00} s, {what}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private Vector2 RandomPoint()
    {
        var view = Camera.Main!.View;
        return view.Min + new Vector2(dice.NextSingle(), dice.NextSingle()) * view.Size;
    }

    private void CheckFrame()
    {
        foreach (var entry in game.Log.Entries)
        {
            if (entry.Level == LogLevel.Error)
                throw new InvalidOperationException($"The log has an error: {entry.Message}");
        }

        // The records would otherwise be the only thing that grows.
        game.Log.Clear();
        game.Audio.Played.Clear();
        if (LevelController.IsGameplayActive && !wasInLevel)
            (LevelsStarted, invariants) = (LevelsStarted + 1, new());
        wasInLevel = LevelController.IsGameplayActive;
        if (wasInLevel)
            invariants.Check();
    }

    private void TakeCensus() => growth.Add(Census.Take());
}

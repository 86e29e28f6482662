namespace Hollowcrest.Playtest;

/// <summary>One attempt at the level that has just started, under the eye of the <see cref="Invariants"/>.</summary>
public sealed class LevelRun(HeadlessGame game, IPlayer player)
{
    /// <summary>Wind and gravity can keep a field astir for ever.</summary>
    private const float Patience = 4;

    private const float OpeningPause = 2;
    private const float LongestRun = 1200;

    private readonly Invariants invariants = new();

    // A launch would throw a combo's reward away, and a field without a pair is about to be given one.
    private bool HasSettled =>
        game.IsSettled && game.Field.ComboManager.Counter == 0
        && (game.Field.PairAvailable() || LevelController.Level.SpawnQueue.Count == 0);

    /// <returns>Whether the level was won.</returns>
    public bool PlayOut()
    {
        var deadline = Clock.Time + LongestRun;
        Watch(OpeningPause, until: () => false);
        while (LevelController.IsGameplayActive)
        {
            if (Clock.Time > deadline)
                throw new InvalidOperationException($"The level has not ended in {LongestRun} s.");
            TakeTurn();
        }

        return game.IsShowing<UIComplete>();
    }

    /// <summary>Plays a shot if there is one to play, and waits for the field to settle.</summary>
    public void TakeTurn()
    {
        if (LevelController.TurnsLeft > 0 && game.Bubbles.Where(Invariants.CanBePicked).ToList() is [_, ..] bubbles)
        {
            var shot = player.ChooseShot(bubbles);
            game.Fling(shot.Bubble, shot.Direction, shot.Strength);
        }

        Watch(Patience, until: () => HasSettled);
    }

    private void Watch(float seconds, Func<bool> until)
    {
        var frames = seconds / Clock.FixedDelta;
        do
        {
            game.Step();
            invariants.Check();
        }
        while (--frames > 0 && LevelController.IsGameplayActive && !until());
    }
}

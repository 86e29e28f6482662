using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Headless;

/// <summary>Sets a level up, and plays it with the pointer as a player does.</summary>
public static class PlayDriver
{
    /// <summary>Not the first level's place, which has the tutorial.</summary>
    private const int CustomLevelId = 1;

    private const float LongestSpawnPause = 0.12f;
    private const float RestingSpeed = 0.05f;

    /// <summary>The shortest pull that launches at full speed.</summary>
    public static float FullPull => BubblesPhysicsData.ForceMax / ControlsData.ControlsPower;

    extension(HeadlessGame game)
    {
        public LevelBehavior Field => LevelController.LevelBehavior;

        /// <summary>The bubbles that are in play just now, oldest first.</summary>
        public IReadOnlyList<BubbleBehavior> Bubbles => [.. game.Field.GetBubbles()];

        public bool HasCollectedAll =>
            LevelController.GeneralLevelTargets is var targets
            && targets.TotalDoneRequirements >= targets.TotalRequirementsAmount;

        /// <summary>Nothing grows, rolls or merges, and no icon is on its way to a card.</summary>
        public bool IsSettled => game.Field.GetBubbles().TrueForAll(IsAtRest) && game.IconsInFlight == 0;

        public int IconsInFlight =>
            UIController.GamePage.FlyingObjects.containerTransform.Children.Count(icon => icon.SceneObject.IsActive);

        /// <summary>Puts a level into the database, in place of the one that was there.</summary>
        public void InstallLevel(Level level, int levelId = CustomLevelId)
        {
            var levels = LevelController.Database.levels;
            LevelController.Database.levels =
            [
                .. Enumerable.Range(0, Math.Max(levels.Length, levelId + 1))
                    .Select(id => id == levelId ? level : levels[id % levels.Length]),
            ];
        }

        /// <summary>Starts a level without the map and its cost of a life, and waits for the first bubbles.</summary>
        public void StartLevel(int levelId)
        {
            Begin(levelId);
            game.AwaitBubbles();
        }

        /// <inheritdoc cref="StartLevel(HeadlessGame, int)"/>
        public void StartLevel(Level level, int levelId = CustomLevelId)
        {
            game.InstallLevel(level, levelId);
            game.StartLevel(levelId);
        }

        /// <summary>Starts a level with an empty field and an empty queue, for the caller to fill.</summary>
        public void StartEmptyLevel(Level? level = null, int levelId = CustomLevelId)
        {
            game.InstallLevel(level ?? CustomLevel.Endless(), levelId);
            Begin(levelId);
            LevelController.Level.SpawnQueue.Clear();
            foreach (var bubble in game.Bubbles)
                bubble.Pop();
            game.AwaitBubbles();
        }

        /// <summary>Waits for a level that has just started to drop its first bubbles in.</summary>
        public void AwaitBubbles()
        {
            game.Wait(LevelController.Level.BubblesOnTheFieldAmount * LongestSpawnPause);
            game.AwaitPages();
        }

        /// <summary>Adds a bubble, and waits the few frames in which it grows to its size.</summary>
        public BubbleBehavior PlaceBubble(Branch branch, int stageId, Vector2 position)
        {
            if (!LevelController.CreateBubbleData(new Requirement(branch, stageId, 1), out var data))
                throw new ArgumentException($"{branch} has no stage {stageId}.");

            var bubble = game.Field.SpawnBubble(data, new(position, 0), quickAppearance: true, Vector2.Zero);
            game.Wait(0.2f);
            return bubble;
        }

        /// <summary>Picks a bubble, pulls it back and lets go. It returns in the frame of the launch.</summary>
        /// <param name="strength">The share of the full pull.</param>
        public void Fling(BubbleBehavior bubble, Vector2 direction, float strength = 1)
        {
            game.Pointer.Press(bubble.Transform.Position2D);
            game.Pointer.MoveTo(bubble.Transform.Position2D - direction.Unit() * strength * FullPull);
            game.Pointer.Release();
        }

        public void FlingAt(BubbleBehavior bubble, Component target, float strength = 1) =>
            game.Fling(bubble, target.Transform.Position2D - bubble.Transform.Position2D, strength);

        /// <summary>Waits for the field to settle, but only for so many seconds: in a wind it never does.</summary>
        public void Settle(float seconds = 6)
        {
            game.Step();
            for (var frames = seconds / Clock.FixedDelta; frames > 0 && !game.IsSettled; frames--)
                game.Step();
        }

        /// <summary>Takes the best shot that there is and sees it out, or else waits a moment for one.</summary>
        public void PlayTurn()
        {
            if (LevelController.TurnsLeft > 0 && Shot.Best() is { } shot)
                game.Fling(shot.Bubble, shot.Direction, shot.Strength);
            else
                game.Wait(0.25f);
            game.Settle();
        }

        /// <summary>Plays the running level until it is won, and fails if it ends otherwise or not at all.</summary>
        public void PlayToWin(int mostTurns = 300)
        {
            for (var turn = 0; turn < mostTurns && LevelController.IsGameplayActive; turn++)
                game.PlayTurn();
            if (!game.HasCollectedAll)
                throw new InvalidOperationException($"The level was not won in {LevelController.Turn} turns.");
        }
    }

    private static void Begin(int levelId)
    {
        LevelController.MaxLevelReached = Math.Max(LevelController.MaxLevelReached, levelId);
        GameController.OnLevelStart(levelId);
    }

    public static bool IsAtRest(BubbleBehavior bubble) =>
        !bubble.IsMerging && bubble.RB.Velocity.Length() < RestingSpeed
        && Math.Abs(bubble.Transform.LocalScale.X - bubble.bubbleSize) < Maths.Tiny;
}

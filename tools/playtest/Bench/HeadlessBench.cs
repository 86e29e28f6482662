using System.Diagnostics;

namespace Hollowcrest.Playtest;

/// <summary>What a frame of play costs on the headless host, measured frame by frame around the game's own step.</summary>
internal sealed class HeadlessBench(HeadlessGame game)
{
    private const int FramesAfterShot = 150;
    private const int BaselineEvery = 30;
    private const int BaselineSteps = 30;
    private const int ScrollDrags = 150;
    private const int MapFrames = 600;
    private const int MapRuns = 3;

    /// <summary>The level with the most solid colliders once its first bubbles are in.</summary>
    public int BusiestLevel()
    {
        var (busiest, most) = (0, 0);
        for (var levelId = 0; levelId < LevelController.Database.levels.Length; levelId++)
        {
            Open(levelId, seed: 1);
            var solids = Stage.FindAll<Collider>().Count(collider => collider.IsRunning && !collider.IsTrigger);
            if (solids >= most)
                (busiest, most) = (levelId, solids);
            WayHome.Go(game);
        }

        return busiest;
    }

    /// <summary>Plays so many turns of a level with the aiming bot, timing each frame, and goes back to the map.</summary>
    /// <param name="withBaseline">Also times a bare world made from the field every so many frames.</param>
    public PlaySample Play(int levelId, int seed, int turns, bool withBaseline)
    {
        Open(levelId, seed);
        var bot = new AimingBot(seed);
        var sample = new PlaySample();
        for (var turn = 0; turn < turns && LevelController.IsGameplayActive; turn++)
        {
            if (game.Bubbles.Where(Invariants.CanBePicked).ToList() is [_, ..] bubbles && LevelController.TurnsLeft > 0)
            {
                var shot = bot.ChooseShot(bubbles);
                game.Fling(shot.Bubble, shot.Direction, shot.Strength);
            }

            for (var frame = 0; frame < FramesAfterShot && LevelController.IsGameplayActive; frame++)
            {
                sample.Time(() => game.Step());
                if (withBaseline && sample.Frames % BaselineEvery == 0)
                    sample.TimeBaseline(new BareWorld(), BaselineSteps);
            }
        }

        WayHome.Go(game);
        return sample;
    }

    /// <summary>Plays other levels for a while, as a player would between two looks at the frame cost.</summary>
    public void PlayMany(int levels, int turns)
    {
        for (var levelId = 0; levelId < levels; levelId++)
            Play(levelId % LevelController.Database.levels.Length, seed: levelId, turns, withBaseline: false);
    }

    /// <summary>The mean frame on the map, where it is; then after it has been scrolled far up; then back down.</summary>
    public (double Here, double Far, double Back, int Chunk) Scroll()
    {
        WayHome.Go(game);
        var here = IdleOnMap();
        var by = new Vector2(0, -0.8f * Camera.Main!.View.Height);
        for (var drag = 0; drag < ScrollDrags; drag++)
            game.Pointer.Drag(Camera.Main.View.Center - by / 2, by);
        game.Wait(1);
        var (far, chunk) = (IdleOnMap(), game.Map.SelectedChunkId);
        for (var drag = 0; drag < ScrollDrags; drag++)
            game.Pointer.Drag(Camera.Main.View.Center + by / 2, -by);
        game.Wait(1);
        return (here, far, IdleOnMap(), chunk);
    }

    /// <summary>The quickest of a few runs, as the least disturbed by the machine's other work.</summary>
    private double IdleOnMap() => Enumerable.Range(0, MapRuns).Min(_ =>
    {
        var sample = new PlaySample();
        for (var frame = 0; frame < MapFrames; frame++)
            sample.Time(() => game.Step());
        return sample.MeanFrame;
    });

    private void Open(int levelId, int seed)
    {
        WayHome.Go(game);
        game.WallClock.Now += TimeSpan.FromDays(1);
        game.UnlockLevel(levelId);
        game.AwaitPages();
        Rng.Seed(seed);
        game.OpenLevel(levelId);
        game.AwaitBubbles();
    }
}

/// <summary>Frames timed one by one, with the garbage and the full collections that they caused.</summary>
internal sealed class PlaySample
{
    private long ticks;
    private long bytes;
    private long baselineTicks;
    private long baselineBytes;
    private int baselineSteps;

    public int Frames { get; private set; }

    public int FullCollections { get; private set; }

    /// <summary>In microseconds.</summary>
    public double MeanFrame => Micros(ticks) / Frames;

    public double MeanBaselineStep => Micros(baselineTicks) / baselineSteps;

    public double BytesPerFrame => (double)bytes / Frames;

    public double BytesPerBaselineStep => (double)baselineBytes / baselineSteps;

    public int BaselineFullCollections { get; private set; }

    public void Time(Action frame)
    {
        var (collections, allocated) = (GC.CollectionCount(2), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        frame();
        ticks += Stopwatch.GetTimestamp() - start;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        FullCollections += GC.CollectionCount(2) - collections;
        Frames++;
    }

    /// <summary>The first step finds the contacts that the game's world already knows, so it is not counted.</summary>
    public void TimeBaseline(BareWorld world, int steps)
    {
        world.Step();
        var collections = GC.CollectionCount(2);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var step = 0; step < steps; step++)
            world.Step();
        baselineTicks += Stopwatch.GetTimestamp() - start;
        baselineBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        BaselineFullCollections += GC.CollectionCount(2) - collections;
        baselineSteps += steps;
    }

    private static double Micros(long elapsed) => elapsed * 1e6 / Stopwatch.Frequency;
}

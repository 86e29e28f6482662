/*
 * Follows a save through whole runs of the game: set a value, mark it, write it, restart and read
 * it again. SaveController holds the live state, while GetGlobalSave shows what is on disk, and
 * the tests compare the two to tell when a write took place. FaultyFolder stands between the
 * controller and the files to fail, delay or record single steps of a write. Where several bodies
 * are passed to FreshGame, each is a run of its own on the files that the one before left behind.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>When the save is written, read and kept, and what survives a damaged file.</summary>
public sealed class SaveTests
{
    private const string Saved = "[Save Controller]: Game is saved!";

    [Fact]
    public void Records_survive_restarts_also_through_a_run_that_never_asks_for_them() => FreshGame.RunEngine(
        game =>
        {
            // Before Initialise there are no records to hand out: the call returns null and logs
            // the reason.
            Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("number"));
            Assert.Contains("Save controller has not been initialized", game.Log.Lines);

            SaveController.Initialise(useAutoSave: false);
            Record<SimpleIntSave>("number").Value = 3;
            Record<SimpleStringSave>("text").Value = "Żaba \"🐸\"";
            Record<Flushing>("flushing").Live = 9;
            SaveController.ForceSave();
        },
        game =>
        {
            SaveController.Initialise(useAutoSave: false);
            // This run changes only the level and never asks for the three records, so the save
            // has to carry them over from the file as they were.
            SaveController.LevelId = 7;
            SaveController.ForceSave();
        },
        game =>
        {
            SaveController.Initialise(useAutoSave: false);
            Assert.Equal(7, SaveController.LevelId);
            // Exact equality holds only while the test clock reads the same as at the last save.
            // Kind has a check of its own because DateTime equality ignores it.
            Assert.Equal(Clock.LocalNow, SaveController.LastExitTime);
            Assert.Equal(DateTimeKind.Local, SaveController.LastExitTime.Kind);
            Assert.Equal(3, Record<SimpleIntSave>("number").Value);
            Assert.Equal("Żaba \"🐸\"", Record<SimpleStringSave>("text").Value);
            // Flush copied 9 from Live to stored before the write. Only stored reached the file,
            // so Live is back at 0.
            Assert.Equal((9, 0), (Record<Flushing>("flushing").stored, Record<Flushing>("flushing").Live));
            Assert.Same(Record<SimpleIntSave>("number"), Record<SimpleIntSave>("number"));
        });

    [Fact]
    public void Losing_the_focus_writes_only_what_was_marked() => FreshGame.Run(game =>
    {
        SaveController.Initialise(useAutoSave: false);
        SaveController.ForceSave();
        SaveController.LevelId = 2;
        // The level on disk stays 0 without a mark and becomes 2 with one. The later change to 3
        // does not land either, which shows that a write uses up the mark.
        Assert.Equal(0, LevelOnDiskAfterLosingFocus());

        SaveController.MarkAsSaveIsRequired();
        Assert.Equal(2, LevelOnDiskAfterLosingFocus());

        SaveController.LevelId = 3;
        Assert.Equal(2, LevelOnDiskAfterLosingFocus());

        int LevelOnDiskAfterLosingFocus()
        {
            game.SetFocus(false);
            game.SetFocus(true);
            // Reads the written save and not the live LevelId, which is why the two can differ
            // here.
            return SaveController.GetGlobalSave().levelId;
        }
    });

    [Fact]
    public void Automatic_saving_comes_round_every_half_minute() => FreshGame.RunEngine(game =>
    {
        Services.StartTweens();
        SaveController.Initialise(useAutoSave: true);
        for (var level = 1; level <= 2; level++)
        {
            SaveController.LevelId = level;
            SaveController.MarkAsSaveIsRequired();
            // The waits add up to 29 and 30.2 seconds in the first round and 59.2 and 60.4 in the
            // second, so each pair lies on both sides of a save at 30 and at 60 seconds.
            game.Wait(29);
            Assert.Equal(level - 1, SaveController.GetGlobalSave().levelId);
            game.Wait(1.2f);
            Assert.Equal(level, SaveController.GetGlobalSave().levelId);
        }
    });

    [Fact]
    public void Writes_land_though_the_game_runs_on_a_scheduler_with_no_room_to_spare() => FreshGame.RunEngine(game =>
    {
        SaveController.Initialise(useAutoSave: false);

        // A tool that plays many games at once gives each a slot of its own: a write queued behind them never lands.
        var slot = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 1);
        // The body takes up the only slot of this scheduler. A write started on the current
        // scheduler would queue behind it, while WaitForWrites keeps the slot until that write is
        // done.
        var play = Task.Factory.StartNew(
            () =>
            {
                SaveLevel(1);
                SaveLevel(2);
                SaveController.WaitForWrites();
            },
            CancellationToken.None, TaskCreationOptions.None, slot.ConcurrentScheduler);

        // The time limit turns such a deadlock into a failed test instead of a run that hangs.
        Assert.True(play.Wait(TimeSpan.FromMinutes(1)), "The writes waited for the game that waits for them.");
        Assert.Equal(2, SaveController.GetGlobalSave().levelId);
    });

    [Theory]
    [InlineData("create")]
    [InlineData("fill")]
    [InlineData("flush")]
    [InlineData("move")]
    public void A_failed_write_spares_the_old_save_and_is_made_up_for(string step) => FreshGame.RunUnstarted(game =>
    {
        var folder = FaultyFolder.StartOn(game);
        SaveController.Initialise(useAutoSave: false);
        SaveLevel(1);
        SaveController.WaitForWrites();
        var old = folder.Read("save");
        // Removes the messages of the first write, so that the single entry expected below can
        // come only from the failed one.
        game.Log.Clear();

        folder.FailAt(step);
        SaveLevel(2);
        SaveController.WaitForWrites();
        Assert.Equal(old, folder.Read("save"));
        Assert.Equal(LogLevel.Error, Assert.Single(game.Log.Entries).Level);

        folder.Before = null;
        // Nothing is marked again here: the failed write must have left the save due, or level 2
        // would never reach the disk.
        SaveController.Save();
        Assert.Equal(2, SaveController.GetGlobalSave().levelId);
        Assert.Contains(Saved, game.Log.Lines);
    });

    [Fact]
    public void Leaving_waits_for_the_writes_and_the_newest_snapshot_wins() => FreshGame.RunUnstarted(game =>
    {
        var folder = FaultyFolder.StartOn(game);
        using var slowDisk = new ManualResetEventSlim();
        var steps = new List<string>();
        // Holds the writing side at its first step until slowDisk is set. The list of steps is
        // read only after Quit has waited for the writes.
        folder.Before = step =>
        {
            slowDisk.Wait();
            steps.Add(step);
        };

        SaveController.Initialise(useAutoSave: false);
        for (var level = 1; level <= 3; level++)
            SaveLevel(level);
        // Changed after the last save was asked for. Each write has to use the state from the
        // moment of its own call, so the disk ends at 3 and not at 99.
        SaveController.LevelId = 99;
        Assert.DoesNotContain(Saved, game.Log.Lines);

        slowDisk.Set();
        game.Quit();
        // Twelve steps in groups of four: a write that began before the previous one had finished
        // would mix up the groups.
        var writes = steps.Chunk(4).Select(one => string.Join(' ', one));
        Assert.Equal(Enumerable.Repeat("create fill flush move", 3), writes);
        Assert.Equal(3, SaveController.GetGlobalSave().levelId);
    });

    [Fact]
    public void An_unreadable_save_is_not_overwritten_even_if_it_cannot_be_moved() => FreshGame.RunUnstarted(game =>
    {
        game.Files.Write("save.damaged", [1]);
        game.Files.Write("save", [2]);
        var folder = FaultyFolder.StartOn(game);
        // Clears itself before it throws, so only the first step fails and later ones go through.
        folder.Before = _ =>
        {
            folder.Before = null;
            throw new UnauthorizedAccessException();
        };

        SaveController.Initialise(useAutoSave: false);
        Assert.Equal(0, SaveController.LevelId);
        // The move failed, so the unreadable bytes must still be in place after the load.
        Assert.Equal([2], folder.Read("save"));

        // The move is tried again before the new save is written. The name save.damaged is taken,
        // so the old bytes go to save.damaged.2 and neither damaged file is lost.
        SaveLevel(5);
        Assert.Equal(5, SaveController.GetGlobalSave().levelId);
        Assert.Equal([1], folder.Read("save.damaged"));
        Assert.Equal([2], folder.Read("save.damaged.2"));
        Assert.Contains(game.Log.Lines, line => line.Contains("save.damaged.2"));
    });

    [Theory]
    [InlineData("Permission denied", typeof(UnauthorizedAccessException))]
    [InlineData("Input/output error", typeof(IOException))]
    public void Files_that_cannot_be_read_are_left_alone_for_the_run(string message, Type refusal) =>
        FreshGame.RunUnstarted(
            game =>
            {
                game.Boot();
                CurrenciesController.Set(CurrencyType.Coin, 500);
                PrefsSettings.SetFloat(PrefsSettings.Key.Volume, 0.25f);
            },
            game =>
            {
                var fault = (Exception)Activator.CreateInstance(refusal, message)!;
                game.Files = new FaultyFolder(game.Files) { ReadFault = fault };
                game.Boot();
                Assert.Equal((0, 1f), (CurrenciesController.Get(CurrencyType.Coin), AudioController.GetVolume()));
                // One line for the save and one for the preferences, each ending with the message
                // of the exception.
                Assert.Equal(2, game.Log.Lines.Count(line => line.Contains("be read") && line.EndsWith(message)));

                CurrenciesController.Add(CurrencyType.Coin, 5);
                PrefsSettings.SetFloat(PrefsSettings.Key.Volume, 0.75f);
                // Losing the focus would normally write the marked changes. After a refused read
                // it must not, because the files may be sound and would be replaced by the 5 coins
                // of this run.
                game.SetFocus(false);
            },
            game =>
            {
                game.Boot();
                Assert.Equal((500, 0.25f), (CurrenciesController.Get(CurrencyType.Coin), AudioController.GetVolume()));
                // A file that could not be opened is not treated as damaged, so nothing is moved
                // aside.
                Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), file => file.Contains(".damaged"));
            });

    [Theory]
    [InlineData("{\"value\":")]
    [InlineData("{\"value\":\"many\"}")]
    [InlineData("null")]
    public void One_unreadable_record_costs_only_itself(string json) => FreshGame.RunEngine(game =>
    {
        SaveController.SaveCustom(new GlobalSave
        {
            saveObjectsList =
            [
                new() { hash = NameHash.Of("bad"), json = json },
                new() { hash = NameHash.Of("good"), json = "{\"value\":4}" },
            ],
        });
        var before = game.Files.Read("save");

        SaveController.Initialise(useAutoSave: false);
        // The bad record starts afresh at 0, while its neighbour keeps its 4.
        Assert.Equal((0, 4), (Record<SimpleIntSave>("bad").Value, Record<SimpleIntSave>("good").Value));
        Assert.Single(game.Log.Entries, entry => entry.Level == LogLevel.Error);
        // The same bytes are found under both names: with a single bad record the file is copied
        // aside and not moved, as the rest of it is still in use.
        Assert.Equal(before, game.Files.Read("save.damaged"));
        Assert.Equal(before, game.Files.Read("save"));
    });

    /// <summary>
    /// Call it only after Initialise, since GetSaveObject returns null before that.
    /// </summary>
    private static T Record<T>(string name) where T : class, ISaveObject, new() =>
        SaveController.GetSaveObject<T>(name)!;

    /// <summary>
    /// The write may still be waiting when this returns; use WaitForWrites before looking at the
    /// folder directly.
    /// </summary>
    private static void SaveLevel(int level)
    {
        SaveController.LevelId = level;
        SaveController.MarkAsSaveIsRequired();
        SaveController.Save();
    }

    private sealed class Flushing : ISaveObject
    {
        public int stored;

        public int Live { get; set; }

        public void Flush() => stored = Live;
    }
}

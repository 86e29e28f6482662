/*
 * Runs the built program as a separate process and judges it by its exit code, its log and the
 * files it leaves. WindowTest supplies the display, a scratch folder and a data folder, while
 * RealGame wraps the process. Delegates given to Do, Ask and Until work on the game's own state,
 * so they capture nothing from the test. A test typically boots, acts, ends the process and then
 * reads the log. Some start the game again to see what was saved.
 */
using Hollowcrest.Window;
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The real program, started as a player starts it, under the faults of a real machine.</summary>
public sealed class ProgramTests : WindowTest
{
    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--cheat", 2, "Usage: Hollowcrest")]
    [InlineData("--dev", 1, "xvfb-run")]
    public void Without_a_display_the_program_only_talks(string option, int exitCode, string says)
    {
        var command = Command.Of("dotnet", Path.Combine(RealGame.ProgramFolder, "Hollowcrest.dll"), option);
        // Sends the program's data to the scratch folder, where the last assertion looks for the
        // log. The two display variables are removed because a child process inherits them from
        // whatever runs the tests.
        command.Environment["XDG_DATA_HOME"] = InScratch("share");
        command.Environment.Remove("DISPLAY");
        command.Environment.Remove("WAYLAND_DISPLAY");

        var result = command.Finish();

        Assert.Contains(says, result.Output);
        Assert.Equal(exitCode, result.ExitCode);
        // A log file may appear when the game really tried to start. Answering an option or
        // refusing a wrong one must leave no file behind.
        Assert.Equal(exitCode == 1, File.Exists(InScratch("share/Hollowcrest/hollowcrest.log")));
    }

    [Theory]
    [InlineData("art/title/loading.svg", null)]
    [InlineData("art/ui/panel.svg", "<svg viewBox=")]
    [InlineData("tuning/physics.json", "{ \"drag\": ")]
    [InlineData("audio/coin_collect.wav", "RIFF")]
    public void A_missing_or_damaged_asset_is_named(string asset, string? contents)
    {
        // The damage is done to a copy, since other tests run the same program folder.
        var copy = InScratch("program");
        Command.Of("cp", "-r", RealGame.ProgramFolder, copy).Finish();
        var file = Path.Combine(copy, "assets", asset);
        // File.Delete does not complain about a file that is missing, so without this check a
        // renamed asset would go unnoticed.
        Assert.True(File.Exists(file));
        File.Delete(file);
        if (contents is not null)
            File.WriteAllText(file, contents);

        using var game = new RealGame(
            Display, Command.Of("dotnet", Path.Combine(copy, "Hollowcrest.dll"), "--data-dir", DataFolder));

        Assert.Equal(1, game.AwaitExit());
        // The log must name the file, and must hold no line of a stack trace, which .NET begins
        // with "   at ".
        Assert.Contains($"assets/{asset}: ", game.Log);
        Assert.DoesNotContain("   at ", game.Log);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Leaving_loses_the_focus_first_saves_the_game_and_ends_normally(string how)
    {
        // Whatever runs the tests may be ignoring SIGINT, and a child inherits that.
        var command = Command.Of("env", ["--default-signal", "dotnet", .. Launch().ArgumentList]);
        using var game = RealGame.Boot(Display, command);
        game.Do(static () =>
        {
            new SceneObject("Focus Watch").Add<FocusWatch>();
            CurrenciesController.Add(CurrencyType.Coin, 77);
        });

        if (how == "close")
            Display.Close(game.WindowId);
        else
            game.Process.Signal(how);

        Assert.Equal(0, game.AwaitExit());
        var lines = game.Log.Split('\n');
        // IndexOf gives -1 for a line that is not there. A missing focus line then falls below the
        // range, and a missing save line makes the range empty, so the assertion demands both
        // lines as well as their order.
        Assert.InRange(Array.IndexOf(lines, FocusWatch.Lost), 0, Array.IndexOf(lines, "[Save Controller]: Game is saved!") - 1);
        // The coins were added just before the end, so seeing them after a restart proves that the
        // save on leaving held them.
        using var restarted = Boot();
        restarted.UntilShown("77");
    }

    [Fact]
    public void Without_a_sound_device_the_game_says_so_once_and_plays_in_silence()
    {
        var settings = InScratch("sound.conf");
        // ALSOFT_CONF points OpenAL Soft to this file, which leaves it without any driver to open.
        File.WriteAllText(settings, "[general]\ndrivers=none\n");
        var command = Launch();
        command.Environment["ALSOFT_CONF"] = settings;
        using var game = RealGame.Boot(Display, command);

        // Playing a sound and entering a level give the game several occasions to repeat its
        // message, which must still appear once.
        game.Do(static () => AudioController.PlaySound(AudioController.Sounds.buttonSound, 0.5f, 2));
        game.Click("Controls/Play");
        game.Click("Level Pop-up/Panel/Play");
        game.Until(static () => LevelController.IsGameplayActive);

        Assert.Single(game.Log.Split('\n'), line => line.Contains("There is no sound device; the game runs silent."));
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void Killed_while_it_saves_the_game_starts_again_with_a_whole_save()
    {
        // A fixed seed gives the same series of delays on every run.
        var moments = new Random(1);
        var landed = 0;
        for (var life = 0; life < 5; life++)
        {
            using var game = new RealGame(Display, Launch());
            game.Until(static () => LevelController.LevelBehavior != null);
            // A life checks what the kill before it left behind. The save known to have landed is
            // the least that must be there. More coins are fine, as later saves may have landed
            // before the kill. A file named save.damaged would mean that the game had met a broken
            // save.
            Assert.InRange(game.Ask(static () => CurrenciesController.Get(CurrencyType.Coin)), landed, int.MaxValue);
            Assert.Empty(Directory.GetFiles(DataFolder, "save.damaged*"));

            landed = game.Ask(SaveWithoutPause);
            Thread.Sleep(moments.Next(20, 300));
            // Kill gives the process no chance to finish a write or clean up, unlike the signals
            // used elsewhere in this class.
            game.Process.Kill();
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_the_game_plays_on()
    {
        // Permissions would not stop a test that runs as root; a file in the folder's place stops everyone.
        File.WriteAllText(DataFolder, "");
        using var game = Boot();

        SaveThenPlayAndLeave(game);
        Assert.DoesNotContain("Game is saved!", game.Log);
    }

    [Fact]
    public void A_read_only_data_folder_keeps_its_save_and_the_game_plays_on()
    {
        using (var first = Boot())
        {
            first.Do(static () => CurrenciesController.Add(CurrencyType.Coin, 77));
            first.Process.Signal("TERM");
            Assert.Equal(0, first.AwaitExit());
        }

        // The bytes are taken after the first game has ended and before the folder is locked, so
        // they are the save that the second game must leave as it is.
        var save = File.ReadAllBytes(Path.Combine(DataFolder, "save"));
        SetReadOnly(true);
        try
        {
            using var game = Boot();
            game.UntilShown("77");
            game.Do(static () => CurrenciesController.Add(CurrencyType.Coin, 1));
            SaveThenPlayAndLeave(game);
            Assert.Contains("The log file cannot be written", game.Log);
        }
        finally
        {
            // Must run even when an assertion fails: a folder left locked could not be cleared
            // away, with the immutable flag not even by root.
            SetReadOnly(false);
        }

        Assert.Equal(save, File.ReadAllBytes(Path.Combine(DataFolder, "save")));
    }

    /// <summary>A save that fails must neither stop a level from being played nor the game from ending well.</summary>
    private static void SaveThenPlayAndLeave(RealGame game)
    {
        game.Do(SaveController.ForceSave);
        game.Click("Controls/Play");
        game.Click("Level Pop-up/Panel/Play");
        game.Until(static () => LevelController.IsGameplayActive);
        game.Process.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("The game could not be saved", game.Log);
    }

    // Permissions do not hold back root, while the immutable flag does.
    private void SetReadOnly(bool isReadOnly)
    {
        var (exitCode, output) = Environment.IsPrivilegedProcess
            ? Command.Of("chattr", "-R", isReadOnly ? "+i" : "-i", DataFolder).Finish()
            : Command.Of("chmod", "-R", isReadOnly ? "a-w" : "u+w", DataFolder).Finish();
        // Passing the tool's output as the message shows why it refused, for example on a file
        // system without the immutable flag.
        Assert.True(exitCode == 0, output);
    }

    /// <summary>Says in the log when the game loses the focus.</summary>
    private sealed class FocusWatch : Component
    {
        public const string Lost = "The focus is lost.";

        protected override void FocusChanged(bool hasFocus)
        {
            if (!hasFocus)
                Log.Info(Lost);
        }
    }

    /// <returns>The coins in the first save, which has landed.</returns>
    private static int SaveWithoutPause()
    {
        EarnAndSave();
        // The endless loop is posted rather than run here, so that this method can first return
        // its answer. Once it starts it holds the main thread for good, and the caller can do no
        // more than kill the process.
        MainThread.Post(() =>
        {
            while (true)
                EarnAndSave();
        });
        return CurrenciesController.Get(CurrencyType.Coin);

        static void EarnAndSave()
        {
            CurrenciesController.Add(CurrencyType.Coin, 1);
            SaveController.ForceSave();
            // Waiting for the write makes the returned number a promise: that many coins are on
            // the disk before the caller hears of them.
            SaveController.WaitForWrites();
        }
    }
}

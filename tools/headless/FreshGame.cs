namespace Hollowcrest.Headless;

/// <summary>
/// Runs code against a game whose static state is as fresh as in a new process. What the code captures is copied
/// across as <see cref="GameLoadContext"/> describes.
/// </summary>
public static class FreshGame
{
    private static readonly DateTimeOffset firstStart = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Boots the real game on a new save. Several bodies are restarts: they share data folder and clock.</summary>
    public static void Run(params Action<HeadlessGame>[] lives) => RunLives(Begin.Booted, lives);

    /// <summary>Starts the engine with a camera and nothing of the game.</summary>
    public static void RunEngine(params Action<HeadlessGame>[] lives) => RunLives(Begin.EngineOnly, lives);

    /// <summary>Starts the engine with a camera and the tween engine.</summary>
    public static void RunCore(params Action<HeadlessGame>[] lives) => RunLives(Begin.Core, lives);

    /// <summary>Starts nothing: the body sets the host up and then calls Boot or Start itself.</summary>
    public static void RunUnstarted(params Action<HeadlessGame>[] lives) => RunLives(Begin.Unstarted, lives);

    private static void RunLives(Begin begin, Action<HeadlessGame>[] lives)
    {
        var folder = Directory.CreateTempSubdirectory("hollowcrest-");
        try
        {
            var (path, now) = (folder.FullName, firstStart);
            foreach (var life in lives)
                now = Live(begin, life, path, now);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static DateTimeOffset Live(Begin begin, Action<HeadlessGame> body, string folder, DateTimeOffset now)
    {
        // Taken out here, where the game's own copy of this code finds it and so takes none of its own.
        _ = InstalledCopy.Assets;
        return GameLoadContext.Run(() =>
        {
            var game = new HeadlessGame(folder, now);
            if (begin == Begin.Booted)
                game.Boot();
            else if (begin == Begin.EngineOnly)
                game.Start();
            else if (begin == Begin.Core)
                game.StartCore();

            body(game);
            if (game.HasStarted)
                game.Quit();
            return game.WallClock.Now;
        });
    }

    private enum Begin
    {
        Unstarted,
        EngineOnly,
        Core,
        Booted,
    }
}

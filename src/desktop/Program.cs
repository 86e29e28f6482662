/*
 * Starts the game, seeded from the clock, and returns the exit code.
 */
using Hollowcrest.Desktop;
using Hollowcrest.Scenes;

return CommandLine.Run(args, options =>
    Launcher.Run(options, host => GameScenes.Start(host, seed: (int)DateTime.UtcNow.Ticks, options.Game)));

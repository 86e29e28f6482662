// Plays the real game, through the pointer alone.
// Usage: dotnet run -c Release --project tools/playtest -- --help

using System.CommandLine;
using Hollowcrest.Playtest;

var playtest = new RootCommand("Plays Hollowcrest without a player.")
{
    LevelsCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};
return playtest.Parse(args).Invoke();

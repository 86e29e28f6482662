/*
 * Builds the shots command, whose action makes the output folder, runs one ShotSession through its
 * whole tour and prints how many pictures were written.
 */
using System.CommandLine;

namespace Hollowcrest.Playtest;

/// <summary>Takes the pictures that the art is judged by, from the real window.</summary>
internal static class ShotsCommand
{
    private static readonly Option<DirectoryInfo> outFolder = new("--out")
    {
        HelpName = "DIR",
        Description = "The folder for the pictures; it is made if need be",
        Required = true,
    };

    public static Command Create()
    {
        var command = new Command(
            "shots", "Takes a picture of every screen, of a level of each field shape, and of all the bubbles.")
        {
            outFolder,
        };
        command.SetAction(parsed =>
        {
            var folder = parsed.GetRequiredValue(outFolder);
            folder.Create();
            // Disposed when the action returns or throws, which also disposes of the game, the
            // sandbox server and the display and deletes the scratch folder.
            using var session = new ShotSession(folder);
            session.TakeAll();
            Console.WriteLine($"{session.Count} pictures in {folder.FullName}");
            return 0;
        });
        return command;
    }
}

using System.CommandLine;
using Hollowcrest.Scenes;

namespace Hollowcrest.Desktop;

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    private const int WrongUsage = 2;

    private static readonly Option<DirectoryInfo> dataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The folder for the save, the settings and the log",
        DefaultValueFactory = _ => new(Path.Combine(UserDataFolder, "Hollowcrest")),
    };

    private static readonly Option<FileInfo> paymentConfig = new("--payment-config")
    {
        HelpName = "FILE",
        Description = "The payment configuration, in place of the one in the data folder",
    };

    private static readonly Option<FileInfo> browser = new Option<FileInfo>("--browser")
    {
        HelpName = "PATH",
        Description = "The Chromium, Chrome or Edge that shows payment pages, in place of the one that is found",
    }.AcceptExistingOnly();

    private static readonly Option<bool> dev = new("--dev") { Description = "Show the developer overlay" };

    private static string UserDataFolder => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <returns>The program's exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand("Fling, merge and brew in a witch's hollow.")
        {
            dataDir, paymentConfig, browser, dev,
        };
        command.SetAction(parsed => play(OptionsIn(parsed)));

        var result = command.Parse(args);
        if (result.Errors.Count == 0)
            return result.Invoke();

        foreach (var error in result.Errors)
            Console.Error.WriteLine(error.Message);
        Console.Error.WriteLine($"Usage: {command.Name} {string.Join(' ', command.Options.Select(UsageOf))}");
        return WrongUsage;
    }

    private static LaunchOptions OptionsIn(ParseResult parsed) => new(
        parsed.GetRequiredValue(dataDir).FullName,
        new GameOptions
        {
            ShowsDevOverlay = parsed.GetValue(dev),
            PaymentConfig = parsed.GetValue(paymentConfig)?.FullName,
        },
        parsed.GetValue(browser)?.FullName);

    private static string UsageOf(Option option) =>
        option.HelpName is { } value ? $"[{option.Name} {value}]" : $"[{option.Name}]";
}

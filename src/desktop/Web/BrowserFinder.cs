/*
 * Candidate paths are made lazily and the first one at which a file exists is returned. The
 * folders of PATH come before the usual install places, and within a folder the order of the names
 * decides. Only the file's existence is tested, so a hit does not prove that the program starts.
 */
namespace Hollowcrest.Desktop;

/// <summary>Looks for a Chromium, Chrome or Edge that is already on the machine.</summary>
internal static class BrowserFinder
{
    private static readonly string[] commands =
    [
        "chromium", "chromium-browser", "google-chrome", "google-chrome-stable", "microsoft-edge",
        "microsoft-edge-stable", "chrome.exe", "msedge.exe",
    ];

    private static readonly string[] unixPlaces =
    [
        "/usr/bin/chromium",
        "/snap/bin/chromium",
        "/opt/google/chrome/chrome",
        "/opt/microsoft/msedge/msedge",
        "/Applications/Chromium.app/Contents/MacOS/Chromium",
        "/Applications/Google Chrome.app/Contents/MacOS/Google Chrome",
        "/Applications/Microsoft Edge.app/Contents/MacOS/Microsoft Edge",
    ];

    /// <summary>
    /// Names of environment variables, which Find looks up; one that is not set gives null, and
    /// Within drops it.
    /// </summary>
    private static readonly string[] windowsRoots = ["ProgramFiles", "ProgramFiles(x86)", "LocalAppData"];

    private static readonly string[] windowsPlaces =
    [
        @"Chromium\Application\chrome.exe", @"Google\Chrome\Application\chrome.exe",
        @"Microsoft\Edge\Application\msedge.exe",
    ];

    /// <returns>The path of the program; none when there is no browser.</returns>
    public static string? Find()
    {
        var path = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        var usualPlaces = OperatingSystem.IsWindows()
            ? Within(windowsRoots.Select(Environment.GetEnvironmentVariable), windowsPlaces)
            : unixPlaces;
        return Within(path, commands).Concat(usualPlaces).FirstOrDefault(File.Exists);
    }

    /// <summary>
    /// Pairs each folder with all names before the next folder is tried. Null, empty and relative
    /// entries such as "." are not rooted, so they yield no candidates.
    /// </summary>
    private static IEnumerable<string> Within(IEnumerable<string?> folders, string[] names) =>
        from folder in folders
        where Path.IsPathRooted(folder)
        from name in names
        select Path.Combine(folder, name);
}

namespace Hollowcrest.Headless;

/// <summary>
/// The game's code and assets as they stood when this process first asked for them. A build can land in the
/// program's folder while the bots play, and would change the game under every game started after it: sooner in a
/// slow run than in a fast one, so that the same seeds gave different tables.
/// </summary>
internal static class InstalledCopy
{
    // Each game has its own copy of this class, so the copy is named where all of them can see it.
    private const string Key = "Hollowcrest.InstalledCopy";

    private static readonly Lazy<string> folder = new(() => AppContext.GetData(Key) as string ?? TakeAssets());
    private static readonly Dictionary<string, string> assemblies = [];
    private static readonly Lock gate = new();

    public static string Assets => folder.Value;

    /// <summary>The copy of an assembly, with its symbols, so that a fault still names its lines.</summary>
    public static string Of(string assembly)
    {
        lock (gate)
        {
            if (!assemblies.TryGetValue(assembly, out var copy))
            {
                copy = assemblies[assembly] = Path.Combine(Path.GetDirectoryName(Assets)!, Path.GetFileName(assembly));
                File.Copy(assembly, copy);
                if (Path.ChangeExtension(assembly, ".pdb") is var symbols && File.Exists(symbols))
                    File.Copy(symbols, Path.ChangeExtension(copy, ".pdb"));
            }

            return copy;
        }
    }

    private static string TakeAssets()
    {
        var copy = Directory.CreateTempSubdirectory("hollowcrest-installed-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => copy.Delete(recursive: true);
        var assets = Path.Combine(copy.FullName, "assets");
        foreach (var file in Directory.EnumerateFiles(Host.InstalledAssets, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(assets, Path.GetRelativePath(Host.InstalledAssets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        AppContext.SetData(Key, assets);
        return assets;
    }
}

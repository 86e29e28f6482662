using System.Diagnostics;
using Hollowcrest.Window;

namespace Hollowcrest.Tests;

/// <summary>
/// A test of the real program, with a display and a data folder of its own. These run alone, since software GL wants
/// every core.
/// </summary>
[Collection(nameof(WindowTest))]
public abstract class WindowTest : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("hollowcrest-");

    protected VirtualDisplay Display { get; } = new();

    protected string DataFolder => InScratch("data");

    public void Dispose()
    {
        CleanUp();
        Display.Dispose();
        scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void CleanUp() { }

    protected string InScratch(string name) => Path.Combine(scratch.FullName, name);

    protected ProcessStartInfo Launch(params string[] options) => RealGame.Launch(DataFolder, options);

    protected RealGame Boot(params string[] options) => RealGame.Boot(Display, Launch(options));

    [CollectionDefinition(nameof(WindowTest), DisableParallelization = true)]
    public sealed class Collection;
}

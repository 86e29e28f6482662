using Hollowcrest.Sandbox;
using Hollowcrest.Window;

namespace Hollowcrest.Playtest;

/// <summary>
/// A new player's game in the real window, with the sandbox for its payments, and the pictures taken of it. Each
/// picture waits for what it shows to come to rest.
/// </summary>
internal sealed partial class ShotSession : IDisposable
{
    /// <summary>Wind and gravity can keep a field astir for ever.</summary>
    private const float FieldPatience = 6;

    /// <summary>How long a widget must keep its place and its opacity to count as at rest.</summary>
    private const float StillTime = 0.15f;

    private readonly DirectoryInfo folder;
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("hollowcrest-shots-");
    private readonly VirtualDisplay display = new();
    private readonly SandboxServer sandbox = SandboxServer.Start();
    private readonly RealGame game;

    public ShotSession(DirectoryInfo folder)
    {
        this.folder = folder;
        var config = Path.Combine(scratch.FullName, "payment.json");
        File.WriteAllText(config, sandbox.Configuration(BackEnd.PaymentCentre));
        var command = RealGame.Launch(Path.Combine(scratch.FullName, "data"), "--payment-config", config);

        // The web page's throwaway browser profiles go with the rest.
        command.Environment["TMPDIR"] = scratch.FullName;
        game = new RealGame(display, command);
    }

    /// <summary>How many pictures have been written.</summary>
    public int Count { get; private set; }

    public void TakeAll()
    {
        Loading();
        Menu();
        FirstLevel();
        FieldShapes();
        BuyALife();
        Store();
        Bubbles();
    }

    public void Dispose()
    {
        game.Dispose();
        sandbox.Dispose();
        display.Dispose();
        scratch.Delete(recursive: true);
    }

    /// <summary>Writes what the window shows now, or showed, numbered in the order of the tour.</summary>
    private void Save(string name, Screenshot? picture = null)
    {
        var path = Path.Combine(folder.FullName, $"{++Count:00}-{name}.png");
        (picture ?? game.Screenshot()).SavePng(path);
        Console.WriteLine(path);
    }

    /// <summary>Waits until a widget is in reach and has kept its place, size and opacity for a moment.</summary>
    private void Settle(string pathEnd)
    {
        float[]? earlier = null;
        game.UntilOutside(
            () =>
            {
                game.Wait(StillTime);
                var now = game.Ask(pathEnd, InGame.LookOf);
                var isStill = now is not null && earlier is not null
                    && now.Zip(earlier, (a, b) => Math.Abs(a - b)).Max() < 0.005f;
                earlier = now;
                return isStill;
            },
            $"{pathEnd} to come to rest");
    }

    /// <summary>Clicks a widget once it is at rest, and waits for the next one to be.</summary>
    private void Go(string pathEnd, string next)
    {
        game.Click(pathEnd);
        Settle(next);
    }

    /// <summary>Waits for the field to come to rest, or for so long that it never will.</summary>
    private void SettleField()
    {
        var deadline = game.Ask(static () => Clock.RealTime) + FieldPatience;
        game.UntilOutside(() => game.Ask(deadline, InGame.FieldHasSettled), "the field to come to rest");
    }
}

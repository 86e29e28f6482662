using System.Threading.Channels;
using PuppeteerSharp;

namespace Hollowcrest.Desktop;

/// <summary>A page in a browser process of its own. What the game asks is queued, and sent once the browser is up.</summary>
internal sealed class ChromiumPage : IWebPage
{
    private const int PixelsPerNotch = 100;
    private const int FrameQuality = 92;

    private readonly Channel<Func<ICDPSession, Task>> commands = Channel.CreateUnbounded<Func<ICDPSession, Task>>();
    private readonly CancellationTokenSource ending = new();
    private Vector2 pointer;
    private bool isPointerHeld;

    public ChromiumPage(string program, Vector2 size, IWebPageListener listener) =>
        Life = Task.Run(() => Live(program, size, listener));

    /// <summary>Completes when the process and its profile are gone.</summary>
    public Task Life { get; }

    public void Load(Uri url) => Send("Page.navigate", new { url = url.AbsoluteUri });

    public void GoBack() => RunScript("history.back()", _ => { });

    public void RunScript(string script, Action<bool> done) => commands.Writer.TryWrite(session =>
    {
        // Not awaited: a script may take as long as it likes, and the pointer must not queue up behind it.
        session.SendAsync("Runtime.evaluate", new { expression = script }).ContinueWith(
            reply => done(reply.IsCompletedSuccessfully && reply.Result?.TryGetProperty("exceptionDetails", out _) is false),
            TaskScheduler.Default);
        return Task.CompletedTask;
    });

    public void MovePointer(Vector2 point)
    {
        pointer = point;
        SendMouse("mouseMoved", isPointerHeld ? "left" : "none");
    }

    public void SetPointerHeld(bool isHeld)
    {
        isPointerHeld = isHeld;
        SendMouse(isHeld ? "mousePressed" : "mouseReleased", "left", clickCount: 1);
    }

    public void TurnWheel(float notches) => SendMouse("mouseWheel", "none", deltaY: -notches * PixelsPerNotch);

    public void SendKey(KeyStroke stroke)
    {
        foreach (var keyEvent in ChromiumKeys.EventsOf(stroke))
            Send("Input.dispatchKeyEvent", keyEvent);
    }

    public void Paste(string text) => Send("Input.insertText", new { text });

    public void Dispose() => ending.CancelAsync();

    private void SendMouse(string type, string button, int clickCount = 0, float deltaY = 0) => Send(
        "Input.dispatchMouseEvent", new { type, x = pointer.X, y = pointer.Y, button, clickCount, deltaX = 0, deltaY });

    private void Send(string method, object arguments) =>
        commands.Writer.TryWrite(session => session.SendAsync(method, arguments, waitForCallback: false));

    private async Task Live(string program, Vector2 size, IWebPageListener listener)
    {
        try
        {
            await using var process = new ChromiumProcess();
            var browser = await process.Launch(program, size, ending.Token);
            await Serve(browser, listener).WaitAsync(ending.Token);
        }
        // However the browser fails, the game only loses the page.
        catch (Exception exception)
        {
            if (!ending.IsCancellationRequested)
                Log.Error($"[Web View]: The browser {program} failed: {exception.Message}");
        }

        listener.Ended();
    }

    private async Task Serve(IBrowser browser, IWebPageListener listener)
    {
        browser.Disconnected += (_, _) => Dispose();
        var page = await browser.NewPageAsync();
        page.Close += (_, _) => Dispose();
        page.Error += (_, _) => Dispose();

        // A dialog is not painted and would stall the page. It is declined, since nobody has read it.
        page.Dialog += (_, opened) => opened.Dialog.Dismiss();

        var session = await page.CreateCDPSessionAsync();
        session.MessageReceived += new ChromiumReports(session, listener).Receive;
        await session.SendAsync("Browser.setDownloadBehavior", new { behavior = "deny" });
        await session.SendAsync("Page.enable");
        await session.SendAsync("Network.enable");
        await session.SendAsync("Page.startScreencast", new { format = "jpeg", quality = FrameQuality });

        await foreach (var command in commands.Reader.ReadAllAsync(ending.Token))
            await command(session);
    }
}

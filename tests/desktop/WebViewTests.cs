/*
 * Buys coins through a page that a real browser shows inside the game's window, against a local
 * sandbox server. AtCheckout starts the game with the sandbox's payment configuration and opens
 * the purchase, after which a test picks a way to pay, acts on the page or ends the browser. Until
 * asks the game, while UntilOutside polls from the test process, which can see the log, the
 * sandbox and the processes. Nearly every test ends by waiting until the browser and its profile
 * folder are gone.
 */
using System.Diagnostics;
using System.Drawing;
using Hollowcrest.Sandbox;
using Hollowcrest.Window;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Purchases in the real window, with the machine's real browser and the sandbox's real page.</summary>
public sealed class WebViewTests : WindowTest
{
    private const string ProfilePrefix = "hollowcrest-web-";

    private static readonly ByteColor approveGreen = new(0x6C, 0xCB, 0x3C, 0xFF);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own server and orders.
    /// </summary>
    private readonly SandboxServer sandbox = SandboxServer.Start();

    private static int Coins => CurrenciesController.Get(CurrencyType.Coin);

    /// <summary>
    /// Like Coins, this has a meaning inside the game's process alone, so it is read from delegates
    /// that the game runs. Single throws unless exactly one view is running.
    /// </summary>
    private static WebView View => Stage.FindAll<WebView>().Single(view => view.IsRunning);

    private string[] Profiles => Directory.GetDirectories(InScratch(""), $"{ProfilePrefix}*");

    /// <summary>Every process that names one of this test's profiles, the browser's main process among them.</summary>
    private List<(int Id, string Command)> BrowserProcesses =>
    [
        .. Process.GetProcesses().Select(process => (process.Id, Command: CommandOf(process.Id)))
            .Where(process => process.Command.Contains(InScratch(ProfilePrefix))),
    ];

    [Fact]
    public void Approving_on_the_page_inside_the_window_brings_the_coins()
    {
        using var game = AtCheckout();
        game.Click(StoreDriver.PaypalButton);

        Approve(game);

        game.Until(static () => Coins == 500 && !DepositInfoUI.Required.IsRunning);
        AssertTheBrowserGoes(game);
    }

    [Fact]
    public void A_card_page_runs_its_script_and_takes_the_pointer_the_keys_and_the_wheel()
    {
        using var game = AtCheckout();
        game.Click(StoreDriver.CardButton);
        game.Click("InputField_Number");
        // Keys typed before the field has the focus would be lost. The tabs in the text then move
        // from one field to the next.
        game.Until(static () => UiKeyboard.Focus is InputField);
        game.Type($"{TestCards.WebView}\t1299\t737\tHazel\tNettle\thazel@hollow.com");
        game.UntilShown("hazel@hollow.com");
        game.Click(StoreDriver.ConfirmButton);

        game.UntilOutside(() => sandbox.Orders is [{ HasRunScript: true }]);

        // The page tells what reaches it through its address.
        game.Do(static () => View.RunScript(
            """
            document.body.innerHTML = '<input style="width: 100%; height: 300vh">';
            onclick = () => location.hash = 'clicked';
            oninput = event => location.hash = event.target.value;
            onwheel = event => location.hash = event.deltaY > 0 ? 'down' : 'up';
            requestAnimationFrame(() => location.hash = 'ready');
            """,
            _ => { }));
        UntilPageSays("ready");
        game.Click("Window/WebView");
        UntilPageSays("clicked");
        // The backspace takes the x away again, which shows that a control key reaches the page as
        // well as letters do.
        game.Type("Ab1x\b");
        UntilPageSays("Ab1");
        // Button 5 is the wheel turned down in X11.
        game.Display.Xdotool("click", 5);
        UntilPageSays("down");

        // The word is passed as an argument because a static lambda cannot capture it.
        void UntilPageSays(string word) => game.Until(word, static word => View.Url.EndsWith($"#{word}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_browser_outlives_the_game_even_one_that_is_still_starting(bool hasLoaded)
    {
        using var game = AtCheckout();
        game.Click(StoreDriver.PaypalButton);
        // The second case goes on as soon as a browser process exists, long before a page has
        // loaded, to catch the game while it is still starting one.
        game.UntilOutside(() => hasLoaded ? game.Log.Contains("OnPageFinished") : BrowserProcesses.Count > 0);

        game.Process.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        // The profile must be gone the moment the game has exited, so this does not wait. The
        // processes get a little time to disappear.
        Assert.Empty(Profiles);
        AssertTheBrowserGoes(game);
    }

    [Fact]
    public void A_browser_that_dies_closes_the_page_and_the_order_is_asked_for()
    {
        using var game = AtCheckout();
        game.Click(StoreDriver.PaypalButton);
        game.UntilOutside(() => game.Log.Contains("OnPageFinished"));
        // The order is approved on the server, behind the page's back. The coins can then arrive
        // only if the game asks about the order after the browser has died.
        sandbox.Approve();

        // The browser's helper processes carry --type= on their command line; the main one does
        // not.
        var main = BrowserProcesses.First(process => process.Command.Contains("--remote-debugging-pipe")
            && !process.Command.Contains("--type="));
        Process.GetProcessById(main.Id).Kill();

        game.Until(static () => Coins == 500 && !WebViewCanvas.Required.IsRunning);
        AssertTheBrowserGoes(game);
    }

    [Theory]
    [InlineData("exit 1", false)]
    [InlineData("while sleep 1; do :; done", true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_browser_that_never_comes_up_costs_only_the_page(string script, bool hangs)
    {
        var program = InScratch("browser");
        File.WriteAllText(program, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var game = AtCheckout("--browser", program);

        game.Click(StoreDriver.PaypalButton);
        if (hangs)
        {
            // The shell that runs the script has the profile among its arguments, so it is found
            // like a real browser. As it never ends by itself, the player has to close the page.
            game.UntilOutside(() => BrowserProcesses.Count > 0);
            game.Click("Toolbar/Close");
        }

        game.UntilOutside(() => game.Log.Contains("IAPManager OnChargeFailed"));
        AssertTheBrowserGoes(game);
        // The failure message can be closed, so the game still answers.
        game.Click("No_Main/OnClose");
    }

    protected override void CleanUp() => sandbox.Dispose();

    private static string CommandOf(int processId)
    {
        try
        {
            // A process may end between the listing and this read, and its file goes with it. That
            // must not fail the search.
            return File.ReadAllText($"/proc/{processId}/cmdline");
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>Finds the button by its colour, so the page must really be painted.</summary>
    private static void Approve(RealGame game)
    {
        game.UntilOutside(() => game.Log.Contains("OnPageFinished"));
        game.Wait(0.5f);
        Point? button = null;
        game.UntilOutside(() => (button = game.Screenshot().MiddleOf(approveGreen)) is not null, "the Approve button");
        game.Display.Xdotool("mousemove", "--window", game.WindowId, button!.Value.X, button.Value.Y, "click", 1);
    }

    private RealGame AtCheckout(params string[] options)
    {
        var config = InScratch("payment.json");
        File.WriteAllText(config, sandbox.Configuration(BackEnd.PaymentCentre));
        var command = Launch(["--payment-config", config, .. options]);
        // The game puts the browser's profile in the temporary folder. Moving that into the
        // scratch folder lets Profiles and BrowserProcesses find what belongs to this test and
        // nothing else.
        command.Environment["TMPDIR"] = InScratch("");
        var game = RealGame.Boot(Display, command);
        game.Click("Controls/Store");
        game.Click("GoldSmall1/Buy");
        return game;
    }

    private void AssertTheBrowserGoes(RealGame game) =>
        game.UntilOutside(() => BrowserProcesses is [] && Profiles is []);
}

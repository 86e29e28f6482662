using Hollowcrest.Sandbox;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>A game at the deposit screen with a pack of coins chosen, and the sandbox that it pays through.</summary>
internal sealed class Checkout(HeadlessGame game, SandboxServer sandbox, TamperedHttp network)
{
    public const int Pack = 1000;
    public const string CloseButton = "Toolbar/Close";
    public const string PaypalLaunch = "payments/paypal";
    public const string CardLaunch = "payments/credit_card";
    public const string Query = "orders/query";
    public const string Create = "charge/create/";
    public const string Commit = "webview/commit";

    public HeadlessGame Game => game;

    public SandboxServer Sandbox => sandbox;

    public TamperedHttp Network => network;

    /// <summary>The latest page of the web view.</summary>
    public StandInBrowser.Page Page => game.Browser!.Pages[^1];

    /// <summary>The payment screens that are up, by name, back to front.</summary>
    public string Screens => string.Join(' ', new[] { "DepositInfoUI", "CreditCardUI", "WebViewCanvas" }
        .Where(name => game.Find(name).IsActive));

    public int FailureNotices => game.Log.Lines.Count(line => line.Contains("<color=#00FFDFFF>Failed</color>"));

    public int FailureEvents => game.Log.Lines.Count(line => line.StartsWith("IAPManager OnChargeFailed"));

    public static void Run(Action<Checkout> body) => Run(BackEnd.PaymentCentre, body);

    public static void Run(BackEnd backEnd, Action<Checkout> body, bool hasBrowser = true)
    {
        using var sandbox = SandboxServer.Start();
        FreshGame.RunUnstarted(game =>
        {
            var network = new TamperedHttp(game.Http);
            game.Http = network;
            game.Browser = hasBrowser ? game.Browser : null;
            sandbox.Configure(game, backEnd);
            game.Boot();
            game.ChooseOffer(ProductKeyType.GoldSmall2);
            body(new(game, sandbox, network));
        });
    }

    public List<WatchedCall> CallsTo(string pathEnd) => game.Calls.FindAll(call => call.Path.EndsWith(pathEnd));

    public void Tap(string pathEnd)
    {
        game.Pointer.Tap(pathEnd);
        Settle();
    }

    /// <summary>Both taps land before any reply does.</summary>
    public void DoubleTap(string pathEnd)
    {
        var place = Scenery.MiddleOf(game.Find(pathEnd));
        network.Hold();
        game.Pointer.Tap(pathEnd);
        game.Pointer.Tap(place);
        network.Release();
        Settle();
    }

    public void Decide(bool approves)
    {
        Page.Load(approves ? sandbox.Approve() : sandbox.Decline());
        Settle();
    }

    /// <summary>Runs on until the game has nothing left to ask: longer than a repeat or a look at the page takes.</summary>
    public void Settle()
    {
        for (var calls = -1; calls != game.Calls.Count; game.Wait(2.5f))
        {
            game.AwaitReplies();
            calls = game.Calls.Count;
        }
    }

    /// <summary>The coins are the player's and in the save file, and nothing is being waited for.</summary>
    public void AssertEnd(int coins, string screens)
    {
        var saved = SaveController.GetGlobalSave().GetSaveObject<Currency.Save>(NameHash.Of("currency:0"))!;
        Assert.Equal((coins, coins), (CurrenciesController.Get(CurrencyType.Coin), saved.amount));
        Assert.Equal(screens, Screens);
        Assert.False(WaittingUI.Required.HasOpenedUI());
    }
}

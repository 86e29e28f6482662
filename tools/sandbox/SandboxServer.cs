using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Hollowcrest.Sandbox;

/// <summary>The server that takes a PayPal payment. Cards always go to the payment centre.</summary>
public enum BackEnd
{
    PaymentCentre,
    GameServer,
}

/// <summary>Both outside servers and their pages, on a free loopback port, with keys that are new each time.</summary>
public sealed class SandboxServer : IDisposable
{
    private readonly WebApplication app;
    private readonly Keys keys = new();
    private readonly OrderBook orders = new();

    private SandboxServer()
    {
        // The empty builder reads no settings that could open another port, and has no log to write a card to.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        app = builder.Build();
        new PaymentCentre(keys, orders).MapOn(app);
        new GameServer(keys, orders).MapOn(app);
        new Pages(orders).MapOn(app);

        Task.Run(() => app.StartAsync()).Wait();
        Address = app.Urls.Single();
    }

    /// <summary>The base URL, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<SandboxOrder> Orders => orders.All;

    public static SandboxServer Start() => new();

    /// <summary>The text of a payment configuration that points the game here.</summary>
    public string Configuration(BackEnd backEnd) => JsonSerializer.Serialize(
        new
        {
            payCenterUrl = Address,
            payCenterAppKey = keys.AppKey,
            payCenterAppSecret = keys.AppSecret,
            authKey = keys.AuthKey,
            buildCode = "sandbox",
            isPayCenter = backEnd == BackEnd.PaymentCentre,
            serverEmail = "support@hollowcrest.example",
            cardReturnUrl = Address + Pages.ReturnPath,
        },
        new JsonSerializerOptions { WriteIndented = true });

    /// <summary>Stops listening and drops every connection. It may be called again.</summary>
    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).Wait();

    /// <summary>Leaves signals to the process that the server runs in, which may be a test run.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

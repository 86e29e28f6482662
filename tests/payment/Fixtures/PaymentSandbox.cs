using Hollowcrest.Sandbox;

namespace Hollowcrest.Tests;

/// <summary>
/// Runs the real game against a sandbox of its own, and stands in for the person at the approval page. The server is
/// shared with a test's body rather than copied, so one started outside it can also outlive a restart.
/// </summary>
internal static class PaymentSandbox
{
    private static readonly HttpClient browser = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Boots a new game that pays through a new sandbox. Disposing of the sandbox midway stops it.</summary>
    public static void Run(BackEnd backEnd, Action<HeadlessGame, SandboxServer> body)
    {
        using var sandbox = SandboxServer.Start();
        FreshGame.RunUnstarted(game =>
        {
            sandbox.Configure(game, backEnd);
            game.Boot();
            body(game, sandbox);
        });
    }

    extension(SandboxServer sandbox)
    {
        /// <summary>Before the boot: points a game here, and has its calls noted in <c>game.Calls</c>.</summary>
        public void Configure(HeadlessGame game, BackEnd backEnd) => game.PayThrough(sandbox.Configuration(backEnd));

        /// <summary>Presses Approve on the page of an order, by default the latest.</summary>
        /// <returns>The address at which the browser ends up.</returns>
        public Uri Approve(SandboxOrder? order = null) => sandbox.Press("approve", order);

        /// <inheritdoc cref="Approve"/>
        public Uri Decline(SandboxOrder? order = null) => sandbox.Press("decline", order);

        private Uri Press(string button, SandboxOrder? order)
        {
            var url = $"{sandbox.Address}{(order ?? sandbox.Orders[^1]).PagePath}/{button}";
            using var page = browser.Send(new(HttpMethod.Post, url)).EnsureSuccessStatusCode();
            return page.RequestMessage!.RequestUri!;
        }
    }
}

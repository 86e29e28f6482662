using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hollowcrest.Scenes;

namespace Hollowcrest.Tests;

/// <summary>A request as it came over the wire.</summary>
internal sealed record WireRequest(string Line, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>An HTTP server on loopback that answers as a test tells it to, however wrongly.</summary>
internal sealed class ScriptedServer : IDisposable
{
    public const string AppSecret = "0123456789abcdef";
    public const string AuthKey = "an auth key";
    public const string EncryptKey = "fedcba9876543210";
    public const int Now = 1_700_000_000;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ConcurrentQueue<WireRequest> received = [];

    // The port is held from the start, so that it refuses connections and no other test's server can take it.
    private ScriptedServer() => socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    /// <summary>Writes the reply to every request from now on.</summary>
    public Action<Stream> Reply { get; set; } = Replies.Ok("{}");

    public IReadOnlyList<WireRequest> Received => [.. received];

    public string Address => $"http://{socket.LocalEndPoint}";

    /// <summary>
    /// Starts the game's payment side against a server, at the time <see cref="Now"/>, in a culture with a decimal
    /// comma and a capital I that is no i.
    /// </summary>
    /// <param name="isDown">Connections are refused until <see cref="Listen"/> is called.</param>
    public static void Run(Action<HeadlessGame, ScriptedServer> body, bool isDown = false) =>
        FreshGame.RunUnstarted(game =>
        {
            using var server = new ScriptedServer();
            if (!isDown)
                server.Listen();
            game.PayThrough($$"""
                {
                  "payCenterUrl": "{{server.Address}}", "payCenterAppKey": "hollow-app", "buildCode": "42",
                  "payCenterAppSecret": "{{AppSecret}}", "authKey": "{{AuthKey}}",
                  "isOpenMessageEncrypt": true, "messageEncryptKey": "{{EncryptKey}}"
                }
                """);

            var usual = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = new("tr-TR");
            try
            {
                game.StartCore();
                PaymentServices.Build(new());
                game.Step();
                ServerTimeTool.Set(Now);
                body(game, server);
            }
            finally
            {
                CultureInfo.CurrentCulture = usual;
            }
        });

    public void Listen()
    {
        socket.Listen();
        UntilHungUp(() =>
        {
            while (true)
            {
                var connection = new NetworkStream(socket.Accept(), ownsSocket: true);
                UntilHungUp(() => Serve(connection));
            }
        });
    }

    public void Dispose() => socket.Dispose();

    private static void UntilHungUp(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
        {
        }
    })
    { IsBackground = true }.Start();

    private void Serve(Stream connection)
    {
        using var reader = new BinaryReader(connection);
        var head = "";
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += (char)reader.ReadByte();

        var lines = head.TrimEnd().Split("\r\n");
        var headers = lines.Skip(1).Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var body = reader.ReadBytes(int.Parse(headers.GetValueOrDefault("Content-Length", "0")));
        received.Enqueue(new(lines[0], headers, Encoding.UTF8.GetString(body)));
        Reply(connection);
    }
}

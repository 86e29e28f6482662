/*
 * Wraps a network and lets Send park a call while held, answer it from the newest matching
 * forgery, or pass it on, in that order of precedence.
 */
namespace Hollowcrest.Tests;

/// <summary>The real network, on which a test can hold calls up or answer them in the server's place.</summary>
internal sealed class TamperedHttp(IHttp network) : IHttp
{
    private readonly List<(string PathEnd, HttpOutcome Outcome)> forgeries = [];
    private List<Action>? held;

    public void Forge(string pathEnd, string reply) =>
        forgeries.Add((pathEnd, new(HttpState.Finished) { StatusCode = 200, Text = reply }));

    public void Hold() => held = [];

    public void Release()
    {
        var calls = held!;
        // Cleared before the calls run, because Send would otherwise put them back on hold.
        held = null;
        calls.ForEach(send => send());
    }

    public void Send(HttpCall call, Action<HttpOutcome> completed)
    {
        // Without the query, so that parameters cannot spoil a match by path end.
        var path = new Uri(call.Url).AbsolutePath;
        if (held is not null)
            held.Add(() => Send(call, completed));
        else if (forgeries.FindLast(forgery => path.EndsWith(forgery.PathEnd)).Outcome is { } forged)
            MainThread.Post(() => completed(forged));
        else
            network.Send(call, completed);
    }
}

using System.Web;

namespace Hollowcrest.Tests;

/// <summary>A call that the game has made. The times are the game's own unscaled seconds.</summary>
internal sealed record WatchedCall(HttpCall Call, double SentAt)
{
    public HttpOutcome? Outcome { get; set; }

    public double EndedAt { get; set; }

    /// <summary>Such as "/api/v1/payments/paypal".</summary>
    public string Path => new Uri(Call.Url).AbsolutePath;

    /// <summary>A parameter of the form or the query.</summary>
    public string? this[string name] => Call.Form.Find(field => field.Name == name).Text
        ?? HttpUtility.ParseQueryString(new Uri(Call.Url).Query)[name];
}

/// <summary>The real network, with a note of every call.</summary>
internal sealed class WatchedHttp(IHttp network) : IHttp
{
    public List<WatchedCall> Calls { get; } = [];

    public void Send(HttpCall call, Action<HttpOutcome> completed)
    {
        var watched = new WatchedCall(call, Clock.RealTime);
        Calls.Add(watched);
        network.Send(call, outcome =>
        {
            (watched.Outcome, watched.EndedAt) = (outcome, Clock.RealTime);
            completed(outcome);
        });
    }
}

internal static class WatchedGame
{
    extension(HeadlessGame game)
    {
        /// <summary>Every attempt so far, oldest first.</summary>
        public List<WatchedCall> Calls => ((WatchedHttp)game.Http).Calls;

        /// <summary>Before the boot: gives the game a payment configuration, and has its calls noted.</summary>
        public void PayThrough(string configuration)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, PaymentConfigFile.DefaultName), configuration);
            game.Http = new WatchedHttp(game.Http);
        }

        /// <summary>Steps until no call is on its way. One that is waiting to be repeated does not count.</summary>
        public void AwaitReplies() => game.UntilOutside(() => game.Calls.All(call => call.Outcome is not null));

        /// <summary>Sends a request and steps until its callback has been called.</summary>
        public T Answer<T>(Action<Action<T>> send) where T : class
        {
            T? answer = null;
            send(given => answer = given);
            game.UntilOutside(() => answer is not null);
            return answer!;
        }
    }
}

using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Tests;

/// <summary>One request to a path, its repeats and its overlay, for both clients.</summary>
public sealed class SendCycleTests
{
    private const double TwoFrames = 2.5 * Clock.FixedDelta;

    private static bool IsWaiting => WaittingUI.Required.HasOpenedUI();

    [Theory]
    [InlineData(false, 1, 30)]
    [InlineData(true, 2, 60)]
    public void The_payment_centre_is_tried_five_times_in_silence(bool isQuery, int space, int timeout) =>
        ScriptedServer.Run(isDown: true, body: (game, server) =>
        {
            var heard = new List<string>();
            Send();
            game.UntilOutside(() => !IsWaiting);
            game.Wait(2 * space);

            AssertAttempts(game, 5, space);
            Assert.Empty(heard);
            Assert.Equal(timeout, game.Calls[0].Call.Timeout.TotalSeconds);
            Assert.Single(game.Calls.DistinctBy(call => call["nonce"]));
            Assert.Distinct(game.Calls.Select(call => call["timestamp"]));
            Assert.Distinct(game.Calls.Select(call => call["signature"]));
            Assert.Equal(5, game.Log.Entries.Count(entry =>
                entry.Level == LogLevel.Warning && entry.Message.Contains("】 result=Error, error=")));

            server.Listen();
            Send();
            game.AwaitReplies();
            Assert.Equal(["{}"], heard);

            void Send()
            {
                if (isQuery)
                    new QueryOrderRequest("1", heard.Add) { waitName = "Test" }.Get();
                else
                    new LaunchCreditCardRequest(heard.Add) { waitName = "Test" }.Post();
            }
        });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void The_game_server_reports_every_failed_attempt_or_only_the_last(bool callsOnce, int reports) =>
        ScriptedServer.Run(isDown: true, body: (game, _) =>
        {
            var heard = new List<(int Code, int Attempts)>();
            new ChargeCreateRequest("", "paypal", 7, reply => heard.Add((reply.code, game.Calls.Count)))
            {
                repeat = 5,
                CallOnceWhenError = callsOnce,
                waitName = "Test",
            }.Post();
            game.UntilOutside(() => !IsWaiting);
            game.Wait(2);

            AssertAttempts(game, 5, space: 1);
            Assert.Equal(Enumerable.Range(1, 5).TakeLast(reports).Select(attempt => (-4, attempt)), heard);
        });

    [Fact]
    public void A_second_request_to_a_path_is_dropped_in_flight_and_between_attempts() =>
        ScriptedServer.Run((game, server) =>
        {
            var heard = new List<string>();
            server.Reply = Replies.HangUp;
            SendBoth("first");
            game.Log.Clear();
            SendBoth("in flight");
            Assert.Empty(game.Log.Lines);

            game.UntilOutside(() => game.Calls is [{ Outcome: not null }, { Outcome: not null }, ..]);
            SendBoth("between attempts");
            server.Reply = Replies.Ok("{}");
            game.UntilOutside(() => heard.Count == 2);
            SendBoth("afterwards");
            game.AwaitReplies();

            Assert.Equal(["first", "first", "afterwards", "afterwards"], heard);

            // They never run out of attempts, however long the other's first one takes.
            void SendBoth(string name)
            {
                new LaunchPaypalRequest(_ => heard.Add(name)) { repeat = int.MaxValue }.Post();
                new ChargeWebviewCommitRequest("1", "", "", _ => heard.Add(name))
                {
                    repeat = int.MaxValue,
                    repeatSpace = 1,
                }.Post();
            }
        });

    [Fact]
    public void Frames_go_on_while_a_server_is_slow_and_its_reply_comes_on_the_main_thread() =>
        ScriptedServer.Run((game, server) =>
        {
            var mayAnswer = new ManualResetEventSlim();
            server.Reply = (_ => mayAnswer.Wait()) + Replies.Ok("{}");
            int? thread = null;
            new LaunchPaypalRequest(_ => thread = Environment.CurrentManagedThreadId)
            {
                delayRe = 0.5f,
                waitName = "Test",
            }.Post();
            game.Wait(0.4f);
            Assert.Empty(game.Calls);

            game.UntilOutside(() => server.Received.Count == 1);
            game.Wait(1);
            Assert.True(IsWaiting);

            mayAnswer.Set();
            game.AwaitReplies();
            Assert.Equal(Environment.CurrentManagedThreadId, thread);
            Assert.False(IsWaiting);
        });

    [Fact]
    public void A_reply_that_stalls_times_out() => ScriptedServer.Run((game, server) =>
    {
        server.Reply = Replies.Stall();
        var heard = new List<object>();
        new LaunchPaypalRequest(heard.Add) { timeout = 1, repeat = 1, waitName = "Test" }.Post();
        new ChargeCreateRequest("", "paypal", 7, heard.Add) { timeout = 1, waitName = "Test" }.Post();
        game.AwaitReplies();

        var reply = Assert.IsType<Response>(Assert.Single(heard));
        Assert.Equal((-7, "result=TimedOut, error=No Exception"), (reply.code, reply.error));
        Assert.Contains(game.Log.Lines, line => line.Contains("payments/paypal") && line.EndsWith(reply.Error));
        Assert.False(IsWaiting);
    });

    [Fact]
    public void A_request_that_cannot_be_built_frees_its_path_and_its_overlay() => ScriptedServer.Run((game, server) =>
    {
        new QueryOrderRequest(null!, null) { waitName = "Test" }.Get();
        Assert.False(IsWaiting);

        // This one breaks only for its repeat, with the overlay already up.
        server.Reply = Replies.HangUp;
        var commit = new ChargeWebviewCommitRequest("1", "", "", null) { waitName = "Test" };
        commit.UseEncrypt();
        commit.Post();
        FunctionDefine.Required.messageEncryptKey = "too short";
        game.UntilOutside(() => !IsWaiting);

        Assert.Single(game.Calls);
        Assert.Equal(2, game.Log.Lines.Count(line => line.Contains("cannot be built")));
        server.Reply = Replies.Ok("{}");
        game.Answer<string>(done => new QueryOrderRequest("1", done.Invoke).Get());
        game.Answer<Response>(done => new ChargeWebviewCommitRequest("1", "", "", done.Invoke).Post());
    });

    [Fact]
    public void A_callback_that_throws_costs_neither_repeats_nor_the_path() => ScriptedServer.Run((game, server) =>
    {
        game.Log.AllowsFaults = true;
        server.Reply = Replies.Status("500 Internal Server Error");
        for (var round = 1; round <= 2; round++)
        {
            new LaunchPaypalRequest(_ => throw new InvalidOperationException()) { waitName = "Test" }.Post();
            new ChargeCreateRequest("", "paypal", 7, _ => throw new InvalidOperationException())
            {
                repeat = 2,
                waitName = "Test",
            }.Post();
            game.UntilOutside(() => !IsWaiting && game.Calls.Count(call => call.Outcome is not null) == 3 * round);
        }

        Assert.Equal(6, game.Log.Entries.Count(entry => entry.Fault is InvalidOperationException));
    });

    private static void AssertAttempts(HeadlessGame game, int count, double space)
    {
        Assert.Equal(count, game.Calls.Count);
        foreach (var (failed, next) in game.Calls.Zip(game.Calls.Skip(1)))
            Assert.InRange(next.SentAt - failed.EndedAt, space - 0.001, space + TwoFrames);
    }
}

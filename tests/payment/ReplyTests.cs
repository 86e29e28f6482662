/*
 * Feeds replies, good and broken, to the two clients and checks what reaches the caller, the log
 * and the network. A test sets server.Reply, then sends mostly through Launch for the payment
 * centre or Ask for the game server, both of which step the game until the request is over. The
 * clients differ: the payment centre's hands on raw text, which the test then parses, while the
 * game server's delivers a Response with a code of its own for failures. The number of noted calls
 * shows whether an attempt was repeated.
 */
using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Tests;

/// <summary>What each client makes of whatever a server says.</summary>
public sealed class ReplyTests
{
    private const string Create = "charge/create/";
    /// <summary>
    /// Both clients build this from the status line and the body, so their error tests share it.
    /// </summary>
    private const string ErrorText = "Request Successfully, but server error. Status Code: 500-Broken, Text: \"ouch\"";

    /// <summary>Sound JSON, one byte too long.</summary>
    private static string Huge => "{}".PadRight(16 * 1024 * 1024 + 1);

    [Fact]
    public void An_error_status_of_the_payment_centre_becomes_a_failed_envelope_and_is_not_repeated() =>
        ScriptedServer.Run((game, server) =>
        {
            server.Reply = Replies.Status("500 Broken", "\"ouch\"");
            var text = Launch(game);
            // Leaves time for a repeat to show itself before the calls are counted.
            game.Wait(3);

            Assert.Single(game.Calls);
            Assert.StartsWith("""{"info":"","status":0,"error":{"error_code":0,"error_msg":"Request""", text);
            var reply = PayCenterResponse.ToObject<LaunchPaypalResponse>(text);
            Assert.Equal($"error_code=0,error_msg={ErrorText}", reply.ErrorString());
            // The user gets a general text, without the server's details.
            Assert.Equal((true, "Charge Failed"), (reply.IsFailed, reply.ErrorStringToUser));
        });

    [Fact]
    public void An_empty_or_garbled_reply_of_the_payment_centre_is_handed_on_and_reads_as_failed() =>
        ScriptedServer.Run((game, server) =>
        {
            string[] bodies =
                ["", "null", "[]", "{}", "<html>\0", """{"status":1,"data":7}""", """{"status":1,"info":"\ud800"}"""];
            // The caller gets the text unchanged, and it is parsing that turns it into a failure.
            // Even a body that says status 1 reads as -1 when its data has the wrong type or its
            // info is half a surrogate pair.
            foreach (var body in bodies)
            {
                server.Reply = Replies.Ok(body);
                Assert.Equal(body, Launch(game));
                var reply = PayCenterResponse.ToObject<LaunchPaypalResponse>(body);
                Assert.Equal((-1, true), (reply.Status, reply.IsFailed));
            }

            Assert.Equal(bodies.Length, game.Calls.Count);
        });

    [Fact]
    public void A_redirect_is_not_followed() => ScriptedServer.Run((game, server) =>
    {
        // The target is the same server, so a client that followed it would leave a second request
        // there.
        server.Reply = Replies.Status("307 Temporary Redirect", header: $"Location: {server.Address}/elsewhere");

        Assert.Contains("Status Code: 307-", Launch(game));
        Assert.Single(server.Received);
    });

    [Fact]
    public void A_reply_of_the_game_server_that_cannot_be_used_gets_a_code_and_a_repeat() =>
        ScriptedServer.Run((game, server) =>
        {
            (Action<Stream> Reply, int Code, string Error)[] cases =
            [
                (Replies.Status("500 Broken", "\"ouch\""), 100002, $"[{Create}]: error={ErrorText}"),
                (Replies.Ok(""), 100001, $"[{Create}]: error=解压 http text 失败"),
                (Replies.Status("304 Not Modified"), 100001, $"[{Create}]"),
                (Replies.Ok("{"), 100000, ""),
                (Replies.Ok("""{"code":0,"data":{"charge_id":"seven"}}"""), 100000, ""),
                (Replies.Ok("null"), 100003, $"[{Create}]"),
                (Replies.Status("200 OK", "{}", "Content-Length: 9"), -4, "result=Error, error="),
                (connection => connection.Write("no HTTP\r\n\r\n"u8), -4, "result=Error, error="),
                (Replies.Ok(Huge), -4, "result=Error, error="),
                (Replies.Gzipped(Huge), -4, "result=Error, error="),
            ];
            // The code tells how far a reply got: -4 for a broken transfer or a body over the size
            // limit, which counts after unzipping too, 100002 for an error status, 100001 for a
            // reply without text, 100000 for JSON that is cut short or does not fit the type, and
            // 100003 for a JSON null.
            foreach (var (reply, code, error) in cases)
            {
                server.Reply = reply;
                var heard = Ask(game, Create);
                // Two attempts are allowed and the caller hears of both, the first failure
                // included.
                Assert.Equal([code, code], heard.Select(response => response.code));
                Assert.StartsWith(error, heard[0].error);
            }

            // A sound reply is not enough for an unregistered path, while Create is answered once
            // and not repeated.
            server.Reply = Replies.Gzipped("{}");
            Assert.Equal("[nowhere]: error=未注册解析器", Ask(game, "nowhere")[0].error);
            Assert.Equal(0, Assert.IsType<ChargeCreateResponse>(Assert.Single(Ask(game, Create))).code);
        });

    [Fact]
    public void The_game_servers_own_codes_end_a_request_with_or_without_a_callback() =>
        ScriptedServer.Run((game, server) =>
        {
            // Without a parser this path would get the error for unregistered ones, and its row
            // could not show that 1128, which is swallowed for Create, is heard here.
            ResponseParser.responseParsers["game/start"] = (_, text) => Response.ToObject<Response>(text);
            (string Api, int Code, bool IsHeard, string? Logged)[] cases =
            [
                (Create, 0, true, null), (Create, 1100, true, null), (Create, 1200, true, null),
                (Create, 1203, true, null), (Create, 20001, true, null),
                (Create, 1000, true, """Warning 服务器错误：code=1000 api=charge/create/ json={"code":1000}"""),
                (Create, 1099, true, """Error 签名错误：code=1099 api=charge/create/ json={"code":1099}"""),
                (Create, 1102, true, "Info <color=orange>"),
                (Create, 1119, false, null), (Create, 1129, false, null), (Create, 1130, false, null),
                (Create, 1204, false, null), (Create, 1128, false, null), ("game/start", 1128, true, null),
                ("client/report", 0, false, null), ("client/report", 1000, false, null),
            ];
            foreach (var (api, code, isHeard, logged) in cases)
            {
                server.Reply = Replies.Ok($$"""{"code":{{code}}}""");
                game.Log.Clear();
                // Although Ask allows two attempts, the callback runs once at most: a code from
                // the server is an answer, not a failure to be repeated.
                Assert.Equal(isHeard ? [code] : [], Ask(game, api).Select(response => response.code));

                var log = game.Log.Entries.Select(entry => $"{entry.Level} {entry.Message}").ToList();
                if (logged is null)
                    Assert.Empty(log);
                else
                    Assert.StartsWith(logged, Assert.Single(log));
            }

            // Covers the unheard codes too: those requests were also sent once and ended without a
            // callback.
            Assert.Equal(cases.Length, game.Calls.Count);
        });

    [Fact]
    public void A_zipped_reply_is_inflated_unless_it_is_plain_broken_or_huge() => ScriptedServer.Run((game, server) =>
    {
        (string Body, int Code, string? Message)[] cases =
        [
            ("eJyrVkrOT0lVsjLQUcpNLS5OTAeyldKLDu85PF+pFgCRYgrP", 0, "grüß"),
            ("""{"message":"plain"}""", 0, "plain"),
            ("not Base64", 100001, null),
            ("bm90IHpsaWI=", 100001, null),
            (HelperFuncs.ZipCompress(Huge), 100001, null),
        ];
        // A plain JSON body passes although a zipped one was asked for. The last body is small on
        // the wire and exceeds the limit when it is inflated.
        foreach (var (body, code, message) in cases)
        {
            server.Reply = Replies.Ok(body);
            var reply = game.Answer<Response>(done =>
            {
                var request = new ChargeMallRequest(done.Invoke);
                request.UseGZipCompress();
                request.Get();
            });
            Assert.Equal((code, message, "1"), (reply.code, reply.message, game.Calls[^1]["gz_compress"]));
        }
    });

    [Fact]
    public void A_garbled_reply_reaches_the_log_with_its_control_characters_shown_and_its_lines_kept() =>
        ScriptedServer.Run((game, server) =>
        {
            server.Reply = Replies.Ok("\0\e[2J\e]0;owned\a\u009b\rtab\there\r\nnext line\n");
            // Control characters appear as escapes, even a lone \r, while tabs and the line ends
            // \n and \r\n stay as they are.
            const string Logged = @"\u0000\u001b[2J\u001b]0;owned\u0007\u009b\u000dtab" + "\there\r\nnext line\n";
            Action[] asks =
            [
                () => Launch(game),
                () => game.Answer<Response>(done => new ChargeCreateRequest("", "paypal", 7, done.Invoke).Post()),
            ];
            // Both clients log what they cannot read, so the same text is sent through each.
            foreach (var ask in asks)
            {
                game.Log.Clear();
                ask();
                Assert.Contains(game.Log.Lines, line => line.Contains(Logged, StringComparison.Ordinal));
                // Searches the whole log, because another line than the one found above could
                // carry the raw text as well.
                Assert.DoesNotContain(
                    string.Concat(game.Log.Lines), c => char.IsControl(c) && c is not ('\n' or '\r' or '\t'));
            }
        });

    private static string Launch(HeadlessGame game) =>
        game.Answer<string>(done => new LaunchPaypalRequest(done.Invoke).Post());

    /// <returns>All that the caller of a request with two attempts hears.</returns>
    private static List<Response> Ask(HeadlessGame game, string api)
    {
        var heard = new List<Response>();
        // With no pause between the attempts, a repeat does not hold the test up.
        new HttpRequest(heard.Add)
        {
            api = api,
            repeat = 2,
            repeatSpace = 0,
            timeout = 60,
            needLog = 0,
            waitName = "Test",
        }.Post();
        // The open waiting display marks the request as running. Waiting for an answer instead
        // would hang on codes that do not reach the callback, and would miss the second of two
        // failures.
        game.UntilOutside(() => !WaittingUI.Required.HasOpenedUI());
        return heard;
    }
}

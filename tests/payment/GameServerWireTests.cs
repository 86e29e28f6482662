/*
 * Checks what HttpRequest and its subclasses put on the wire for the game server. A test boots the
 * game through ScriptedServer.Run, which sets the clock to 1700000000 and the culture to Turkish,
 * then sends a request, steps the game until the call has ended and reads what the server
 * received. Request builds bare requests for some of the tests, while the endpoint table inspects
 * ready-made subclasses without sending them. As most signatures are constants, a change in
 * escaping, number format, key or time breaks them.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using NetWork;

namespace Hollowcrest.Tests;

/// <summary>What the game server is sent. The signatures and ciphertexts here come from openssl.</summary>
public sealed class GameServerWireTests
{
    /// <summary>
    /// The values are strings here, even the amount and the time, although the amount is passed in
    /// as a number.
    /// </summary>
    private const string PlainJson = """
        {"name":"Zoë","amount":"4.99","timestamp":"1700000000","signature":"28d4c655372ccd57a79596a43bf5af2b3a6b258c"}
        """;

    [Fact]
    public void A_form_is_signed_and_its_repeat_is_the_same_in_key_order() => ScriptedServer.Run((game, server) =>
    {
        // The server reads the request and closes without a word, so the attempt fails and the
        // second one allowed by repeat follows.
        server.Reply = Replies.HangUp;
        new ChargeCreateRequest("", "paypal", 7, null) { repeat = 2 }.Post();
        // Counts arrivals at the server, because AwaitReplies could stop between the two attempts,
        // when no call is on its way.
        game.UntilOutside(() => server.Received.Count == 2);

        // Both bodies end alike: the repeat moves charge_id before name, and the signature stays
        // the same.
        const string Rest = "&timestamp=1700000000&signature=c86a0a95199f8d4ccd46e261e2faf2abf2bd4cff";
        Assert.Equal(
            ["name=paypal&charge_id=7" + Rest, "charge_id=7&name=paypal" + Rest],
            server.Received.Select(sent => sent.Body));
        var (line, headers, _) = server.Received[0];
        Assert.Equal("POST /api/charge/create/ HTTP/1.1", line);
        Assert.Equal(("1.0.0", "1.0.0", "Headless"), (headers["VexaVer"], headers["AppVer"], headers["AppPlatform"]));
    });

    [Fact]
    public void A_query_signs_pictures_escaped_and_a_file_only_when_it_comes_first() =>
        ScriptedServer.Run((game, server) =>
        {
            // By default .NET writes 0.00005 as 5E-05, and the culture has a decimal comma, yet
            // the query must carry plain digits and a point. The file pair stands second here and
            // first in the next request; as both queries carry it, the signatures alone can tell
            // whether it was signed.
            Request("many", ("price", 0.00005), ("file", "f"), ("big_picture", "p&q"), ("a", "x&y+1%#")).Get();
            Request("one", ("file", "f")).Get();
            game.AwaitReplies();

            // The two requests are under way together and may arrive in either order, hence the
            // sorting. In a query the signature leads and the rest follows by key.
            Assert.Equal(
                [
                    "GET /api/many?signature=efd1176c15e937d225ef986c3abd5f54ed6bd427&a=x%26y%2B1%25%23"
                    + "&big_picture=p%26q&file=f&price=0.00005&timestamp=1700000000 HTTP/1.1",
                    "GET /api/one?signature=636d1693063746a37a047f9287f4e425ce16b26b"
                    + "&file=f&timestamp=1700000000 HTTP/1.1",
                ],
                server.Received.Select(sent => sent.Line).Order());
        });

    [Fact]
    public void A_file_or_a_long_value_makes_the_form_multipart() => ScriptedServer.Run((game, server) =>
    {
        var upload = Request("upload");
        upload.AddFile("the bytes"u8.ToArray());
        // The limit lies between the two texts: 257 characters turn the form multipart, 256 leave
        // it urlencoded.
        HttpRequest[] requests =
            [upload, Request("a", ("text", new string('x', 257))), Request("b", ("text", new string('x', 256)))];
        // Sent one at a time, so that the requests arrive in the order of the expected types.
        foreach (var request in requests)
        {
            request.Post();
            game.AwaitReplies();
        }

        Assert.Equal(
            ["multipart/form-data", "multipart/form-data", "application/x-www-form-urlencoded"],
            server.Received.Select(sent => sent.Headers["Content-Type"].Split(';')[0]));
        // Takes the name and the value out of a part; Singleline lets the first gap run over
        // further part headers up to the blank line.
        Assert.Equal(
            ["timestamp=1700000000", "file=the bytes", "signature=7f68fe6ded4f93149c51a4ca600a37aadc5b8c7f"],
            Regex.Matches(server.Received[0].Body, " name=\"(\\w+)\".*?\r\n\r\n(.*?)\r\n", RegexOptions.Singleline)
                .Select(part => part.Result("$1=$2")));
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_json_body_is_plain_unless_request_and_configuration_both_ask(bool isConfigured, bool isAsked) =>
        ScriptedServer.Run((game, server) =>
        {
            // Overrides the true that Run wrote into the configuration. With one of the two
            // switches off the body stays plain; the next test has both on.
            FunctionDefine.Required.isOpenMessageEncrypt = isConfigured;
            var request = Request("raw", ("name", "Zoë"), ("amount", 4.99));
            (request.useRawData, request.isEncrypt) = (true, isAsked);
            request.Post();
            game.AwaitReplies();

            var sent = Assert.Single(server.Received);
            Assert.Equal(("application/json", PlainJson), (sent.Headers["Content-Type"], sent.Body));
        });

    [Fact]
    public void The_envelope_holds_that_body_encrypted_then_zipped_under_a_signature_of_its_own() =>
        ScriptedServer.Run((game, server) =>
        {
            var request = Request("raw", ("name", "Zoë"), ("amount", 4.99));
            request.UseEncrypt();
            request.Post();
            game.AwaitReplies();

            // In the envelope the timestamp is a bare number, while in the plain body it is a
            // string.
            var envelope = Regex.Match(
                Assert.Single(server.Received).Body,
                """^\{"encrypted":"([A-Za-z0-9+/=]+)","timestamp":1700000000,"signature":"(\w+)"}$""");
            Assert.True(envelope.Success);

            // Two correct deflaters need not agree on their bytes, so what is fixed is the text inside.
            var (encrypted, signature) = (envelope.Groups[1].Value, envelope.Groups[2].Value);
            // Undoes the layers from the outside in: Base64, then zlib, which leaves the
            // ciphertext as text.
            using var inside = new StreamReader(
                new ZLibStream(new MemoryStream(Convert.FromBase64String(encrypted)), CompressionMode.Decompress));
            Assert.Equal(
                "tiwvLFUrh0o1WLIsGhrx0ofFjN56ld2YO1JruUc3omYksJfIY8ny0oEcZyy7s0TZ5LKdUpmNDt+s7FhVAEtYFtfqc96DlpJz6"
                + "joYEe+G+YmfidaQqSTS1IWyMz1YiDOKqqkMsP9moejnv7DWvWs++eS4V2iKfN2VxLArIMhNCoc=",
                inside.ReadToEnd());
            // Worked out from what was really sent, since a constant would tie the test to one
            // deflater. The auth key follows without a separator, and the value is signed
            // unescaped.
            var signText = $"encrypted={encrypted}&timestamp=1700000000{ScriptedServer.AuthKey}";
            Assert.Equal(Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signText))), signature);
            // A fixed input adds a known answer to the computed check; its +, / and = would change
            // the result if they were escaped.
            Assert.Equal(
                "680af1299628978c5e992471d62fa17478709ced",
                request.GenEncryptSignature(
                    new Dictionary<string, object> { ["encrypted"] = "eJw+/=", ["timestamp"] = ScriptedServer.Now }));
        });

    [Fact]
    public void Every_endpoint_has_its_path_its_parameters_and_its_patience() => ScriptedServer.Run((_, _) =>
    {
        (HttpRequest Request, string Expected)[] cases =
        [
            (new ChargeWebviewCommitRequest("o", "", "", null), "charge/webview/commit order_id=o 5x 0s 150s once"),
            (new ChargeWebviewCommitRequest("o", "e", "u", null),
                "charge/webview/commit order_id=o&end_url=e&url_params=u 5x 0s 150s once"),
            (new ChargeChannelRequest(null), "charge/channel  1x 1s 15s"),
            (new ChargeMallRequest(null), "charge/mall  1x 1s 15s"),
            (new ChargeCreateCreditRequest(null), "charge/create/credit_card  1x 1s 15s"),
            (new ChargeRecommendChannelRequest(null), "charge/recommend/channel  1x 1s 15s"),
            (new ChargeFormCommitRequest(null), "charge/form/commit  1x 1s 150s"),
            (new ChargeChannelPayCRequest(null), "payment/user/channel  1x 1s 15s"),
            (new CraeteOrderPayCRequest("n", 7, 1, null),
                "payment/order name=n&charge_id=7&use_channel_recommend=1&session_id=[0-9a-z]{32} 1x 1s 15s"),
            (new QueryOrderPayCRequest("a", null), "payment/query app_order_id=a 3x 0s 60s once"),
            (new KYCTokenRequest("k", null), "kyc/token kyc_level=k 1x 1s 15s"),
            (new KYCCompleteRequest("k", 2, null), "kyc/submit kyc_level=k&kyc_type=2 1x 1s 15s"),
            (new KYCOptionalInfoRequest("k", null), "kyc/info kyc_level=k 1x 1s 15s"),
            (new KYCOptionalGetRewardRequest("k", null), "kyc/reward kyc_level=k 3x 1s 15s"),
            (new KYCStatusRequest("k", null), "kyc/status kyc_level=k 1x 1s 15s"),
        ];
        // An expected line gives path, parameters, attempts, pause, timeout and, where
        // CallOnceWhenError is set, "once". It is a pattern because session_id can be matched by
        // its shape alone. Without parameters two spaces meet, as in "charge/mall  1x 1s 15s".
        foreach (var (request, expected) in cases)
        {
            var pairs = string.Join('&', request.Params.Select(pair => $"{pair.Key}={pair.Value}"));
            var patience = $"{request.repeat}x {request.repeatSpace}s {request.timeout}s";
            var reports = request.CallOnceWhenError ? " once" : "";
            Assert.Matches($"^{expected}$", $"{request.api} {pairs} {patience}{reports}");
            // An empty object is enough to show which type is registered for the path:
            // ChargeMallRequest, for example, must lead to ChargeMallResponse.
            Assert.Equal(
                request.GetType().Name.Replace("Request", "Response"),
                ResponseParser.ToObjectEx(request.api, "{}")!.GetType().Name);
        }
    });

    /// <summary>
    /// The pairs keep the order given, on which the file test depends. There is no callback, so
    /// results are read from the server.
    /// </summary>
    private static HttpRequest Request(string api, params (string, object)[] pairs) =>
        new(null) { api = api, Params = [.. pairs] };
}

/*
 * Checks the requests to the payment centre as they arrive at a ScriptedServer, and the
 * deciphering of the page scripts it returns. Fixed replaces the nonce and the player, which
 * together with the clock set by Run makes the signatures constant; a test then sends the request,
 * awaits the outcome and compares the whole line or body. Two tests send nothing and look at
 * Params or at a parsed response instead.
 */
using NetWorkPayC;

namespace Hollowcrest.Tests;

/// <summary>What the payment centre is sent. The signatures and ciphertexts here come from openssl.</summary>
public sealed class PayCenterWireTests
{
    [Fact]
    public void A_form_carries_its_fields_in_the_order_added_and_a_signature_over_them_sorted() =>
        ScriptedServer.Run((game, server) =>
        {
            Fixed(
                new LaunchPaypalRequest(null),
                ("callback_url", "http://"), ("amount", 4.99), ("first_name", "Zoë & co")).Post();
            game.AwaitReplies();

            var sent = Assert.Single(server.Received);
            Assert.Equal("POST /api/v1/payments/paypal HTTP/1.1", sent.Line);
            Assert.Equal("application/x-www-form-urlencoded", sent.Headers["Content-Type"]);
            // The pairs stay in the order in which they were added, with time and signature last.
            // A space becomes + in a form, and 4.99 keeps its point despite the culture's comma.
            Assert.Equal(
                "nonce=abcdefgh01234567&app_key=hollow-app&app_user_id=12345&callback_url=http%3A%2F%2F&amount=4.99"
                + "&first_name=Zo%C3%AB+%26+co&timestamp=1700000000&signature=720b9ee616c272ad3ebe0cd04c2e842a",
                sent.Body);
        });

    [Fact]
    public void A_value_cannot_cut_or_change_a_query_and_is_signed_unescaped() => ScriptedServer.Run((game, server) =>
    {
        // The value already holds %26, which must become %2526, or a server would read it back as
        // &.
        Fixed(new QueryOrderRequest("a&b=c%26#d+e é/?", null), ("pay_status", 1)).Get();
        game.AwaitReplies();

        // Unlike the form, the query is sorted by key, with the signature in front, and writes a
        // space as %20. The =, / and ? inside the value stay as they are.
        Assert.Equal(
            "GET /api/v1/client/orders/query?signature=0c312577467a88dc7006145857e46e9a&app_key=hollow-app"
            + "&app_user_id=12345&nonce=abcdefgh01234567&order_no=a%26b=c%2526%23d%2Be%20%C3%A9/?&pay_status=1"
            + "&timestamp=1700000000 HTTP/1.1",
            Assert.Single(server.Received).Line);
    });

    [Fact]
    public void A_json_body_keeps_the_types_and_neither_sends_nor_signs_a_broken_pair() =>
        ScriptedServer.Run((game, server) =>
        {
            // The pair with an empty key and the one with a null value are left out, and each
            // leaves a line in the log. The others keep their types: 5.0 is written as 5, and
            // 5000000000, too large for an int, stays a number.
            Fixed(
                new PayCenterRequest(null) { api = "raw", useRawData = true },
                ("amount", 5.0), ("", 1), ("big", 5_000_000_000), ("gift", true), ("none", null!), ("Zone", "é"))
                .Post();
            game.AwaitReplies();

            var sent = Assert.Single(server.Received);
            Assert.Equal("application/json", sent.Headers["Content-Type"]);
            Assert.Equal(
                """{"nonce":"abcdefgh01234567","app_key":"hollow-app","app_user_id":12345,"amount":5,"""
                + """
                "big":5000000000,"gift":true,"Zone":"é","timestamp":1700000000,"signature":"da9dcb1e296b4d677c2d4a97f3a4ab70"}
                """,
                sent.Body);
            Assert.Contains(game.Log.Lines, line => line.EndsWith("raw error:Key=null"));
            Assert.Contains(game.Log.Lines, line => line.EndsWith("raw error:Value=null"));
        });

    [Fact]
    public void A_request_names_the_player_and_has_a_nonce_that_the_games_seed_does_not_repeat() =>
        ScriptedServer.Run((_, _) =>
        {
            // Made into a list, because a lazy sequence would build new requests, with new nonces,
            // for each assertion below.
            var nonces = Enumerable.Range(0, 2).Select(_ =>
            {
                // The same seed precedes both requests, so a nonce drawn from Rng would come out
                // the same twice.
                Rng.Seed(7);
                return (string)new LaunchPaypalRequest(null).Params[0].Value;
            }).ToList();

            Assert.All(nonces, nonce => Assert.Matches("^[a-z0-9]{16}$", nonce));
            Assert.Distinct(nonces);
            var player = FunctionDefine.Required.userId;
            // The range skips the nonce at index 0. The app key and the version 42 come from the
            // configuration that Run writes.
            Assert.Equal(
                [("app_key", "hollow-app"), ("app_user_id", player), ("group", "g"), ("version", "42")],
                new GetMerchantRequest("g", null).Params[1..]);
        });

    [Fact]
    public void Page_scripts_are_deciphered_in_order_and_broken_ones_skipped() => ScriptedServer.Run((_, _) =>
    {
        // A content is an IV of 16 bytes, a # and Base64. The broken entries have, in turn, an
        // empty sub_string, a # too many, a short IV, no Base64, an IV of the right length that
        // does not belong to the text, no content, and null; none of them may stop the entry after
        // them.
        var launch = PayCenterResponse.ToObject<LaunchCreditCardResponse>("""
            { "status": 1, "data": { "helpers": [
              { "sub_string": "/one", "content": "sixteen byte iv!#iY0c5hsGISbvABDiIcGErA==" },
              { "sub_string": "", "content": "sixteen byte iv!#iY0c5hsGISbvABDiIcGErA==" },
              { "sub_string": "/x", "content": "sixteen byte iv!#iY0c5hsGISbvABDiIcGErA==#" },
              { "sub_string": "/x", "content": "short iv#iY0c5hsGISbvABDiIcGErA==" },
              { "sub_string": "/x", "content": "sixteen byte iv!#not Base64" },
              { "sub_string": "/x", "content": "another iv here?#iY0c5hsGISbvABDiIcGErA==" },
              { "sub_string": "/x" }, null,
              { "sub_string": "/two", "content": "sixteen byte iv!#T5EH6PoNWP5oz6FMTsQnww==" }
            ] } }
            """);

        Assert.Equal(
            [("/one", "first();"), ("/two", "zwölf();")],
            launch.data!.HelperToJavaScript()!.Select(script => (script.sub_string, script.script)));
        // An empty list gives null, not an empty result.
        Assert.Null(new LaunchCreditCardResponse.Data { helpers = [] }.HelperToJavaScript());
    });

    /// <summary>Replaces what differs from run to run, and adds the sender's pairs.</summary>
    private static PayCenterRequest Fixed(PayCenterRequest request, params (string, object)[] pairs)
    {
        // Relies on the order in which a request builds its list: nonce, app_key, app_user_id.
        // Call it before sending, or the expected signatures cannot match.
        request.Params[0] = (request.Params[0].Key, "abcdefgh01234567");
        request.Params[2] = (request.Params[2].Key, 12345);
        request.Params.AddRange(pairs);
        return request;
    }
}

using System.Text;
using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Tests;

/// <summary>Secrets that must never reach the log, even when a server echoes them.</summary>
public sealed class SecrecyTests
{
    private const string Card = "9999000000000012";
    private const string Cvc = "7391";

    [Theory]
    [InlineData("200 OK")]
    [InlineData("500 Internal Server Error")]
    public void No_secret_reaches_the_log_even_when_a_server_echoes_it(string status) =>
        ScriptedServer.Run((game, server) =>
        {
            string[] secrets =
            [
                Card, "9999 0000 0000 0012", "9999-0000-0000-0012", Base64(Card), Base64(Cvc),
                ScriptedServer.AppSecret, ScriptedServer.EncryptKey, ScriptedServer.AuthKey,
                "an%20auth%20key", "an+auth+key",
            ];
            var echo = $"{string.Join(' ', secrets)} cvc%3D{Cvc} 173910";
            server.Reply = Replies.Status(status, $$"""{"code":1099,"cvc":{{Cvc}},"message":"{{echo}}"}""");
            game.Log.AllowsFaults = true;

            var launch = new LaunchCreditCardRequest(text => throw new FormatException(text));
            launch.AddParam("card_number", Card);
            launch.AddParam("cvc", Cvc);
            launch.Post();
            var reply = game.Answer<Response>(done => new ChargeCreateRequest("", "paypal", 7, done.Invoke).Post());
            game.AwaitReplies();

            var log = string.Join('\n', game.Log.Lines);
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
            Assert.DoesNotMatch($@"[:=D]{Cvc}\b", log);
            Assert.DoesNotContain(Base64("card_number"), log);
            Assert.DoesNotContain("charge_id=7&", log);

            // Only the log is masked, and only where a secret stands.
            Assert.Contains(Card, reply.message ?? reply.error);
            Assert.Contains("173910", log);
            Assert.Contains($"【PayCenterRequest payments/credit_card】</color> signatured={launch.signature}", log);
            Assert.Contains("<color=#00C4FDFF>【Request charge/create/】</color>", log);
        });

    private static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}

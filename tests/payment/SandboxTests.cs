using Hollowcrest.Sandbox;
using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Tests;

/// <summary>The two clients against the sandbox, which shares no code with them.</summary>
public sealed class SandboxTests
{
    [Theory]
    [InlineData(true, QueryOrderState.PaySuccess)]
    [InlineData(false, QueryOrderState.PayFailed)]
    public void The_payment_centre_reports_the_first_decision_on_the_page(bool approves, QueryOrderState state) =>
        PaymentSandbox.Run(BackEnd.PaymentCentre, (game, sandbox) =>
        {
            var launch = LaunchPaypal(game).data!;
            Assert.Equal(("webview", sandbox.Address + sandbox.Orders[0].PagePath), (launch.step, launch.url));
            Assert.Equal(launch.order_no, LaunchPaypal(game).data!.order_no);
            Assert.Equal((int)QueryOrderState.Paying, Query(game, launch.order_no!).data!.status);

            var end = approves ? sandbox.Approve() : sandbox.Decline();
            _ = approves ? sandbox.Decline() : sandbox.Approve();

            var marker = Assert.Single(launch.monitor!.sub_string!);
            Assert.Contains(marker, end.AbsoluteUri);
            Assert.DoesNotContain(marker, launch.url);
            var order = Query(game, launch.order_no!).data!;
            Assert.Equal(((int)state, "4.99"), (order.status, order.amount));
        });

    [Fact]
    public void The_game_server_commits_an_order_until_it_is_stopped() =>
        PaymentSandbox.Run(BackEnd.GameServer, (game, sandbox) =>
        {
            var charge = Assert.IsType<ChargeCreateResponse>(Create(game)).data!;
            Assert.Equal(1, Assert.IsType<ChargeWebviewCommitResponse>(Commit("")).data!.status);

            // So long an address makes the form a multipart one.
            var longUrl = $"{sandbox.Approve()}?{new string('é', 300)}";
            var paid = Assert.IsType<ChargeWebviewCommitResponse>(Commit(longUrl));
            Assert.Equal((3, 7), (paid.data!.status, paid.data.charge_id));

            sandbox.Dispose();
            Assert.Equal(HttpRespCode.Error, Commit("").code);

            Response Commit(string endUrl) => game.Answer<Response>(done =>
                new ChargeWebviewCommitRequest(charge.order_id!, endUrl, "", done.Invoke).Post());
        });

    [Fact]
    public void The_card_number_chooses_the_step() => PaymentSandbox.Run(BackEnd.PaymentCentre, (game, sandbox) =>
    {
        (string Card, string? Step, OrderState State)[] cases =
        [
            (TestCards.Complete, "complete", OrderState.Paid),
            (TestCards.WebView, "webview", OrderState.Paying),
            (TestCards.Browser, "browser", OrderState.Paying),
            (TestCards.WaitForm, "wait_form", OrderState.Paying),
            (TestCards.Refused, null, OrderState.Failed),
        ];
        foreach (var (card, step, state) in cases)
        {
            Assert.True(CreditCard.IsLuhnValid(card), card);
            var launch = LaunchCard(game, card);
            Assert.Equal((step is null, step, state), (launch.IsFailed, launch.data!.step, sandbox.Orders[^1].State));
        }

        var script = Assert.Single(LaunchCard(game, TestCards.WebView).data!.HelperToJavaScript()!);
        Assert.StartsWith("function all()", HelperFuncs.Base64StringToString(script.script!));
        Assert.True(LaunchCard(game, "9999000000000061") is { IsFailed: true, data: null });
    });

    [Fact]
    public void Both_servers_refuse_a_wrong_signature() => PaymentSandbox.Run(BackEnd.GameServer, (game, sandbox) =>
    {
        FunctionDefine.Required.payCenterAppSecret = FunctionDefine.Required.authKey = "another sixteen!";

        Assert.Equal(401, LaunchPaypal(game).error!.error_code);
        Assert.Equal(401, LaunchCard(game, TestCards.Complete).error!.error_code);
        Assert.Equal(401, Query(game, "SB1").error!.error_code);
        Assert.Equal(HttpRespCode.SignError, Create(game).code);
        Assert.Empty(sandbox.Orders);
    });

    private static Response Create(HeadlessGame game) =>
        game.Answer<Response>(done => new ChargeCreateRequest("", "paypal", 7, done.Invoke).Post());

    private static QueryOrderResponse Query(HeadlessGame game, string number) =>
        PayCenterResponse.ToObject<QueryOrderResponse>(
            game.Answer<string>(done => new QueryOrderRequest(number, done.Invoke).Get()));

    private static LaunchPaypalResponse LaunchPaypal(HeadlessGame game) =>
        Launch<LaunchPaypalResponse>(game, new LaunchPaypalRequest(null), "one and the same");

    private static LaunchCreditCardResponse LaunchCard(HeadlessGame game, string number) =>
        Launch<LaunchCreditCardResponse>(game, new LaunchCreditCardRequest(null), $"order {game.Calls.Count}",
            ("country", "US"), ("card_number", number), ("cvc", "737"), ("year", "2031"), ("month", "04"),
            ("first_name", "Zoë"), ("last_name", "Nettle"), ("email", "zoe+1@hollow.example"), ("white_list", ""));

    private static T Launch<T>(HeadlessGame game, PayCenterRequest request, string id, params (string, object)[] more)
        where T : new()
    {
        request.Params.AddRange([("app_order_id", id), ("amount", 4.99), ("currency", "USD"), .. more]);
        return PayCenterResponse.ToObject<T>(game.Answer<string>(done =>
        {
            request.OnResult = done.Invoke;
            request.Post();
        }));
    }
}

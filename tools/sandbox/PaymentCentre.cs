/*
 * Answers the game's signed calls to launch a PayPal or card payment and to query an order. Signed
 * checks a call before its handler runs. The launch handlers place an order in the shared
 * OrderBook and reply with the next step and the address of its page, where a person decides it,
 * though two of the test cards settle it at once. Query reports the state reached so far.
 */
using System.Globalization;

namespace Hollowcrest.Sandbox;

/// <summary>The payment centre: it launches payments and reports on orders.</summary>
internal sealed class PaymentCentre(Keys keys, OrderBook orders)
{
    private static readonly string[] commonFields = ["nonce", "app_user_id", "timestamp"];
    private static readonly string[] chargeFields = ["app_order_id", "amount", "currency"];
    private static readonly string[] cardFields =
        ["country", "card_number", "cvc", "year", "month", "first_name", "last_name", "email"];

    public void MapOn(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/api/v1/payments/paypal", Signed(LaunchPaypal, chargeFields));
        routes.MapPost("/api/v1/payments/credit_card", Signed(LaunchCard, [.. chargeFields, .. cardFields]));
        routes.MapGet("/api/v1/client/orders/query", Signed((fields, _) => Query(fields), ["order_no"]));
    }

    /// <summary>
    /// The first check that fails gives the answer. The signature comes first, so an unsigned call
    /// learns nothing about its fields, and the price is tested only once amount is known to be
    /// present. Routes that don't require amount, such as the query, skip that test.
    /// </summary>
    private RequestDelegate Signed(Func<Fields, HttpRequest, object> answer, string[] required) =>
        Fields.AnsweredBy((fields, request) =>
            !keys.IsSignedForPaymentCentre(fields) ? Failure(401, "The signature is wrong")
            : fields.FirstMissing([.. commonFields, .. required]) is { } name ? Failure(400, $"{name} is missing")
            : required.Contains("amount") && !IsPrice(fields["amount"]) ? Failure(400, "amount is not a price")
            : answer(fields, request));

    private object LaunchPaypal(Fields fields, HttpRequest request) =>
        Success(Launch(Place(fields, "paypal"), "webview", request));

    private object LaunchCard(Fields fields, HttpRequest request)
    {
        var number = fields["card_number"];
        // Checked before Place, so an unknown number leaves no order behind.
        if (TestCards.All.All(card => card.Number != number))
            return Failure(400, "The sandbox takes only its test cards");

        // A repeated app_order_id brings back the earlier order, and Decide then changes nothing
        // if that one is already decided.
        var order = Place(fields, "credit_card");
        switch (number)
        {
            case TestCards.Complete:
                // Has to come before Launch, which copies the state into the reply; the other way
                // round, a new order would be reported as Paying.
                order.Decide(OrderState.Paid);
                return Success(Launch(order, "complete", request));
            case TestCards.WebView:
                var launch = Launch(order, "webview", request);
                var script = new { sub_string = order.PagePath, content = keys.Encipher(Pages.Script) };
                launch["helpers"] = new[] { script };
                return Success(launch);
            case TestCards.Browser:
                return Success(Launch(order, "browser", request));
            case TestCards.WaitForm:
                var form = Launch(order, "wait_form", request);
                var postcode = new { key = "postcode", type = "text", title = "Postcode", placeholder = "" };
                form["fields"] = new[] { postcode };
                return Success(form);
            // Refused lands here, as numbers outside TestCards.All were turned away above. A card
            // added to that list without a case of its own would be refused too.
            default:
                order.Decide(OrderState.Failed);
                return Failure(402, "The card was refused", new { order_no = order.Number });
        }
    }

    /// <summary>
    /// An order that the game server took is answered like an unknown one.
    /// </summary>
    private object Query(Fields fields) => orders.Find(fields["order_no"]) is { BackEnd: BackEnd.PaymentCentre } order
        ? Success(new
        {
            order_no = order.Number,
            app_order_id = order.AppOrderId,
            currency = order.Currency,
            amount = order.Amount,
            fee = "0",
            net_amount = order.Amount,
            status = order.State,
        })
        : Failure(404, "There is no such order");

    private SandboxOrder Place(Fields fields, string channel) => orders.Place(new()
    {
        BackEnd = BackEnd.PaymentCentre,
        Channel = channel,
        AppOrderId = fields["app_order_id"],
        Amount = fields["amount"],
        Currency = fields["currency"],
    });

    /// <summary>
    /// A dictionary, so that LaunchCard can add "helpers" or "fields" for the steps that need them.
    /// </summary>
    private static Dictionary<string, object> Launch(SandboxOrder order, string step, HttpRequest request) => new()
    {
        ["step"] = step,
        ["order_no"] = order.Number,
        ["app_order_id"] = order.AppOrderId,
        ["url"] = Pages.UrlOf(order, request),
        ["status"] = order.State,
        ["monitor"] = Pages.Monitor,
    };

    /// <summary>
    /// Permits digits and a decimal point, whatever the machine's culture: "4.99" passes, while
    /// "0", "-1", "1,000" and " 5" fail.
    /// </summary>
    private static bool IsPrice(string text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var price)
        && price > 0;

    private static object Success(object data) => new { info = "", status = 1, data };

    /// <summary>
    /// The parameter names become property names of the reply, so renaming one changes what the
    /// game receives.
    /// </summary>
    private static object Failure(int error_code, string error_msg, object? data = null) =>
        new { info = "", status = 0, error = new { error_code, error_msg }, data };
}

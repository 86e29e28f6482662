/*
 * Answers the two signed requests of a charge: Create places an order and returns the address of
 * its payment page, and Commit reports how that order stands. Both go through Signed, which
 * refuses a bad request before either handler sees it. The orders live in the OrderBook passed in,
 * which ties the two calls together.
 */
using System.Globalization;

namespace Hollowcrest.Sandbox;

/// <summary>The game server: it creates a charge, and reports on it when its page is over.</summary>
internal sealed class GameServer(Keys keys, OrderBook orders)
{
    private const int SignError = 1099;
    private const int CommonError = 20001;

    public void MapOn(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/api/charge/create/", Signed(Create, "name", "charge_id"));
        routes.MapPost("/api/charge/webview/commit", Signed((fields, _) => Commit(fields), "order_id"));
    }

    /// <summary>
    /// The signature is checked first, then the timestamp and the required fields, where an empty
    /// value counts as missing. A handler can therefore rely on its required fields having text,
    /// but not on their format.
    /// </summary>
    private RequestDelegate Signed(Func<Fields, HttpRequest, object> answer, params string[] required) =>
        Fields.AnsweredBy((fields, request) =>
            !keys.IsSignedForGameServer(fields) ? Failure(SignError, "The signature is wrong")
            : fields.FirstMissing(["timestamp", .. required]) is { } name ? Failure(CommonError, $"{name} is missing")
            : answer(fields, request));

    private object Create(Fields fields, HttpRequest request)
    {
        // Being present does not make it a number: "abc" gets this far and is refused here, before
        // an order is placed.
        if (!int.TryParse(fields["charge_id"], CultureInfo.InvariantCulture, out var pack))
            return Failure(CommonError, "charge_id is not a number");

        var order = orders.Place(new() { BackEnd = BackEnd.GameServer, Channel = fields["name"], ChargeId = pack });
        return Success(new
        {
            step = "webview",
            charge_id = pack,
            order_id = order.Number,
            url = Pages.UrlOf(order, request),
            monitor = Pages.Monitor,
        });
    }

    /// <summary>
    /// Only reads the order's state, so asking again does not alter it.
    /// </summary>
    private object Commit(Fields fields) => OrderOf(fields["order_id"]) is { } order
        ? Success(new
        {
            step = "complete",
            charge_id = order.ChargeId,
            status = order.State,
            order_id = order.Number,
            channel = order.Channel,
        })
        : Failure(CommonError, "There is no such order");

    // A card is always launched at the payment centre, and its page is committed here under the game's own id.
    private SandboxOrder? OrderOf(string id) => orders.All.FirstOrDefault(order =>
        id == (order.BackEnd == BackEnd.GameServer ? order.Number : order.AppOrderId));

    private static object Success(object data) =>
        new { code = 0, time = DateTimeOffset.UtcNow.ToUnixTimeSeconds(), message = "", data };

    /// <summary>
    /// A refusal is written as an ordinary JSON answer, so the caller must look at the code, which
    /// is 0 only on success.
    /// </summary>
    private static object Failure(int code, string message) => new { code, message, error = message };
}

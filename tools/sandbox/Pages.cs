/*
 * Serves the pages on which a person decides an order, and records that decision. MapOn sets up
 * the routes, and those with an order number go through ForOrder, which looks the order up in the
 * shared OrderBook. Approve and decline call SandboxOrder.Decide and redirect to the return page,
 * whose notice follows from the order's state. Page sets the content of an answer into the
 * embedded HTML frame.
 */
using System.Net;

namespace Hollowcrest.Sandbox;

/// <summary>What a person sees: the approval page, the page that it returns to, and the list of test cards.</summary>
internal sealed class Pages(OrderBook orders)
{
    /// <summary>
    /// SandboxOrder.PagePath is built on this too, so the routes and the links to them change
    /// together.
    /// </summary>
    public const string ApprovalPath = "/pay";
    public const string ReturnPath = "/return";

    /// <summary>Sent with a card launch, for the game to run in the page. It only shows that it has been run.</summary>
    public const string Script = """
        function all() {
            document.getElementById('script').hidden = false;
            fetch(location.pathname + '/script', { method: 'POST' });
        }
        """;

    /// <summary>Tells the game by which address to know that the page is over.</summary>
    public static readonly object Monitor = new { sub_string = new[] { ReturnPath } };

    /// <summary>
    /// Read once, when the type is initialised; that throws unless Page.html is embedded under just
    /// this name.
    /// </summary>
    private static readonly string frame =
        new StreamReader(typeof(Pages).Assembly.GetManifestResourceStream("Page.html")!).ReadToEnd();

    /// <summary>
    /// Takes the host from the caller's own request, so the address has the port that the caller
    /// reached. PagePath brings its leading slash.
    /// </summary>
    public static string UrlOf(SandboxOrder order, HttpRequest request) => $"http://{request.Host}{order.PagePath}";

    public void MapOn(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/", context => Page(CardList()).ExecuteAsync(context));
        // A decided order redirects, so reloading the page does not offer the buttons again.
        routes.MapGet(ApprovalPath + "/{number}", ForOrder(order =>
            order.State == OrderState.Paying ? Page(Approval(order)) : Return(order)));
        routes.MapPost(ApprovalPath + "/{number}/approve", Deciding(OrderState.Paid));
        routes.MapPost(ApprovalPath + "/{number}/decline", Deciding(OrderState.Failed));
        // Script posts to its page's own path plus "/script", so this route has to stay directly
        // below the approval page.
        routes.MapPost(ApprovalPath + "/{number}/script", ForOrder(order =>
        {
            order.HasRunScript = true;
            return Results.NoContent();
        }));
        routes.MapGet(ReturnPath + "/{number}", ForOrder(order => Page(order.State switch
        {
            OrderState.Paid => Notice("paid", "Approved", "Nothing was charged. You can go back to the game."),
            OrderState.Failed => Notice("failed", "Declined", "Nothing was bought. You can go back to the game."),
            _ => Notice("open", "Not decided yet", "This order has been neither approved nor declined."),
        })));
    }

    /// <summary>
    /// Decide keeps an earlier outcome, so the return page may show that one instead. Browsers
    /// follow the redirect with a GET, and a reload there does not post the decision again.
    /// </summary>
    private RequestDelegate Deciding(OrderState outcome) => ForOrder(order =>
    {
        order.Decide(outcome);
        return Return(order);
    });

    private RequestDelegate ForOrder(Func<SandboxOrder, IResult> answer) => context =>
    {
        var result = orders.Find(context.GetRouteValue("number") as string) is { } order
            ? answer(order)
            : Page(Notice("open", "No such order", "The sandbox forgets its orders when it stops."), status: 404);
        return result.ExecuteAsync(context);
    };

    private static IResult Return(SandboxOrder order) => Results.Redirect($"{ReturnPath}/{order.Number}");

    /// <summary>
    /// Content goes in as raw HTML, so callers must encode whatever comes from a request.
    /// </summary>
    private static IResult Page(string content, int status = 200) =>
        Results.Text(frame.Replace("<!-- content -->", content), "text/html; charset=utf-8", statusCode: status);

    /// <summary>
    /// The price is encoded because amount and currency are the game's own text. Script finds the
    /// hidden row by its id, "script", so the two must match.
    /// </summary>
    private static string Approval(SandboxOrder order) => $"""
        <div class="orb open"></div>
        <h1>Pretend to pay?</h1>
        <p class="price">{WebUtility.HtmlEncode(PriceOf(order))}</p>
        <dl>
          <div><dt>Paying with</dt><dd>{(order.Channel == "credit_card" ? "A test card" : "A test wallet")}</dd></div>
          <div><dt>Order</dt><dd>{order.Number}</dd></div>
          <div id="script" hidden><dt>Page script</dt><dd>Has run</dd></div>
        </dl>
        <form method="post">
          <button id="approve" formaction="{order.PagePath}/approve">Approve</button>
          <button id="decline" formaction="{order.PagePath}/decline">Decline</button>
        </form>
        """;

    private static string PriceOf(SandboxOrder order) =>
        order.BackEnd == BackEnd.GameServer ? $"Pack {order.ChargeId}" : $"{order.Amount} {order.Currency}";

    private static string Notice(string look, string title, string text) =>
        $"""<div class="orb {look}"></div><h1>{title}</h1><p>{text}</p>""";

    private static string CardList()
    {
        var rows = TestCards.All.Select(card => $"<div><dt>{card.Outcome}</dt><dd>{InFours(card.Number)}</dd></div>");
        return Notice("open", "Test cards", "Use any name, CVC and date to come. Never type a real card.")
            + $"<dl>{string.Concat(rows)}</dl>";
    }

    /// <summary>
    /// "9999000000000012" becomes "9999 0000 0000 0012".
    /// </summary>
    private static string InFours(string digits) => string.Join(' ', digits.Chunk(4).Select(four => new string(four)));
}

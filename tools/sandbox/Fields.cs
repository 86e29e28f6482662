using Microsoft.Extensions.Primitives;

namespace Hollowcrest.Sandbox;

/// <summary>The parameters of a request, from its form or else from its query.</summary>
internal sealed class Fields(IEnumerable<KeyValuePair<string, StringValues>> received)
{
    public const string Signature = "signature";

    private readonly Dictionary<string, string> values =
        received.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");

    /// <summary>What the signature covers, in the order in which it does.</summary>
    public IEnumerable<KeyValuePair<string, string>> Signed =>
        values.Where(pair => pair.Key != Signature).OrderBy(pair => pair.Key, StringComparer.Ordinal);

    /// <summary>Empty when it was not sent.</summary>
    public string this[string name] => values.GetValueOrDefault(name, "");

    /// <summary>An endpoint that answers a request's parameters in JSON.</summary>
    public static RequestDelegate AnsweredBy(Func<Fields, HttpRequest, object> answer) => async context =>
    {
        var request = context.Request;
        var fields = request.HasFormContentType ? new Fields(await request.ReadFormAsync()) : new Fields(request.Query);
        await context.Response.WriteAsJsonAsync(answer(fields, request));
    };

    public string? FirstMissing(IEnumerable<string> names) => names.FirstOrDefault(name => this[name] == "");
}

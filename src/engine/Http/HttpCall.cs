namespace Hollowcrest.Engine;

/// <summary>One HTTP request. A POST carries its raw body if it has one, and its form otherwise.</summary>
public sealed class HttpCall(HttpMethod method, string url)
{
    public HttpMethod Method => method;

    public string Url => url;

    /// <summary>For the whole exchange, up to the last byte of the reply.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(60);

    public List<(string Name, string Value)> Headers { get; } = [];

    public List<FormField> Form { get; } = [];

    public (string ContentType, byte[] Bytes)? Body { get; init; }
}

/// <summary>A field of a form: a text, or the contents of a file.</summary>
public readonly record struct FormField(string Name, string Text = "", byte[]? File = null);

/*
 * Sends each call from a background task and hands its outcome to MainThread, so the callback runs
 * inside the game's frame. Attempt sets the deadline and turns exceptions into outcomes, Exchange
 * does the request itself, and ContentOf chooses how the body is encoded. The two clients are
 * created on first use and then shared by later calls.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Hollowcrest.Engine;

/// <summary>HTTP over the machine's network, on background threads.</summary>
public sealed class NetworkHttp : IHttp
{
    /// <summary>In bytes, after any inflating. A longer reply is a failure.</summary>
    public const int LongestBody = 16 * 1024 * 1024;

    /// <summary>
    /// In characters. One text of 257 moves the whole form from URL encoding to multipart.
    /// </summary>
    private const int LongestEncodedValue = 256;

    private static readonly TimeSpan connectTimeout = TimeSpan.FromSeconds(20);

    // What is meant for this machine travels in the clear, and so must not leave it by way of a proxy.
    private readonly Lazy<HttpClient> local = new(() => NewClient(usesProxy: false));
    private readonly Lazy<HttpClient> remote = new(() => NewClient(usesProxy: true));

    public void Send(HttpCall call, Action<HttpOutcome> completed) => Task.Run(async () =>
    {
        // Attempt reports failures as outcomes instead of throwing; an exception here would skip
        // the Post, and the caller would never hear back.
        var outcome = await Attempt(call);
        MainThread.Post(() => completed(outcome));
    });

    private async Task<HttpOutcome> Attempt(HttpCall call)
    {
        using var deadline = new CancellationTokenSource();
        try
        {
            // Set inside the try, so that a timeout out of range also ends as an Error outcome.
            deadline.CancelAfter(call.Timeout);
            return await Exchange(call, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            // Two clocks can cancel a call. If the deadline has not fired, the handler's connect
            // timeout did: with the default 60 seconds, a server that does not answer gives
            // ConnectionTimedOut after 20, but with a timeout of 10 it gives TimedOut.
            return new(deadline.IsCancellationRequested ? HttpState.TimedOut : HttpState.ConnectionTimedOut);
        }
        catch (Exception failure)
        {
            return new(HttpState.Error, failure);
        }
    }

    private async Task<HttpOutcome> Exchange(HttpCall call, CancellationToken deadline)
    {
        var url = new Uri(call.Url);
        using var request = new HttpRequestMessage(call.Method, url) { Content = ContentOf(call) };
        // Add throws on a content header such as Content-Type, which belongs to the body.
        foreach (var (name, value) in call.Headers)
            request.Headers.Add(name, value);

        // SendAsync buffers the whole reply before it returns, so both the deadline and
        // LongestBody cover the body too.
        using var response = await (url.IsLoopback ? local : remote).Value.SendAsync(request, deadline);
        using var body = new StreamReader(await response.Content.ReadAsStreamAsync(deadline));
        // Finished means only that a reply came; a 404 ends here as well, and IsSuccess tells them
        // apart.
        return new(HttpState.Finished)
        {
            StatusCode = (int)response.StatusCode,
            StatusMessage = response.ReasonPhrase ?? "",
            Text = await body.ReadToEndAsync(deadline),
        };
    }

    private static HttpContent? ContentOf(HttpCall call)
    {
        if (call.Method == HttpMethod.Get)
            return null;
        // The pattern matches only when Body is not null.
        if (call.Body is var (contentType, bytes))
            return new ByteArrayContent(bytes) { Headers = { ContentType = new(contentType) } };
        // An empty form passes this test too and is sent as an empty URL-encoded body.
        if (call.Form.All(field => field is { File: null, Text.Length: <= LongestEncodedValue }))
            return new FormUrlEncodedContent(call.Form.Select(field => KeyValuePair.Create(field.Name, field.Text)));

        var form = new MultipartFormDataContent();
        foreach (var field in call.Form)
            form.Add(PartOf(field));
        return form;
    }

    private static HttpContent PartOf(FormField field)
    {
        var quotedName = $"\"{field.Name}\"";
        var disposition = new ContentDispositionHeaderValue("form-data") { Name = quotedName };
        if (field.File is null)
            return new StringContent(field.Text) { Headers = { ContentDisposition = disposition } };

        // A file name marks the part as an upload; the field's name serves for it.
        disposition.FileName = quotedName;
        return new ByteArrayContent(field.File)
        {
            Headers = { ContentDisposition = disposition, ContentType = new("application/octet-stream") },
        };
    }

    private static HttpClient NewClient(bool usesProxy)
    {
        var handler = new SocketsHttpHandler
        {
            // A redirect would take the request, card and all, to an address that nobody has checked.
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = connectTimeout,
            UseProxy = usesProxy,
        };
        // The deadline in Attempt is the only overall limit. The client's own timeout would cut
        // long calls short, and they would be reported as ConnectionTimedOut.
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LongestBody };
    }
}

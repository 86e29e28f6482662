/*
 * Sorts the messages of one page's session into calls on the listener. A load of the top frame
 * runs through three of them: the document's response leaves its status, the navigation begins the
 * load, and the stop of loading finishes it with that status. The fields carry this state from one
 * message to the next. Painted frames take a path of their own, and each is acknowledged.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using PuppeteerSharp;
using SkiaSharp;

namespace Hollowcrest.Desktop;

/// <summary>Turns the browser's messages about a page into the news that the game listens for.</summary>
internal sealed class ChromiumReports(ICDPSession session, IWebPageListener listener)
{
    /// <summary>
    /// The status comes before the navigation that it belongs to, so it waits here under its
    /// loader's id until Begin looks it up.
    /// </summary>
    private readonly Dictionary<string, int> statusByLoader = [];
    private string? topFrame;
    private string url = "";
    /// <summary>
    /// Set by Begin and cleared by the first stop, so one navigation cannot finish twice.
    /// </summary>
    private bool isLoading;
    private int status;

    public void Receive(object? sender, MessageEventArgs message)
    {
        var data = message.MessageData;
        switch (message.MessageID)
        {
            case "Network.responseReceived" when Text(data, "type") == "Document":
                statusByLoader[Text(data, "loaderId")!] = data.GetProperty("response").GetProperty("status").GetInt32();
                break;
            // A frame with a parent is embedded in the page, and its navigation is no news to the
            // game.
            case "Page.frameNavigated" when data.GetProperty("frame") is var frame && Text(frame, "parentId") is null:
                Begin(frame);
                break;
            case "Page.navigatedWithinDocument" when Text(data, "frameId") == topFrame:
                listener.Moved(url = Text(data, "url")!);
                break;
            case "Page.frameStoppedLoading" when Text(data, "frameId") == topFrame && isLoading:
                isLoading = false;
                listener.Finished(status, url);
                break;
            case "Page.screencastFrame":
                Paint(data.GetProperty("data").GetBytesFromBase64());
                var frameNumber = data.GetProperty("sessionId").GetInt32();
                // The browser holds back further frames while earlier ones lack this reply, so
                // leaving it out would freeze the picture.
                session.SendAsync("Page.screencastFrameAck", new { sessionId = frameNumber }, waitForCallback: false);
                break;
        }
    }

    private static string? Text(JsonElement data, string name) =>
        data.TryGetProperty(name, out var value) ? value.GetString() : null;

    private void Begin(JsonElement frame)
    {
        topFrame = Text(frame, "id");
        // Stays 0 when no response was stored for this loader.
        status = statusByLoader.GetValueOrDefault(Text(frame, "loaderId")!);
        statusByLoader.Clear();

        // A payment often ends at an address that nobody serves, and that address is what tells its end.
        url = Text(frame, "unreachableUrl") ?? Text(frame, "url") + Text(frame, "urlFragment");
        isLoading = true;
        listener.Started(url);
    }

    private void Paint(byte[] encoded)
    {
        // Fixes the byte order that the cast to ByteColor relies on, since the default differs
        // between platforms.
        var format = SKBitmap.DecodeBounds(encoded).WithColorType(SKColorType.Rgba8888);
        using var frame = SKBitmap.Decode(encoded, format);
        // The pixels are copied because the bitmap is disposed of on return.
        if (frame is not null)
            listener.Painted(frame.Width, frame.Height, [.. MemoryMarshal.Cast<byte, ByteColor>(frame.GetPixelSpan())]);
    }
}

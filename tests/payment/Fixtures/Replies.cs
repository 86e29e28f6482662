using System.IO.Compression;
using System.Text;

namespace Hollowcrest.Tests;

/// <summary>The ways in which a <see cref="ScriptedServer"/> can answer. A body ends with its connection.</summary>
internal static class Replies
{
    public static Action<Stream> HangUp { get; } = _ => { };

    public static Action<Stream> Ok(string body) => Status("200 OK", body);

    public static Action<Stream> Status(string status, string body = "", string header = "Server: Scripted") =>
        connection => connection.Write(
            Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n{header}\r\n\r\n{body}"));

    public static Action<Stream> Gzipped(string body) =>
        Status("200 OK", header: "Content-Encoding: gzip") + (connection =>
        {
            using var gzip = new GZipStream(connection, CompressionLevel.Fastest);
            gzip.Write(Encoding.UTF8.GetBytes(body));
        });

    /// <summary>Begins a reply, and then says nothing until the client gives up.</summary>
    public static Action<Stream> Stall() => Ok("{") + (connection => connection.ReadByte());
}

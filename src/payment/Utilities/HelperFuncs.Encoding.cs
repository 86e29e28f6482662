using System.IO.Compression;
using System.Text;

public static partial class HelperFuncs
{
    public static string StringToBase64String(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64StringToString(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static int[] Base64StringToInt32s(string text) => [.. Convert.FromBase64String(text)];

    /// <summary>The Base64 of a text's zlib stream; empty when there is no text or it fails.</summary>
    public static string ZipCompress(string? text) => Zip(nameof(ZipCompress), text, Deflate);

    /// <summary>The text in the Base64 of a zlib stream; empty when there is none or it fails.</summary>
    public static string ZipDecompress(string? text) => Zip(nameof(ZipDecompress), text, Inflate);

    private static string Zip(string name, string? text, Func<string, string> convert)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? "" : convert(text);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or IOException)
        {
            DebugLog.LogError($"{name} fail {e.Message}");
            return "";
        }
    }

    private static string Deflate(string text)
    {
        var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Compress, leaveOpen: true))
            zlib.Write(Encoding.UTF8.GetBytes(text));

        DebugLog.Log($"ZipCompress compressedData.Length = {compressed.Length}");
        return Convert.ToBase64String(compressed.ToArray());
    }

    private static string Inflate(string text)
    {
        using var zlib = new ZLibStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress);
        var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (zlib.Read(chunk) is > 0 and var count)
        {
            if (inflated.Length + count > NetworkHttp.LongestBody)
                throw new InvalidDataException($"The text inflates to more than {NetworkHttp.LongestBody} bytes.");
            inflated.Write(chunk[..count]);
        }

        return Encoding.UTF8.GetString(inflated.ToArray());
    }
}

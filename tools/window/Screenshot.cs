using System.Buffers.Binary;
using System.Drawing;
using System.IO.Compression;
using System.Text;

namespace Hollowcrest.Window;

/// <summary>What a window showed, three bytes a pixel from its top left.</summary>
public sealed class Screenshot(int width, int height, byte[] rgb)
{
    public int Width => width;

    public int Height => height;

    /// <summary>A few for a blank or broken window, and thousands for art.</summary>
    public int ColourCount => rgb.Chunk(3).Select(pixel => (pixel[0], pixel[1], pixel[2])).Distinct().Count();

    private byte[] Rgb => rgb;

    /// <summary>The share of pixels that plainly differ from those of another picture of the same size.</summary>
    public float DifferenceFrom(Screenshot other) =>
        rgb.Zip(other.Rgb, (ours, theirs) => Math.Abs(ours - theirs)).Chunk(3).Count(gaps => gaps.Max() > 16)
        / (float)(width * height);

    /// <summary>The middle of what has nearly this colour; none when that is less than a hundredth of the picture.</summary>
    public Point? MiddleOf(ByteColor colour)
    {
        var found = Enumerable.Range(0, width * height)
            .Where(i => IsNear(rgb[3 * i], colour.R) && IsNear(rgb[3 * i + 1], colour.G) && IsNear(rgb[3 * i + 2], colour.B))
            .ToList();
        return found.Count < width * height / 100
            ? null
            : new((int)found.Average(i => i % width), (int)found.Average(i => i / width));

        static bool IsNear(byte ours, byte theirs) => Math.Abs(ours - theirs) <= 4;
    }

    public void SavePng(string path)
    {
        using var rows = new MemoryStream();
        using (var packer = new ZLibStream(rows, CompressionLevel.Optimal))
        {
            // The 0 before a row says that it is not filtered.
            foreach (var row in rgb.Chunk(width * 3))
                packer.Write([0, .. row]);
        }

        File.WriteAllBytes(path,
        [
            0x89, .. "PNG\r\n\u001a\n"u8,
            .. Chunk("IHDR", [.. BigEndian(width), .. BigEndian(height), 8, 2, 0, 0, 0]),
            .. Chunk("IDAT", rows.ToArray()),
            .. Chunk("IEND", []),
        ]);
    }

    private static byte[] Chunk(string kind, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(kind), .. data];
        var crc = uint.MaxValue;
        foreach (var next in body)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }

        return [.. BigEndian(data.Length), .. body, .. BigEndian((int)~crc)];
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}

/*
 * Reads only the root element of an SVG to learn its size and border, and wraps both in a sprite.
 * The picture itself stays in the file, which the texture merely names for the host.
 */
using System.Globalization;
using System.Xml;

namespace Hollowcrest.Engine;

/// <summary>A picture that the host rasterises from an SVG file. Its size is its size on screen in UI units.</summary>
public sealed class SvgTexture(string file, Vector2 size) : Texture(size)
{
    /// <summary>The path below the asset folder.</summary>
    public string File { get; } = file;

    internal static Sprite LoadSprite(string name)
    {
        var file = $"art/{name}.svg";
        return Assets.Read(file, stream =>
        {
            using var svg = XmlReader.Create(stream);
            // Skips the XML declaration and comments, so that the attributes read next are the
            // root's.
            svg.MoveToContent();
            // Each must be exactly one positive number: "64" passes, while a missing one, "0" or
            // "64 64" throws here.
            if (Numbers(svg, "width") is not [> 0 and var width] || Numbers(svg, "height") is not [> 0 and var height])
                throw new FormatException("Its root needs a width and a height.");

            return new Sprite(Path.GetFileName(name), new SvgTexture(file, new(width, height)))
            {
                // Without the attribute the array is empty and the sprite has no border.
                Border = Numbers(svg, "data-slice") switch
                {
                    [] => default,
                    [var left, var top, var right, var bottom] => new(left, top, right, bottom),
                    _ => throw new FormatException("Its data-slice needs four numbers: left, top, right and bottom."),
                },
            };
        });
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine; a unit, as in "64px", makes the
    /// parse throw.
    /// </summary>
    private static float[] Numbers(XmlReader element, string attribute) =>
    [
        .. (element.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}

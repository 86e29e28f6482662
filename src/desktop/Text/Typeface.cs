/*
 * Sets lines of text with HarfBuzz and takes the letters' shapes from Skia. Load picks the font
 * file or, if it is missing, a bold system face. Width and Outline both go through Shape, which
 * refills one shared buffer, so calls on one typeface must not overlap. Both libraries work at a
 * size of unitsPerEm, so that advances and shapes share the font's own units until the end.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Hollowcrest.Desktop;

/// <summary>The game's typeface. Measuring and drawing set a line by the same code, so they agree.</summary>
internal sealed class Typeface : IFontMetrics
{
    private const string FontFile = "fonts/Quicksand-Bold.ttf";

    private static readonly string[] systemFamilies = ["Quicksand", "DejaVu Sans", "Liberation Sans", "Arial"];

    // A caret must be able to stand between any two letters.
    private static readonly Feature[] withoutLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly HarfBuzzSharp.Buffer line = new();
    private readonly Font shaper;
    private readonly SKFont glyphs;
    private readonly int unitsPerEm;
    private readonly float capitalHeight;

    private Typeface(SKTypeface face)
    {
        unitsPerEm = face.UnitsPerEm;
        glyphs = new SKFont(face, unitsPerEm) { Hinting = SKFontHinting.None };
        // The bounds of a flat-topped letter give the height by which Outline centres a line.
        glyphs.MeasureText("H", out var capital);
        capitalHeight = capital.Height;

        using var file = face.OpenStream(out var index);
        using var data = SKData.Create(file);
        // The blob gets its own copy of the bytes, because the Skia data is freed when the
        // constructor ends. HarfBuzz counts references, so the shaper keeps the face and blob
        // alive.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var tables = new Face(blob, index);
        shaper = new Font(tables);
        shaper.SetScale(unitsPerEm, unitsPerEm);
    }

    public static Typeface Load(string assetFolder, ILogSink log)
    {
        if (File.Exists(Path.Combine(assetFolder, FontFile)))
        {
            return Assets.Read(assetFolder, FontFile, file => new Typeface(
                SKTypeface.FromData(SKData.Create(file)) ?? throw new FormatException("It is not a font.")));
        }

        // Families are tried lazily and in order, so the search stops at the first face that has
        // glyphs.
        var face = systemFamilies.Concat(SKFontManager.Default.FontFamilies)
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(found => found is { GlyphCount: > 0 })
            ?? throw new AssetException(FontFile, "The file is missing, and the system has no typeface either.");
        log.Write(new(LogLevel.Warning, $"assets/{FontFile} is missing; text is set in {face.FamilyName}."));
        return new Typeface(face);
    }

    /// <summary>
    /// In ems: with 1000 units per em, advances of 600 and 500 give 1.1. Empty text gives 0.
    /// </summary>
    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0;
        foreach (var position in Shape(text))
            width += position.XAdvance;
        return (float)width / unitsPerEm;
    }

    /// <summary>The shapes of a line's letters, with y down from the middle of its capitals.</summary>
    public SKPath Outline(string text, float emSize)
    {
        using var letters = new SKPathBuilder();
        var positions = Shape(text);
        var pen = 0;
        for (var i = 0; i < positions.Length; i++)
        {
            // After shaping, Codepoint holds a glyph's index in the font and no longer a
            // character. A glyph without a shape still moves the pen.
            using var letter = glyphs.GetGlyphPath((ushort)line.GetGlyphInfoSpan()[i].Codepoint);
            // Skia's letters stand on y = 0 and rise into negative y, so a capital 700 high runs
            // from -350 to 350 once moved. HarfBuzz counts y upwards, hence the minus.
            if (letter is not null)
                letters.AddPath(letter, pen + positions[i].XOffset, capitalHeight / 2 - positions[i].YOffset);
            pen += positions[i].XAdvance;
        }

        var path = letters.Detach();
        path.Transform(SKMatrix.CreateScale(emSize / unitsPerEm, emSize / unitsPerEm));
        return path;
    }

    /// <summary>
    /// The span points into the shared buffer and holds good only until the next call.
    /// </summary>
    private ReadOnlySpan<GlyphPosition> Shape(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty)
            return [];

        line.ClearContents();
        line.AddUtf16(text);
        // Sets direction, script and language from the text, as shaping needs a direction.
        line.GuessSegmentProperties();
        shaper.Shape(line, withoutLigatures);
        return line.GetGlyphPositionSpan();
    }
}

/*
 * Wraps text greedily, word by word, and shrinks the font until the lines fit a given room. Fit
 * keeps its result in Lines and FontSize, and returns early while text, size and room equal those
 * of the last call; Measure lays the text out once in a throwaway instance. Both go through Break,
 * which sets FontSize before it measures, since WidthOf scales by it.
 */
namespace Hollowcrest.Engine;

/// <summary>
/// Breaks a text into lines and finds the font size at which they fit, anew only when something changed.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestFontSize = 8;

    private (string Text, float FontSize, Vector2 Room) fitted;

    public List<(string Text, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    private Vector2 Size => new(Lines.Max(line => line.Width), Lines.Count * FontSize * LineHeight);

    public static Vector2 Measure(string text, float fontSize, float wrapWidth)
    {
        var layout = new TextLayout();
        layout.Break(text, fontSize, wrapWidth);
        return layout.Size;
    }

    public void Fit(string text, float fontSize, Vector2 room, bool wraps, bool shrinks)
    {
        if (fitted == (text, fontSize, room))
            return;

        fitted = (text, fontSize, room);
        var wrapWidth = wraps ? room.X : float.MaxValue;
        Break(text, fontSize, wrapWidth);
        // Each pass lays the text out again at 94% of the size, 48 then 45.12, so wrapped lines
        // may regroup. One unit of overflow is tolerated, and the last pass may end slightly below
        // 8.
        while (shrinks && FontSize > SmallestFontSize && Vector2.GreaterThanAny(Size, room + Vector2.One))
            Break(text, FontSize * ShrinkStep, wrapWidth);
    }

    private void Break(string text, float fontSize, float wrapWidth)
    {
        FontSize = fontSize;
        Lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                // A word wider than the room still gets a line to itself, whole.
                if (line is not null && WidthOf(longer) > wrapWidth)
                {
                    Lines.Add((line, WidthOf(line)));
                    longer = word;
                }

                line = longer;
            }

            Lines.Add((line!, WidthOf(line!)));
        }
    }

    private float WidthOf(string line) => Host.Current.Font.Width(line) * FontSize;
}

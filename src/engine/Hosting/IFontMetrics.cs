namespace Hollowcrest.Engine;

/// <summary>Measures the game's one typeface.</summary>
public interface IFontMetrics
{
    /// <summary>How far a line of text advances, in ems: at font size 1.</summary>
    float Width(ReadOnlySpan<char> text);
}

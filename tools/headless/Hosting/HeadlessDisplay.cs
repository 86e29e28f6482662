namespace Hollowcrest.Headless;

/// <summary>A display that shows nothing, with a typeface whose letters are all equally wide.</summary>
public sealed class HeadlessDisplay : IDisplay, IFontMetrics
{
    private const float LetterWidth = 0.58f;

    public Vector2 Size { get; set; } = new(1080, 1920);

    /// <summary>The pixels that a notch or the like takes from each edge.</summary>
    public Insets Notch { get; set; }

    public Rect SafeArea => new Rect(Vector2.Zero, Size).Shrink(Notch);

    public float Dpi { get; set; } = 400;

    public int RefreshRate { get; set; } = 60;

    public bool IsArtReady { get; set; } = true;

    public int TargetFrameRate { get; set; }

    public int SleepTimeout { get; set; }

    public float Width(ReadOnlySpan<char> text) => text.Length * LetterWidth;
}

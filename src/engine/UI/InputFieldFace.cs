namespace Hollowcrest.Engine;

/// <summary>
/// Shows the input field on its object: the text, slid along so that the caret stays in the box, or the placeholder
/// while there is none. A press puts the caret between the nearest letters.
/// </summary>
public sealed class InputFieldFace : Component, IPressTarget
{
    private const float BlinkPeriod = 1;

    [NotCopied] private float slide;
    [NotCopied] private float blinkStart;
    [NotCopied] private (string Text, int Caret, bool HasFocus) shown;

    public required InputField Field { get; init; }

    /// <summary>Left-aligned and unshrunk, filling a parent that clips it.</summary>
    public required Label Line { get; init; }

    /// <summary>A child of the line, anchored to its left edge.</summary>
    public required Graphic Caret { get; init; }

    public required Label Placeholder { get; init; }

    /// <summary>Marks the field while it has the focus.</summary>
    public required Graphic Highlight { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Line.RectNode.ScreenToLocal(pointer.Position)?.X - Line.RectNode.Rect.X is { } x)
            Field.Caret = Enumerable.Range(0, Line.Text.Length + 1).MinBy(count => Math.Abs(WidthOf(count) - x));
    }

    public void OnPointerUp(PointerEvent pointer) { }

    protected internal override void AfterFrame()
    {
        var state = (Field.ShownText, Field.Caret, Field.HasFocus);
        if (state != shown)
        {
            shown = state;
            blinkStart = Clock.RealTime;
            Lay();
        }

        Caret.IsEnabled = Field.HasFocus && (Clock.RealTime - blinkStart) % BlinkPeriod < BlinkPeriod / 2;
    }

    private void Lay()
    {
        Line.Text = shown.Text;
        Placeholder.IsEnabled = shown.Text.Length == 0;
        Highlight.IsEnabled = shown.HasFocus;

        var room = Math.Max(Line.RectNode.Size.X - Caret.RectNode.Size.X, 0);
        var caretX = WidthOf(shown.Caret);
        var overhang = Math.Max(WidthOf(shown.Text.Length) - room, 0);
        slide = shown.HasFocus ? Math.Clamp(Math.Clamp(slide, caretX - room, caretX), 0, overhang) : 0;
        Line.RectNode.AnchoredPosition = new(-slide, 0);
        Caret.RectNode.AnchoredPosition = new(caretX + Caret.RectNode.Size.X / 2, 0);
    }

    private float WidthOf(int characters) => Host.Current.Font.Width(Line.Text.AsSpan(0, characters)) * Line.FontSize;
}

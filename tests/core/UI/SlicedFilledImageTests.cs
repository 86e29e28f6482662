/*
 * Checks the geometry of a partly filled, nine-sliced image and which of its points catch the
 * pointer. The tests share one bar, made by Bar, whose world size and texture size are round
 * numbers, so each expected slice can be worked out by hand. Quads draws a frame and cuts its
 * vertices into rectangles. That works because the bar is the sole thing drawn.
 */
using System.Globalization;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The sliced image that fills only part of its rectangle.</summary>
public sealed class SlicedFilledImageTests
{
    /// <summary>Each slice along the fill is "from-to:from-to", in units of the bar and of its texture.</summary>
    [Theory]
    [InlineData("Right", 1, false, "0-10:0-10 10-90:10-30 90-100:30-40")]
    [InlineData("Right", 0.5f, false, "0-10:0-10 10-50:10-20")]
    [InlineData("Right", 0.5f, true, "0-10:0-10 10-40:10-30 40-50:30-40")]
    [InlineData("Right", 0.15f, true, "0-10:0-10 10-15:30-40")]
    [InlineData("Right", 0.0005f, false, "")]
    [InlineData("Left", 0.05f, false, "95-100:35-40")]
    [InlineData("Up", 0.95f, false, "0-10:0-10 10-90:10-30 90-95:30-35")]
    [InlineData("Down", 0.15f, true, "85-90:0-10 90-100:30-40")]
    public void A_fill_cuts_or_squeezes_the_slices(string direction, float amount, bool keepsBorder, string slices) =>
        FreshGame.RunEngine(game =>
        {
            var bar = Bar();
            bar.fillDirection = Enum.Parse<SlicedFilledImage.FillDirection>(direction);
            (bar.fillAmount, bar.preserveBorder) = (amount, keepsBorder);

            var axis = direction is "Right" or "Left" ? 0 : 1;
            // Corners 0 and 2 of a quad are opposite, so together they give its range. Multiplying
            // by 40 turns texture coordinates into pixels.
            var drawn = Quads(game).Select(quad => string.Create(
                CultureInfo.InvariantCulture,
                $"{quad[0].Position[axis]:0}-{quad[2].Position[axis]:0}:"
                + $"{quad[0].Uv[axis] * 40:0}-{quad[2].Uv[axis] * 40:0}"));
            // Slices that lie side by side across the fill have the same range along it, so
            // Distinct leaves one of each, in drawing order.
            Assert.Equal(slices, string.Join(' ', drawn.Distinct()));
        });

    [Fact]
    public void Only_a_bordered_sprite_has_a_middle_to_leave_out() => FreshGame.RunCore(game =>
    {
        var bar = Bar();
        bar.fillCenter = false;
        // Nine slices less the middle one.
        Assert.Equal(8, Quads(game).Count());

        bar.overrideSprite = new("Plain", new PixelTexture(4, 4));
        bar.DOFillAmount(0.25f, time: 0.1f);
        game.Wait(0.2f);
        // A sprite without a border is a single quad, drawn although fillCenter is still false. A
        // quarter of 100 puts its far corner at 25.
        Assert.Equal(new(25, 100), Assert.Single(Quads(game))[2].Position);

        bar.sprite = bar.overrideSprite = null;
        // With no sprite at all the fill amount, still 0.25, is not applied, and the quad covers
        // the whole bar.
        Assert.Equal(new(100, 100), Assert.Single(Quads(game))[2].Position);
    });

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0.5f, true, false)]
    [InlineData(1.5f, false, false)]
    public void A_threshold_lets_presses_through_clear_parts(float threshold, bool onBorder, bool inMiddle) =>
        FreshGame.RunEngine(_ =>
        {
            var bar = Bar();
            bar.alphaHitTestMinimumThreshold = threshold;
            ((PixelTexture)bar.mainTexture!).DrawBigDot(0, 0, size: 20, Color.White);
            // At 9 the point lies in the border, where a world unit is a pixel. At 15 it lies in
            // the stretched middle, at 10 + 5 × 20 / 80 = 11.25 in the texture. A threshold of 1.5
            // is above the highest alpha, so nothing can be hit.
            Assert.Equal((onBorder, inMiddle), (IsHit(9), IsHit(15)));

            static bool IsHit(float at) => UiPointer.ObjectAt(Camera.Main!.WorldToScreen(new(at))) is not null;
        });

    /// <summary>A square from 0 to 100 in the world, whose texture of 40 has a border of 10.</summary>
    private static SlicedFilledImage Bar()
    {
        var node = SceneObject.Ui("Bar");
        node.RectNode.Pivot = Vector2.Zero;
        node.Add<Canvas>();
        node.Add<InputRaycaster>();
        var sprite = new Sprite("Bar", new PixelTexture(40, 40)) { Border = new(10) };
        return node.Add(new SlicedFilledImage { sprite = sprite, CatchesPointer = true });
    }

    private static IEnumerable<Vertex[]> Quads(HeadlessGame game) => game.Draw().Vertices.ToArray().Chunk(4);
}

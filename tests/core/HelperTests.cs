/*
 * Compares small helpers with results that can be worked out by hand. The tests that draw random
 * numbers or read the clock run inside an engine session, while the purely computing ones call
 * their helper directly. Random helpers are judged by the set of outcomes or by bounds, the others
 * by exact values, several of which pin down how a helper rounds or clamps.
 */
using System.Globalization;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The small shared helpers: sampling, random draws, pairs, curves, texts, clocks and textures.</summary>
public sealed class HelperTests
{
    [Fact]
    public void Poisson_samples_fill_their_rectangle_and_keep_their_distance() => FreshGame.RunEngine(_ =>
    {
        var points = new PoissonDiscSampler(10, 6, radius: 1).Samples().ToList();
        // The count varies with the draw, so the bounds are loose: they catch a sampler that gives
        // up early or crowds the 60 square units.
        Assert.InRange(points.Count, 30, 80);
        Assert.All(points, point =>
        {
            Assert.True(new Rect(0, 0, 10, 6).Contains(point));
            // Each point finds itself at distance 0, so a single match means that it has no
            // neighbour too near. The limit just under 1 allows for float error.
            Assert.Single(points, other => Vector2.Distance(point, other) < 0.9999f);
        });
    });

    [Fact]
    public void Draws_reach_every_outcome_that_they_should_and_no_other() => FreshGame.RunEngine(_ =>
    {
        // DuoInt.Random can return its upper end, whereas ExtendedRandom.Range stops short of it:
        // 1 to 3 gives 3 here but not in the next line.
        Assert.Equal([1, 2, 3], Outcomes(new DuoInt(1, 3).Random));
        Assert.Equal([1, 2], Outcomes(() => ExtendedRandom.Range(new DuoInt(1, 3))));
        Assert.Equal([4, 5], Outcomes(new[] { 4, 5 }.GetRandomItem));
        Assert.Equal([123, 132, 213, 231, 312, 321], Outcomes(() =>
        {
            int[] digits = [1, 2, 3];
            digits.Shuffle();
            // Turns an order into one number, so that 2, 1, 3 becomes 213 and the six possible
            // orders can be compared as integers.
            return digits.Aggregate((number, digit) => number * 10 + digit);
        }));

        // If six outcomes are equally likely, 200 draws miss one with a chance of about 1 in
        // 10^15. Sorting makes the order of the draws irrelevant.
        static IEnumerable<int> Outcomes(Func<int> draw) =>
            Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
    });

    [Fact]
    public void Pairs_clamp_round_to_even_and_print_alike_in_every_culture()
    {
        // The exact values are 1.5 and 2.5, and both go to the even 2.
        Assert.Equal((2, 2), (new DuoInt(0, 3).Lerp(0.5f), new DuoInt(0, 5).Lerp(0.5f)));
        // Division cuts towards zero instead: -1.5 becomes -1, where rounding to even would give
        // -2.
        Assert.Equal(new DuoInt(-1, 2), new DuoInt(-3, 5) / 2f);
        // Lerp holds its factor to 1 and so ends at 4, but Remap runs on past its range: 15 out of
        // 0 to 10 gives 1.5.
        Assert.Equal((4, 1.5f), (new DuoFloat(2, 4).Lerp(1.5f), DuoFloat.Remap(15, new(0, 10), DuoFloat.ZeroOne)));

        // A test has a context of its own, which the culture does not outlive.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal("(0.5, 1.0)", new DuoFloat(0.5f, 1).ToString());
    }

    [Fact]
    public void A_bezier_curve_bends_towards_its_handles_and_stops_at_its_ends()
    {
        Vector3[] p = [Vector3.Zero, new(0, 4, 0), new(2, 4, 0), new(2, 0, 0)];
        // At one half the weights are 1, 3, 3 and 1 eighths: x is (6 + 2) / 8 = 1 and y is (12 +
        // 12) / 8 = 3.
        Assert.Equal(new Vector3(1, 3, 0), Bezier.EvaluateCubic(p[0], p[1], p[2], p[3], 0.5f));
        Assert.Equal(p[3], Bezier.EvaluateCubic(p[0], p[1], p[2], p[3], 1.5f));
        // The value 6 is the mean of the straight distance, 2, and the path over the handles, 4 +
        // 2 + 4 = 10.
        Assert.Equal(6, Bezier.AproximateLength(p));
    }

    [Fact]
    public void Texts_are_taken_apart_and_put_together()
    {
        Assert.Equal("More Moves Now", "MoreMoves Now".AddSpaces());
        Assert.Equal(("a", ""), ("x[a] [b]".FindStringInsideBrackets(), "x".FindStringInsideBrackets()));
        // Half of 255 is 127.5, which is cut to 127 or 7F; 2 and -1 are clamped to FF and 00.
        Assert.Equal("#7FFF00", new Color(0.5f, 2, -1).ToHex());
        Assert.Equal(
            "<b>IntToggle</b>\n\nVariables:\n  enabled: False\n  newValue: 3\n",
            new IntToggle { newValue = 3 }.ObjectToString());
    }

    [Fact]
    public void Timestamps_count_by_the_local_clock() => FreshGame.RunEngine(game =>
    {
        var now = TimeUtils.GetCurrentUnixTimestamp();
        // The expected stamp is UTC seconds plus the local offset, so it must not be mixed with
        // ordinary Unix time.
        Assert.Equal(game.WallClock.Now.ToUnixTimeSeconds() + game.WallClock.GetLocalNow().Offset.TotalSeconds, now);
        Assert.Equal(8 * 86400 + 60, TimeUtils.GetCurrentUnixTimestampWithExtraTime(1, 1, 0, 1) - now);
        Assert.Equal(Clock.LocalNow.Date, TimeUtils.GetDateTimeFromUnixTime(TimeUtils.GetCurrentDayUnixTimestamp()));
    });

    [Fact]
    public void Drawing_over_the_edge_of_a_texture_keeps_what_lies_inside()
    {
        var texture = new PixelTexture(4, 3);
        texture.DrawBigDot(0, 0, size: 4, Color.White);
        texture.DrawLine(new(3, -2), new(3, 2), Color.White);
        // Read in rows of four from the top down, this is "...#", "##.#", "##.#". The dot keeps
        // its two by two pixels at the corner (0, 0), and the line fills column 3 without its part
        // below zero.
        Assert.Equal("...###.###.#", string.Concat(texture.Pixels.Select(pixel => pixel.A > 0 ? '#' : '.')));
    }
}

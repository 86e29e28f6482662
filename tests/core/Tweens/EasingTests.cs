/*
 * Checks easings by their values at chosen points and not by their formulas. One test derives the
 * out and in-out forms of a family from its in form, another samples each type finely for its ends
 * and for jumps. The last covers custom curves, which are found by name or by hash once
 * Ease.Initialise has taken the settings.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The named easings and the easing along a drawn curve.</summary>
public sealed class EasingTests
{
    /// <summary>Each family by its first member, and the value of that one, which eases in, at a quarter.</summary>
    [Theory]
    [InlineData(Ease.Type.QuadIn, 0.0625f)]
    [InlineData(Ease.Type.CubicIn, 0.015625f)]
    [InlineData(Ease.Type.QuartIn, 0.003906f)]
    [InlineData(Ease.Type.QuintIn, 0.000977f)]
    [InlineData(Ease.Type.SineIn, 0.076120f)]
    [InlineData(Ease.Type.CircIn, 0.031754f)]
    [InlineData(Ease.Type.ExpoIn, 0.005524f)]
    [InlineData(Ease.Type.ElasticIn, -0.005104f)]
    [InlineData(Ease.Type.BackIn, -0.161152f)]
    [InlineData(Ease.Type.BounceIn, 0.041136f)]
    public void A_family_eases_in_mirrors_that_to_ease_out_and_joins_the_two(Ease.Type easeIn, float quarter)
    {
        const float Tolerance = 0.00001f;
        // Relies on the order in, out, in-out within each family of the enum; a type inserted
        // between them would shift the pairs.
        var (easeOut, both) = (easeIn + 1, easeIn + 2);
        Assert.Equal(quarter, Ease.Interpolate(0.25f, easeIn), Tolerance);
        // For QuadIn the quarter is 0.25² = 0.0625, so ease-out gives 0.9375 at 0.75, and the
        // joined form gives 0.03125 at 0.125 and 0.96875 at 0.875.
        Assert.Equal(1 - quarter, Ease.Interpolate(0.75f, easeOut), Tolerance);
        Assert.Equal(quarter / 2, Ease.Interpolate(0.125f, both), Tolerance);
        Assert.Equal(1 - quarter / 2, Ease.Interpolate(0.875f, both), Tolerance);
    }

    [Fact]
    public void Every_easing_runs_from_nought_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease.Type>(), type =>
    {
        var values = Enumerable.Range(0, 2001).Select(step => Ease.Interpolate(step / 2000f, type)).ToList();
        Assert.Equal(0, values[0], 0.0001f);
        Assert.Equal(1, values[^1], 0.0001f);
        // Neighbouring samples lie 1/2000 apart, so 0.04 allows a slope of up to 80 but no break
        // in the curve.
        Assert.InRange(values.Zip(values.Skip(1), (from, to) => Math.Abs(to - from)).Max(), 0, 0.04f);
    });

    [Fact]
    public void A_custom_easing_walks_its_whole_curve_and_an_unknown_one_is_linear() => FreshGame.RunCore(game =>
    {
        // Above 1 before the end: a custom curve may overshoot its target.
        Assert.InRange(Ease.GetCustomEasingFunction("BackOutLight").Interpolate(0.6f), 1.01f, 1.2f);

        Ease.Initialise(new EasingSettings
        {
            customEasingFunctions =
            [
                new() { name = "Slow", easingCurve = new((0, 0), (2, 3)) },
                new() { name = "Slow", easingCurve = new((0, 9)) },
            ],
        });
        // Progress is stretched over the length of the curve: 0.5 of 2 is time 1, where the line
        // from 0 to 3 stands at 1.5. The second "Slow" is passed over without a message.
        Assert.Equal(1.5f, Ease.GetCustomEasingFunction(NameHash.Of("Slow")).Interpolate(0.5f), 0.0001f);
        Assert.Empty(game.Log.Lines);

        Assert.Equal(0.3f, Ease.GetCustomEasingFunction("Missing").Interpolate(0.3f));
        Assert.Contains("Missing", Assert.Single(game.Log.Entries, entry => entry.Level == LogLevel.Error).Message);
    });
}

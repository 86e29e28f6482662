/*
 * Pairs each built-in easing with the object that computes it. GetFunction uses the number of the
 * enum member as an index into the array, so both lists have to keep the same order and length.
 */
namespace Orvane;

public static partial class Ease
{
    /// <summary>The built-in easings. <see cref="QuadOutIn"/> eases in and then out, as its siblings do.</summary>
    public enum Type
    {
        /// <summary>
        /// Numbers run from 0 here to 30 at BounceInOut, with three for each family after Linear:
        /// CubicIn is 4 and ElasticIn is 22. A member inserted in the middle shifts all later ones,
        /// so any number stored elsewhere would then mean another easing.
        /// </summary>
        Linear,
        QuadIn,
        QuadOut,
        QuadOutIn,
        CubicIn,
        CubicOut,
        CubicInOut,
        QuartIn,
        QuartOut,
        QuartInOut,
        QuintIn,
        QuintOut,
        QuintInOut,
        SineIn,
        SineOut,
        SineInOut,
        CircIn,
        CircOut,
        CircInOut,
        ExpoIn,
        ExpoOut,
        ExpoInOut,
        ElasticIn,
        ElasticOut,
        ElastinInOut,
        BackIn,
        BackOut,
        BackInOut,
        BounceIn,
        BounceOut,
        BounceInOut,
    }

    /// <summary>
    /// One shared instance of each is enough, because the classes hold no state. Some of them look
    /// up others through this array, but only when Interpolate runs, so the order of construction
    /// doesn't matter to them.
    /// </summary>
    private static readonly IEasingFunction[] easingFunctions =
    [
        new LinearEasingFunction(),
        new QuadInEasingFunction(), new QuadOutEasingFunction(), new QuadOutInEasingFunction(),
        new CubicInEasingFunction(), new CubicOutEasingFunction(), new CubicInOutEasingFunction(),
        new QuartInEasingFunction(), new QuartOutEasingFunction(), new QuartInOutEasingFunction(),
        new QuintInEasingFunction(), new QuintOutEasingFunction(), new QuintInOutEasingFunction(),
        new SineInEasingFunction(), new SineOutEasingFunction(), new SineInOutEasingFunction(),
        new CircInEasingFunction(), new CircOutEasingFunction(), new CircInOutEasingFunction(),
        new ExpoInEasingFunction(), new ExpoOutEasingFunction(), new ExpoInOutEasingFunction(),
        new ElasticInEasingFunction(), new ElasticOutEasingFunction(), new ElastinInOutEasingFunction(),
        new BackInEasingFunction(), new BackOutEasingFunction(), new BackInOutEasingFunction(),
        new BounceInEasingFunction(), new BounceOutEasingFunction(), new BounceInOutEasingFunction(),
    ];
}

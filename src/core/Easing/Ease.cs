/*
 * Finds easings by type, name or hash and holds the arithmetic that several of them share.
 * Built-in ones come straight from the array in the other half of the class. Custom ones are found
 * through a dictionary from name hash to index, which Initialise has to fill before they are asked
 * for.
 */
namespace Orvane;

/// <summary>Maps a tween's even progress to the fraction of its change that shows. Nothing is clamped.</summary>
public static partial class Ease
{
    public const float PI = MathF.PI;
    public const float HALF_PI = PI / 2;

    private static CustomEasingFunction[] customEasingFunctions = [];
    private static Dictionary<int, int> customEasingFunctionsLink = [];

    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    /// <summary>
    /// Replaces all custom easings of an earlier call; null settings leave none.
    /// </summary>
    public static void Initialise(EasingSettings? settings)
    {
        customEasingFunctionsLink = [];
        customEasingFunctions = settings?.CustomEasingFunctions ?? [];
        foreach (var (index, function) in customEasingFunctions.Index())
        {
            // Stores the length of the curve, which the function's Interpolate multiplies by, so
            // it has to happen before first use.
            function.Initialise();
            // If two names give the same hash, the first stays and the later one can't be looked
            // up.
            customEasingFunctionsLink.TryAdd(NameHash.Of(function.Name), index);
        }
    }

    public static IEasingFunction GetFunction(Type type) => easingFunctions[(int)type];

    public static float Interpolate(float p, Type type) => GetFunction(type).Interpolate(p);

    public static IEasingFunction GetCustomEasingFunction(string name) =>
        FindCustom(NameHash.Of(name)) ?? Unknown($"\"{name}\"");

    public static IEasingFunction GetCustomEasingFunction(int hash) =>
        FindCustom(hash) ?? Unknown($"with hash {hash}");

    /// <summary>
    /// The bounce out, turned round in both time and value: at 0 it gives 1 - BounceEaseOut(1),
    /// which is 0.
    /// </summary>
    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// Four parabolas that meet at the value 1, at 4/11, 8/11 and 0.9, so the curve has no jumps.
    /// The first climbs from 0, and each later one dips below 1 and returns: the second is down to
    /// 0.7 at 6/11.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4f / 11 => 121 * p * p / 16,
        < 8f / 11 => 363f / 40 * p * p - 99f / 10 * p + 17f / 5,
        < 0.9f => 4356f / 361 * p * p - 35442f / 1805 * p + 16061f / 1805,
        _ => 54f / 5 * p * p - 513f / 25 * p + 268f / 25,
    };

    /// <summary>
    /// At 0.25 the first half asks BounceIn for 0.5, gets about 0.28 and halves it to about 0.14.
    /// </summary>
    public static float BounceEaseInOut(float p) => InThenOut(p, Type.BounceIn, Type.BounceOut);

    /// <summary>Squeezes one easing into the first half of the way and another into the second.</summary>
    internal static float InThenOut(float p, Type first, Type second) =>
        p < 0.5f ? 0.5f * Interpolate(2 * p, first) : 0.5f * Interpolate(2 * p - 1, second) + 0.5f;

    private static CustomEasingFunction? FindCustom(int hash) =>
        customEasingFunctionsLink.TryGetValue(hash, out var index) ? customEasingFunctions[index] : null;

    /// <summary>
    /// Falls back to an even easing, so the caller always gets a usable function and never null.
    /// </summary>
    private static IEasingFunction Unknown(string description)
    {
        Log.Error($"[Ease]: Custom easing {description} isn't registered. Linear is used instead.");
        return GetFunction(Type.Linear);
    }
}

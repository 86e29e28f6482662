/*
 * Index checks, random picks and in-place shuffling for collections, with the randomness taken
 * from Rng.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>Small conveniences on collections, vectors, scene objects and texts.</summary>
public static partial class CoreExtensions
{
    public static bool IsInRange<T>(this IReadOnlyCollection<T> items, int index) => index >= 0 && index < items.Count;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is null or { Count: 0 };

    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static void Shuffle<T>(this IList<T> items)
    {
        for (var n = items.Count; n > 1; n--)
        {
            // Draws from the places not yet settled, n - 1 included, so an item may stay put;
            // without that some orders could never come up.
            var k = Rng.Range(0, n);
            (items[n - 1], items[k]) = (items[k], items[n - 1]);
        }
    }
}

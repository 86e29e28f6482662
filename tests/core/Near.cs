/*
 * Fails an assertion when two vectors lie further apart in a straight line than the tolerance,
 * comparing two-dimensional ones as three-dimensional.
 */
namespace Hollowcrest.Tests;

/// <summary>Compares vectors as far as floats allow.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Equal(expected.AsVector3(), actual.AsVector3(), tolerance);
}

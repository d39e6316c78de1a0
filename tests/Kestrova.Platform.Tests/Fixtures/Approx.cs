/*
 * Compares floats and vectors within 1e-4; vectors are measured by the distance between them, and
 * a Vector3 loses its Z first.
 */
using System.Numerics;

namespace Kestrova.Platform.Tests.Fixtures;

internal static class Approx
{
    public const float Tolerance = 1e-4f;

    public static void Equal(Vector2 expected, Vector2 actual)
    {
        if (Vector2.Distance(expected, actual) > Tolerance)
            Assert.Fail($"Expected {expected}, got {actual}");
    }

    public static void Equal(Vector2 expected, Vector3 actual) => Equal(expected, new Vector2(actual.X, actual.Y));

    public static void Equal(float expected, float actual) => Assert.Equal(expected, actual, Tolerance);
}

/*
 * Compares vectors by the distance between them, the limit itself still passing, and flattens 2D
 * ones to z 0.
 */
namespace Pennypaws.Engine.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Equal(expected.WithZ(0), actual.WithZ(0), within);
}

/*
 * Compares positions to within 0.001, so rounding fails no test.
 */
namespace Brimlet.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but it was {actual}.");
}

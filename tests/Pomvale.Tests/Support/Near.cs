/*
 * Asserts closeness, relative for numbers and by distance for vectors.
 */
namespace Pomvale.Tests;

static class Near
{
    /// <summary>
    /// An expected zero leaves no tolerance, so only zero itself passes.
    /// </summary>
    public static void Equal(double expected, double actual, double share = 0.001) =>
        Assert.Equal(expected, actual, tolerance: Math.Abs(expected * share));

    public static void Equal(Vector3 expected, Vector3 actual, float distance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= distance, $"Expected {expected}, but it is {actual}.");
}

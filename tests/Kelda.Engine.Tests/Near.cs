/*
 * Fails the calling test when two points lie further apart than the tolerance, or two rotations by
 * more than the given degrees; a difference exactly at the limit passes.
 */
namespace Kelda.Engine.Tests;

/// <summary>Assertions on vectors and rotations that allow for rounding.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(Quaternion.Angle(expected, actual) <= degrees,
            $"Expected {expected.EulerAngles}, but it was {actual.EulerAngles}.");
}

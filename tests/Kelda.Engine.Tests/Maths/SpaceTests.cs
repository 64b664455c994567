/*
 * Checks the rotation and parenting rules of a left-handed space in which +Z is forward and a
 * positive turn about Y takes forward to right.
 */
namespace Kelda.Engine.Tests.Maths;

public class SpaceTests
{
    [Fact]
    public void EulerAnglesApplyZThenXThenYInALeftHandedSpace()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.Euler(90, 0, 0) * Vector3.Back);
        // Z takes right to up, X takes up to forward and Y takes forward to right; any other order
        // ends elsewhere.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        Near.Equal(Vector3.Back, Quaternion.Euler(90, 90, 0) * Vector3.Right);
    }

    [Theory]
    [InlineData(20, 130, 300)]
    [InlineData(90, 40, 25)]
    [InlineData(-90, 90, 0)]
    public void EulerAnglesReadBackAsTheSameRotationEvenAtGimbalLock(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        // At x = ±90 the Y and Z turns share an axis, so different angles can mean one rotation;
        // hence rotations are compared, not angles.
        Near.Equal(rotation, Quaternion.Euler(rotation.EulerAngles));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(2, 1, -3)]
    public void LookRotationAimsForwardEvenAlongTheUpHint(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Near.Equal(direction.Normalized, Quaternion.LookRotation(direction) * Vector3.Forward);
    }

    [Fact]
    public void AChildKeepsItsWorldPlacementWhenAdoptedAndThenFollowsItsParent()
    {
        var parent = new SceneObject().At(1, 2, 3).Turned(0, 90, 0).Scaled(2).Transform;
        var child = new SceneObject().At(3, 2, 3).Transform;

        child.SetParent(parent);
        // The child is 2 to the parent's right; undoing the quarter turn makes that forward, and
        // the scale of 2 halves it to 1. With the turn cleared, the same offset puts z at 3 + 2 =
        // 5.
        Near.Equal(new Vector3(0, 0, 1), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.Forward, child.Forward);

        parent.LocalEulerAngles = Vector3.Zero;
        Near.Equal(new Vector3(1, 2, 5), child.Position);
    }
}

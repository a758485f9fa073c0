/*
 * Checks how a scene object's Euler angles become directions and how the poses of parent and child
 * combine. Results are compared through AssertNear, which allows a thousandth of a unit, because
 * float rotations seldom land on exact values.
 */
using CsCheck;

namespace PaleTide.Engine.Tests.Scenes;

public sealed class PoseTests
{
    /// <summary>
    /// The last row has a roll of 30 that changes nothing, since roll turns about the forward axis
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 30, 0.7071, -0.7071, 0)]
    public void PositiveXLooksDownAndPositiveYTurnsRight(float x, float y, float z, float fx, float fy, float fz) =>
        AssertNear(new(fx, fy, fz), new SceneObject("") { EulerAngles = new(x, y, z) }.Forward);

    [Fact]
    public void EulerAnglesReadBackInRangeAsTheSameRotation() =>
        Gen.Select(Gen.Int[-720, 720], Gen.Int[-720, 720], Gen.Int[-720, 720])
            .Sample(
                (x, y, z) =>
                {
                    var read = Rotations.Euler(x, y, z).ToEuler();
                    Assert.All([read.X, read.Y, read.Z], angle => Assert.True(angle is >= 0 and < 360));
                    // Compared as rotations, not angle by angle, because different triples can
                    // mean the same turn: (100, 0, 0) equals (80, 180, 180).
                    Assert.True(Rotations.Angle(Rotations.Euler(x, y, z), Rotations.Euler(read)) < 0.2f);
                },
                iter: 5000
            );

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenLetGo()
    {
        var parent = new SceneObject("Parent") { LocalScale = new(2) };
        var tip = parent.AddChild("Arm", new(0, 0, 1)).AddChild("Tip", new(1, 0, 0));
        // (0, 0, 1) + (1, 0, 0), doubled by the parent's scale.
        AssertNear(new(2, 0, 2), tip.Position);

        parent.Place(new(0, 5, 0), Rotations.Yaw(90));
        // A yaw of 90 takes (2, 0, 2) to (2, 0, -2), then the parent's height adds 5.
        AssertNear(new(2, 5, -2), tip.Position);

        tip.SetParent(null);
        // Would drag the tip along if it were still attached.
        parent.Position = default;
        AssertNear(new(2, 5, -2), tip.Position);
        AssertNear(Vectors.Right, tip.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 1e-3f, $"Expected {expected} but found {actual}.");
}

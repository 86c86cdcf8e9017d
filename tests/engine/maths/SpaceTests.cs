/*
 * Checks how nodes turn and carry their children: angles in degrees must give the expected forward
 * direction and read back the same, and places must hold down a tree and across a change of
 * parent.
 */
namespace Skolvar.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// With yaw 180 a node faces -Z, and pitch 30 tips it down: y is -sin 30 = -0.5 and z is -cos
    /// 30 = -0.866.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, 270, 30, -1, 0, 0)]
    [InlineData(30, 180, 350, 0, -0.5f, -0.866f)]
    [InlineData(90, 40, 0, 0, -1, 0)]
    public void YawIsClockwiseAndAnglesReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var node = new Node("car") { Angles = new(pitch, yaw, roll) };

        AssertNear(new(x, y, z), node.Forward);
        AssertNear(new(pitch, yaw, roll), node.Angles, 0.05f);
        AssertNear(node.Right, Quaternion.LookAlong(node.Forward, node.Up) * Vector3.Right);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenMoved()
    {
        var car = new Node("car") { LocalScale = new(2) };
        var lamp = car.AddChild("body").AddChild("lamp", Vector3.Forward);
        AssertNear(new(0, 0, 2), lamp.Position);

        // The lamp lies 1 ahead, doubled by the car's scale; yaw 90 turns that 2 towards +X, so it
        // stands at 10 + 2 = 12.
        car.Place(new(10, 0, 0), Quaternion.FromYaw(90));
        AssertNear(new(12, 0, 0), lamp.Position);

        // The new parent mirrors x and flattens z to nothing, so the lamp's place can't be kept by
        // plainly dividing by the scale.
        lamp.SetParent(new Node("flat") { LocalPosition = Vector3.Up, LocalScale = new(-1, 1, 0) });
        AssertNear(new(12, 0, 0), lamp.Position);
        AssertNear(Vector3.Right, lamp.Forward);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, but got {actual}.");
}

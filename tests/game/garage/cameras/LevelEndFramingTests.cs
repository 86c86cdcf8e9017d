/*
 * Checks that the level-end camera, when it has no car, takes its place within two frames from a
 * built-in size and the angle of its own Viewpoint.
 */
namespace Skolvar.Tests;

public sealed class LevelEndFramingTests : EngineTest
{
    [Fact]
    public void WithoutACarTheLevelEndFramesTheBuiltInOneWithItsOwnAngleOfView()
    {
        var pivot = new Node("Pivot").Spawn();
        var view = pivot.AddChild("View");
        view.Add(new Viewpoint { FieldOfView = 50 });
        var framing = view.Add(new AutoAdjustCameraGameOverNew { margin = 1 });
        Sim.Frames(2);
        // The two values belong together: 2.6667 / 2 / tan 25° = 2.8593, where 25 is half the
        // field of view.
        Assert.Equal(2.6667f, framing.height, 3);
        Assert.Equal(2.8593f, framing.distance, 3);
        Assert.Equal(new Vector3(0, 0, -2.8593f), view.LocalPosition, new Tolerance(1e-3f));
    }

    sealed class Tolerance(float within) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;

        /// <summary>
        /// Vectors that count as equal by distance must share a hash, so all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}

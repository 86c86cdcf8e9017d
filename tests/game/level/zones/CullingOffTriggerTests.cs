/*
 * Checks that occlusion culling is off while the player's car is in the volume, comes back when it
 * leaves, and ignores other traffic.
 */
namespace Skolvar.Tests;

public sealed class CullingOffTriggerTests
{
    [Fact]
    public void TheMainCameraDrawsEverythingWhileTheCarIsInTheVolume() =>
        Isolated.Run(sim =>
        {
            var eye = new Node("Eye");
            var camera = eye.Add(new Camera());
            eye.Spawn();
            var probe = new ZoneProbe(sim, new CullingOffTrigger());
            Assert.True(camera.OcclusionCulling);

            probe.Enter();
            Assert.False(camera.OcclusionCulling);
            // Switched on by hand, culling is off again within two frames, so the volume must keep
            // setting it while the car stays inside.
            camera.OcclusionCulling = true;
            sim.Frames(2);
            Assert.False(camera.OcclusionCulling);

            probe.Visit(0.3f);
            Assert.True(camera.OcclusionCulling);

            // Traffic that passes through leaves the camera as it is.
            var bus = new Node("Bus") { Position = new(0, 0.8f, 0) };
            bus.Add(new Body { IsKinematic = true });
            bus.Add(new BoxCollider(new(2.5f, 3, 10)));
            bus.Spawn();
            sim.Frames(3);
            Assert.True(camera.OcclusionCulling);
        });
}

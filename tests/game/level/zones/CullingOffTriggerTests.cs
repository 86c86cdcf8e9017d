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
            camera.OcclusionCulling = true;
            sim.Frames(2);
            Assert.False(camera.OcclusionCulling);

            probe.Visit(0.3f);
            Assert.True(camera.OcclusionCulling);
        });
}

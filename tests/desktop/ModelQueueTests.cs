/*
 * Checks that gathering models for drawing, with occlusion culling on, stops allocating memory
 * once its buffers have grown. One queue serves two cameras of different shapes in turn, so state
 * kept for one must not be rebuilt for the other.
 */
using Skolvar.Desktop;
using Skolvar.Engine.Modelling;

namespace Skolvar.Tests;

public sealed class ModelQueueTests
{
    // A row of walls with a box behind each, seen by the screen's camera and by a square one that draws into a
    // picture, in turn, as a frame with a mirror does.
    [Fact]
    public void GatheringWithOcclusionAllocatesNothingOnceWarm() =>
        Isolated.Run(sim =>
        {
            var wide = new Node("Wide") { Position = new(0, 2, 0) }
                .Spawn()
                .Add(new Camera());
            var square = new Node("Square") { Position = new(0, 2, 0) }
                .Spawn()
                .Add(new Camera { Target = new(256, 256) });
            var (wall, box) = (
                new MeshBuilder().Box(Vector3.Zero, new(10, 6, 1)).ToMesh(),
                new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh()
            );
            for (var i = 0; i < 20; i++)
            {
                // The walls stand 12 m apart and are 10 m wide, from x = -120 to 108, which leaves
                // gaps of 2 m between them.
                new Node("Wall") { Position = new(i * 12 - 120, 3, 20) }
                    .Spawn()
                    .Add(new Model(wall, new()) { Solids = [new(Vector3.Zero, new(10, 6, 1), Quaternion.Identity)] });
                new Node("Behind") { Position = new(i * 12 - 120, 1, 40) }
                    .Spawn()
                    .Add(new Model(box, new()));
            }
            sim.Frames(2);
            var queue = new ModelQueue();
            int Gather(Camera camera, bool culls)
            {
                camera.OcclusionCulling = culls;
                queue.Gather(camera, Lens.Of(camera), null, 1);
                return queue.Solid.Length;
            }
            // These calls also warm the queue up for both cameras, so they must come before the
            // count is taken.
            var (all, shown) = (Gather(wide, false), Gather(wide, true));
            Gather(square, true);

            // Counts this thread only, so work on other threads does not disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
            {
                Gather(wide, true);
                Gather(square, true);
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Without this, a queue that culled nothing would pass too.
            Assert.True(shown < all, $"{shown} of {all} shown.");
        });
}

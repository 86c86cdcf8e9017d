using Skolvar.Engine.Modelling;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class RegionTests : EngineTest
{
    // A block of scenery far out to the east, and the camera some way off, looking one way or another.
    [Theory]
    [InlineData(0, 90, true)]
    [InlineData(720, 90, false)]
    [InlineData(720, -90, true)]
    [InlineData(975, -90, false)]
    public void ARegionStaysSqueezedUntilTheCameraCouldSoonSeeIt(float cameraX, float yaw, bool staysSqueezed)
    {
        var kind = new SceneryKind("Blocks", new());
        var block = new MeshBuilder().Use(Colour.White).Box(new Vector3(1000, 5, 0), new Vector3(10)).ToMesh();
        var nothing = new MeshBuilder().ToMesh();
        var region = new Region(kind, [(block, nothing, nothing, [])]);
        var town = Stage.ActiveScene.Add("Town");
        region.AddTo(town, isDark: false);
        Stage.ActiveScene.Add("Eye", new(cameraX, 2, 0)).LocalRotation = Quaternion.FromYaw(yaw);
        Stage.Find("Eye")!.Add(new Camera());
        var mesh = town.Find("Blocks")!.Require<Model>().Mesh;

        // The opening runs on another thread, which a busy machine may be slow to give time to: a region to be opened
        // is given ten seconds for it, and one to stay squeezed as long as the camera would take to pass it by.
        var deadline = DateTime.UtcNow.AddSeconds(staysSqueezed ? 0.5 : 10);
        do
        {
            Sim.Frames();
            Thread.Sleep(5);
        } while (mesh.IsSqueezed && DateTime.UtcNow < deadline);

        Assert.Equal(staysSqueezed, mesh.IsSqueezed);

        // Squeezed or not, it is there to be drawn.
        Assert.Equal(block.Vertices.Length, mesh.Packed!.Vertices.Length);
    }
}

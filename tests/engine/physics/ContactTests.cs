/*
 * Runs small physics scenes and checks what bodies, triggers, hinges and rays make of them. Place
 * spawns a node with one collider, Crate a body whose collider sits two nodes below it; Sim then
 * advances the world, and a Feeler's diary or the positions are read. A frame is 1/30 s and
 * physics runs 50 steps a second, so the numbers of frames and steps differ.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Tests;

public sealed class ContactTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyAtRestStaysInItsTriggerAndOnItsFloor(bool floorIsMesh)
    {
        // So far out floats are coarser, which makes it harder to hold a resting body still.
        var far = new Vector3(600, 0, -600);
        Collider floor = floorIsMesh
            ? new MeshCollider(new MeshBuilder().Box(default, new(20, 1, 20)).ToMesh())
            : new BoxCollider(new(20, 1, 20));
        // The floor is 1 thick, so lowering it by half puts its top at the height of far.
        Place("floor", far - new Vector3(0, 0.5f, 0), floor);
        var zone = Place("zone", far, new BoxCollider(new(4)) { IsTrigger = true }).Add<Feeler>();
        var crate = Crate(far + Vector3.Up);
        // Disabled, yet expected to hear of its contacts all the same.
        var feeler = crate.Node.Add(new Feeler { Enabled = false });

        Sim.Seconds(20);

        Assert.InRange(crate.Position.Y, 0.48f, 0.51f);
        Assert.True(Vector3.Distance(crate.Position.Flat, far) < 0.02f);
        // The zone overlaps the floor as well, but just the crate is noted.
        Assert.Equal(["trigger enter hull"], zone.Diary);
        // 20 s are 1000 steps; the first of them enters and the other 999 stay.
        Assert.Equal(999, zone.Stays);
        Assert.Equal(["trigger enter zone", "collision enter floor"], feeler.Diary);
        // The crate falls 0.5 before it lands: the root of 2 * 9.81 * 0.5 is 3.13.
        Assert.InRange(feeler.Hit.RelativeVelocity.Y, 2.9f, 3.5f);
        Assert.InRange(feeler.Hit.Normal.Y, 0.99f, 1.01f);

        crate.Node.Position += new Vector3(0, 10, 0);
        Sim.Frames();
        // The two enters are skipped and the rest sorted, so the order of the two exits doesn't
        // matter.
        Assert.Equal(["collision exit floor", "trigger exit zone"], feeler.Diary[2..].Order());
    }

    // A trigger whose shape is moved within its node finds what lies at its new place, though the node stays still.
    [Fact]
    public void ATriggerWhoseCentreMovesFeelsWhatIsThere()
    {
        var crate = Crate(new(8, 0, 0));
        // Kinematic, so gravity doesn't pull it away from where the trigger will look.
        crate.IsKinematic = true;
        var box = Place("zone", default, new BoxCollider(new(2)) { IsTrigger = true });
        var zone = box.Add<Feeler>();
        Sim.Frames(3);
        Assert.Empty(zone.Diary);

        box.Require<BoxCollider>().Centre = new(8, 0, 0);
        Sim.Frames(3);
        Assert.Equal(["trigger enter hull"], zone.Diary);
    }

    [Fact]
    public void AMovingTriggerMeetsAKinematicBodyUnlessTheirLayersIgnoreEachOther()
    {
        Crate(new(5, 0, 0)).IsKinematic = true;
        var ghost = Crate(new(7, 0, 0));
        ghost.IsKinematic = true;
        // The collider is two nodes down, so the layer must be set on the whole tree.
        ghost.Node.SetLayerOfTree(new(3));
        Physics.Ignore(new(3), Layer.Default);
        var zone = Place("zone", default, new CapsuleCollider(0.5f) { IsTrigger = true }).Add<Feeler>();

        // 50 frames of 0.2 carry the zone 10 along x, in and out of the crates at 5 and 7.
        for (var frame = 0; frame < 50; frame++)
        {
            zone.Node.Position += new Vector3(0.2f, 0, 0);
            Sim.Frames();
        }

        Assert.Equal(["trigger enter hull", "trigger exit hull"], zone.Diary);
    }

    [Fact]
    public void ABarrierThatIsSwitchedOffHoldsNothingBack()
    {
        var barrier = Place("barrier", Vector3.Down, new BoxCollider(new(5, 1, 5)));
        var crate = Crate(default);
        Sim.Seconds(1);
        Assert.InRange(crate.Position.Y, -0.02f, 0.01f);

        barrier.Active = false;
        // Free fall covers 1.23 in half a second and needs 0.45 s for 1, so the crate must start
        // to fall almost at once.
        Sim.Seconds(0.5f);

        Assert.True(crate.Position.Y < -1);
    }

    [Fact]
    public void FramesShowEvenMotionAlthoughTheirStepsAreUneven()
    {
        var crate = Crate(default);
        (crate.Locks, crate.Velocity) = (Locks.PositionY, new(3, 0, 0));
        Sim.Frames(2);

        // At 50 steps and 30 frames a second a frame holds one or two steps, 0.06 or 0.12 of
        // travel; what the node shows must be evened out to 3 / 30 = 0.1.
        for (var frame = 0; frame < 6; frame++)
        {
            var before = crate.Node.Position;
            Sim.Frames();
            Assert.True(Vector3.Distance(crate.Node.Position - before, new(0.1f, 0, 0)) < 1e-3f);
        }
    }

    [Fact]
    public void AHingeTowsItsBodyUntilTheOtherIsGone()
    {
        var (trailer, tractor) = (Crate(default), Crate(new(0, 0, 2)));
        (trailer.HasGravity, tractor.IsKinematic) = (false, true);
        // The anchor, in the trailer's own space, falls on the tractor's centre, so the two stay
        // about 2 apart however the trailer swings.
        trailer.Node.Add(new Hinge { Anchor = new(0, 0, 2), ConnectedBody = tractor });

        for (var frame = 0; frame < 90; frame++)
        {
            Sim.Frames();
            tractor.Node.Position += new Vector3(0.1f, 0, 0);
        }
        Assert.InRange(Vector3.Distance(trailer.Position, tractor.Position), 1.8f, 2.2f);

        tractor.Node.Destroy();
        // With the joint gone the trailer coasts on, away from where the tractor stopped.
        Sim.Seconds(3);
        Assert.True(Vector3.Distance(trailer.Position, tractor.Position) > 3);
    }

    [Fact]
    public void ARayFindsTheNearestSolidOfItsLayers()
    {
        Place("zone", new(0, 0, 2), new BoxCollider(Vector3.One) { IsTrigger = true });
        Place("post", new(0, 0, 5), new CapsuleCollider(0.5f, 3)).Layer = new(2);
        // Turned by 90 degrees the wall is 1 deep along the ray and is met at 9.5; unturned it
        // would be met at 8.
        Place("wall", new(0, 0, 10), new BoxCollider(new(1, 1, 4))).Angles = new(0, 90, 0);
        Sim.Frames();

        Assert.True(Physics.Raycast(default, Vector3.Forward, 20, out var hit));
        Assert.Equal(("post", 4.5), (hit.Collider.Node.Name, Math.Round(hit.Distance, 2)));
        Assert.True(Physics.Raycast(default, Vector3.Forward, 20, out hit, Layer.Default));
        Assert.Equal(
            ("wall", 9.5, -1),
            (hit.Collider.Node.Name, Math.Round(hit.Distance, 2), Math.Round(hit.Normal.Z, 2))
        );
        Assert.False(Physics.Raycast(default, Vector3.Forward, 4, out _));
    }

    // A slab that slides past a post overlapping its corner is caught on a square corner, and turned aside by a rounded
    // one. A ray just inside its flank meets the rounded corner where it has curved away.
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(0.5f, true, 3.28f)]
    public void ARoundedCornerGlancesOffWhatASquareOneIsCaughtOn(float rounding, bool passes, float rayMeetsAt)
    {
        // The post reaches in to x = 0.85 and the slab out to 1, an overlap of 0.15.
        Place("post", new(1.05f, 0, 6), new BoxCollider(new(0.4f, 2, 0.4f)));
        var slab = new Node("slab");
        slab.Add(new BoxCollider(new(2, 1, 4)) { Rounding = rounding, Friction = 0 });
        var body = slab.Add(new Body { Mass = 1000, HasGravity = false });
        slab.Spawn();
        Sim.Frames();

        // The slab's tail is at z = -2, 3 from the ray's start. With rounding 0.5 the corner
        // curves about x = 0.5, z = -1.5, so the ray runs 0.45 beside that centre; the root of
        // 0.25 - 0.2025 is 0.218, and it meets the slab at 3.5 - 0.218 = 3.28.
        Assert.True(Physics.Raycast(new(0.95f, 0, -5), Vector3.Forward, 4, out var hit));
        Assert.Equal(rayMeetsAt, hit.Distance, 0.02f);

        body.Velocity = new(0, 0, 3);
        Sim.Seconds(6);
        Assert.Equal(passes, body.Position.Z > 6);
    }

    static Node Place(string name, Vector3 position, Collider collider)
    {
        var node = new Node(name) { Position = position };
        node.Add(collider);
        return node.Spawn();
    }

    /// <summary>
    /// The diaries name the collider's node, so a crate is entered there as hull.
    /// </summary>
    static Body Crate(Vector3 position)
    {
        var node = new Node("crate") { Position = position };
        node.AddChild("shell").AddChild("hull").Add(new BoxCollider(Vector3.One));
        var body = node.Add(new Body { Mass = 10 });
        node.Spawn();
        return body;
    }
}

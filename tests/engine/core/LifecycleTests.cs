/*
 * Checks the order in which components get their callbacks, how activity, destruction and faults
 * affect it, and how focus and keys behave over a frame. Probes write their callbacks into the
 * diary, which the tests compare with the expected entries. AssertDiary empties it, so each check
 * covers only what came after the one before.
 */
namespace Skolvar.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> diary = [];

    [Fact]
    public void CallbacksComeInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var node = new Node("car");
        var probe = node.Add(new Probe(diary));
        AssertDiary();

        node.Spawn();
        AssertDiary("created", "enabled");

        Sim.Frames(2);
        // The first frame has one physics step and the second has two.
        AssertDiary("first", "step", "update", "late", "step", "step", "update", "late");

        probe.On["update"] = () =>
        {
            node.Destroy();
            Assert.True(probe.Exists());
        };
        Sim.Frames(2);
        // Only one frame's entries, though two were run: the node goes at the end of the frame in
        // which it was destroyed, after its late update.
        AssertDiary("step", "step", "update", "late", "disabled", "destroyed");
        Assert.False(probe.Exists() || node.Exists());
        Assert.Equal("car", probe.Node.Name);
    }

    [Fact]
    public void BeingActiveAndBeingEnabledAreTwoThings()
    {
        var parent = new Node("parent") { Active = false }.Spawn();
        var probe = parent.AddChild("child").Add(new Probe(diary) { Enabled = false });
        Sim.Frames();
        AssertDiary();

        parent.Active = true;
        Sim.Frames();
        // A component is created once its node is active, even while it is disabled itself.
        AssertDiary("created");

        // Stops the physics steps, which keeps them out of the diary, while updates go on.
        Time.Scale = 0;
        probe.Enabled = true;
        Sim.Frames();
        parent.Active = false;
        Sim.Frames();
        AssertDiary("enabled", "first", "update", "late", "disabled");

        // Away from its inactive parent the node is active again. The first update does not come a
        // second time.
        probe.Node.SetParent(null);
        Sim.Frames();
        AssertDiary("enabled", "update", "late");
    }

    [Fact]
    public void ACallbackMayChangeTheTreeThatIsBeingWalked()
    {
        Time.Scale = 0;
        var root = new Node("root");
        var (a, b, c) = (Child("a"), Child("b"), Child("c"));
        // Runs before b's turn in the walk, so spawning leaves b out.
        a.On["created"] = () => b.Node.Active = false;
        a.On["update"] = () =>
        {
            // An inactive parent takes c out of the walk before its own update.
            c.Node.SetParent(new Node("shelf") { Active = false }.Spawn());
            b.Node.Active = true;
        };

        root.Spawn();
        AssertDiary("a created", "a enabled", "c created", "c enabled");
        Sim.Frames();
        // Woken in the middle of the updates, b gets its first and late update in this frame, but
        // no ordinary one.
        AssertDiary(
            "a first",
            "c first",
            "a update",
            "c disabled",
            "b created",
            "b enabled",
            "b first",
            "a late",
            "b late"
        );

        Probe Child(string name) => root.AddChild(name).Add(new Probe(diary, name));
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Sim.FaultsAreExpected = true;
        var car = new Node("car").Spawn();
        car.AddChild("horn").Add(new Probe(diary, "a")).On["update"] = () => throw new InvalidOperationException();
        car.Add(new Probe(diary, "b"));

        Sim.Frames();

        Assert.Contains("car/horn", Assert.Single(Sim.Logged).Message);
        // The probe on the parent still gets its update although the child's has thrown.
        Assert.Contains("b update", diary);
    }

    [Fact]
    public void LosingTheFocusPausesTheAppAndLetsGoOfTheKeys()
    {
        new Node("hud").Spawn().Add(new Probe(diary));
        Sim.World.Input.Press(Key.W);
        Sim.Frames();

        Sim.World.SetFocus(false);
        Sim.Frames();

        Assert.Contains("paused", diary);
        // No release was sent; losing the focus alone lets go of the key.
        Assert.True(Input.WasReleased(Key.W));
    }

    [Fact]
    public void ATapShorterThanAFrameIsHeldForOne()
    {
        // Both come before the frame, which must still see the key go down; the release shows in
        // the next.
        Sim.World.Input.Press(Key.B);
        Sim.World.Input.Release(Key.B);

        Sim.Frames();
        Assert.True(Input.WasPressed(Key.B) && Input.IsHeld(Key.B));
        Sim.Frames();
        Assert.True(Input.WasReleased(Key.B) && !Input.IsHeld(Key.B));
    }

    void AssertDiary(params string[] expected)
    {
        Assert.Equal(expected, diary);
        diary.Clear();
    }
}

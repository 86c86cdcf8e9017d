/*
 * Checks how a drag spins the garage's turntable and how AutoAdjustCamera works out its place. The
 * turntable tests share two helpers: Turntable spawns one on a node of its own and runs frames,
 * and Drag presses at one point and moves sideways from it. Drag leaves the mouse button down, so
 * a test that needs the drag to end has to release it.
 */
namespace Skolvar.Tests;

public sealed class TurntableAndFramingTests : EngineTest
{
    GarageTurntable Turntable()
    {
        var node = new Node("Turntable").Spawn();
        var turntable = node.Add(new GarageTurntable { garageBaseObject = node });
        Sim.Frames();
        return turntable;
    }

    void Drag(float fromY, float pixels)
    {
        var input = Sim.World.Input;
        input.Pointer = new(400, fromY);
        input.Press(Key.Mouse);
        // The press gets frames of its own at the starting point, so that the next ones see a
        // movement away from it.
        Sim.Frames();
        input.Pointer = new(400 + pixels, fromY);
        Sim.Frames();
    }

    [Fact]
    public void ADragTurnsTheTurntableAtAClampedSpeedAndOnlyAboveTheButtons()
    {
        var turntable = Turntable();
        Drag(App.ScreenSize.Y / 2, 20);
        // 40 pixels a frame of speed, clamped to 30, for a thirtieth of a second, six times over.
        Assert.Equal(6, turntable.x, 3);
        // The node turns against the sign of x. DeltaAngle makes the check independent of
        // wrapping, as 354 degrees also reads as -6.
        Assert.Equal(-6, Maths.DeltaAngle(0, turntable.garageBaseObject.LocalAngles.Y), 2);

        Sim.World.Input.Release(Key.Mouse);
        Sim.Frames();
        var low = Turntable();
        // One pixel under a fifth of the screen's height is just inside the strip where a drag
        // does not count.
        Drag(App.ScreenSize.Y / 5 - 1, 20);
        Assert.Equal(0, low.delta.X);
    }

    [Fact]
    public void AfterAFlickTheTurntableCoastsOnAndSlowsDown()
    {
        var turntable = Turntable();
        Drag(App.ScreenSize.Y / 2, 20);
        Sim.World.Input.Release(Key.Mouse);
        Sim.Frames();
        // Speed and angle are noted after the release, so what follows measures coasting alone:
        // after a second 85 to 95 percent of the speed is left.
        var (speed, angle) = (turntable.delta.X, turntable.x);
        Sim.Seconds(1);
        Assert.InRange(turntable.delta.X, 0.85f * speed, 0.95f * speed);
        Assert.True(turntable.x > angle + 100);
    }

    [Fact]
    public void ADragThatBeginsOnTheInterfaceTurnsNothing()
    {
        var screen = new Skolvar.Engine.UI.UiNode("Screen").Add(new Skolvar.Engine.UI.Canvas()).Node;
        new Node("Canvas root").Spawn().AddChild(screen);
        // The panel fills the canvas and blocks the pointer, so the press lands on it wherever the
        // drag begins.
        screen.AddChild(new Skolvar.Engine.UI.UiNode("Panel") { BlocksPointer = true }.Fill());
        var turntable = Turntable();
        Drag(App.ScreenSize.Y / 2, 20);
        Assert.Equal(0, turntable.x);
    }

    /// <summary>A car 4.5 long, 3.2 times as long as high, with a margin of 1.2, seen at 45 degrees.</summary>
    [Fact]
    public void TheFramingStandsTheViewFarEnoughForTheCarAndTiltsItByTheRotationFactor()
    {
        var pivot = new Node("Pivot").Spawn();
        var framing = pivot
            .AddChild("View")
            .Add(new Viewpoint())
            .Node.Add(new AutoAdjustCamera { margin = 1.2f, rotationFactor = 1 });
        Sim.Frames();
        framing.Frame(4.5f, Math.Clamp(3.2f, framing.minAspect, framing.maxAspect), 45);
        // The height fits an aspect clamped from 3.2 to 2.5: 4.5 / 2.5 * 1.2 = 2.16, where 3.2
        // would give 1.6875. The distance follows as 2.16 / 2 / tan 22.5° = 2.6074.
        Assert.Equal(2.16f, framing.height, 4);
        Assert.Equal(2.6074f, framing.distance, 3);

        framing.Place(Bounds.Around(Vector3.Zero, new(2, 1.4f, 4.5f)), 0.1f, share: 1);
        // With a share of 1 a single call must put the view at its full distance.
        Assert.Equal(new Vector3(0, 0, -framing.distance), framing.Node.LocalPosition);
        // This equals half the car's height of 1.4 less the 0.1 passed in.
        Assert.Equal(0.6f, pivot.Position.Y, 4);
        Assert.Equal(47.47f, pivot.Angles.X, 1);
    }
}

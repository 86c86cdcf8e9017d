/*
 * Works the kit's controls through simulated input and frames, and checks the state in which they
 * end. Each test hangs its node on the canvas that the constructor spawns, and runs frames before
 * it acts. Click does the pointing, pressing and waiting for the dropdown.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Tests;

public sealed class KitTests : EngineTest
{
    readonly UiNode canvas = new("canvas");

    public KitTests()
    {
        Sim.World.ScreenSize = new(1024, 600);
        canvas.Spawn().Add<Canvas>();
    }

    [Theory]
    [InlineData(40)]
    [InlineData(-40)]
    public void ALongDropdownOpensAtItsChoiceAndScrollsToItsLastOption(float height)
    {
        var dropdown = Kit.Dropdown();
        dropdown.Options = [.. Enumerable.Range(0, 25).Select(option => $"option {option}")];
        dropdown.Selected = 12;
        canvas.With(dropdown.Node.At(Anchor.Centre, y: height));
        Sim.Frames();

        Click(dropdown);
        // No point to click means that the chosen row is out of view, which fails the test. The
        // pointer then stays over the list for the wheel to scroll it.
        Sim.World.Input.Pointer = Assert.NotNull(Row("option 12").PointToClick());
        Sim.World.Input.Scroll(-50);
        Sim.Seconds(1);
        Click(Row("option 24"));

        Assert.Equal(24, dropdown.Selected);

        static Button Row(string text) =>
            Stage
                .FindAll<Label>()
                .Where(label => label.Text == text)
                .Select(label => label.Node.GetInParents<Button>())
                .OfType<Button>()
                .Single();
    }

    [Fact]
    public void WhatPopsUpKeepsItsMirrorHoweverOftenItIsCutShort()
    {
        var warning = new UiNode("warning") { LocalScale = new(-1, 1, 1) };
        warning.Add(Entrance.Pop());
        canvas.With(warning);
        Sim.Frames(2);

        // Two frames in, the pop is still under way: an entrance that took the scale of that
        // moment for its resting one would end at the wrong size.
        warning.Active = false;
        warning.Active = true;
        Sim.Seconds(1);

        Assert.Equal(new(-1, 1, 1), warning.LocalScale);
    }

    void Click(Control control)
    {
        Sim.World.Input.Pointer = Assert.NotNull(control.PointToClick());
        Sim.World.Input.Press(Key.Mouse);
        Sim.World.Input.Release(Key.Mouse);
        Sim.Frames(3);
    }
}

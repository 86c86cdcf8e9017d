using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Z5R.Item.Data;
using Skolvar.Z5R.SpinWheel;

namespace Skolvar.Scenes.Rewards;

/// <summary>
/// Draws a <see cref="SpinWheelController"/>'s sectors once it has built them, turns them by its angle and lights
/// the won one. The rim, the pointer and the hub stand still over them.
/// </summary>
sealed class WheelFace : UiComponent
{
    const float Diameter = 416;

    // Round the wheel, the colours of the road's signs and markings, and the ink that reads on each.
    static readonly (Colour Paint, Colour Ink)[] Paints =
    [
        (Palette.Blue, Palette.White),
        (Palette.Yellow, Palette.Asphalt),
        (Palette.Green, Palette.White),
        (Palette.Red, Palette.White),
    ];

    public required SpinWheelController wheel;
    public required UiNode turning;
    public required UiNode winEffects;

    readonly List<(Sector Sector, UiNode Light)> lights = [];
    int dividersPassed;

    /// <summary>Icons of the three items, a small and a large one of each.</summary>
    public static ItemConfigSO Items() =>
        new(
            new ItemData(1000, Sprite.Load("icons/coin"), Sprite.Load("wheel/coins")),
            new ItemData(1001, Sprite.Load("icons/blueprint"), Sprite.Load("wheel/blueprints")),
            new ItemData(1002, Sprite.Load("icons/key"), Sprite.Load("wheel/keys"))
        );

    /// <summary>The wheel, its pointer at the top where sector 0 stands before a spin.</summary>
    public static (UiNode Wheel, UiNode Turning, UiNode WinEffects) Build()
    {
        // A gold halo just past the rim, inside the popup's panel, with rays that fade as they leave it.
        var rays = Kit.Picture("wheel/glow", Diameter + 72, Diameter + 72).Node;
        rays.Add(new Turn(8));
        var winEffects = new UiNode("Win effects") { Active = false }
            .Fill()
            .With(rays);
        var turning = new UiNode("Prize wheel face").Sized(Diameter - 40, Diameter - 40);
        var rim = Kit.Picture("wheel/rim", Diameter, Diameter).Node;
        var hub = Kit.Picture("wheel/hub", 96, 96).Node;
        var pointer = Kit.Picture("wheel/pointer", 64, 84).Node.At(Anchor.Top, y: 36);
        var wheel = new UiNode("Wheel").Sized(Diameter, Diameter).With(winEffects, turning, rim, hub, pointer);
        return (wheel, turning, winEffects);
    }

    protected override void FirstUpdate()
    {
        var sectors = wheel.Sectors;
        for (var i = 0; i < sectors.Count; i++)
            lights.Add((sectors[i], AddSector(sectors[i], Paints[i % Paints.Length])));
        // Between sectors, each on the edge half a sector round from its direction.
        foreach (var sector in sectors)
        {
            var line = new UiNode("Divider").At(Anchor.Top).Sized(4, turning.Size.Y / 2 - 40);
            line.Add(new Panel { Colour = Palette.White.WithAlpha(0.9f), Radius = 2 });
            turning.With(Spoke("Divider", sector.Direction + wheel.sectorAngle / 2f).With(line));
        }
    }

    protected override void LateUpdate()
    {
        turning.LocalAngles = new(0, 0, wheel.WheelAngle);
        Tick();
        winEffects.Active = wheel.IsShowingWin;
        var glow = 0.35f + 0.25f * MathF.Sin((float)Time.RealNow * 8);
        foreach (var (sector, light) in lights)
        {
            light.Active = sector.Color == Sector.selectedColor;
            light.Alpha = glow;
        }
    }

    // Each divider that passes the pointer ticks against it.
    void Tick()
    {
        if (wheel.sectorAngle == 0)
            return;
        var passed = (int)MathF.Floor((wheel.WheelAngle + wheel.sectorAngle / 2f) / wheel.sectorAngle);
        if (passed != dividersPassed && wheel.IsSpinning)
            AudioManager.PlayInterfaceSound(WheelSounds.Tick);
        dividersPassed = passed;
    }

    UiNode AddSector(Sector sector, (Colour Paint, Colour Ink) paint)
    {
        var spoke = Spoke("Sector", sector.Direction);
        var wedge = Wedge(sector, paint.Paint);
        var light = Wedge(sector, Palette.White);
        light.Active = false;

        // The prize reads from the rim inwards, as a player standing at the pointer sees it.
        var count = Kit.Text(Caption.Plain(sector.CountText), TextSize.Heading, bold: true).Tinted(paint.Ink);
        var icon = new UiNode("Icon").Sized(56, 56).Add(new Image(sector.Icon) { Shape = ImageShape.Contain });
        var prize = Kit.Column(0, count.Node, icon.Node).At(Anchor.Top, y: -28);
        turning.With(spoke.With(wedge, light, prize));
        return light;
    }

    // The pie starts at twelve and sweeps with the clock, so it is turned back by half of itself to stand centred.
    static UiNode Wedge(Sector sector, Colour colour)
    {
        var image = new Image(Sprite.Load("wheel/disc"))
        {
            FillDirection = FillDirection.Clockwise,
            Fill = sector.FillAmount,
            Shape = ImageShape.Stretch,
        }.Tinted(colour);
        var node = new UiNode("Wedge") { IgnoresPointer = true }
            .Fill()
            .Add(image)
            .Node;
        node.LocalAngles = new(0, 0, sector.FillAmount * 180);
        return node;
    }

    // A node as large as the wheel, turned so that its top points along a direction, in degrees against the clock.
    static UiNode Spoke(string name, float direction)
    {
        var spoke = new UiNode(name) { IgnoresPointer = true }.Fill();
        spoke.LocalAngles = new(0, 0, direction);
        return spoke;
    }

    /// <summary>Turns the rays of a win slowly, in real time, since the wheel may spin over a paused game.</summary>
    sealed class Turn(float degreesPerSecond) : UiComponent
    {
        protected override void Update() => Node.LocalAngles = new(0, 0, (float)Time.RealNow * degreesPerSecond);
    }
}

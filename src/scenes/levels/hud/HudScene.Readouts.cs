using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using static Skolvar.Scenes.Levels.HudParts;

namespace Skolvar.Scenes.Levels;

// The wheel, and what the driver reads: speed at the foot of the screen, health at the top left, coins at the top
// right, and a time trial's clock at the top.
public static partial class HudScene
{
    static (UiNode Frame, Steering Steering) Wheel()
    {
        // The frame is drawn at a little under half size; the controller scales it up to the wheel's size.
        var frame = new UiNode("SteeringWheel").At(Anchor.BottomLeft, 137, 137).Sized(120, 120);
        frame.Pivot = Anchor.Centre;
        // The wheel turns about its hub between its shadow and the light on it, which stay where they are.
        frame.AddChild(new UiNode("Shadow").Fill()).Add(new Image(Picture("wheel-shadow")));
        var rim = frame.AddChild(new UiNode("Wheel").Fill());
        var picture = rim.Add(new Image(Picture("wheel")));
        var steering = rim.Add(new Steering { UI_Element = picture });
        frame.AddChild(new UiNode("Sheen").Fill()).Add(new Image(Picture("wheel-sheen")));
        foreach (var (caption, side) in (ReadOnlySpan<(string, float)>)[("A ←", -1), ("D →", 1)])
        {
            var cap = KeyCap(caption).At(Anchor.Centre, side * 40, 0);
            cap.LocalScale = new(1 / 2.1f, 1 / 2.1f, 1);
            frame.AddChild(cap);
        }
        return (frame, steering);
    }

    sealed record ReadoutParts(
        Label Timer,
        UiNode Coins,
        Label CoinsText,
        UiNode Health,
        Image Instructor,
        (UiNode Panel, Image[] Segments)[] HealthPanels,
        Label Speed,
        Image[] Stars
    );

    static ReadoutParts Readouts(UiNode root)
    {
        var speed = Kit.Text(Caption.Plain("0"), TextSize.Heading, bold: true);
        speed.Outline = Palette.Asphalt;
        // As wide as the figure and its unit need, in every language's words for miles an hour.
        var speedPlate = new UiNode("Speed")
        {
            IgnoresPointer = true,
            Layout = new Row { Padding = new(20, 0) },
            Fits = Fit.Width,
        }
            .At(Anchor.Bottom, 0, 24)
            .Sized(148, 52)
            .With(speed.Node);
        speedPlate.Add(
            new Panel
            {
                Colour = Glass,
                Radius = 26,
                BorderWidth = 2,
                BorderColour = Palette.White.WithAlpha(0.2f),
                Shadow = 10,
            }
        );

        var coinsText = Kit.FittedText(Caption.Plain("0"));
        coinsText.Wraps = false;
        var coins = new UiNode("Coins") { IgnoresPointer = true }
            .At(Anchor.TopRight, -200, -36)
            .Sized(128, 40)
            .With(coinsText.Node.Fill(44, 0, 12, 0), Kit.Icon("coin", 44).Node.At(Anchor.Left, -4));
        coins.Pivot = Anchor.Centre;
        coins.Add(new Panel { Colour = Glass, Radius = 20 });

        (UiNode, Image[])[] healthPanels = [.. new[] { 3, 4, 5, 6 }.Select(HealthBar)];
        var health = new UiNode("Health") { IgnoresPointer = true }
            .At(Anchor.TopLeft, 20, -20)
            .Sized(220, 40);
        health.Add(new Panel { Colour = Glass, Radius = 20 });
        health.With(Kit.Picture("hud/health", 28, 28).Node.At(Anchor.Left, 10, 0));
        foreach (var (panel, _) in healthPanels)
            health.AddChild(panel);
        // The instructor rides along beside the health bar, and looks stern when the car is nearly wrecked.
        var (portrait, instructor) = Portrait(48);
        health.AddChild(portrait.At(Anchor.Right, 56, 0));

        var timer = Kit.Text(Caption.Plain(""), TextSize.Heading, bold: true);
        var (starRow, starNodes) = Kit.StarRow(0, 24);
        // Under the banner ad, which takes the top 32 of the middle.
        var clock = new UiNode("Timer") { IgnoresPointer = true }
            .At(Anchor.Top, 0, -(32 + 8 + 22))
            .Sized(160, 44)
            .With(timer.Node.At(Anchor.Centre), starRow.At(Anchor.Bottom, 0, -28));
        clock.Pivot = Anchor.Centre;
        clock.Add(new Panel { Colour = Glass, Radius = 22 });
        var stars = starNodes.Select(star => star.Parent!.Get<Image>()!).ToArray();

        root.With(speedPlate, coins, health, clock);
        return new(timer, coins, coinsText, health, instructor, healthPanels, speed.Tinted(Palette.White), stars);
    }

    static (UiNode Panel, Image[] Segments) HealthBar(int points)
    {
        var segments = Enumerable
            .Range(0, points)
            .Select(_ => new UiNode("Segment").Sized(24, 14).Add(new Image(Picture("segment-green"))))
            .ToArray();
        var panel = Kit.Row(4, [.. segments.Select(segment => segment.Node)]).At(Anchor.Left, 46, 0);
        panel.Active = false;
        return (panel, segments);
    }
}

using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// Free Drive's lighting tray, below the band where the instructor speaks and clear of either hand's columns of
/// controls: a round handle, and beside it the day and the night button, each marked with the video that it costs. One
/// key works it all, and its cap shows on the button that it presses next.
/// </summary>
static class LightingTray
{
    const float Size = 56;

    // Under the instructor's words, which by night stay up until the lights are on, under a star's coins, the offer
    // that follows an ad break and the map's window too, on a screen as narrow as 4:3; a thumb's width in from the
    // column of controls at the right, so that it is not taken for one of them.
    const float FromRight = 220;
    const float FromTop = 280;

    public const Key TrayKey = Key.N;

    public static UiNode Build()
    {
        var tray = new UiNode("Lighting tray").At(Anchor.TopRight, -FromRight, -FromTop).Sized(Size * 3 + 24, Size);
        DayNightToggleButton toggle = null!;
        var open = Disc(
            "Lighting open",
            Z5RGameConstants.freeDriveModeString == DayNightToggleButton.NIGHT_MODE ? "night" : "day",
            () => toggle.OnClickToggleTray(true)
        );
        var close = Disc("Lighting close", "close", () => toggle.OnClickToggleTray(false));
        var (day, dayVideo) = Lighting("Day light", "day");
        var (night, nightVideo) = Lighting("Night light", "night");
        var drawer = new UiNode("Drawer") { Pivot = Anchor.Left }
            .At(Anchor.Left, Size + 12, 0)
            .Sized(Size * 2 + 12, Size)
            .With(day.Node.At(Anchor.Left), night.Node.At(Anchor.Right));
        tray.With(open.Node.At(Anchor.Left), close.Node.At(Anchor.Left), drawer);
        toggle = tray.Add(
            new DayNightToggleButton
            {
                openTrayButton = open.Node,
                closeTrayButton = close.Node,
                trayAnimation = drawer,
                // By day the video is the night's price, and by night the day's.
                videoIconDay = nightVideo,
                videoIconNight = dayVideo,
                dayButton = day,
                nightButton = night,
                key = TrayKey,
            }
        );
        return tray;
    }

    /// <summary>A lighting button with the badge of the video that it costs.</summary>
    static (Button, UiNode Video) Lighting(string name, string icon)
    {
        var button = Disc(name, icon, () => { });
        var video = Kit.Icon("video", 22).Node.At(Anchor.BottomRight, -2, 2);
        video.IgnoresPointer = true;
        button.Node.AddChild(video);
        return (button, video);
    }

    static Button Disc(string name, string icon, Action clicked)
    {
        var node = new UiNode(name).Sized(Size, Size);
        var face = node.AddChild(new UiNode("Face").Fill());
        face.Add(
            new Panel
            {
                Colour = HudParts.Glass,
                Radius = Size / 2,
                BorderWidth = 2,
                BorderColour = Palette.White.WithAlpha(0.28f),
                Shadow = 10,
            }
        );
        face.AddChild(Kit.Icon(icon, Size * 0.55f).Node.At(Anchor.Centre));
        var button = node.Add<Button>();
        button.Clicked += clicked;
        // The lighting that one is in dims its own button, which cannot be pressed.
        node.Add(new HudFeel(face, () => button.IsPressed && button.IsHovered));
        var cap = node.AddChild(HudParts.KeyCap(TrayKey.ToString()));
        cap.Active = false;
        node.Add(new KeyCapShown(button, cap));
        return button;
    }
}

/// <summary>Shows a button's key cap while the key is the button's.</summary>
sealed class KeyCapShown(Button button, UiNode cap) : UiComponent
{
    protected override void LateUpdate() => cap.Active = button.Hotkey is not null;
}

using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The HUD's own parts: round glass buttons that leave the road visible through them, each with the key that works
/// it, pedals, and speech bubbles. Sizes are canvas units.
/// </summary>
static class HudParts
{
    public const float ButtonSize = 60;

    public static readonly Colour Glass = Palette.Asphalt.WithAlpha(0.62f);

    public static Sprite Picture(string name) => Sprite.Load("hud/" + name);

    /// <summary>A round button with a drawing on it and its key beside it.</summary>
    /// <param name="dimsWhenLocked">False for a switch that locks once it is on, and should then look on.</param>
    public static Button Round(
        string name,
        string icon,
        Key? key,
        string keyCaption,
        Action clicked,
        bool dimsWhenLocked = true
    )
    {
        var (node, glyph) = Disc(name, icon);
        var button = node.Add<Button>();
        button.Hotkey = key;
        button.Clicked += clicked;
        node.Add(
            new HudFeel(glyph.Node.Parent as UiNode ?? node, () => button.IsPressed && button.IsHovered, dimsWhenLocked)
        );
        if (keyCaption != "")
            node.AddChild(KeyCap(keyCaption));
        return button;
    }

    /// <summary>A round button that matters while held, as the arrows do.</summary>
    public static HoldButton RoundHeld(string name, string icon, string keyCaption)
    {
        var (node, glyph) = Disc(name, icon, size: 76);
        var button = node.Add<HoldButton>();
        node.Add(new HudFeel(glyph.Node.Parent as UiNode ?? node, () => button.IsHeld));
        node.AddChild(KeyCap(keyCaption));
        return button;
    }

    /// <summary>A pedal, drawn, that is held down.</summary>
    public static (HoldButton Button, Image Image) Pedal(
        string name,
        string picture,
        float width,
        float height,
        string keyCaption
    )
    {
        var node = new UiNode(name).Sized(width, height);
        var image = node.AddChild(new UiNode("Pedal").Fill()).Add(new Image(Picture(picture)));
        var button = node.Add<HoldButton>();
        node.Add(new HudFeel(image.Node, () => button.IsHeld, sink: 0.92f));
        node.AddChild(KeyCap(keyCaption).At(Anchor.Bottom, 0, -14));
        return (button, image);
    }

    /// <summary>A key's name, on a small key top at a control's lower right.</summary>
    public static UiNode KeyCap(string caption)
    {
        var text = Kit.Text(Caption.Plain(caption), 13, bold: true).Tinted(Palette.Asphalt);
        var cap = new UiNode("Key")
        {
            Layout = new Row { Padding = new(6, 2) },
            Fits = Fit.Both,
            IgnoresPointer = true,
            Floats = true,
        }
            .At(Anchor.Bottom, 0, -8)
            .With(text);
        cap.Pivot = new(0.5f, 0.5f);
        cap.Add(
            new Panel
            {
                Colour = Palette.White,
                FootColour = Palette.Muted,
                Radius = 6,
                Shadow = 4,
            }
        );
        return cap;
    }

    /// <summary>A rounded bubble of text beside a control, pointing at it from one side.</summary>
    public static (UiNode Bubble, Label Text) Bubble(string name, Caption caption, Colour colour, float width = 220)
    {
        var text = Kit.FittedText(caption, TextSize.Small);
        text.Node.Fill(14, 4, 14, 4);
        text.Wraps = true;
        var bubble = new UiNode(name) { IgnoresPointer = true }
            .Sized(width, 48)
            .With(text.Node);
        bubble.Add(
            new Panel
            {
                Colour = colour.Shaded(1.08f),
                FootColour = colour,
                Radius = 14,
                Shadow = 10,
                BorderWidth = 2,
                BorderColour = Palette.White.WithAlpha(0.5f),
            }
        );
        return (bubble, text);
    }

    /// <summary>The instructor's face in a white ring.</summary>
    public static (UiNode Ring, Image Face) Portrait(float size)
    {
        var ring = new UiNode("Portrait") { Masks = true, IgnoresPointer = true }.Sized(size, size);
        ring.Add(
            new Panel
            {
                Colour = Palette.White,
                Radius = size / 2,
                Shadow = 6,
            }
        );
        var face = ring.AddChild(new UiNode("Face").Fill(size / 26)).Add(new Image());
        return (ring, face);
    }

    static (UiNode Node, Image Glyph) Disc(string name, string icon, float size = ButtonSize)
    {
        var node = new UiNode(name).Sized(size, size);
        var face = node.AddChild(new UiNode("Face").Fill());
        face.Add(
            new Panel
            {
                Colour = Glass,
                Radius = size / 2,
                BorderWidth = 2,
                BorderColour = Palette.White.WithAlpha(0.28f),
                Shadow = 10,
            }
        );
        var glyph = face.AddChild(new UiNode("Icon").Fill(size * 0.2f)).Add(new Image(Picture(icon)));
        return (node, glyph);
    }
}

/// <summary>Sinks a HUD control while it is pressed, and dims it while it cannot be used.</summary>
sealed class HudFeel(UiNode face, Func<bool> isDown, bool dimsWhenLocked = true, float sink = 0.9f) : UiComponent
{
    const float Speed = 14;
    float down;

    protected override void LateUpdate()
    {
        down = Maths.MoveTowards(down, isDown() ? 1 : 0, Speed * Time.RealDelta);
        var scale = 1 + (sink - 1) * down;
        face.LocalScale = new(scale, scale, 1);
        face.Alpha = Node.Interactable || !dimsWhenLocked ? 1 : 0.5f;
    }
}

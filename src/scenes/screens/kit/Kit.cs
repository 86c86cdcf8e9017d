using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The parts from which every screen is composed. Each comes dormant, with a size that suits it, and is placed
/// through its node. Lengths are canvas units, in multiples of 8.
/// </summary>
public static partial class Kit
{
    const float Corner = 16;

    /// <summary>A canvas at the top of a scene.</summary>
    public static UiNode Screen(Scene scene, string name, int order = CanvasOrder.Screen) =>
        scene.Add(new UiNode(name)).Add(new Canvas { Order = order }).Node;

    /// <summary>Covers its parent with asphalt, for a screen that has no picture behind it.</summary>
    public static UiNode Backdrop() =>
        new UiNode("Backdrop") { BlocksPointer = true }
            .Fill()
            .Add(new Panel { Colour = Palette.Panel, FootColour = Palette.Asphalt });

    /// <summary>Covers its parent with a drawing of the town's high street.</summary>
    public static UiNode Town() =>
        new UiNode("Town").Fill().Add(new Image(Sprite.Load("screens/town")) { Shape = ImageShape.Cover });

    /// <summary>The rounding of a card's corners, and of a picture that fills one.</summary>
    public const float CardRadius = 24;

    public static UiNode Panel(string name = "Panel") =>
        new UiNode(name) { BlocksPointer = true }.Add(Plate(CardRadius));

    /// <summary>Things side by side, in a node that fits them.</summary>
    public static UiNode Row(float spacing, params ReadOnlySpan<UiNode> parts) =>
        new UiNode("Row")
        {
            Layout = new Row { Spacing = spacing },
            Fits = Fit.Both,
        }.With(parts);

    /// <summary>Things under one another, in a node that fits them.</summary>
    public static UiNode Column(float spacing, params ReadOnlySpan<UiNode> parts) =>
        new UiNode("Column")
        {
            Layout = new Column { Spacing = spacing },
            Fits = Fit.Both,
        }.With(parts);

    /// <summary>A drawing of <c>data/pictures</c>, as large as fits.</summary>
    public static Image Picture(string name, float width, float height) =>
        new UiNode(name[(name.LastIndexOf('/') + 1)..]).Sized(width, height).Add(new Image(Sprite.Load(name)));

    /// <summary>An icon of <c>data/pictures/icons</c>. The arrows back and on point the way that lines read.</summary>
    public static Image Icon(string name, float size = 32)
    {
        var icon = Picture("icons/" + name, size, size);
        icon.Node.FacesReading = name is "back" or "next";
        return icon;
    }

    /// <summary>One line that takes the room it needs.</summary>
    public static Label Text(Caption caption, float size = TextSize.Body, bool bold = false) =>
        Label(new UiNode("Text") { Fits = Fit.Both }, caption, new() { Size = size, Bold = bold });

    /// <summary>Text that spans its parent's width, and is as high as its lines.</summary>
    public static Label Paragraph(Caption caption, float size = TextSize.Body, bool bold = false) =>
        Label(new UiNode("Paragraph") { Fits = Fit.Height }.FillWidth(), caption, new() { Size = size, Bold = bold });

    public static Label Heading(Caption caption) => Paragraph(caption, TextSize.Heading, bold: true);

    /// <summary>Text that fills its parent, or the size it is given, and shrinks if a language needs more room.</summary>
    public static Label FittedText(Caption caption, float size = TextSize.Body, bool bold = true) =>
        Label(
            new UiNode("Text").Fill(),
            caption,
            new()
            {
                Size = size,
                Bold = bold,
                BestFit = true,
            }
        );

    public static T Tinted<T>(this T graphic, Colour colour)
        where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    static Label Label(UiNode node, Caption caption, Label label)
    {
        node.Add(label.Tinted(Palette.White));
        if (caption.IsKey)
            node.Add(new LocaliseText(caption.Text) { Arguments = caption.Arguments });
        else
            label.Text = caption.Text;
        return label;
    }

    static Panel Plate(float radius) =>
        new()
        {
            Colour = Palette.Panel.Shaded(1.1f),
            FootColour = Palette.Panel,
            Radius = radius,
            BorderWidth = 1,
            BorderColour = Palette.White.WithAlpha(0.1f),
            Shadow = 24,
        };

    static Panel Pill(UiNode node, Colour colour) => node.Add(new Panel { Colour = colour, Radius = 100 });
}

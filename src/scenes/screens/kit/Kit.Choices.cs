/*
 * Builds the kit's controls for choosing and typing: switch, tabs, slider, drop-down and text
 * field. Each method makes a node, dresses it with panels and labels, adds the engine's component
 * that holds the value, and returns that component, whose Node the caller places. ToggleLook joins
 * state to looks for the switch, the tabs and the drop-down's rows, by calling back with a share
 * from 0 for off to 1 for on.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    const float FieldHeight = 48;

    /// <summary>A switch whose knob slides across.</summary>
    public static Toggle Toggle(bool isOn = false)
    {
        var node = new UiNode("Toggle").Sized(72, 40);
        var (track, knob) = (Pill(node, Palette.Sunken), node.AddChild(Knob()));
        var toggle = node.Add(new Toggle(isOn));
        node.Add(
            new ToggleLook(
                toggle,
                share =>
                {
                    track.Colour = Palette.Sunken.LerpTo(Palette.Green, share);
                    // The knob is 32 wide in a track of 72, so a shift of 16 either way leaves a
                    // margin of 4 at the end, the same as above and below it. Halfway, at a share
                    // of 0.5, it stands in the centre.
                    knob.Offset = new(float.Lerp(-16, 16, share), 0);
                }
            )
        );
        return toggle;
    }

    public static Toggle Tab(Caption caption, bool isOn = false)
    {
        var label = FittedText(caption, TextSize.Small);
        var node = new UiNode("Tab").Sized(128, 40).With(label.Node.Fill(8, 0, 8, 0));
        var (pill, tab) = (Pill(node, Palette.Blue), node.Add(new Toggle(isOn)));
        node.Add(
            new ToggleLook(
                tab,
                share =>
                {
                    // An unchosen tab's pill is fully transparent, so the track that Tabs lays
                    // behind it shows through.
                    pill.Colour = Palette.Blue.WithAlpha(share);
                    label.Colour = Palette.Muted.LerpTo(Palette.White, share);
                }
            )
        );
        return tab;
    }

    /// <summary>Tabs in one track, of which the first is chosen.</summary>
    public static SegmentedControl Tabs(params Caption[] captions)
    {
        // Just the tab at index 0 starts on; with no captions the control is empty and nothing is
        // chosen.
        Toggle[] tabs = [.. captions.Select((caption, index) => Tab(caption, isOn: index == 0))];
        var node = new UiNode("Tabs")
        {
            Layout = new Row { Padding = new(4) },
            Fits = Fit.Both,
        }.With([.. tabs.Select(tab => tab.Node)]);
        Pill(node, Palette.Sunken);
        return node.Add(new SegmentedControl(tabs));
    }

    public static Slider Slider(float min, float max, bool wholeNumbers = false)
    {
        var (track, knob) = (new UiNode("Track").Sized(0, 12).FillWidth(), Knob());
        Pill(track, Palette.Sunken);
        // The bar is a child of the track, so it is measured against the track's width, and the
        // knob is added after the track so as to lie over it.
        var bar = Pill(track.AddChild(new UiNode("Bar").Fill()), Palette.Blue);
        return new UiNode("Slider")
            .Sized(ButtonWidth, 40)
            .With(track, knob)
            .Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    WholeNumbers = wholeNumbers,
                    Bar = bar,
                    Handle = knob,
                }
            );
    }

    public static Dropdown Dropdown()
    {
        var caption = FieldText(Caption.Blank);
        // Replaces the insets from FieldText. The 48 on the right clears the chevron, which is 20
        // wide and stands 16 from the edge, with 12 to spare.
        caption.Node.Fill(16, 4, 48, 4);
        var node = Field("Drop-down").With(caption, Icon("chevron-down", 20).Node.At(Anchor.Right, -16));
        // The list and its rows are passed as methods, so the drop-down makes them itself when it
        // needs them.
        return node.Add(new Dropdown(caption, DropdownList, DropdownRow));
    }

    public static TextField TextField(Caption hint, int lines = 1)
    {
        var (label, prompt) = (FieldText(Caption.Blank), FieldText(hint).Tinted(Palette.Muted));
        // Label and prompt share one alignment and the same insets, so typed text begins just
        // where the hint did.
        label.Align = prompt.Align = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        // Each line after the first adds 24: one line gives 48, three give 96. The count is
        // expected to be at least 1.
        var node = Field("Text field").Sized(ButtonWidth, FieldHeight + 24 * (lines - 1)).With(prompt, label);
        node.Masks = true;
        return node.Add(new TextField(label, prompt) { Multiline = lines > 1 });
    }

    /// <summary>
    /// A radius of half its size makes the square panel a circle.
    /// </summary>
    static UiNode Knob() =>
        new UiNode("Knob")
            .Sized(32, 32)
            .Add(
                new Panel
                {
                    Colour = Palette.White,
                    Radius = 16,
                    Shadow = 6,
                }
            );

    static UiNode Field(string name) =>
        new UiNode(name)
            .Sized(ButtonWidth, FieldHeight)
            .Add(
                new Panel
                {
                    Colour = Palette.Sunken,
                    Radius = 12,
                    BorderWidth = 1.5f,
                    BorderColour = Palette.Raised,
                }
            );

    static Label FieldText(Caption caption)
    {
        var label = FittedText(caption, bold: false);
        label.Align = Anchor.Left;
        label.Node.Fill(16, 8, 16, 8);
        return label;
    }

    static ScrollView DropdownList()
    {
        var list = List(new Column { Padding = new(8) });
        list.Node.Add(Plate(Corner));
        list.Node.Add(Entrance.Fade());
        return list;
    }

    /// <summary>
    /// An option is plain text, because a bare string would turn into a localisation key. Whether
    /// it is chosen is fixed when the row is made, so a new choice shows only in rows made
    /// afterwards.
    /// </summary>
    static Button DropdownRow(string option, bool isChosen)
    {
        var node = new UiNode("Option")
            .Sized(0, 40)
            .FillWidth()
            .With(FieldText(Caption.Plain(option)).Node.Fill(16, 0, 16, 0));
        var (pill, row) = (Pill(node, Palette.Blue), node.Add<Button>());
        node.Add(new ToggleLook(row, () => isChosen, share => pill.Colour = Palette.Blue.WithAlpha(share)));
        return row;
    }
}

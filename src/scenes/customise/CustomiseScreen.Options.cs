/*
 * Builds the panel for the open kind: a header with the title, clear and done, and a body where
 * five palettes, two spectrum pickers and the police note share one centre. The palettes and
 * pickers start inactive and the note starts transparent, so none of them shows until other code
 * reveals it. OptionsPanel returns the pieces in an Options record, from which AddTo fills
 * CarCustomisationUI and Wire connects the buttons. Both pickers are made from HueStrip and
 * SpectrumPanel and differ in their picker component and height.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

// The panel of the open kind: its name, its clear and done buttons, and its palette or spectrum picker.
public static partial class CustomiseScreen
{
    /// <summary>
    /// Used with 176 added, for the strip and the row above it alike: 776, within the panel's 912.
    /// Change both uses together or their edges no longer line up.
    /// </summary>
    const float PickerWidth = 600;

    /// <summary>
    /// The slots are the palette tiles whose Used event Wire listens to, while ColourSpectrum and
    /// NeonSpectrum are the picker panels themselves, each with its own done button.
    /// </summary>
    sealed record Options(
        UiNode Node,
        UiNode Header,
        Label Title,
        UiNode ClearPanel,
        Button Clear,
        Button Done,
        SegmentedControl[] Palettes,
        Control ColourSpectrumSlot,
        Control NeonSpectrumSlot,
        UiNode ColourSpectrum,
        Button ColourSpectrumDone,
        UiNode NeonSpectrum,
        Button NeonSpectrumDone,
        UiNode PoliceNote
    );

    static Options OptionsPanel()
    {
        var title = Kit.Text(Caption.Blank, TextSize.Heading, bold: true);
        title.Node.At(Anchor.Left, 24);
        var clear = Kit.Button("Customise.Clear.Button", "replay");
        clear.Node.Sized(160, 48);
        var clearPanel = new UiNode("Clear").Sized(160, 48).With(clear.Node);
        var done = Kit.PrimaryButton("Customise.Done.Button", "check");
        done.Node.Sized(160, 48);
        var buttons = Kit.Row(12, clearPanel, done.Node).At(Anchor.Right, -16);
        var header = new UiNode("Header").At(Anchor.Top, y: -12).Sized(PanelWidth, 48).With(title.Node, buttons);

        var (paint, colourSlot) = OptionPalettes.Paint();
        var (neon, neonSlot) = OptionPalettes.Neon();
        // AddTo reads this array by index, 0 to 4, so the order must stay paint, decals, rims,
        // spoilers, neon.
        SegmentedControl[] palettes =
        [
            paint,
            OptionPalettes.Decals(),
            OptionPalettes.Rims(),
            OptionPalettes.Spoilers(),
            neon,
        ];
        var (colourSpectrum, colourDone) = ColourSpectrumPanel();
        var (neonSpectrum, neonDone) = NeonSpectrumPanel();
        var policeNote = PoliceNote();
        // The insets of 12 and 68 leave 236 - 80 = 156 of height for tiles 148 high. The 68 clears
        // the header, which ends 12 + 48 = 60 below the top.
        var body = new UiNode("Palettes")
            .Fill(0, 12, 0, 68)
            .With([
                .. palettes.Select(palette => palette.Node.At(Anchor.Centre)),
                colourSpectrum,
                neonSpectrum,
                policeNote,
            ]);

        var node = Kit.Panel("Options").At(Anchor.Bottom, y: Margin).Sized(PanelWidth, PanelHeight).With(header, body);
        node.Add(Entrance.Slide(new(0, -48)));
        return new(
            node,
            header,
            title,
            clearPanel,
            clear,
            done,
            palettes,
            colourSlot,
            neonSlot,
            colourSpectrum,
            colourDone,
            neonSpectrum,
            neonDone,
            policeNote
        );
    }

    /// <summary>The police livery has no palette: its picture and what it brings stand in the palette's place.</summary>
    static UiNode PoliceNote()
    {
        var picture = Kit.Picture("customise/kind-police", 96, 96).Node;
        var text = Kit.Paragraph("Customise.PoliceOffer.Text").Tinted(Palette.Muted);
        text.Align = Anchor.Left;
        var words = new UiNode("Words").Sized(420, 64).With(text.Node);
        var note = Kit.Row(24, picture, words);
        note.Name = "Police note";
        note.At(Anchor.Centre);
        // Hidden by alpha and left active, because the KindNote that AddTo puts on this node sets
        // the alpha to 1 or 0 in its own LateUpdate.
        note.Alpha = 0;
        return note;
    }

    /// <summary>A wide strip of every hue, with a knob to drag across it.</summary>
    static (UiNode Panel, Button Done) ColourSpectrumPanel()
    {
        var (strip, knob) = HueStrip("Colour spectrum", height: 88);
        strip.Add(new ColorPicker { pickerObj = knob });
        return SpectrumPanel("Colour spectrum panel", "Customise.Spectrum.Title", strip);
    }

    static (UiNode Panel, Button Done) NeonSpectrumPanel()
    {
        var (strip, knob) = HueStrip("Neon spectrum", height: 56);
        // A different type from the ColorPicker of the paint's strip, hence the full name. With
        // vertical motion off, the knob only slides sideways along the hues.
        strip.Add(new Z5R.UI.ColorPicker { picker = knob, disableVerticalMotion = true });
        return SpectrumPanel("Neon spectrum panel", "Customise.NeonSpectrum.Title", strip);
    }

    /// <summary>
    /// Frames a strip with a title, a hint and a done button. The button is returned beside the
    /// panel because Wire gives each picker its own closing handler.
    /// </summary>
    static (UiNode Panel, Button Done) SpectrumPanel(string name, Caption title, UiNode strip)
    {
        var heading = Kit.Text(title, TextSize.Body, bold: true);
        var hint = Kit.Text("Customise.Spectrum.Hint", TextSize.Small).Tinted(Palette.Muted);
        var done = Kit.PrimaryButton("Customise.Done.Button", "check");
        done.Node.Sized(160, 48);
        var words = Kit.Column(4, heading.Node, hint.Node);
        var top = new UiNode("Top")
            .Sized(PickerWidth + 176, 48)
            .With(words.At(Anchor.Left), done.Node.At(Anchor.Right));
        // The paint's picker is the taller one: 48 + 12 + 88 = 148, which still fits the body's
        // 156. The neon's takes 116.
        var panel = Kit.Column(12, top, strip);
        panel.Name = name;
        panel.At(Anchor.Centre);
        panel.Active = false;
        return (panel, done);
    }

    static (UiNode Strip, UiNode Knob) HueStrip(string name, float height)
    {
        var knob = Kit.Picture("customise/knob", 40, 40).Node;
        // The picker component sits on the strip, so a press that lands on the knob has to pass
        // through to it for a drag to start there.
        knob.IgnoresPointer = true;
        var strip = new UiNode(name).Sized(PickerWidth + 176, height).With(knob);
        strip.Add(new Image(new Sprite(Hues(256, 16))) { Shape = ImageShape.Stretch });
        return (strip, knob);
    }

    /// <summary>Every hue from left to right, at full strength: the paint keeps only the hue.</summary>
    static Texture Hues(int width, int height)
    {
        var texture = new Texture(width, height) { HasMipmaps = false };
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            texture[x, y] = Colour.FromHsv(x / (width - 1f) * 0.999f, 0.9f, 1);
        return texture;
    }
}

/*
 * Builds the five palettes for paint, decals, rims, spoilers and neon. Option assembles each tile
 * from a Toggle, a button component for its kind, a highlight ring and a Badge, and MakePalette
 * sets the tiles in a row under a SegmentedControl. Paint and Neon add a fifth tile through
 * Spectrum and also return it, so that the screen can open a picker from it. Prices and tier
 * captions start blank, and the components on the tiles hold the references to them.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

/// <summary>The palettes of the customise screen: a row of tiles, one an option, each with its price badge.</summary>
static class OptionPalettes
{
    /// <summary>
    /// The longest palettes have five tiles: 5 × 124 + 4 × 16 = 684, within the options panel's
    /// 912.
    /// </summary>
    const float Tile = 124;
    const float TileHeight = 148;
    /// <summary>
    /// Counts the ordinary tiles, indexed 0 to 3, and so is also the index of the spectrum tile, 4.
    /// Offers writes that same 4 as its optionIndex for colours and neon, so the two must change
    /// together.
    /// </summary>
    const int Options = 4;

    /// <summary>Two to a row under a tile, each wide enough for four figures beside its icon.</summary>
    const float PriceWidth = 57;

    public static (SegmentedControl Palette, Control SpectrumSlot) Paint()
    {
        var tiles = Enumerable
            .Range(0, Options)
            .Select(n =>
            {
                // Two pictures of one size lie on top of each other, so the button component can
                // change the colour and the finish separately.
                var swatch = Kit.Picture("customise/swatch", 76, 76);
                var sheen = Kit.Picture("customise/finish-glossy", 76, 76);
                return Option(
                    n,
                    [swatch.Node, sheen.Node],
                    new ColorCustomOptionButton { ColorImage = swatch, FinishOverlay = sheen }
                );
            })
            .ToList();
        var spectrum = Spectrum(Options, new ColorSpectrumCustomOptionButton());
        return (MakePalette("Paint palette", [.. tiles, spectrum]), spectrum);
    }

    public static SegmentedControl Decals() =>
        MakePalette("Decal palette", [.. Pictured(image => new DecalCustomOptionButton { DecalImage = image })]);

    public static SegmentedControl Rims() =>
        MakePalette("Rim palette", [.. Pictured(image => new RimCustomOptionButton { RimImage = image })]);

    public static SegmentedControl Spoilers() =>
        MakePalette("Spoiler palette", [.. Pictured(image => new SpoilerCustomOptionButton { SpoilerImage = image })]);

    public static (SegmentedControl Palette, Control SpectrumSlot) Neon()
    {
        var tiles = Enumerable
            .Range(0, Options)
            .Select(n =>
            {
                var glow = Kit.Picture("customise/neon", 80, 80);
                return Option(n, [glow.Node], new NeonCustomOptionButton { NeonImage = glow });
            })
            .ToList();
        var spectrum = Spectrum(Options, new NeonSpectrumCustomOptionButton());
        return (MakePalette("Neon palette", [.. tiles, spectrum]), spectrum);
    }

    /// <summary>
    /// Shared by decals, rims and spoilers, which differ only in the component that the callback
    /// wraps around each tile's Image. The sequence is lazy and builds new tiles each time it is
    /// read; the callers spread it into an array once.
    /// </summary>
    static IEnumerable<Toggle> Pictured(Func<Image, StandardOptionButton> button) =>
        Enumerable
            .Range(0, Options)
            .Select(n =>
            {
                var image = new UiNode("Icon").Sized(80, 80).Add(new Image());
                return Option(n, [image.Node], button(image));
            });

    static SegmentedControl MakePalette(string name, Toggle[] tiles)
    {
        var row = Kit.Row(16, [.. tiles.Select(tile => tile.Node)]);
        row.Name = name;
        // The palettes share one centre in the options panel, so each starts inactive to keep them
        // from showing over one another.
        row.Active = false;
        return row.Add(new SegmentedControl(tiles));
    }

    /// <summary>A tile that is a segment of its palette, with the option's picture, its highlight and its badge.</summary>
    static Toggle Option(int n, UiNode[] picture, CustomOptionButton button)
    {
        var face = new UiNode("Face").Fill();
        var panel = face.Add(
            new Panel
            {
                Colour = Palette.Raised,
                FootColour = Palette.Raised.Shaded(0.85f),
                Radius = 16,
                Shadow = 6,
            }
        );
        var art = new UiNode("Art").At(Anchor.Top, y: -12).Sized(76, 76).With(picture);
        // The negative inset lets the ring reach 4 beyond the tile on each side: 132 by 156 around
        // 124 by 148.
        var ring = new UiNode("Ring").Fill(-4);
        var highlight = ring.Add(new Image(Sprite.Load("customise/ring")) { Shape = ImageShape.Stretch });
        highlight.Enabled = false;
        var node = new UiNode($"Option {n + 1}").Sized(Tile, TileHeight).With(face, art, Badge(), ring);
        var segment = node.Add(new Toggle());
        // Only half of the blend is used, so a chosen tile ends midway between the raised colour
        // and blue. The ring is a separate mark, switched through the button's Selected.
        node.Add(new ToggleLook(segment, lit => panel.Colour = Palette.Raised.LerpTo(Palette.Blue, 0.5f * lit)));
        button.segment = segment;
        button.Selected = highlight;
        button.OptionIndex = n;
        // Added after its segment, highlight and index are set, so the component has them from the
        // moment it joins the node.
        node.Add(button);
        return segment;
    }

    /// <summary>
    /// Reuses Option, so the tile is a segment like the others, then lays its own lock and tick
    /// over it. Both sit on the same spot, so the pair reads properly only while one is hidden.
    /// They are assigned before Option is called because Option adds the button to the node.
    /// </summary>
    static Toggle Spectrum(int n, SpectrumOptionButton button)
    {
        var wheel = Kit.Picture("customise/spectrum", 76, 76).Node;
        var locked = Kit.Icon("lock", 28).Node.At(Anchor.TopLeft, 10, -10);
        var unlocked = Kit.Icon("check", 28).Node.At(Anchor.TopLeft, 10, -10);
        button.LockedGO = locked;
        button.UnlockedGO = unlocked;
        var slot = Option(n, [wheel], button);
        slot.Node.With(locked, unlocked);
        return slot;
    }

    /// <summary>Whether the option is locked, what it costs, and its tier.</summary>
    static UiNode Badge()
    {
        var node = new UiNode("Badge").Fill();
        // The badge fills the whole tile and would otherwise catch the presses meant for the
        // Toggle beneath it.
        node.IgnoresPointer = true;
        var locked = Kit.Icon("lock", 24).Node.At(Anchor.TopLeft, 10, -10);
        // An unlocked option has nothing to draw, but CustomOptionStatus is still given a node for
        // that state.
        var unlocked = new UiNode("Unlocked").Sized(1, 1);
        var labelText = Kit.FittedText(Caption.Blank, TextSize.Small);
        labelText.Wraps = false;
        // After the insets of 10 and 14 the caption has 88 - 24 = 64 of width, on a single line
        // since wrapping is off.
        var label = new UiNode("Tier").At(Anchor.TopRight, 6, -8).Sized(88, 24).With(labelText.Node.Fill(10, 0, 14, 0));
        var tier = label.Add(new Image());
        // Matched by index to the fields of CustomOptionStatus below. The two video chips look
        // alike and differ in name and in the field they fill.
        UiNode[] rows =
        [
            Price("video", "Only videos"),
            Price("video", "Videos"),
            Price("coin", "Coins"),
            Price("key", "Keys"),
            Price("blueprint", "Blueprints"),
        ];
        // Two columns make 57 + 4 + 57 = 118, inside the tile's 124, so a third visible price
        // starts a second row.
        var prices = new UiNode("Prices")
        {
            Layout = new Grid(2, new(PriceWidth, 22)) { Spacing = 4 },
            Fits = Fit.Both,
        }
            .At(Anchor.Bottom, y: 8)
            .With(rows);
        node.With(locked, unlocked, label, prices);
        node.Add(
            new CustomOptionStatus
            {
                Locked = locked,
                Unlocked = unlocked,
                Label = label,
                LabelImage = tier,
                LabelText = labelText,
                OnlyVideoOption = rows[0],
                VideoOption = rows[1],
                CoinsOption = rows[2],
                KeysOption = rows[3],
                BlueprintsOption = rows[4],
                LabelImages = Tiers,
            }
        );
        return node;
    }

    /// <summary>
    /// One table shared by all the badges, so the tier pictures are loaded once and not for each
    /// tile.
    /// </summary>
    static readonly CustomOptionStatus.Labels[] Tiers =
    [
        Tier(CustomOptionType.HOT, "hot", "Customise.Tier.Hot"),
        Tier(CustomOptionType.PERFECT, "perfect", "Customise.Tier.Perfect"),
        Tier(CustomOptionType.TERRIFIC, "terrific", "Customise.Tier.Terrific"),
        Tier(CustomOptionType.SPECIAL, "special", "Customise.Tier.Special"),
        Tier(CustomOptionType.ALL, "all", "Customise.Tier.All"),
    ];

    /// <summary>
    /// The entries differ in tier, picture and caption alone; the kind and the finish are the same
    /// in each. The picture is the end of the sprite's name: "hot" loads "customise/tier-hot".
    /// </summary>
    static CustomOptionStatus.Labels Tier(CustomOptionType tier, string picture, string text) =>
        new(tier, CustomiseOptions.COLORS, CarPaintFinish.Type.GLOSSY, Sprite.Load("customise/tier-" + picture), text);

    /// <summary>One way to pay: its currency's icon and the amount.</summary>
    static UiNode Price(string icon, string name)
    {
        var amount = Kit.Text(Caption.Blank, TextSize.Small, bold: true);
        var row = Kit.Row(3, Kit.Icon(icon, 16).Node, amount.Node).At(Anchor.Centre);
        var chip = new UiNode(name).Sized(PriceWidth, 22).With(row);
        chip.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.8f), Radius = 11 });
        // Starts hidden, so a tile shows no empty price before its status component turns a chip
        // on.
        chip.Active = false;
        return chip;
    }
}

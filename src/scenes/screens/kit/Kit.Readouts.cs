using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    /// <summary>An amount beside the icon of its currency: "coin", "key" or "blueprint".</summary>
    /// <summary>The tag of every currency chip, by which a popup with chips of its own finds the screen's.</summary>
    public const string CurrencyTag = "Currency";

    public static Counter CurrencyChip(string icon)
    {
        var amount = FittedText(Caption.Blank);
        amount.Wraps = false;
        var node = new UiNode("Currency") { Tag = CurrencyTag }
            .Sized(128, 40)
            .With(amount.Node.Fill(44, 0, 12, 0), Icon(icon, 44).Node.At(Anchor.Left, -4));
        Pill(node, Palette.Sunken.WithAlpha(0.85f));
        return node.Add(new Counter(amount));
    }

    /// <summary>A red spot for the top right corner of whatever has news.</summary>
    public static UiNode Badge(Caption caption)
    {
        var node = new UiNode("Badge")
        {
            Layout = new Row { Padding = new(8, 0) },
            Fits = Fit.Width,
            Floats = true,
        }
            .At(Anchor.TopRight, 8, 8)
            .Sized(28, 28);
        node.Add(
            new Panel
            {
                Colour = Palette.Red,
                Radius = 14,
                BorderWidth = 2,
                BorderColour = Palette.White,
                Shadow = 4,
            }
        );
        node.Add(Entrance.Pop());
        return node.With(Text(caption, TextSize.Small, bold: true));
    }

    /// <summary>A bar in a track. The bar's <c>Fill</c> shows the progress.</summary>
    public static (UiNode Track, Graphic Bar) ProgressBar(Colour colour)
    {
        var track = new UiNode("Progress").Sized(ButtonWidth, 24);
        Pill(track, Palette.Sunken);
        var bar = Pill(track.AddChild(new UiNode("Bar").Fill(4)), colour.LerpTo(Palette.White, 0.25f));
        bar.FootColour = colour;
        return (track, bar);
    }

    /// <summary>Three empty stars, and in them three gold ones that pop up, one after another, when activated.</summary>
    public static (UiNode Row, UiNode[] Stars) StarRow(int earned = 0, float size = 40)
    {
        UiNode[] stars = [.. Enumerable.Range(0, 3).Select(Star)];
        return (Row(size / 8, [.. stars.Select(star => Icon("star-empty", size).Node.With(star))]), stars);

        UiNode Star(int place)
        {
            var star = Icon("star", size).Node;
            star.Active = place < earned;
            return star.Add(Entrance.Pop(delay: 0.15f * place));
        }
    }
}

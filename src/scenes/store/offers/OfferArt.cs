using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using static Skolvar.SpecialOfferDataModel.Reward;
using Sprite = Skolvar.Engine.UI.Sprite;

namespace Skolvar.Scenes.Offers;

/// <summary>The parts that the offer popup's pages and the offer cards share.</summary>
static class OfferArt
{
    /// <summary>A picture of the offer document by its key, showing our own drawing until the document's is in.</summary>
    public static UiNode Creative(
        string key,
        string fallback,
        float width,
        float height,
        bool isStatic = false,
        ImageShape shape = ImageShape.Contain
    )
    {
        var node = new UiNode(key).Sized(width, height);
        node.Add(new Image(Sprite.Load("offers/" + fallback)) { Shape = shape });
        node.Add(new SpecialOfferImage { key = key, isStatic = isStatic });
        return node;
    }

    /// <summary>A text of the offer document by its key.</summary>
    public static Label Words(string key, float size, bool bold = true, bool isStatic = false)
    {
        var label = Kit.FittedText(Caption.Blank, size, bold);
        label.Node.Add(new SpecialOfferText { key = key, isStatic = isStatic });
        return label;
    }

    /// <summary>An icon and an amount on a sunken tile; our own icon of the kind stands in for a picture not yet in.</summary>
    public static RewardItem RewardTile(SpecialOfferDataModel.Reward.RewardType type, float size, bool struck = false)
    {
        var icon = new UiNode("Icon").At(Anchor.Top, y: -8).Sized(size - 32, size - 32);
        var image = icon.Add(new Image(Sprite.Load("icons/" + IconOf(type))));
        var amount = Kit.FittedText(
            Caption.Blank,
            size >= 96 ? TextSize.Heading
                : size >= 80 ? TextSize.Body
                : TextSize.Small
        );
        amount.Node.At(Anchor.Bottom, y: 4).Sized(size - 8, 32);
        var tile = new UiNode("Reward").Sized(size, size + 16).With(icon, amount.Node);
        tile.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.55f), Radius = 16 });
        if (struck)
        {
            amount.Tinted(Palette.Muted);
            icon.Alpha = 0.6f;
            amount.Node.AddChild(StrikeLine(size * 0.6f));
        }
        return tile.Add(new RewardItem { image = image, value = amount });
    }

    public static UiNode Plus(float size = 40) => Creative("plus", "plus", size, size);

    /// <summary>The percentage on the document's badge.</summary>
    /// <param name="word">"OFF" on a discount, "MORE" on more for the same price.</param>
    public static (UiNode Node, Label Percent) Badge(
        string key,
        string fallback,
        float size,
        string word = "Offer.Off.Text"
    )
    {
        var percent = Kit.FittedText(Caption.Blank, TextSize.Display).Tinted(Palette.Asphalt);
        percent.Node.Fill(16, size * 0.4f, 16, size * 0.12f);
        var words = Kit.FittedText(word, TextSize.Small).Tinted(Palette.Asphalt);
        words.Node.Fill(2, size * 0.12f, 2, size * 0.58f);
        var node = Creative(key, fallback, size, size, isStatic: true).With(percent.Node, words.Node);
        node.Add(Entrance.Pop(delay: 0.2f));
        return (node, percent);
    }

    /// <summary>The time left, on the document's timer frame.</summary>
    public static (UiNode Node, Timer Timer) Countdown(float width = 200)
    {
        var time = Kit.FittedText(Caption.Blank, TextSize.Body);
        time.Node.Fill(48, 4, 12, 4);
        var frame = Creative("timer", "timer", width, 40, shape: ImageShape.Stretch).With(time.Node);
        // The clock is drawn at the frame's left, and the time is written beside it in any language.
        frame.KeepsSides = true;
        return (frame, frame.Add(new Timer { time = time }));
    }

    /// <summary>What the pack costs on its own, struck out.</summary>
    public static (Button Button, Label Price) OriginalPrice(float width = 160)
    {
        var button = Kit.Button(Caption.Blank);
        button.Node.Sized(width, 48);
        var price = button.Node.GetInChildren<Label>()!.Tinted(Palette.Muted);
        price.Node.AddChild(StrikeLine(width * 0.5f));
        return (button, price);
    }

    public static (Button Button, Label Price) OfferPrice(float width = 200)
    {
        var button = Kit.BuyButton(Caption.Blank);
        button.Node.Sized(width, 56);
        return (button, button.Node.GetInChildren<Label>()!);
    }

    // Across the middle of the amount, a little narrower than the room it has.
    static UiNode StrikeLine(float width) =>
        new UiNode("Struck") { IgnoresPointer = true }
            .At(Anchor.Centre)
            .Sized(width, 3)
            .Add(new Panel { Colour = Palette.Red, Radius = 2 })
            .Node;

    static string IconOf(RewardType type) =>
        type switch
        {
            RewardType.KEY => "key",
            RewardType.BLUEPRINT => "blueprint",
            _ => "coin",
        };
}

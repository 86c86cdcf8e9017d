using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    /// <summary>
    /// A tall card that can be chosen: a picture across its top, a title under it, and below that whatever the
    /// caller adds to the returned body, which spans the card's width under the title. What is added to the
    /// picture, such as a badge, lies over it.
    /// </summary>
    public static (Button Card, UiNode Picture, UiNode Body) PictureCard(
        string picture,
        Caption title,
        float width,
        float height,
        float pictureHeight
    )
    {
        var image = new UiNode("Picture")
            .AcrossCardTop(width, pictureHeight)
            .Add(new Image(Sprite.Load(picture)) { Shape = ImageShape.Cover });
        var heading = FittedText(title, TextSize.Heading)
            .Node.At(Anchor.Top, y: -pictureHeight - 16)
            .Sized(width - 32, 36);
        var body = new UiNode("Body").Fill(16, 16, 16, pictureHeight + 60);
        var card = Pressable(
            new UiNode("Card").Sized(width, height),
            Palette.Raised,
            Corner,
            null,
            image,
            heading,
            body
        );
        return (card, image.Node, body);
    }

    /// <summary>
    /// A card with the face of those that can be chosen, for one that holds buttons of its own, such as an offer.
    /// What is added to the returned face lies on the card.
    /// </summary>
    public static (UiNode Card, UiNode Face) StillCard(string name, float width, float height)
    {
        var card = new UiNode(name) { BlocksPointer = true }.Sized(width, height);
        return (card, Faced(card, Palette.Raised, Corner).Node);
    }

    /// <summary>Places a picture across the top of a card's face, inset as on every card, clear of its round corners.</summary>
    public static UiNode AcrossCardTop(this UiNode picture, float cardWidth, float height) =>
        picture.At(Anchor.Top, y: -8).Sized(cardWidth - 16, height);

    /// <summary>A square that can be chosen, showing a picture that its screen's component sets.</summary>
    public static (Button Tile, Image Picture) PictureTile(float size)
    {
        var picture = new UiNode("Picture").Fill(4).Add(new Image { Shape = ImageShape.Cover });
        return (Pressable(new UiNode("Tile").Sized(size, size), Palette.Raised, Corner / 2, null, picture), picture);
    }
}

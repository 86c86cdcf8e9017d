using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// Free Drive's three lights, and the two seasons, each a card with the town as it looks then.
public static partial class LevelSelectScreens
{
    const float CardWidth = 256;
    const float CardHeight = 296;

    // The seasons share one picture, in their own light.
    static readonly Colour Fog = Colour.Hex(0xB8C4D4);
    static readonly Colour Snow = Colour.Hex(0xF2F8FF);

    static void BuildFreeDrive(Scene scene)
    {
        var (_, select, body) = Frame(scene, "LevelSelect.FreeDrive.Title", select => select.BackButton());
        var day = LightCard("LevelSelect.FreeDrive.Day", "free-drive-day", Colour.White, () => select.OpenFreeDrive(1));
        var dusk = LightCard(
            "LevelSelect.FreeDrive.Dusk",
            "free-drive-dusk",
            Colour.White,
            () => select.OpenFreeDrive(2)
        );
        var night = LightCard(
            "LevelSelect.FreeDrive.Night",
            "free-drive-night",
            Colour.White,
            () => select.OpenFreeDrive(3)
        );
        day.Hotkey = Key.Enter;
        body.With(Cards(day, dusk, night));
    }

    static void BuildSeasons(Scene scene)
    {
        var (_, select, body) = Frame(scene, "LevelSelect.Seasons.Title", select => select.BackButton());
        var fog = LightCard("LevelSelect.Fog.Title", "seasons", Fog, () => select.OpenFreeDrive(4), Anchor.Left);
        var snow = LightCard("LevelSelect.Snow.Title", "seasons", Snow, () => select.OpenFreeDrive(5), Anchor.Right);
        body.With(Cards(fog, snow));
    }

    static UiNode Cards(params Button[] cards)
    {
        var row = Kit.Row(32, [.. cards.Select(card => card.Node)]).At(Anchor.Centre);
        foreach (var (place, card) in cards.Index())
            card.Node.Add(Entrance.Slide(new(0, -40), delay: 0.08f * place));
        return row;
    }

    /// <summary>
    /// The town in the light of the drive, and its name. A side of the picture may be chosen: the seasons' picture
    /// has fog on its left and snow on its right.
    /// </summary>
    static Button LightCard(Caption caption, string picture, Colour light, Action chosen, Vector2? side = null)
    {
        var width = CardWidth - 32;
        var town = new UiNode("Town").At(Anchor.Top, y: -16).Sized(width, 192);
        town.Masks = true;
        var image = new UiNode("Picture").At(side ?? Anchor.Centre).Sized(side is null ? width : 2 * width, 192);
        image.Add(new Image(Sprite.Load("chapters/" + picture)) { Shape = ImageShape.Cover, Colour = light });
        town.With(image);
        var name = Kit.FittedText(caption, TextSize.Heading);
        name.Node.At(Anchor.Bottom, y: 20).Sized(CardWidth - 32, 48);
        var card = Kit.Tile("Light", CardWidth, CardHeight, town, name.Node);
        card.Clicked += chosen;
        return card;
    }
}

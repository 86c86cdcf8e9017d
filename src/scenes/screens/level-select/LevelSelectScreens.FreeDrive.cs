using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// Free Drive's three lights, and the two seasons, each a card with the town as it looks then.
public static partial class LevelSelectScreens
{
    const float CardWidth = 256;
    const float CardHeight = 296;

    static readonly Colour Dusk = Colour.Hex(0xFF9A4D);
    static readonly Colour Night = Colour.Hex(0x4661A8);
    static readonly Colour Fog = Colour.Hex(0xC9D2DE);
    static readonly Colour Snow = Colour.Hex(0xEAF4FF);

    static void BuildFreeDrive(Scene scene)
    {
        var (_, select, body) = Frame(scene, "LevelSelect.FreeDrive.Title", select => select.BackButton());
        var day = LightCard("LevelSelect.FreeDrive.Day", "day", Colour.White, () => select.OpenFreeDrive(1));
        var dusk = LightCard("LevelSelect.FreeDrive.Dusk", "day", Dusk, () => select.OpenFreeDrive(2));
        var night = LightCard("LevelSelect.FreeDrive.Night", "night", Night, () => select.OpenFreeDrive(3));
        day.Hotkey = Key.Enter;
        body.With(Cards(day, dusk, night));
    }

    static void BuildSeasons(Scene scene)
    {
        var (_, select, body) = Frame(scene, "LevelSelect.Seasons.Title", select => select.BackButton());
        var fog = LightCard("LevelSelect.Fog.Title", "day", Fog, () => select.OpenFreeDrive(4));
        var snow = LightCard("LevelSelect.Snow.Title", "day", Snow, () => select.OpenFreeDrive(5));
        body.With(Cards(fog, snow));
    }

    static UiNode Cards(params Button[] cards)
    {
        var row = Kit.Row(32, [.. cards.Select(card => card.Node)]).At(Anchor.Centre);
        foreach (var (place, card) in cards.Index())
            card.Node.Add(Entrance.Slide(new(0, -40), delay: 0.08f * place));
        return row;
    }

    /// <summary>The town in the light of the drive, its mark, and its name.</summary>
    static Button LightCard(Caption caption, string mark, Colour light, Action chosen)
    {
        var town = new UiNode("Town").At(Anchor.Top, y: -16).Sized(CardWidth - 32, 176);
        town.Masks = true;
        town.Add(new Image(Sprite.Load("screens/town")) { Shape = ImageShape.Cover, Colour = light });
        var icon = Kit.Icon(mark, 40).Node.At(Anchor.TopRight, -24, -24);
        var name = Kit.FittedText(caption, TextSize.Heading);
        name.Node.At(Anchor.Bottom, y: 24).Sized(CardWidth - 32, 48);
        var card = Kit.Tile("Light", CardWidth, CardHeight, town, icon, name.Node);
        card.Clicked += chosen;
        return card;
    }
}

using Skolvar.Engine.UI;
using Skolvar.Scenes.Levels.Driver;

namespace Skolvar.Scenes.Screens;

// The instructor page: the four faces as cards, the chosen one ringed.
public static partial class SettingsScreen
{
    static UiNode InstructorPage()
    {
        var choice = new SelectInstructor();
        var cards = Instructors
            .Names.Select(
                (name, index) =>
                {
                    var (card, _, _, ring) = Kit.Option(
                        Instructors.Picture(name, "happy"),
                        Caption.Plain(name),
                        "Settings.Instructor.Choose",
                        width: 152,
                        height: 208
                    );
                    card.Clicked += () => choice.SelectCharacter(index);
                    ring.Active = name == Z5RGameConstants.CurrentlyChosenCharacter;
                    return (card.Node, ring);
                }
            )
            .ToArray();
        choice.Chosen_CharacterTick = [.. cards.Select(card => card.ring)];
        var row = Kit.Row(16, [.. cards.Select(card => card.Node)]).At(Anchor.Centre, y: 24);
        var hint = Kit.Text("Settings.Instructor.Text", TextSize.Body)
            .Tinted(Palette.Muted)
            .Node.At(Anchor.Bottom, y: 16);
        var page = new UiNode("Instructor") { Active = false }.With(row, hint);
        page.Add(choice);
        return page;
    }
}

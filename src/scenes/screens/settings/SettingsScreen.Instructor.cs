/*
 * Builds the instructor page from Instructors.Names, one card to a name, with a tick on the card
 * of the current character. Clicking a card passes its index to SelectInstructor, which also
 * receives the ticks in the same order. That component sits on the page's own node, so Build needs
 * nothing but the page.
 */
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
                    // The predicate handed to Kit.Option captures this variable, which stays null
                    // until Kit.Option has returned, so the predicate must not run before then.
                    Label tick = null!;
                    var (card, _, _, chosen) = Kit.Option(
                        Instructors.Picture(name, "happy"),
                        Caption.Plain(name),
                        "Settings.Instructor.Choose",
                        () => tick.Node.Active,
                        "Settings.Instructor.Chosen",
                        width: 152,
                        height: 208
                    );
                    tick = chosen!;
                    tick.Node.Active = name == Instructors.NameOf(Z5RGameConstants.CurrentlyChosenCharacter);
                    card.Clicked += () => choice.SelectCharacter(index);
                    return (Card: card.Node, Tick: tick.Node);
                }
            )
            .ToArray();
        // Same order as Names: the tick at place 2 belongs to the card that calls
        // SelectCharacter(2).
        choice.Chosen_CharacterTick = [.. cards.Select(card => card.Tick)];
        var row = Kit.Row(16, [.. cards.Select(card => card.Card)]).At(Anchor.Centre, y: 24);
        var hint = Kit.Text("Settings.Instructor.Text", TextSize.Body)
            .Tinted(Palette.Muted)
            .Node.At(Anchor.Bottom, y: 16);
        var page = new UiNode("Instructor") { Active = false }.With(row, hint);
        page.Add(choice);
        return page;
    }
}

/*
 * Builds the four chapter cards and the row that holds them. Card makes each from the same parts
 * and attaches a ChapterCard that keeps the references to its lock, status and progress. Cards
 * then adds the times of day to Free Drive alone and returns the buttons, to which no click is
 * connected here.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.Screens;

// The chapters, side by side across the middle of the screen, each a card with its picture, its progress or lock.
public static partial class HomeScreen
{
    /// <summary>
    /// Four cards with gaps of 24 take 4 * 224 + 3 * 24 = 968 across.
    /// </summary>
    const float CardWidth = 224;
    const float CardHeight = 336;
    const float CardPicture = 148;

    // The times of day share the card's width less a narrow margin, so that a longer word than "Dusk" keeps its size.
    const float TimeSpacing = 4;
    /// <summary>
    /// Comes to (224 - 16 - 8) / 3, about 66.7 for each of the three buttons; a fourth time would
    /// need both the divisor and the number of gaps changed.
    /// </summary>
    const float TimeWidth = (CardWidth - 16 - 2 * TimeSpacing) / 3;

    sealed record ChapterCards(
        UiNode Node,
        Button Lessons,
        Button Challenges,
        Button Night,
        Button FreeDrive,
        Button[] Times
    );

    static ChapterCards Cards()
    {
        var lessons = Card(ChapterMode.SKOLVAR, "lessons", "Home.Lessons.Title");
        var challenges = Card(ChapterMode.CHALLENGES, "challenges", "Home.Challenges.Title");
        var night = Card(ChapterMode.NIGHT, "night", "Home.Night.Title");
        var freeDrive = Card(ChapterMode.FREE, "free-drive-day", "Home.FreeDrive.Title");
        // Day, dusk, night: callers get a plain array, so the position is all that tells the times
        // apart.
        Button[] times =
        [
            TimeButton("Home.FreeDrive.Day.Button"),
            TimeButton("Home.FreeDrive.Dusk.Button"),
            TimeButton("Home.FreeDrive.Night.Button"),
        ];
        freeDrive.Body.With(Kit.Row(TimeSpacing, [.. times.Select(time => time.Node)]).At(Anchor.Bottom));
        var row = Kit.Row(24, lessons.Card, challenges.Card, night.Card, freeDrive.Card).At(Anchor.Centre, y: 4);
        Button[] cards = [lessons.Card, challenges.Card, night.Card, freeDrive.Card];
        // The cards appear from left to right, with delays of 0, 0.06, 0.12 and 0.18.
        for (var i = 0; i < cards.Length; i++)
            cards[i].Node.Add(Entrance.Pop(delay: 0.06f * i));
        return new(row, lessons.Card, challenges.Card, night.Card, freeDrive.Card, times);
    }

    /// <summary>
    /// Returns the body besides the button, so that more can be put under the title, as is done for
    /// Free Drive.
    /// </summary>
    static (Button Card, UiNode Body) Card(ChapterMode chapter, string picture, Caption title)
    {
        var (card, image, body) = Kit.PictureCard(Illustration(picture), title, CardWidth, CardHeight, CardPicture);
        card.Node.Name = $"{chapter} card";
        var status = Kit.FittedText(Caption.Blank, TextSize.Small, bold: false).Tinted(Palette.Muted);
        status.Align = Anchor.Top;
        status.Node.At(Anchor.Top).Sized(CardWidth - 32, 44);
        var (track, bar) = Kit.ProgressBar(Palette.Green);
        track.At(Anchor.Bottom, y: 8).Sized(CardWidth - 48, 16);
        // Lets a click on the bar go through to the card, as for the lock below.
        track.IgnoresPointer = true;
        body.With(status, track);

        // A radius of 24 on a side of 48 makes the badge round.
        var badge = new UiNode("Lock")
            .At(Anchor.TopRight, -8, -8)
            .Sized(48, 48)
            .With(Kit.Icon("lock", 28))
            .Add(
                new Panel
                {
                    Colour = Palette.Asphalt.WithAlpha(0.85f),
                    Radius = 24,
                    BorderWidth = 2,
                    BorderColour = Palette.Yellow,
                    Shadow = 8,
                }
            );
        badge.Node.IgnoresPointer = true;
        image.With(badge.Node);
        // The status is blank and the badge visible up to here; the component receives them with
        // its chapter, to set them by the player's progress.
        card.Node.Add(
            new ChapterCard
            {
                chapter = chapter,
                lockBadge = badge.Node,
                status = status,
                progress = track,
                progressBar = bar,
            }
        );
        return (card, body);
    }

    /// <summary>
    /// Uses small text and narrow insets, since a button is only about 66 wide: 2 at each side
    /// leaves some 62 for the word.
    /// </summary>
    static Button TimeButton(Caption caption)
    {
        var button = Kit.Button(caption);
        button.Node.Sized(TimeWidth, 40);
        var label = Kit.LabelOf(button);
        label.Size = TextSize.Small;
        label.Node.Fill(2, 4, 2, 4);
        return button;
    }
}

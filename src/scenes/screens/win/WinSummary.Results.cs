/*
 * Builds the results card, with stars at the top, the reason and two facts beneath, and the
 * earnings at the bottom. Results puts it together from StarRow, Fact and Rewards, and returns the
 * labels, animators and reward fields in one record, through which they are filled and set off.
 * Most labels start blank, and the earnings and the fader start inactive. Amount makes the chips
 * for this card and for the offer, and both fill the same EarnedRewardUIClass, so the two sets of
 * amounts can be handled alike.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The results card: the stars and why, the rules and the car's health, and what the level paid.
public static partial class WinSummary
{
    const float StarSize = 72;

    sealed record ResultsCard(
        UiNode Card,
        Animator[] Stars,
        Animator Motion,
        Label Reason,
        Label Rules,
        Label Health,
        UiNode Earned,
        Label EarnedTitle,
        InterimScreen.EarnedRewardUIClass Rewards,
        InterimHighlighter Highlighter
    );

    static ResultsCard Results()
    {
        var (stars, channels) = StarRow();
        var reason = Kit.FittedText(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        // Starts 24 + 72 + 8 = 104 below the top, just under the stars, and ends at 128. The facts
        // start at 24 + 72 + 48 = 144, so both move along if StarSize changes.
        reason.Node.At(Anchor.Top, y: -(24 + StarSize + 8)).Sized(ResultsWidth - 48, 24);

        var (rulesPill, rules) = Fact("icons/check", Palette.Green);
        var (healthPill, health) = Fact("hud/health", Palette.White);
        var facts = Kit.Row(16, rulesPill, healthPill).At(Anchor.Top, y: -(24 + StarSize + 48));

        var (earned, earnedTitle, rewards) = Rewards();
        // Comes last among the card's children so that it can cover them. It is inactive as well
        // as transparent, since an active one would block the pointer even while unseen.
        // InterimHighlighter gets its Image.
        var fader = new UiNode("Fader") { Active = false, BlocksPointer = true }
            .Fill()
            .Add(new Image { Colour = Palette.Sunken.WithAlpha(0) });

        var card = Kit.Panel("Results")
            .At(Anchor.Centre, y: CardsPlace)
            .Sized(ResultsWidth, CardHeight)
            .With(stars, reason.Node, facts, earned, fader.Node);
        var highlighter = card.Add(new InterimHighlighter { leftPanelFader = fader });
        card.Add(Entrance.Slide(new(0, -48)));
        // MovesAside adds an animator that changes only the card's X, so the height set above is
        // kept.
        return new(card, channels, MovesAside(card), reason, rules, health, earned, earnedTitle, rewards, highlighter);
    }

    /// <summary>A rounded chip with an icon and a line of text.</summary>
    static (UiNode Pill, Label Text) Fact(string picture, Colour colour)
    {
        var text = Kit.FittedText(Caption.Blank, TextSize.Small);
        // The mark spans 6 to 34 and the text starts at 44. Radii are half the heights: 14 for the
        // round mark of 28, 20 for the chip of 40.
        var mark = new UiNode("Mark").At(Anchor.Left, 6).Sized(28, 28).With(Kit.Picture(picture, 18, 18).Node);
        mark.Add(new Panel { Colour = colour, Radius = 14 });
        var pill = new UiNode("Fact").Sized(184, 40).With(mark, text.Node.Fill(44, 0, 12, 0));
        pill.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.7f), Radius = 20 });
        return (pill, text);
    }

    /// <summary>"You earned", and the coins, blueprints and keys in a row of chips.</summary>
    static (UiNode Earned, Label Title, InterimScreen.EarnedRewardUIClass Rows) Rewards()
    {
        // Whatever the panel beside it offers; the multiplier says it again as it pays.
        var title = Kit.FittedText("InterimScreen.TotalEarned.Text", TextSize.Small, bold: true).Tinted(Palette.Muted);
        title.Node.At(Anchor.Top).Sized(ResultsWidth - 48, 24);
        var (coins, coinText) = Amount("coin", 168, TextSize.Heading);
        var (blueprints, blueprintText) = Amount("blueprint", 104, TextSize.Body);
        var (keys, keyText) = Amount("key", 104, TextSize.Body);
        // 168 + 104 + 104 + 2 * 12 = 400 wide; the coins get the widest chip and the largest text.
        var row = Kit.Row(12, coins, blueprints, keys).At(Anchor.Bottom, y: 0);
        // Hidden until the summary reveals it.
        var earned = new UiNode("Earned") { Active = false }
            .At(Anchor.Bottom, y: 32)
            .Sized(ResultsWidth - 48, 96)
            .With(title.Node, row);
        earned.Add(Entrance.Pop());
        // Just the coins tick as they count up; the text present when the node is enabled makes no
        // sound.
        coinText.Node.Add(new CoinTicks(coinText));
        return (
            earned,
            title,
            new()
            {
                coinValueGO = coins,
                blueprintValueGO = blueprints,
                keyValueGO = keys,
                coinValueText = coinText,
                blueprintValueText = blueprintText,
                keyValueText = keyText,
            }
        );
    }

    /// <summary>
    /// The icon's name also names the node. The icon spans 8 to 48, and the text runs from 56 to 12
    /// short of the right edge: a chip of 168 leaves it 168 - 56 - 12 = 100. Wrapping is off, so an
    /// amount stays on one line and has to fit that width.
    /// </summary>
    static (UiNode Chip, Label Text) Amount(string icon, float width, float size)
    {
        var text = Kit.FittedText(Caption.Blank, size);
        text.Wraps = false;
        text.Align = Anchor.Left;
        var chip = new UiNode(icon)
            .Sized(width, 56)
            .With(Kit.Icon(icon, 40).Node.At(Anchor.Left, 8), text.Node.Fill(56, 4, 12, 4));
        chip.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.7f), Radius = 16 });
        return (chip, text);
    }
}

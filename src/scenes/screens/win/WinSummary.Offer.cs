/*
 * Builds the offer card that comes in beside the results: title, multiplier badge, reward chips
 * and a video button. Offer collects the parts in an OfferCard record, whose labels start blank
 * and are to be filled through it. The card's movement comes from SlidesIn, which keeps it
 * transparent and not interactable until a trigger or the MoveLeft flag starts the slide. The
 * normal contents and two crate places fill the same card, and all three start inactive, so the
 * card is an empty panel until one is activated.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The right-hand card: the reward multiplied, for a video. The crates will take the same place.
public static partial class WinSummary
{
    const float BadgeSize = 96;

    sealed record OfferCard(
        UiNode Card,
        UiNode Contents,
        Animator Motion,
        Label Title,
        Label Multiplier,
        Graphic Badge,
        Label Claim,
        Button Video,
        UiNode Collected,
        InterimScreen.EarnedRewardUIClass Rewards,
        UiNode FreeCrate,
        UiNode VipCrate
    );

    static OfferCard Offer()
    {
        var title = Kit.FittedText(Caption.Blank, TextSize.Heading).Tinted(Palette.Yellow);
        // Distances down from the card's top: the title covers 24 to 60, the badge 68 to 68 + 96 =
        // 164, and the chips start at 180. A BadgeSize above 112 would run into the chips.
        title.Node.At(Anchor.Top, y: -24).Sized(OfferWidth - 48, 36);

        var number = Kit.FittedText(Caption.Blank, TextSize.Display).Tinted(Palette.Asphalt);
        number.Node.Fill(12);
        var badge = new UiNode("Multiplier").At(Anchor.Top, y: -68).Sized(BadgeSize, BadgeSize).With(number);
        // A radius of half the size, 96 / 2 = 48, makes the square badge a circle.
        var disc = badge.Add(
            new Panel
            {
                Colour = Palette.Yellow,
                Radius = BadgeSize / 2,
                BorderWidth = 4,
                BorderColour = Palette.White,
                Shadow = 16,
            }
        );
        // Turns the badge's node, so the number rocks together with the disc.
        badge.Add(new Beckons());

        var (coins, coinText) = Amount("coin", 136, TextSize.Body);
        var (blueprints, blueprintText) = Amount("blueprint", 88, TextSize.Body);
        var (keys, keyText) = Amount("key", 88, TextSize.Body);
        // The chips and gaps take 136 + 88 + 88 + 2 * 8 = 328 of the card's width.
        var row = Kit.Row(8, coins, blueprints, keys).At(Anchor.Top, y: -180);

        var video = Kit.VideoButton(Caption.Blank);
        video.Node.At(Anchor.Bottom, y: 24).Sized(OfferWidth - 64, 56);
        // The video button's own label, kept so that its blank caption can be filled in later.
        var claim = Kit.LabelOf(video);
        var collected = Collected();

        var (freeCrate, vipCrate) = (CratePlace("Free crate"), CratePlace("VIP crate"));
        var contents = new UiNode("Offer") { Active = false }
            .Fill()
            .With(title.Node, badge, row, video.Node, collected);
        var card = Kit.Panel("Reward multiplier")
            .At(Anchor.Centre, OfferPlace, CardsPlace)
            .Sized(OfferWidth, CardHeight)
            .With(contents, freeCrate, vipCrate);
        var rewards = new InterimScreen.EarnedRewardUIClass
        {
            coinValueGO = coins,
            blueprintValueGO = blueprints,
            keyValueGO = keys,
            coinValueText = coinText,
            blueprintValueText = blueprintText,
            keyValueText = keyText,
        };
        return new(
            card,
            contents,
            SlidesIn(card),
            title,
            number,
            disc,
            claim,
            video,
            collected,
            rewards,
            freeCrate,
            vipCrate
        );
    }

    // The crates' own views will fill these.
    static UiNode CratePlace(string name) => new UiNode(name) { Active = false }.Fill();

    /// <summary>The mark that takes the video button's place once the reward is in the wallet.</summary>
    static UiNode Collected()
    {
        var text = Kit.FittedText("InterimScreen.Collected.Text").Tinted(Palette.White);
        // Place and size repeat those of the video button, so a change to one must be made to the
        // other. The tick ends at 20 + 32 = 52 and the text starts at 64.
        var mark = new UiNode("Collected") { Active = false }
            .At(Anchor.Bottom, y: 24)
            .Sized(OfferWidth - 64, 56)
            .With(Kit.Icon("check", 32).Node.At(Anchor.Left, 20), text.Node.Fill(64, 4, 16, 4));
        mark.Add(new Panel { Colour = Palette.Green, Radius = 16 });
        mark.Add(Entrance.Pop());
        return mark;
    }
}

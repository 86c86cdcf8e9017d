using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The summary after a won level, over the town: a banner with the caption, the results card with the stars and what
/// was earned, the multiplier's offer beside it, and the ways on beneath. It arrives in steps: the stars ring in,
/// the card makes room, the offer slides in, and the buttons follow.
/// </summary>
public static partial class WinSummary
{
    const float CardHeight = 344;
    const float ResultsWidth = 440;
    const float OfferWidth = 344;
    const float Gap = 24;
    const float RibbonWidth = 496;

    // From the middle of the screen, which is always 600 high: the ribbon's drawing begins just under the banner ad,
    // which takes the top 32, and ends just above the cards; the buttons keep a margin beneath.
    const float RibbonPlace = 300 - 32 - 4 - RibbonWidth / 8;
    const float CardsPlace = -26;
    const float WaysPlace = -248;

    // The results card starts in the middle and moves aside for the offer.
    const float ResultsAside = -(OfferWidth + Gap) / 2;
    const float OfferPlace = (ResultsWidth + Gap) / 2;

    public static void Register() => Stage.Register(Z5RGameConstants.sceneNameInterimScreen, Build);

    static void Build(Scene scene)
    {
        // First, so that a popup that the summary opens as it wakes has somewhere to go.
        Kit.PopupCanvas(scene);
        var screen = Kit.Screen(scene, "Win summary");
        var shade = new UiNode("Shade").Fill();
        shade.Add(
            new Panel { Colour = Palette.Asphalt.WithAlpha(0.35f), FootColour = Palette.Asphalt.WithAlpha(0.9f) }
        );
        var (banner, caption) = Banner();
        var balance = Kit.CurrencyChip("coin");
        balance.Node.At(Anchor.TopRight, -24, -24).Sized(160, 40);
        balance.Node.Add(Entrance.Fade());

        var results = Results();
        var offer = Offer();
        var ways = Ways();
        screen.With(Kit.Town(), shade, banner, results.Card, offer.Card, ways.Bar, balance.Node);

        var summary = screen.Add(
            new InterimScreen
            {
                earnedRewardUIClass = results.Rewards,
                coinMultiplierEarnedRewardUIClass = offer.Rewards,
                coinBalanceText = balance.Label,
                captionText = caption,
                ruleFollowedText = results.Rules,
                carHealthText = results.Health,
                starDeductionReasonText = results.Reason,
                claimNowMultiplierButtonMessageText = offer.Claim,
                earnedCoins = results.Rewards.coinValueText,
                youEarnedCoinsText = results.EarnedTitle,
                coinMultiplierTitleText = offer.Title,
                earnedCoinParentGO = results.Earned,
                RewardVideoButton = offer.Video,
                coinCollectedGO = offer.Collected,
                DoubleCoinPopUp = offer.Contents,
                rewardMultiplierPanel = offer.Card,
                freeCratePanel = offer.FreeCrate,
                vipCratePanel = offer.VipCrate,
                highlighter = results.Highlighter,
                rateUsPopup = RatingPopup.Template,
                star1Animator = results.Stars[0],
                star2Animator = results.Stars[1],
                star3Animator = results.Stars[2],
                leftPanelLevelScroreStatusAnimator = results.Motion,
                rightPanelCoinMultiplerAnimator = offer.Motion,
                nextReplayPanelLeftPanelAnimator = ways.Motion,
                multiplierCountText = offer.Multiplier,
                multiplierBadge = offer.Badge,
                rightSideBGData2X = new() { colorOfFont = Palette.White },
                rightSideBGData3X = new() { colorOfFont = Palette.Yellow },
            }
        );
        summary.crateSystemUIHandler = Skolvar.Scenes.Rewards.CrateScreen.Build(
            scene,
            screen,
            offer.FreeCrate,
            offer.VipCrate,
            Z5R.CrateSystem.CrateSource.Interim
        );
        offer.Video.Clicked += summary.DoubleCoins;
        ways.Next.Clicked += summary.NextButtonPressed;
        ways.Replay.Clicked += summary.Replay;
        if (ways.Garage is { } garage)
            garage.Clicked += () => summary.OpenGarage(false);
        if (ways.Store is { } store)
            store.Clicked += summary.OpenStore;
    }

    /// <summary>The caption on a ribbon, with the stars and confetti of its drawing over it.</summary>
    static (UiNode Banner, Label Caption) Banner()
    {
        // Written by the summary; with no stars it keeps this.
        var caption = Kit.FittedText(
            Caption.Plain(GlobalLocalisation.GetText("InterimScreen.Complete.Text") ?? ""),
            TextSize.Display
        );
        caption.Outline = Palette.Asphalt.WithAlpha(0.6f);

        // The drawing is 4 by 1, its band a little below the middle and its stars at the top.
        var banner = new UiNode("Banner").At(Anchor.Centre, y: RibbonPlace).Sized(RibbonWidth, RibbonWidth / 4);
        caption.Node.Fill(RibbonWidth * 0.19f, RibbonWidth * 0.071f, RibbonWidth * 0.19f, RibbonWidth * 0.077f);
        banner.With(Kit.Picture("screens/win-ribbon", 0, 0).Node.Fill(), caption.Node);
        banner.Add(Entrance.Slide(new(0, 64)));
        return (banner, caption);
    }
}

/*
 * Builds the game-over scene once it is asked for by the name registered here. Build calls a
 * helper for each region, and each helper returns its node with the controls inside it, so that
 * GameOver can be given them all in one initialiser. WaysOn has to run before TopBar, because it
 * makes the feedback and more-games buttons that TopBar places. Clicks are connected last, since
 * nearly all their handlers are methods of that GameOver object. Much of the tree starts inactive:
 * the helpers only lay it out and leave it to the components to show what applies.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Levels;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The end screen: over the road out of town, a card with the level's result between the left panel's feature and the car
/// upsell's place, and beneath it the ways on, the main one in yellow. Places that other features fill stay hidden
/// until those exist.
/// </summary>
public static class EndScreen
{
    /// <summary>
    /// The three columns add up to 232 + 24 + 480 + 24 + 232 = 992 across, so a change to a width
    /// or gap here moves both sides with it.
    /// </summary>
    const float CardWidth = 480;
    const float CardHeight = 304;
    const float SideWidth = 232;
    const float SideGap = 24;
    /// <summary>
    /// Four buttons in the bar come to 4 * 200 + 3 * 16 = 848 across; each further one that shows
    /// adds 216.
    /// </summary>
    const float BarButtonWidth = 200;
    const float BarGap = 16;

    public static void Register() => Stage.Register(Z5RGameConstants.sceneNameGameOver, Build);

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "End screen");
        // A gradient over the picture, from 45% asphalt at the top to 90% at the foot, where the
        // ways on lie.
        var shade = new UiNode("Shade")
            .Fill()
            .Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.45f), FootColour = Palette.Asphalt.WithAlpha(0.9f) })
            .Node;
        var road = new UiNode("Road out of town")
            .Fill()
            .Add(new Image(Sprite.Load("screens/end-road")) { Shape = ImageShape.Cover })
            .Node;
        // Order matters: the translucent shade must come after the road to darken it, and the
        // backdrop lies behind both.
        screen.With(Kit.Backdrop(), road, shade);
        // Added before the card and the panels, so that it dims the picture behind them and not
        // the panels themselves.
        var backdropFader = Fader(screen);

        // No fader is made for the result card, so the highlighter is given nothing to dim it
        // with.
        var (card, result) = ResultCard();
        var (left, leftParts) = LeftPanel();
        // The centre lies 240 + 24 + 116 = 380 right of the middle, which puts the left edge at
        // 264, one gap from the card's edge at 240. CarPanel fills this empty place at the end of
        // Build.
        var upsell = new UiNode("Car upsell") { Active = false }
            .At(Anchor.Centre, CardWidth / 2 + SideGap + SideWidth / 2, 8)
            .Sized(SideWidth, CardHeight);
        // Taken before the top bar, which needs two of the buttons made here.
        var (bar, ways) = WaysOn();
        var (top, coins, settings) = TopBar(ways.Feedback, ways.MoreGames);
        screen.With(left, card, upsell, top, bar);
        // The highlighter below reads these by index: backdrop, left, right, bottom, top. A change
        // of order here must be made there too. Each call also adds its fader to the panel as a
        // child, so it should run once for each.
        Graphic[] faders = [backdropFader, Fader(left), Fader(upsell), Fader(bar), Fader(top)];
        // The two dialogs are added after the panels, so that they come over them when shown.
        var (noInternet, noInternetText) = NoInternetPanel(screen);
        var (rateUs, rateNow, rateLater) = RateUsPanel(screen);

        // Made before GameOver, which holds a reference to it. The items are four of the ways in
        // the bar; the two skip buttons are not among them.
        var highlighter = screen.Add(
            new GameOverHighlighter
            {
                bottomPanelItems = [ways.Next.Node, ways.Replay.Node, ways.LevelList.Node, ways.Home.Node],
                bgFader = faders[0],
                leftUpsellFader = faders[1],
                rightUpsellFader = faders[2],
                bottomPanelFader = faders[3],
                topPanelFader = faders[4],
            }
        );
        // Takes over the parts that the helpers made. The labels handed in here were created
        // blank, so their words and numbers have to come from code that runs later.
        var end = screen.Add(
            new GameOver
            {
                highlighter = highlighter,
                coinBalance = coins.Label,
                LevelStatusText = result.LossMessage,
                lossTitle = result.LossTitle,
                gracePlayMsg = noInternetText,
                gameOverGOPopupParent = result.Loss,
                winPanel = result.Win,
                levelTitle = result.Title,
                earnedStars = result.Stars,
                coinsEarned = result.Coins,
                nextButton = ways.Next,
                skipButton = ways.Skip,
                skipVideoButton = ways.SkipVideo,
                feedbackButtonGO = ways.Feedback,
                moreOfOurGamesButtonGO = ways.MoreGames,
                objectsToHideForFreeDrive = [ways.Next.Node, ways.Skip.Node, ways.SkipVideo.Node],
                // A locked Free Drive is entered again by its pass, from its own list: a replay would do nothing.
                objectsToHideForFreeDriveEntryPass = [ways.Replay.Node],
                noInternetPopup = noInternet,
                RateUsPanel = rateUs,
                leftIAPComboGOParent = leftParts.PackCard,
                leftSpecialOfferHandler = leftParts.Offer,
                leftIAPComboPromoUpsellData = [.. leftParts.Packs],
                leftSideIAPButton = leftParts.Buy,
                leftSideIAPButtonText = Kit.LabelOf(leftParts.Buy),
                spinWheelUIHandler = Rewards.SpinWheelCard.Build(
                    leftParts.SpinWheel,
                    SideWidth,
                    FirebaseEventSource.endscreen
                ),
                yoyoRawImage = leftParts.Promotion,
                yoyoVideoPlayer = leftParts.Promotion.Node.Add(new FilmPlayer(leftParts.Promotion)),
            }
        );
        // These are instance methods of the object just made, so the lines cannot move above it. A
        // new button on this screen needs its line here, or a click on it does nothing.
        leftParts.Buy.Clicked += end.BuyLeftSidePack;
        ways.Next.Clicked += end.OpenNextLevel;
        ways.Skip.Clicked += end.SkipLevelButtonPressed;
        ways.SkipVideo.Clicked += end.SkipLevelVideoButtonPressed;
        ways.Replay.Clicked += end.Replay;
        ways.LevelList.Clicked += end.OpenLevelSelect;
        ways.Home.Clicked += end.OpenChapterSelect;
        ways.Feedback.Clicked += end.FeedbackButton;
        ways.MoreGames.Clicked += end.MoreGames;
        settings.Clicked += end.OpenSettings;
        rateNow.Clicked += end.RateUsNow;
        rateLater.Clicked += end.RateUsLater;
        leftParts.PromotionButton.Clicked += end.Yoyo;
        // Fills the place reserved on the right, as the end screen's variant and not the revive
        // one.
        Upsells.CarPanel.Build(scene, upsell, revive: false);
        Kit.PopupCanvas(scene);
    }

    /// <summary>
    /// Win and loss are two full-size layers on one card, of which only the win layer starts
    /// active. The title belongs to the card itself, so it stays in view whichever layer is shown.
    /// </summary>
    static (
        UiNode,
        (UiNode Win, Label Title, UiNode[] Stars, Label Coins, UiNode Loss, Label LossTitle, Label LossMessage)
    ) ResultCard()
    {
        var title = Kit.Text(Caption.Blank, TextSize.Heading, bold: true).Tinted(Palette.Muted);
        title.Node.At(Anchor.Top, y: -80);
        var (starRow, stars) = Kit.StarRow(0, 72);
        var coins = Kit.Text(Caption.Blank, TextSize.Heading, bold: true).Tinted(Palette.Yellow);
        // Hidden at first together with its coin icon, so that no empty amount shows; the label
        // inside is what GameOver writes to.
        var earned = Kit.Row(8, Kit.Icon("coin", 40).Node, coins.Node).At(Anchor.Bottom, y: 32);
        earned.Active = false;
        var win = new UiNode("Win")
            .Fill()
            .With(Banner("EndScreen.Won.Text", Palette.Green), starRow.At(Anchor.Centre, y: -20), earned);

        // Inset by 5 on each side, the face is 126 across in a place of 136, which leaves a white
        // ring around it.
        var portrait = new UiNode("Instructor").Fill(5).Add(new Image(Instructors.Face("stern")));
        var ring = new UiNode("Portrait").At(Anchor.BottomLeft, 40, 32).Sized(136, 136).With(portrait);
        // A radius of 68 is half of the 136 side, which makes the square panel a circle; the two
        // must change together.
        ring.Add(
            new Panel
            {
                Colour = Palette.White,
                Radius = 68,
                Shadow = 12,
            }
        );
        ring.Add(Entrance.Pop(delay: 0.1f));
        var message = Kit.FittedText(Caption.Blank, bold: false).Tinted(Palette.White);
        message.Align = Anchor.Left;
        // The portrait ends at 40 + 136 = 176 from the left. A width of 480 - 136 - 104 = 240, set
        // 32 in from the right, starts at 208 and so leaves 32 between face and text.
        message.Node.At(Anchor.BottomRight, -32, 32).Sized(CardWidth - 136 - 104, 136);
        var lossBanner = Banner(Caption.Blank, Palette.Red);
        var loss = new UiNode("Loss") { Active = false }
            .Fill()
            .With(lossBanner, ring, message);

        // The title comes last, over both layers, and hangs 80 below the top edge, clear of the
        // banner, which reaches down only 28.
        var card = Kit.Panel("Result").At(Anchor.Centre, y: 8).Sized(CardWidth, CardHeight).With(win, loss, title.Node);
        card.Add(Entrance.Slide(new(0, -40)));
        // The loss title is the label inside the banner. Banner returns only its node, so the
        // label is looked up; it is there because Banner puts one in each time.
        return (card, (win, title, stars, coins, loss, lossBanner.GetInChildren<Label>()!, message));
    }

    // It rides on the card's top edge.
    static UiNode Banner(Caption caption, Colour colour)
    {
        // The text shrinks to fit, as the loss banner's words are not known when it is built. A
        // height of 56 raised by 28 leaves half the banner above the card and half on it.
        var title = Kit.FittedText(caption, TextSize.Heading);
        title.Node.Fill(24, 4, 24, 4);
        var banner = new UiNode("Banner").At(Anchor.Top, y: 28).Sized(CardWidth - 64, 56).With(title);
        banner.Add(
            new Panel
            {
                Colour = colour.Shaded(1.08f),
                FootColour = colour.Shaded(0.85f),
                Radius = 28,
                Shadow = 12,
            }
        );
        banner.Add(Entrance.Slide(new(0, 40)));
        return banner;
    }

    /// <summary>
    /// Makes four alternatives for one place: pack card, special offer, spin wheel and promotion.
    /// Each fills the same area and starts inactive, so the panel is empty until one is switched
    /// on.
    /// </summary>
    static (
        UiNode,
        (
            UiNode PackCard,
            SpecialOfferHandler Offer,
            List<GameOver.UpsellDataClass> Packs,
            Button Buy,
            UiNode SpinWheel,
            Image Promotion,
            Button PromotionButton
        )
    ) LeftPanel()
    {
        // Mirrors the car upsell: its centre is 380 left of the middle.
        var place = new UiNode("Left panel")
            .At(Anchor.Centre, -(CardWidth / 2 + SideGap + SideWidth / 2), 8)
            .Sized(SideWidth, CardHeight);

        // One button serves all eight packs, so its text and action have to follow the pack that
        // is on show.
        var buy = Kit.BuyButton(Caption.Blank);
        buy.Node.At(Anchor.Bottom, y: 24).Sized(SideWidth - 48, 56);
        // These names are keys: they become each entry's name and choose its picture in
        // PackPicture. A new name without a case there gets the picture of the last pack.
        string[] names = ["budget", "bargain", "bestBuy", "steal", "hotDeal", "mustHave", "essential", "allinone"];
        // Turned into a list at once, because it is walked again below: a lazy query would build a
        // second set of nodes, different from the ones on the card.
        var packs = names.Select(Pack).ToList();
        var packCard = Kit.Panel("Pack card").Fill();
        packCard.Active = false;
        // The button goes in after the packs, which fill the whole card, so that none of them
        // covers it.
        packCard.With([.. packs.Select(pack => pack.upsellGO!), buy.Node]);

        var spinWheel = Kit.Panel("Spin wheel").Fill();
        spinWheel.Active = false;

        // The picture takes the card's place, and its shape: the corners round as the other cards' do.
        var promotion = new Image { Shape = ImageShape.Cover, Radius = Kit.CardRadius };
        var promotionButton = new UiNode("Promotion") { Active = false }
            .Fill()
            .Add(promotion)
            .Node.Add<Button>();
        // The picture's node is the button as well, and Build later gives it a film player that
        // draws into the same image.
        promotionButton.Node.Masks = true;
        // A picture alone does not say what it leads to: a plate at its foot names it, as the home screen does, its
        // corners following the card's.
        var promotionCaption = new UiNode("Caption") { IgnoresPointer = true }
            .At(Anchor.Bottom, y: 8)
            .Sized(SideWidth - 16, 48)
            .Add(
                new Panel
                {
                    Colour = Palette.Asphalt.WithAlpha(0.55f),
                    FootColour = Palette.Asphalt.WithAlpha(0.9f),
                    Radius = Kit.CardRadius - 8,
                }
            )
            .Node.With(Kit.FittedText("Home.MoreGames.Text").Node.At(Anchor.Centre).Sized(SideWidth - 32, 32));
        // The plate ignores the pointer, so a click on it still reaches the button.
        promotionButton.Node.With(promotionCaption);

        var offer = Offers.OfferCard.Build("levelend");
        offer.Node.Active = false;

        place.With(packCard, (UiNode)offer.Node, spinWheel, promotionButton.Node);
        place.Add(Entrance.Slide(new(-40, 0), delay: 0.1f));
        return (place, (packCard, offer, packs, buy, spinWheel, promotion, promotionButton));
    }

    /// <summary>
    /// Makes one pack's layer and the record that GameOver uses to show it and to write its text.
    /// </summary>
    static GameOver.UpsellDataClass Pack(string name)
    {
        var picture = Kit.Picture("store/" + PackPicture(name), 168, 112).Node.At(Anchor.Top, y: -16);
        var text = Kit.FittedText(Caption.Blank, TextSize.Heading).Tinted(Palette.Yellow);
        // The picture ends 16 + 112 = 128 below the top and the buy button reaches 24 + 56 = 80
        // above the foot. Insets of 136 and 96 keep the text between them, 304 - 136 - 96 = 72
        // high.
        text.Node.Fill(16, 96, 16, 136);
        var card = new UiNode(name) { Active = false }
            .Fill()
            .With(picture, text);
        return new()
        {
            name = name,
            upsellGO = card,
            iapText = text,
        };
    }

    /// <summary>The store's own picture of each pack that the card can offer.</summary>
    static string PackPicture(string name) =>
        name switch
        {
            "budget" => "coins_1",
            "bargain" => "coins_2",
            "bestBuy" => "coins_3",
            "steal" => "coins_4",
            "hotDeal" => "coins_5",
            "mustHave" => "all_cars_no_ads",
            "essential" => "no_ads",
            _ => "all_cars_no_ads_and_chapter",
        };

    /// <summary>
    /// Receives the two buttons at the left ready-made, and only sizes and places them. Both get
    /// the same spot, so one shown together with the other would cover it.
    /// </summary>
    static (UiNode, Counter Coins, Button Settings) TopBar(UiNode feedback, UiNode moreGames)
    {
        var coins = Kit.CurrencyChip("coin");
        var settings = Kit.IconButton("settings", size: 48);
        foreach (var button in (UiNode[])[feedback, moreGames])
            button.At(Anchor.Left).Sized(200, 48);
        var bar = new UiNode("Top")
            .At(Anchor.Top, y: -24)
            .Sized(976, 48)
            .With(feedback, moreGames, Kit.Row(16, coins.Node, settings.Node).At(Anchor.Right));
        bar.Add(Entrance.Fade(delay: 0.25f));
        return (bar, coins, settings);
    }

    /// <summary>
    /// Makes the ways in the bar and also the two buttons for the top bar, which are returned
    /// without a parent.
    /// </summary>
    static (
        UiNode,
        (
            Button Next,
            Button Skip,
            Button SkipVideo,
            Button Replay,
            Button LevelList,
            Button Home,
            Button Feedback,
            Button MoreGames
        )
    ) WaysOn()
    {
        var next = Sized(Kit.PrimaryButton("EndScreen.Next.Button", "next"));
        var skip = Sized(Kit.Button("EndScreen.Skip.Button", "skip"));
        // Both skips start hidden; the row closes up over them.
        skip.Node.Active = false;
        var skipVideo = Sized(Kit.VideoButton("EndScreen.SkipVideo.Button"));
        skipVideo.Hotkey = Key.Enter;
        skipVideo.Node.Active = false;
        var replay = Sized(Kit.Button("EndScreen.Replay.Button", "replay"));
        var levelList = Sized(Kit.Button("EndScreen.LevelList.Button", "steering-wheel"));
        var home = Sized(Kit.Button("EndScreen.Home.Button", "home"));

        // Neither is sized here nor put in the row: TopBar does both.
        var feedback = Kit.Button("EndScreen.Feedback.Button", "feedback");
        var moreGames = Kit.Button("EndScreen.MoreGames.Button", "more-games");

        // In a row, so that the ways that a level does not offer leave no gap.
        var bar = Kit.Row(BarGap, home, levelList, replay, next, skip, skipVideo).At(Anchor.Bottom, y: 32);
        bar.Name = "Ways on";
        bar.Add(Entrance.Fade(delay: 0.25f));
        return (bar, (next, skip, skipVideo, replay, levelList, home, feedback, moreGames));
    }

    /// <summary>
    /// Returns the same button, so that the call can wrap its creation in one expression.
    /// </summary>
    static Button Sized(Button button)
    {
        button.Node.Sized(BarButtonWidth, 56);
        return button;
    }

    /// <summary>
    /// The message starts blank and its label is returned for GameOver to fill.
    /// </summary>
    static (UiNode, Label) NoInternetPanel(UiNode screen)
    {
        var (message, ok) = (Kit.Paragraph(Caption.Blank).Tinted(Palette.Muted), Kit.PrimaryButton("Button.Ok"));
        var warning = Kit.Icon("warning", 64).Node;
        var dialog = Kit.Dialog(screen, [warning, Kit.Heading("NoInternet.Text").Node, message.Node, ok.Node]);
        dialog.Active = false;
        // OK only hides the dialog; it does not ask for the connection again.
        ok.Clicked += () => dialog.Active = false;
        return (dialog, message);
    }

    /// <summary>
    /// Neither button closes the dialog by itself: Build connects both to GameOver, which has to do
    /// so.
    /// </summary>
    static (UiNode, Button Now, Button Later) RateUsPanel(UiNode screen)
    {
        var (now, later) = (Kit.PrimaryButton("EndScreen.RateNow.Button"), Kit.Button("EndScreen.RateLater.Button"));
        foreach (var button in (Button[])[now, later])
            button.Node.Sized(200, 56);
        var dialog = Kit.Dialog(screen, "EndScreen.RateUs.Title", Kit.Row(16, later.Node, now.Node));
        dialog.Active = false;
        return (dialog, now, later);
    }

    // For the highlighter: dims what lies under it.
    static Graphic Fader(UiNode over)
    {
        // It floats so that it takes no slot when its parent is a row, such as the ways on, and it
        // lets the pointer through so that what it dims can still be clicked.
        var fader = new UiNode("Fader")
        {
            Active = false,
            IgnoresPointer = true,
            Floats = true,
        }
            .Fill()
            .Add(new Panel { Colour = Palette.Sunken, Radius = 24 });
        over.AddChild(fader.Node);
        return fader;
    }
}

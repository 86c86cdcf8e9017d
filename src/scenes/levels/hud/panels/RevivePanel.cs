/*
 * Builds the revive dialog as one shade node filling the canvas, and wires it to a ShowRevivePopup
 * that carries out the choices. Build asks Banner and Card for their nodes together with the
 * labels, image and buttons inside them, adds the row of exits, and hands these pieces to the
 * popup. Buttons come first, then the popup that refers to them, then the car upsell, and the
 * click handlers last, since they are the popup's own methods. Layout alone is decided here; blank
 * captions and the empty portrait are left for the popup.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The offer after a crash-out: a red banner over a card in which the instructor offers a second chance, and the
/// ways out beneath it. The car upsell has its place to the right, hidden until there is a car to offer.
/// </summary>
public static class RevivePanel
{
    const float CardWidth = 656;
    const float CardHeight = 296;
    const float Portrait = 200;
    const float BarButtonWidth = 208;

    // Sideways places of the ways out, under the card's centre. In Free Drive, skip moves left of continue.
    const float BarSpacing = BarButtonWidth + 24;
    /// <summary>
    /// Comes to 154, so continue covers 50 to 258 from the centre. Replay covers -104 to 104 and
    /// skip starts at 128, so continue overlaps both at their built places and can't be shown
    /// together with them there.
    /// </summary>
    const float ContinuePlace = (BarButtonWidth + 100) / 2;

    // Beside the card, both together centred while a car is offered.
    const float UpsellWidth = 264;
    const float UpsellGap = 24;
    /// <summary>
    /// Half of what the upsell and its gap add to the width: (264 + 24) / 2 = 144.
    /// </summary>
    const float UpsellShift = (UpsellWidth + UpsellGap) / 2;
    /// <summary>
    /// 328 + 24 + 132 - 144 = 340, with the shift already taken off. The upsell's left edge is then
    /// at 208 and the moved card's right edge at 184, which leaves the gap of 24, and the pair
    /// spans -472 to 472.
    /// </summary>
    const float UpsellPlace = CardWidth / 2 + UpsellGap + UpsellWidth / 2 - UpsellShift;

    /// <summary>
    /// Text keys ending in 1 to 3; another message needs a longer range as well as its text.
    /// </summary>
    static readonly string[] GenericMessages = [.. Enumerable.Range(1, 3).Select(n => $"Revive.Generic.Message.{n}")];
    static readonly string[] PedestrianMessages =
    [
        .. Enumerable.Range(1, 3).Select(n => $"Revive.Pedestrian.Message.{n}"),
    ];

    public static ShowRevivePopup Build(UiNode canvas, Scene scene)
    {
        var shade = new UiNode("Revive") { BlocksPointer = true }.Fill();
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.55f), FootColour = Palette.Sunken.WithAlpha(0.9f) });
        shade.Add(Entrance.Fade());
        canvas.AddChild(shade);

        var (banner, title) = Banner();
        var (card, parts) = Card();
        // Shares the card's height and vertical offset so that the two line up. It is a sibling of
        // the offer, not a child, or it would move aside along with it.
        var upsell = new UiNode("Car upsell") { Active = false }
            .At(Anchor.Centre, UpsellPlace, 8)
            .Sized(UpsellWidth, CardHeight);

        var skip = BarButton(Kit.Button(Caption.Blank), BarSpacing);
        var replay = BarButton(Kit.Button("Revive.Replay.Button"), 0);
        var garage = BarButton(Kit.Button("Revive.Garage.Button"), -BarSpacing);
        var drive = BarButton(Kit.VideoButton("Revive.Continue.Button"), ContinuePlace);
        var bar = new UiNode("Ways out")
            .At(Anchor.Bottom, y: 40)
            .Sized(CardWidth, 56)
            .With(garage, replay, skip, drive);
        bar.Add(Entrance.Fade(delay: 0.25f));
        var offer = new UiNode("Offer").Fill().With(banner, card, bar);
        shade.With(offer, upsell);

        var popup = shade.Add(
            new ShowRevivePopup
            {
                dialog = shade,
                titleTextPanel = banner,
                titleText = title,
                skipBtn = skip,
                skipButtonText = Kit.LabelOf(skip),
                continueBtn = drive,
                garageBtn = garage,
                replayBtn = replay,
                Character = parts.Portrait,
                carDamageSprite = Instructors.Face("happy"),
                pedestrianHitSprite = Instructors.Face("stern"),
                reviveTitle = parts.Title,
                reviveMessage = parts.Message,
                reviveNowButtonText = Kit.LabelOf(parts.Video),
                genericReviveMessages = GenericMessages,
                pedestrianHitReviveMessage = PedestrianMessages,
                coinReviveBtn = parts.Coins,
                coinRevivePrice = Kit.LabelOf(parts.Coins),
            }
        );
        // Must leave panelRoot set, because MakeRoom is hung on it below.
        var car = Upsells.CarPanel.Build(scene, upsell, revive: true);
        popup.rightPanel = car;
        // The offer moves aside while a car stands beside it.
        car.panelRoot!.Add(new MakeRoom(-UpsellShift, offer));
        // Wired only now because the buttons had to exist before the popup could be given them.
        parts.Video.Clicked += popup.WatchVideoToReviveNow;
        parts.Coins.Clicked += popup.ReviveByCoins;
        skip.Clicked += popup.SkipOrExit;
        replay.Clicked += popup.Replay;
        garage.Clicked += popup.GoToGarage;
        drive.Clicked += popup.WatchVideoToContinueOWDrive;
        return popup;
    }

    static (UiNode Banner, Label Title) Banner()
    {
        var title = Kit.FittedText(Caption.Blank, TextSize.Display);
        title.Node.Fill(32, 4, 32, 4);
        var banner = new UiNode("Title").At(Anchor.Top, y: -40).Sized(CardWidth, 72).With(title);
        banner.Add(
            new Panel
            {
                Colour = Palette.Red.Shaded(1.08f),
                FootColour = Palette.Red.Shaded(0.85f),
                Radius = 36,
                Shadow = 16,
            }
        );
        banner.Add(Entrance.Slide(new(0, 48)));
        return (banner, title);
    }

    /// <summary>
    /// Returns the inner parts beside the node, so that Build needn't search the tree for what the
    /// popup fills in.
    /// </summary>
    static (UiNode Card, (Image Portrait, Label Title, Label Message, Button Video, Button Coins) Parts) Card()
    {
        var portrait = new UiNode("Character").Fill(6).Add(new Image());
        // The picture's inset of 6 leaves a white rim, and a radius of half the side makes the
        // panel a circle.
        var ring = new UiNode("Portrait").At(Anchor.Left, 40).Sized(Portrait, Portrait).With(portrait);
        ring.Add(
            new Panel
            {
                Colour = Palette.White,
                Radius = Portrait / 2,
                Shadow = 12,
            }
        );
        ring.Add(Entrance.Pop(delay: 0.1f));

        var title = Kit.FittedText(Caption.Blank, TextSize.Heading).Tinted(Palette.Yellow);
        title.Align = Anchor.BottomLeft;
        title.Node.At(Anchor.TopLeft).Sized(344, 40);
        var message = Kit.FittedText(Caption.Blank, bold: false).Tinted(Palette.Muted);
        message.Align = Anchor.TopLeft;
        message.Node.At(Anchor.TopLeft, y: -48).Sized(344, 104);

        var video = Kit.VideoButton(Caption.Blank);
        video.Hotkey = Key.Enter;
        video.Node.At(Anchor.BottomLeft).Sized(184, 56);
        var coins = Kit.PriceButton("coin");
        coins.Node.At(Anchor.BottomRight).Sized(144, 56);
        // The left inset of 272 is the portrait's 40 and 200 plus a gap of 32. With 40 at the
        // right, 344 of the card's 656 remain, the width given to title and message; the buttons
        // take 184 + 144, leaving 16 between them. Change these numbers together.
        var words = new UiNode("Offer").Fill(Portrait + 72, 32, 40, 32).With(title, message, video, coins);

        var card = Kit.Panel("Card").At(Anchor.Centre, y: 8).Sized(CardWidth, CardHeight).With(ring, words);
        card.Add(Entrance.Slide(new(0, -40)));
        return (card, (portrait, title, message, video, coins));
    }

    /// <summary>
    /// Measures x from the bar's centre and returns the same button, so that creation and placing
    /// fit in one expression.
    /// </summary>
    static Button BarButton(Button button, float x)
    {
        button.Node.At(Anchor.Centre, x).Sized(BarButtonWidth, 56);
        return button;
    }
}

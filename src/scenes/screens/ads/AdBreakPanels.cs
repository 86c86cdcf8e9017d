/*
 * Builds the node trees of the three panels and hands their changing parts to one
 * FreeDriveGameplayIntervalManager, which sits on the root that holds them. Each builder returns
 * its panel switched off, along with the labels, image or button that the manager needs to reach.
 * Nothing here shows a panel or fills in a number, an amount or a price.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// Free Drive's ad break over the drive: a countdown in the middle of the road's sky through its last three seconds,
/// the coins it pays in a card, and after its ad a remove-ads offer that drops in under the top row of buttons. All keep
/// clear of the HUD's controls at the edges.
/// </summary>
public static class AdBreakPanels
{
    const float Dial = 152;

    static readonly Colour Glass = Palette.Asphalt.WithAlpha(0.72f);

    /// <summary>Adds the break's panels and its manager to a drive's canvas.</summary>
    public static FreeDriveGameplayIntervalManager Add(
        UiNode canvas,
        UiNode? reviveDialog,
        NoInternetPopup? noInternetPopup
    )
    {
        var (countdown, number, ring) = Countdown();
        var (reward, amount) = Reward();
        var (offer, button, price) = Offer();
        // The root fills the whole canvas, so it ignores the pointer rather than stand between the
        // player and the drive's controls.
        var root = canvas.AddChild(new UiNode("Ad break") { IgnoresPointer = true }.Fill());
        root.With(countdown, reward, offer);
        // The revive dialog and the popup may be null and are passed on as they are.
        return root.Add(
            new FreeDriveGameplayIntervalManager
            {
                reviveDialog = reviveDialog,
                noInternetPopup = noInternetPopup,
                timerText = number,
                countFillImage = ring,
                CountDownTimerObject = countdown,
                RewardPanel = reward,
                RewardText = amount,
                removeAdsPanel = offer,
                removeAdsButton = button,
                LocalizedRemoveAds = price,
            }
        );
    }

    static (UiNode, Label, Image) Countdown()
    {
        var number = Kit.Text(Caption.Blank, TextSize.Display, bold: true);
        var track = new UiNode("Track")
            .Fill(4)
            .Add(new Image(Sprite.Load("ads/ring")))
            .Tinted(Palette.White.WithAlpha(0.18f));
        // Same sprite and same inset of 4 as the track, so the yellow ring lies exactly over the
        // faint one, which shows wherever the ring is not filled.
        var ring = new UiNode("Ring")
            .Fill(4)
            .Add(new Image(Sprite.Load("ads/ring")) { FillDirection = FillDirection.Clockwise });
        ring.Colour = Palette.Yellow;
        var dial = new UiNode("Dial")
            .At(Anchor.Bottom)
            .Sized(Dial, Dial)
            .With(track.Node, ring.Node, number.Node.At(Anchor.Centre));
        // A radius of half the side, 76 of 152, rounds the square panel into a disc.
        dial.Add(
            new Panel
            {
                Colour = Glass,
                Radius = Dial / 2,
                Shadow = 16,
            }
        );
        dial.Add(Entrance.Pop());

        var caption = Kit.Text("Ads.Break.Countdown.Text", TextSize.Body, bold: true);
        var pill = new UiNode("Caption")
        {
            Layout = new Row { Padding = new(20, 8) },
            Fits = Fit.Both,
        }
            .At(Anchor.Top)
            .With(caption.Node);
        pill.Add(
            new Panel
            {
                Colour = Palette.Blue,
                Radius = 20,
                Shadow = 8,
            }
        );

        // The height is 152 + 56 = 208: the dial takes the lower 152 and the caption hangs from
        // the top of the 56 left over, so a larger Dial keeps that room.
        var countdown = new UiNode("Countdown") { Active = false }
            .At(Anchor.Centre, y: 112)
            .Sized(Dial, Dial + 56)
            .With(dial, pill);
        return (countdown, number, ring);
    }

    static (UiNode, Label) Reward()
    {
        var amount = Kit.Text(Caption.Blank, TextSize.Display, bold: true).Tinted(Palette.Yellow);
        var coins = Kit.Row(12, Kit.Icon("coin", 56).Node, amount.Node);
        // The height of 0 is only a start, as Fit.Height below sizes the card to its column.
        var card = Kit.Panel("Reward").At(Anchor.Centre, y: 96).Sized(432, 0);
        card.Layout = new Column { Spacing = 8, Padding = new(32, 24) };
        card.Fits = Fit.Height;
        card.With(
            Kit.Heading("Ads.Break.Reward.Title").Tinted(Palette.White),
            coins,
            Kit.Paragraph("Ads.Break.Reward.Text").Tinted(Palette.Muted)
        );
        // Runs after the card has its children, since it reaches only labels already in it, the
        // amount among them.
        foreach (var label in card.GetAllInChildren<Label>())
            label.Align = Anchor.Centre;
        card.Add(Entrance.Pop());
        card.Active = false;
        return (card, amount);
    }

    /// <summary>
    /// Across the 544 the picture spans 20 to 76, the texts 88 to 352 and the button 376 to 528, so
    /// widening one means moving its neighbours.
    /// </summary>
    static (UiNode, Button, Label) Offer()
    {
        var buy = Kit.BuyButton(Caption.Blank);
        buy.Node.At(Anchor.Right, -16).Sized(152, 56);
        var title = Kit.FittedText("Ads.Break.NoAds.Title", TextSize.Body);
        title.Align = Anchor.BottomLeft;
        title.Node.At(Anchor.TopLeft, 88, -14).Sized(264, 28);
        var text = Kit.FittedText("Ads.Break.NoAds.Text", TextSize.Small, bold: false).Tinted(Palette.Muted);
        text.Align = Anchor.TopLeft;
        text.Node.At(Anchor.TopLeft, 88, -44).Sized(264, 24);
        var offer = Kit.Panel("Remove ads")
            // Below the instructor's words, and above the lighting tray, which a 4:3 screen brings in under the middle.
            .At(Anchor.Top, y: -152)
            .Sized(544, 84)
            .With(Kit.Picture("ads/no-ads", 56, 56).Node.At(Anchor.Left, 20), title.Node, text.Node, buy);
        // Starts 64 above its resting place, which makes it drop in.
        offer.Add(Entrance.Slide(new(0, 64)));
        offer.Active = false;
        // The price is written on the buy button's own label, so the button must contain one; its
        // caption starts blank.
        return (offer, buy, buy.Node.GetInChildren<Label>()!);
    }
}

/*
 * Builds two slabs, a word at the top and an offer at the bottom, and a cover over the whole
 * canvas, and returns the pieces that the HUD drives. The caller sets the motion going by name:
 * the bool "show" brings the word, "showBottomPanelTrigger" the offer, and two fade triggers work
 * the cover. Paying with coins is wired to the handler here, while HudPanels connects the other
 * three buttons to the UIManager. The animators run in real time.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The police bust's panel, which leaves the middle of the screen to the cut-scene: the instructor's word slides down
/// from the top, and when the police have had their say the fine slides up from the bottom, beside a pile of coins.
/// </summary>
public static class CopBustingPanel
{
    /// <summary>What the HUD works: the slides, the cover and the choices.</summary>
    public sealed record Parts(
        UiNode Panel,
        Animator Slides,
        Animator Cover,
        CopBustingUIHandler Handler,
        Button Coins,
        Button Video,
        Button Restart,
        Button GiveUp
    );

    /// <summary>
    /// Both slabs take this width, so their edges line up. The offer's columns are measured against
    /// it.
    /// </summary>
    const float Width = 800;
    const float SlideSeconds = 0.35f;
    const float FadeSeconds = 0.5f;

    // How far each part waits off the screen.
    static readonly Vector2 AboveTheTop = new(0, 200);
    /// <summary>
    /// Has to exceed the slab's height plus its margin, or an edge stays in view: the offer needs
    /// 176 + 24 = 200, the word above 128 + 24 = 152.
    /// </summary>
    static readonly Vector2 BelowTheFoot = new(0, -280);

    public static Parts Build(UiNode canvas)
    {
        var (top, (bottom, handler, coins, video, restart, giveUp)) = (Word(), Offer());
        var panel = new UiNode("Police bust") { Active = false }
            .Fill()
            .With(top, bottom);
        canvas.AddChild(panel);
        // The resting places are read once, before a clip has moved anything. Place counts from
        // them and not from the current offset, so repeated slides do not drift.
        var (topRest, bottomRest) = (top.Offset, bottom.Offset);
        // A share of 0 is fully off the screen and 1 is at rest; a topShare of 0.25 leaves the
        // word 150 above its place. Each clip sets both slabs, which is why "Bottom" passes 1 for
        // the word, to keep it there while the offer rises. "Show" starts only from "Hidden", so a
        // flag that stays true does not replay it.
        void Place(float topShare, float bottomShare)
        {
            top.Offset = topRest + AboveTheTop * (1 - topShare);
            bottom.Offset = bottomRest + BelowTheFoot * (1 - bottomShare);
        }

        // The slides run in real time, for the bust slows the game down.
        var slides = panel
            .Add(
                new Animator(
                    new Clip("Hidden", 0, _ => Place(0, 0)),
                    new Clip("Show", SlideSeconds, share => Place(Ease.Pop(share), 0)),
                    new Clip("Bottom", SlideSeconds, share => Place(1, Ease.Pop(share)))
                )
                {
                    InRealTime = true,
                }
            )
            .OnBool("show", false, "Hidden")
            .OnBool("show", true, "Show", from: "Hidden")
            .OnTrigger("showBottomPanelTrigger", "Bottom");
        // The cover is a child of the canvas, not of the panel, so it can fade while the panel is
        // inactive.
        return new(panel, slides, Cover(canvas), handler, coins, video, restart, giveUp);
    }

    static UiNode Word()
    {
        // The face is chosen when the panel is built; a later change of instructor does not reach
        // this image.
        var face = new UiNode("Instructor").At(Anchor.Left, 16).Sized(96, 96).Add(new Image(Instructors.Face("stern")));
        var title = Kit.FittedText("CopBusting.Title.Text", TextSize.Display).Tinted(Palette.White);
        title.Align = Anchor.BottomLeft;
        // The right inset of 192 keeps the title clear of the lightbar, which reaches 28 + 144 =
        // 172 in from that side.
        title.Node.Fill(128, 56, 192, 12);
        var message = Kit.FittedText("CopBusting.Message.Text", bold: false).Tinted(Palette.White);
        message.Align = Anchor.TopLeft;
        message.Node.Fill(128, 12, 24, 64);
        var word = new UiNode("Word").At(Anchor.Top, y: -24).Sized(Width, 128).With(face, title, message);
        word.Add(
            new Panel
            {
                Colour = Palette.Blue.Shaded(1.05f),
                FootColour = Palette.Blue.Shaded(0.7f),
                Radius = 24,
                Shadow = 24,
            }
        );
        word.AddChild(Lightbar());
        return word;
    }

    // The blue and red of a patrol car's roof lamps, in the word's corner.
    static UiNode Lightbar()
    {
        var bar = new UiNode("Lightbar").At(Anchor.TopRight, -28, -20).Sized(144, 20);
        var (blue, red) = (
            new UiNode("Blue").At(Anchor.Left).Sized(72, 20),
            new UiNode("Red").At(Anchor.Right).Sized(72, 20)
        );
        blue.Add(
            new Panel
            {
                Colour = Palette.Blue.LerpTo(Palette.White, 0.3f),
                Radius = 10,
                Shadow = 12,
                ShadowColour = Palette.Blue,
            }
        );
        red.Add(
            new Panel
            {
                Colour = Palette.Red.LerpTo(Palette.White, 0.3f),
                Radius = 10,
                Shadow = 12,
                ShadowColour = Palette.Red,
            }
        );
        // The lamps swap at half of 0.6 seconds without a blend: one is at full alpha while the
        // other is at 0.25, so neither goes out.
        bar.Add(
            new Animator(
                new Clip("Flash", 0.6f, share => (blue.Alpha, red.Alpha) = share < 0.5f ? (1f, 0.25f) : (0.25f, 1f))
                {
                    Loops = true,
                }
            )
            {
                InRealTime = true,
            }
        );
        return bar.With(blue, red);
    }

    /// <summary>
    /// The four buttons share a type and travel by position, here, in Build and into Parts. The
    /// compiler would not notice two of them changing places, so keep the order the same in all
    /// three.
    /// </summary>
    static (UiNode, CopBustingUIHandler, Button, Button, Button, Button) Offer()
    {
        // The left edge of the text column: the coin pile ends at 24 + 192 = 216, and 16 more make
        // the gap. The column is 336 wide, which two buttons of 160 with 16 between them fill
        // exactly.
        const float Words = 232;
        var title = Kit.FittedText("CopBusting.Offer.Title", TextSize.Heading).Tinted(Palette.Yellow);
        title.Align = Anchor.BottomLeft;
        title.Node.At(Anchor.TopLeft, Words, -20).Sized(336, 40);
        var message = Kit.FittedText("CopBusting.Offer.Text", bold: false).Tinted(Palette.Muted);
        message.Align = Anchor.TopLeft;
        message.Node.At(Anchor.TopLeft, Words, -64).Sized(336, 48);

        var coins = Kit.PriceButton("coin");
        coins.Hotkey = Key.Enter;
        coins.Node.At(Anchor.BottomLeft, Words, 24).Sized(160, 56);
        var video = Kit.VideoButton("CopBusting.Video.Button");
        video.Node.At(Anchor.BottomLeft, Words + 176, 24).Sized(160, 56);
        // Hidden at first; the handler receives this node as WatchAdVideoButton.
        video.Node.Active = false;
        var restart = Kit.Button("CopBusting.Restart.Button");
        restart.Node.At(Anchor.TopRight, -24, -32).Sized(160, 48);
        var giveUp = Kit.Button("CopBusting.GiveUp.Button");
        giveUp.Node.At(Anchor.BottomRight, -24, 24).Sized(160, 48);

        var offer = Kit.Panel("Offer")
            .At(Anchor.Bottom, y: 24)
            .Sized(Width, 176)
            .With(CoinPile(), title, message, coins, video, restart, giveUp);
        var handler = offer.Add(
            new CopBustingUIHandler
            {
                reviveUsingCoinsText = coins.Node.GetInChildren<Label>()!,
                reviveCoinsButton = coins,
                WatchAdVideoButton = video.Node,
                WatchAdVideoText = video.Node.GetInChildren<Label>()!,
            }
        );
        // Wired here because the handler is at hand; the other buttons answer to the UIManager,
        // which this class does not know.
        coins.Clicked += handler.CoinButtonPressed;
        return (offer, handler, coins, video, restart, giveUp);
    }

    /// <summary>The fine, as a heap of coins: three on the floor, two on them and one on top.</summary>
    static UiNode CoinPile()
    {
        var pile = new UiNode("Coins").At(Anchor.Left, 24).Sized(192, 160);
        // csharpier-ignore
        (float X, float Y, float Size)[] coins =
        [
            (-50, -42, 60), (0, -46, 64), (50, -42, 60),
            (-25, -2, 60), (26, -4, 60),
            (0, 38, 64),
        ];
        // The table runs from the floor up, and its order counts: the value given to Pop rises by
        // 0.05 a coin, from 0 for the first to 0.25 for the one on top.
        foreach (var (index, (x, y, size)) in coins.Index())
            pile.AddChild(Kit.Icon("coin", size).Node.At(Anchor.Centre, x, y).Add(Entrance.Pop(0.05f * index)).Node);
        return pile;
    }

    static Animator Cover(UiNode canvas)
    {
        // Lies over the canvas even when clear, so it must let the pointer through to the buttons.
        var cover = new UiNode("Fade") { IgnoresPointer = true }.Fill();
        cover.Alpha = 0;
        cover.Add(new Panel { Colour = Palette.Sunken });
        canvas.AddChild(cover);
        // "FadeIn" names no next clip, so the cover stays dark until "FadeOutTrigger". "FadeOut"
        // begins at full alpha whatever came before, and so belongs after a finished fade in.
        return cover
            .Add(
                new Animator(
                    new Clip("Clear", 0, _ => cover.Alpha = 0),
                    new Clip("FadeIn", FadeSeconds, share => cover.Alpha = share),
                    new Clip("FadeOut", FadeSeconds, share => cover.Alpha = 1 - share) { Next = "Clear" }
                )
                {
                    InRealTime = true,
                }
            )
            .OnTrigger("FadeInTrigger", "FadeIn")
            .OnTrigger("FadeOutTrigger", "FadeOut");
    }
}

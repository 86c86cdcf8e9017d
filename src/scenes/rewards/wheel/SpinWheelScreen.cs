/*
 * Builds the prize wheel's popup from a template, so the node tree is made by Build when the
 * template is used. One SpinWheelController on the root is shared by the wheel's face, the reward
 * handler, the popup and SideLook, which is how they all follow the same spin. RewardPanel and
 * StatusPanel only make nodes and return the parts that Build gives to the handlers. From then on
 * SideLook reads the wheel and the reward handler each frame and decides which of the side's
 * controls are shown.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Z5R.Reward.Brain;
using Skolvar.Z5R.SpinWheel;
using Skolvar.Z5R.UI;

namespace Skolvar.Scenes.Rewards;

/// <summary>
/// The prize wheel's popup: the wheel on the left, and beside it the way to spin, the wait for the next free spin
/// with the key price of one now, and the prize once the wheel has stopped, with its offer to double it.
/// </summary>
public static class SpinWheelScreen
{
    const float PanelWidth = 912;
    const float PanelHeight = 512;
    /// <summary>
    /// With margins of 40 at both ends the side begins at 912 - 40 - 400 = 472, which leaves the
    /// wheel the stretch from 40 to 472. Widening the side takes that room from the wheel.
    /// </summary>
    const float SideWidth = 400;
    /// <summary>
    /// Measured from the side's bottom: it leaves 12 units above the collect button, which is 56
    /// high.
    /// </summary>
    const float StatusUnderPrize = 68;
    /// <summary>
    /// Puts the status at 152 to 268 above the side's bottom, across the spin button's 172 to 244.
    /// The two would cover each other if they were shown together.
    /// </summary>
    const float StatusAlone = 152;

    /// <summary>A popup template for a screen that opens the wheel from <paramref name="source"/>.</summary>
    public static ITemplate<Popup> Popup(FirebaseEventSource source) =>
        new Template<SpinWheelPopup>(() => Build(source));

    /// <summary>
    /// The order matters in places: the wheel exists before the parts that refer to it, the reward
    /// handler before the popup, and the popup before the buttons that close it.
    /// </summary>
    static SpinWheelPopup Build(FirebaseEventSource source)
    {
        var root = new UiNode("Spin wheel popup").Fill();
        var shade = new UiNode("Shade") { BlocksPointer = true }.Fill();
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.78f) });
        shade.Add(Entrance.Fade());

        var wheel = root.Add(
            new SpinWheelController
            {
                itemConfig = WheelFace.Items(),
                rewardCollection = SpinWheelRewards.Default(),
                speed = 600,
                spinSFX = WheelSounds.Push,
                winSFX = WheelSounds.Prize,
            }
        );
        wheel.Init(new RewardBrainWeighted(SpinWheelRewards.Draw));
        // The static Build returns only nodes; the WheelFace component added to them below is what
        // ties them to this wheel.
        var (wheelNode, turning, winEffects) = WheelFace.Build();
        wheelNode.At(Anchor.Left, 40, -8);
        wheelNode.Add(
            new WheelFace
            {
                wheel = wheel,
                turning = turning,
                winEffects = winEffects,
            }
        );

        var title = Kit.FittedText("SpinWheel.Title.Text", TextSize.Display).Tinted(Palette.Yellow);
        title.Node.At(Anchor.Top, y: 0).Sized(SideWidth, 52);
        var subtitle = Kit.Paragraph("SpinWheel.Subtitle.Text", TextSize.Small).Tinted(Palette.Muted);
        subtitle.Node.At(Anchor.Top, y: -56).Sized(SideWidth, 0);

        var spin = Kit.PrimaryButton("SpinWheel.Spin.Button");
        spin.Node.At(Anchor.Top, y: -220).Sized(264, 72);
        // Set afterwards because the controller is made before the side's controls are.
        wheel.spinButton = spin;
        var tapPointer = Kit.Picture("wheel/pointer", 40, 52).Node.At(Anchor.Top, y: -160);
        tapPointer.Active = false;
        // Added only after the pointer has its place, since Bob takes the offset it finds as its
        // rest. The pointer ends 212 down and swings by 8, so at its lowest it just touches the
        // spin button at 220.
        tapPointer.Add(new Bob());
        var goodLuck = Kit.FittedText("SpinWheel.GoodLuck.Text", TextSize.Heading).Tinted(Palette.White);
        // Shares the spin button's middle, 256 down (232 + 24 and 220 + 36), so the words appear
        // where the button was.
        goodLuck.Node.At(Anchor.Top, y: -232).Sized(SideWidth, 48);

        var (reward, rewardParts) = RewardPanel();
        var (status, statusParts) = StatusPanel();
        var collect = Kit.PrimaryButton("SpinWheel.Collect.Button", "check");
        collect.Node.At(Anchor.Bottom, y: 0).Sized(SideWidth, 56);

        var side = new UiNode("Side")
            .At(Anchor.Right, -40)
            .Sized(SideWidth, PanelHeight - 48)
            .With(title.Node, subtitle.Node, tapPointer, spin.Node, goodLuck.Node, reward, status, collect.Node);
        // On the side, which is always shown, so that it wakes with the popup while its panel is still hidden.
        var statusHandler = side.Add(
            new SpinWheelStatusHandler
            {
                statusPanel = status,
                timerPanel = statusParts.TimerPanel,
                timer = statusParts.TimerPanel.Add(new Timer { time = statusParts.Time }),
                priceValue = statusParts.Price,
            }
        );
        statusParts.Buy.Clicked += () => statusHandler.Unlock(SpinWheelStatusHandler.priceItemKey);
        var close = Kit.IconButton("close", size: 48);
        close.Node.At(Anchor.TopRight, 20, 20);

        var panel = Kit.Panel("Spin wheel")
            .At(Anchor.Centre, y: -28)
            .Sized(PanelWidth, PanelHeight)
            .With(wheelNode, side, close.Node);
        panel.Add(Entrance.Slide(new(0, -32)));
        var wallet = Wallet.Chips(Wallet.Coins, Wallet.Blueprints, Wallet.Keys).At(Anchor.Top, y: -16).StandingIn();
        // The wallet is the panel's sibling, not its child, so the panel's slide doesn't carry it
        // along.
        root.With(shade, panel, wallet);

        var rewardHandler = reward.Add(
            new SpinWheelRewardHandler
            {
                wheelController = wheel,
                rewardPanel = reward,
                rewardIcon = rewardParts.Icon,
                rewardCount = rewardParts.Count,
                multiplierButton = rewardParts.Double.Node,
                multiplierRewardIcon = rewardParts.DoubleIcon,
                multiplierRewardCount = rewardParts.DoubleCount,
                rewardClaimedPanel = rewardParts.Claimed,
            }
        );
        rewardParts.Double.Clicked += rewardHandler.MultiplyReward;
        // The handler sits on the very panel it is given to show, so the panel is switched off
        // only once the handler and its click are in place.
        reward.Active = false;

        var popup = root.Add(
            new SpinWheelPopup
            {
                wheelController = wheel,
                rewardHandler = rewardHandler,
                statusHandler = statusHandler,
                tapPointer = tapPointer,
                closeButton = close.Node,
                source = source,
            }
        );
        close.Clicked += popup.Close;
        // Collecting only closes the popup, just as the close button does; no prize is paid by
        // this click.
        collect.Clicked += popup.Close;
        // Sits on the side, which stays active, because it has to keep running while the nodes it
        // switches are hidden.
        side.Add(
            new SideLook
            {
                wheel = wheel,
                spin = spin.Node,
                goodLuck = goodLuck.Node,
                collect = collect.Node,
                close = close.Node,
                status = status,
                reward = rewardHandler,
            }
        );
        return popup;
    }

    static (
        UiNode,
        (Image Icon, Label Count, Button Double, Image DoubleIcon, Label DoubleCount, UiNode Claimed)
    ) RewardPanel()
    {
        var heading = Kit.FittedText("SpinWheel.YouWon.Text", TextSize.Small).Tinted(Palette.Muted);
        heading.Node.At(Anchor.Top, y: -8).Sized(SideWidth - 48, 24);
        var icon = new Image { Shape = ImageShape.Contain };
        var iconNode = new UiNode("Prize icon").Sized(60, 60).Add(icon).Node;
        iconNode.Add(Entrance.Pop(delay: 0.05f));
        var count = Kit.Text(Caption.Blank, TextSize.Display, bold: true).Tinted(Palette.White);
        var prize = Kit.Row(12, iconNode, count.Node).At(Anchor.Top, y: -32);

        var offer = Kit.FittedText("SpinWheel.Double.Text", TextSize.Small, bold: false).Tinted(Palette.Muted);
        offer.Node.At(Anchor.Top).Sized(SideWidth - 48, 24);
        var video = Kit.VideoButton(Caption.Blank);
        video.Node.Sized(SideWidth - 96, 48).At(Anchor.Bottom);
        var doubleCount = video.Node.GetInChildren<Label>()!;
        var doubleIcon = new Image { Shape = ImageShape.Contain };
        // Lies on top of the video button, so it has to ignore the pointer or it would take the
        // clicks meant for the button.
        video.Node.With(
            new UiNode("Doubled icon") { IgnoresPointer = true }
                .At(Anchor.Right, -16, 2)
                .Sized(36, 36)
                .Add(doubleIcon)
                .Node
        );
        // Its 76 units hold the caption's 24, the button's 48 and 4 between them. It starts 8 up
        // and so ends 92 below the prize panel's top, just where the 60 high icon that starts at
        // 32 ends.
        var doubleOffer = new UiNode("Double offer")
            .At(Anchor.Bottom, y: 8)
            .Sized(SideWidth - 48, 76)
            .With(offer.Node, video.Node);

        var check = Kit.Icon("check", 32).Node;
        var claimedText = Kit.Text("SpinWheel.Doubled.Text", TextSize.Heading, bold: true).Tinted(Palette.Green);
        // Takes the same room at the bottom as the offer to double, which it replaces once the
        // prize is doubled.
        var claimed = Kit.Row(12, check, claimedText.Node).At(Anchor.Bottom, y: 24);
        claimed.Name = "Doubled";
        claimed.Add(Entrance.Pop());

        var panel = new UiNode("Prize")
            .At(Anchor.Top, y: -108)
            .Sized(SideWidth, 176)
            .With(heading.Node, prize, doubleOffer, claimed);
        panel.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.55f), Radius = 20 });
        panel.Add(Entrance.Pop());
        // The multiplier's button is what the handler shows and hides; its caption goes with it.
        doubleOffer.Add(new Follows(video.Node));
        return (panel, (icon, count, video, doubleIcon, doubleCount, claimed));
    }

    /// <summary>
    /// Returns the panel hidden, along with the parts that Build hands to the status handler. The
    /// height of 116 is the countdown's 48, the buying row's 56 and 12 between them.
    /// </summary>
    static (UiNode, (UiNode TimerPanel, Label Time, Label Price, Button Buy)) StatusPanel()
    {
        var waitText = Kit.FittedText("SpinWheel.FreeSpinIn.Text", TextSize.Body, bold: false).Tinted(Palette.Muted);
        waitText.Align = Anchor.Left;
        waitText.Node.At(Anchor.Left, 20).Sized(200, 32);
        var time = Kit.FittedText(Caption.Plain("00:00:00"), TextSize.Heading).Tinted(Palette.White);
        time.Align = Anchor.Right;
        time.Node.At(Anchor.Right, -20).Sized(152, 40);
        var timerPanel = new UiNode("Countdown").At(Anchor.Top).Sized(SideWidth, 48).With(waitText.Node, time.Node);
        timerPanel.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.7f), Radius = 16 });

        var nowText = Kit.FittedText("SpinWheel.SpinNow.Text", TextSize.Body, bold: false).Tinted(Palette.White);
        nowText.Align = Anchor.Left;
        nowText.Node.At(Anchor.Left, 20).Sized(176, 32);
        var buy = Kit.PriceButton("key");
        buy.Node.At(Anchor.Right).Sized(176, 56);
        var price = buy.Node.GetInChildren<Label>()!;
        var buyRow = new UiNode("Spin now").At(Anchor.Bottom).Sized(SideWidth, 56).With(nowText.Node, buy.Node);

        var panel = new UiNode("Status")
            .At(Anchor.Bottom, y: StatusUnderPrize)
            .Sized(SideWidth, 116)
            .With(timerPanel, buyRow);
        panel.Active = false;
        return (panel, (timerPanel, time, price, buy));
    }

    /// <summary>Shows the spin button while the wheel may spin, a word of luck while it turns, and collect once paid.</summary>
    sealed class SideLook : UiComponent
    {
        public required SpinWheelController wheel;
        public required UiNode spin,
            goodLuck,
            collect,
            close,
            status;
        public required SpinWheelRewardHandler reward;

        /// <summary>
        /// Sets these states anew each frame, so a change made elsewhere to the three controls'
        /// Active or to the status's offset doesn't last. Ready to spin shows only the button, and
        /// turning shows the words of luck. With a prize shown, collect also waits for the close
        /// button, so hiding that one withholds both ways out. With no spin allowed and no prize,
        /// all three are hidden and the status, if shown, stands at 152.
        /// </summary>
        protected override void LateUpdate()
        {
            spin.Active = wheel.SpinEnabled && !wheel.IsSpinning;
            goodLuck.Active = wheel.IsSpinning;
            collect.Active = reward.IsShown && close.Active;
            // The wait stands in the middle alone, and makes room under a prize.
            status.Offset = new(0, reward.IsShown ? StatusUnderPrize : StatusAlone);
        }
    }

    /// <summary>Shows its node exactly while another is shown.</summary>
    sealed class Follows(UiNode leader) : UiComponent
    {
        /// <summary>
        /// Switches the leader's siblings and not the node itself, which has to stay active for
        /// this to keep running; a hidden node couldn't bring itself back. The leader is left out
        /// because its state is set elsewhere. Working in LateUpdate lets it pick up what changed
        /// in the same frame's Update.
        /// </summary>
        protected override void LateUpdate()
        {
            foreach (var child in Node.Children.OfType<UiNode>())
                if (child != leader)
                    child.Active = leader.Active;
        }
    }

    /// <summary>Bobs up and down, to point at what to press.</summary>
    sealed class Bob : UiComponent
    {
        Vector2 rest;

        /// <summary>
        /// Read once, so a later move of the node has to change this value: Update overwrites the
        /// offset each frame.
        /// </summary>
        protected override void Created() => rest = Node.Offset;

        /// <summary>
        /// Counts from the rest and not from the last offset, so no drift builds up. It swings 8
        /// units each way, about once a second (2π / 6 ≈ 1.05 s).
        /// </summary>
        protected override void Update() => Node.Offset = rest + new Vector2(0, 8 * MathF.Sin((float)Time.RealNow * 6));
    }
}

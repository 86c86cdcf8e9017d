using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Z5R.SpinWheel;

namespace Skolvar.Scenes.Rewards;

/// <summary>
/// The prize wheel's card on a screen: the wheel, and under it the wait for the next free spin with the key price
/// of one now, or, once a free spin is due, the word and the button for it. Either opens the wheel's popup.
/// </summary>
public static class SpinWheelCard
{
    /// <summary>Fills <paramref name="card"/>, a card some 300 units high.</summary>
    public static SpinWheelUIHandler Build(UiNode card, float width, FirebaseEventSource source)
    {
        var title = Kit.FittedText("SpinWheel.Card.Title", TextSize.Heading).Tinted(Palette.Yellow);
        title.Node.At(Anchor.Top, y: -16).Sized(width - 32, 36);
        var picture = Kit.Picture("icons/spin", 120, 120).Node.At(Anchor.Top, y: -56);
        var open = picture.Add<Button>();

        var waitText = Kit.FittedText("SpinWheel.Card.FreeIn.Text", TextSize.Small, bold: false).Tinted(Palette.Muted);
        waitText.Align = Anchor.Left;
        waitText.Node.At(Anchor.Left, 12).Sized(72, 28);
        var time = Kit.FittedText(Caption.Plain("00:00:00"), TextSize.Body).Tinted(Palette.White);
        time.Align = Anchor.Right;
        time.Node.At(Anchor.Right, -12).Sized(104, 28);
        var timerPanel = new UiNode("Countdown")
            .At(Anchor.Bottom, y: 88)
            .Sized(width - 32, 36)
            .With(waitText.Node, time.Node);
        timerPanel.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.7f), Radius = 12 });
        var buy = BuyButton(width - 48);
        var status = new UiNode("Status").Fill().With(timerPanel, buy.Node);

        var readyText = Kit.FittedText("SpinWheel.Card.Ready.Text", TextSize.Body).Tinted(Palette.Green);
        readyText.Node.At(Anchor.Bottom, y: 88).Sized(width - 32, 32);
        var spin = Kit.Button("SpinWheel.Card.Open.Button", "spin");
        spin.Node.At(Anchor.Bottom, y: 24).Sized(width - 48, 56);
        var ready = new UiNode("Free spin") { Active = false }
            .Fill()
            .With(readyText.Node, spin.Node);

        card.With(title.Node, picture, status, ready);
        var statusHandler = status.Add(
            new SpinWheelStatusHandler
            {
                statusPanel = status,
                timerPanel = timerPanel,
                timer = timerPanel.Add(new Timer { time = time }),
                priceValue = buy.Node.GetInChildren<Label>(),
            }
        );
        var widget = card.Add(
            new SpinWheelUIHandler
            {
                statusHandler = statusHandler,
                spinWheelPopup = SpinWheelScreen.Popup,
                tapPointer = ready,
                source = source,
            }
        );
        buy.Clicked += () => statusHandler.Unlock(SpinWheelStatusHandler.priceItemKey);
        spin.Clicked += widget.Spin;
        open.Clicked += widget.Spin;
        picture.Add(new Sway(widget));
        return widget;
    }

    // The words say what the keys buy, and the key and its price stand after them, as on a price tag.
    static Button BuyButton(float width)
    {
        var buy = Kit.PriceButton("key");
        buy.Node.At(Anchor.Bottom, y: 24).Sized(width, 56);
        var price = buy.Node.GetInChildren<Label>()!;
        var face = (UiNode)price.Node.Parent!;
        var icon = face.Children.OfType<UiNode>().First(child => child != price.Node);
        icon.At(Anchor.Right, -50);
        price.Align = Anchor.Left;
        price.Node.At(Anchor.Right, -8).Sized(36, 48);
        var words = Kit.FittedText("SpinWheel.Card.SpinNow.Button", TextSize.Body).Tinted(Palette.White);
        words.Align = Anchor.Left;
        words.Node.Fill(16, 4, 84, 4);
        face.With(words.Node);
        return buy;
    }

    /// <summary>Rocks the wheel's picture to and fro while a free spin is due.</summary>
    sealed class Sway(SpinWheelUIHandler widget) : UiComponent
    {
        protected override void Update() =>
            Node.LocalAngles = new(
                0,
                0,
                widget.tapPointer is { Active: true } ? 8 * MathF.Sin((float)Time.RealNow * 3) : 0
            );
    }
}

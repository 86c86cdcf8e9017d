using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using static Skolvar.Scenes.Levels.HudParts;

namespace Skolvar.Scenes.Levels;

// The instructor's panels at the top of the screen and the notice that waits for OK, on a canvas of their own that
// lies over the map's window, and the blinker hints.
public static partial class HudScene
{
    /// <summary>How long a panel shows: the controller's hold ends earlier, so a waiting message can follow.</summary>
    const float PanelSeconds = 3;

    const float PanelFade = 0.25f;

    /// <summary>Narrow enough to pass between the health bar's portrait and the coins on a 4:3 screen.</summary>
    const float PanelWidth = 424;

    sealed record TalkParts(
        UiNode Instructor,
        Label InstructorText,
        Image InstructorFace,
        UiNode Reward,
        Label RewardText,
        Image RewardPlate,
        Image RewardFace,
        UiNode Full,
        Label FullText
    );

    static TalkParts Notifications(UiNode canvas)
    {
        var (instructor, instructorText, instructorFace, _) = Speech("Instructor", plate: null);
        var (reward, rewardText, rewardFace, rewardPlate) = Speech("RewardPenalty", plate: Picture("plate-reward"));

        var fullText = Kit.Paragraph(Caption.Blank, TextSize.Heading, bold: true);
        var fullLayer = canvas.AddChild(new UiNode("FullNotification").Fill());
        Kit.Dialog(fullLayer, [fullText, Kit.PrimaryButton("Button.Ok", () => UIManager.ui?.OKOnFullNotification())]);
        fullLayer.Active = false;

        canvas.With(instructor, reward);
        return new(
            instructor,
            instructorText,
            instructorFace,
            reward,
            rewardText,
            rewardPlate!,
            rewardFace,
            fullLayer,
            fullText
        );
    }

    // The instructor's face in a circle at the left, the words beside it. The plate is drawn for the coins panel,
    // which changes colour with the news; the instructor's own panel is glass.
    static (UiNode Panel, Label Text, Image Face, Image? Plate) Speech(string name, Sprite? plate)
    {
        var panel = new UiNode(name) { IgnoresPointer = true }
            .At(Anchor.Top, 0, -100)
            .Sized(PanelWidth, 104);
        panel.Pivot = Anchor.Centre;
        Image? plateImage = null;
        if (plate is null)
            panel.Add(
                new Panel
                {
                    Colour = Palette.Panel.WithAlpha(0.92f),
                    Radius = 24,
                    Shadow = 18,
                    BorderWidth = 2,
                    BorderColour = Palette.White.WithAlpha(0.15f),
                }
            );
        else
            plateImage = panel.AddChild(new UiNode("Plate").Fill()).Add(new Image(plate));

        var (faceRing, face) = Portrait(80);
        faceRing.At(Anchor.Left, 12, 0);
        var text = Kit.FittedText(Caption.Blank, TextSize.Body);
        text.Node.Fill(108, 8, 20, 8);
        text.Wraps = true;
        text.Align = Anchor.Left;
        panel.With(faceRing, text.Node);
        panel.Add(new HideNotification());

        var hider = panel.Get<HideNotification>()!;
        var rest = panel.Offset;
        panel.Add(
            new Animator(
                new Clip("Idle"),
                new Clip(
                    UIManager.NotificationPanelState,
                    PanelSeconds,
                    share =>
                    {
                        var seconds = share * PanelSeconds;
                        var shown = Math.Min(seconds / PanelFade, (PanelSeconds - seconds) / PanelFade);
                        panel.Alpha = Maths.Clamp01(shown);
                        panel.Offset = rest + new Vector2(0, 24 * (1 - Ease.Out(Maths.Clamp01(seconds / PanelFade))));
                    }
                )
                {
                    Events = [(PanelSeconds, hider.HideNotificationPanel)],
                }
            )
        );
        panel.Active = false;
        return (panel, text, face, plateImage);
    }

    static (UiNode Panel, UiNode Left, UiNode Right) BlinkerHints(UiNode root)
    {
        var left = Bubble("LeftHint", "Hud.UseBlinkers.Text", Palette.Blue).Bubble.At(Anchor.TopLeft, 130, -296);
        var right = Bubble("RightHint", "Hud.UseBlinkers.Text", Palette.Blue).Bubble.At(Anchor.TopRight, -130, -296);
        left.Pivot = right.Pivot = Anchor.Centre;
        left.Active = right.Active = false;
        var panel = root.AddChild(new UiNode("BlinkersHint") { IgnoresPointer = true, KeepsSides = true }.Fill())
            .With(left, right);
        panel.Active = false;
        return (panel, left, right);
    }
}

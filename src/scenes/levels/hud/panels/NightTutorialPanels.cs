using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>The night tutorial's word, in a panel on the side away from the wheel. It hides itself on other nights.</summary>
public static class NightTutorialPanels
{
    const float Width = 456;
    const float Height = 128;

    public static NightTutorial Build(UiNode canvas)
    {
        // Under the instructor's notifications, leaning away from the wheel.
        var (right, rightText, rightFace) = Panel("Beside a wheel on the left", 96);
        var (left, leftText, leftFace) = Panel("Beside a wheel on the right", -96);
        var root = new UiNode("Night tutorial") { IgnoresPointer = true }
            .Fill()
            .With(right, left);
        canvas.AddChild(root);
        return root.Add(
            new NightTutorial
            {
                panel1 = right,
                panel2 = left,
                instructionsText = rightText,
                instructionsText2 = leftText,
                instructorImage = rightFace,
                instructorImage2 = leftFace,
            }
        );
    }

    static (UiNode Panel, Label Text, Image Face) Panel(string name, float x)
    {
        var face = new UiNode("Instructor").At(Anchor.Left, 16).Sized(80, 80).Add(new Image(Instructors.Face("happy")));
        var beams = Kit.Picture("tutorials/night-headlights", 120, 68);
        beams.Node.At(Anchor.Right, -16);
        var text = Kit.FittedText(Caption.Blank, bold: false);
        text.Align = Anchor.Left;
        text.Node.Fill(112, 12, 152, 12);
        var panel = Kit.Panel(name).At(Anchor.Top, x, -216).Sized(Width, Height).With(face, text, beams);
        panel.Active = false;
        panel.Add(Entrance.Slide(new(0, 32)));
        return (panel, text, face);
    }
}

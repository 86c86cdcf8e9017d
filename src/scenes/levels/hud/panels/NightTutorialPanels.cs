using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The night tutorial's word, in the instructor's place at the top of the view, above the road ahead: it waits there
/// for the press that it asks for. It hides itself on other nights.
/// </summary>
public static class NightTutorialPanels
{
    /// <summary>As wide as the instructor's own panel, which passes between the health and the coins on a 4:3 screen.</summary>
    const float Width = 424;
    const float Height = 104;

    public static NightTutorial Build(UiNode canvas)
    {
        // Where the instructor speaks, for either hand: the readouts at the top leave no room to lean to a side. The
        // instructor's other words take the place for their moment and the tutorial gives way to them.
        var (right, rightText, rightFace) = Panel("Beside a wheel on the left");
        var (left, leftText, leftFace) = Panel("Beside a wheel on the right");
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

    static (UiNode Panel, Label Text, Image Face) Panel(string name)
    {
        var face = new UiNode("Instructor").At(Anchor.Left, 12).Sized(80, 80).Add(new Image(Instructors.Face("happy")));
        var beams = Kit.Picture("tutorials/night-headlights", 112, 64);
        beams.Node.At(Anchor.Right, -16);
        var text = Kit.FittedText(Caption.Blank, bold: false);
        text.Align = Anchor.Left;
        text.Node.Fill(104, 8, 140, 8);
        var panel = Kit.Panel(name).At(Anchor.Top, 0, -100).Sized(Width, Height).With(face, text, beams);
        panel.Pivot = Anchor.Centre;
        panel.Active = false;
        panel.Add(Entrance.Slide(new(0, 32)));
        return (panel, text, face);
    }
}

/*
 * Adds a panel in the label's colour as a child node, then places it anew at each update, so that
 * it follows the text when that moves or changes size.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Draws a line under the first line of its node's label, as for a link.</summary>
public sealed class Underline : UiComponent
{
    const float ThicknessInLines = 1f / 15;

    public string localiseKey = "";

    readonly UiNode line = new("Underline");
    Label label = null!;

    protected override void Created()
    {
        label = Node.Require<Label>();
        if (localiseKey != "")
            label.Show(GlobalLocalisation.FormatText(localiseKey));
        Node.AddChild(line).Add(new Panel { Colour = label.Colour });
    }

    protected override void Update()
    {
        var text = label.FirstLine;
        var corner = text.Min - Node.Area.Min;
        line.At(Anchor.BottomLeft, corner.X, corner.Y).Sized(text.Width, text.Height * ThicknessInLines);
    }
}

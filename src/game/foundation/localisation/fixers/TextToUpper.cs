/*
 * Capitalises the label's text once, at the first update; later texts stay as set.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

public sealed class TextToUpper : Component
{
    protected override void FirstUpdate()
    {
        var label = Node.Require<Label>();
        label.Text = label.Text.InCapitals();
    }
}

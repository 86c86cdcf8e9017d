using System.Globalization;
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A colour picker's try-out: its image takes the picked colour, and its text reads out the channels.</summary>
public sealed class Demo1 : Component
{
    public ColorPicker? cPicker;

    protected override void Update()
    {
        if (cPicker is null)
            return;
        var colour = cPicker.pickedColor;
        Node.Get<Image>()?.Colour = colour;
        Node.GetInChildren<Label>()?.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"R {colour.R * 255}\nG {colour.G * 255}\nB {colour.B * 255}"
        );
    }
}

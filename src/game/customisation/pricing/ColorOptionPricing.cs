/*
 * Adds a colour to an option's price and carries it through JSON, where the "Col" key alone tells
 * a fixed colour from a spectrum option.
 */
using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>A colour with one price for all its finishes.</summary>
public sealed class ColorOptionPricing : CustomOptionPricing
{
    public Colour color;
    public bool isSpectrum;

    public ColorOptionPricing()
        : this(Colour.Black) { }

    public ColorOptionPricing(Colour colour)
        : base(v: PlaceholderVideos) => color = colour;

    public ColorOptionPricing(JsonObject json)
        : base(json)
    {
        if (json.Text("Col") is { } hex)
            color = CarDynamicData.hexToColor(hex);
        else
            isSpectrum = true;
    }

    public override JsonObject Serialize()
    {
        var json = base.Serialize();
        // Leaving "Col" out is what makes the option load as a spectrum again.
        if (!isSpectrum)
            json["Col"] = color.ToHex();
        return json;
    }
}

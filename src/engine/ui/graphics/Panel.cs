namespace Skolvar.Engine.UI;

/// <summary>A rectangle of colour, with rounded corners, a border and a soft shadow if wanted.</summary>
public sealed class Panel : Graphic
{
    /// <summary>Anything above half its height makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>The colour at the foot, for a gradient.</summary>
    public Colour? FootColour { get; set; }

    public float BorderWidth { get; set; }
    public Colour BorderColour { get; set; } = Colour.White;

    /// <summary>How far the shadow spreads; it falls half as far.</summary>
    public float Shadow { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black.WithAlpha(0.35f);

    internal override void Paint(Brush brush)
    {
        var area = brush.OnPixels(FilledArea.Min, Vector2.Round(FilledArea.Size * brush.Scale));
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Shadow > 0)
            brush.Rounded(area.Moved(new(0, -Shadow / 2)), new(radius, Blur: Shadow), ShadowColour, ShadowColour);
        brush.Rounded(area, new(radius), Colour, FootColour ?? Colour);
        if (BorderWidth > 0)
            brush.Rounded(area, new(radius, Stroke: BorderWidth), BorderColour, BorderColour);
    }
}

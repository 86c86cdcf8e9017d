namespace Skolvar.Engine.UI;

public enum ImageShape
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,

    /// <summary>Large enough to cover the rectangle, and cut to it.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, tinted by its colour. With no sprite it shows nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageShape Shape { get; init; }

    /// <summary>Where in its rectangle a picture that does not fill it exactly sits: what covers it is cut elsewhere.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    /// <summary>When above 0, so much of each edge keeps its size, a unit of the sprite to a unit of the canvas.</summary>
    public float Slice { get; init; }

    /// <summary>When above 0, the rounding of the corners of what shows, so that a picture sits in a card's shape.</summary>
    public float Radius { get; init; }

    internal override void Paint(Brush brush)
    {
        if (Sprite is null)
            return;
        if (Slice > 0)
        {
            brush.Sliced(
                Node.Area,
                Slice,
                brush.Stamps.Of(Sprite, Sprite.Size * brush.Scale),
                new Vector2(Slice) / Sprite.Size,
                Colour,
                Colour
            );
            return;
        }

        var ratios = Node.Area.Size / Sprite.Size;
        var size = Shape switch
        {
            ImageShape.Contain => Sprite.Size * Math.Min(ratios.X, ratios.Y),
            ImageShape.Cover => Sprite.Size * Math.Max(ratios.X, ratios.Y),
            _ => Node.Area.Size,
        };
        var stamp = brush.Stamps.Of(Sprite, size * brush.Scale);
        var area = brush.OnPixels(Node.Area.Min + (Node.Area.Size - size) * Align, Vector2.Round(size * brush.Scale));
        if (Shape == ImageShape.Cover)
            brush.CropTo(Node.Area);
        if (FillDirection == FillDirection.Clockwise)
            brush.Pie(area, stamp, Fill, Colour);
        else if (Radius > 0)
            brush.RoundedQuad(area, stamp, Radius, Colour);
        else
            brush.Quad(area, stamp, Colour, Colour);
    }
}

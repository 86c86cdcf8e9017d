namespace Skolvar;

/// <summary>Which pixel of a palette lies under a marker.</summary>
public static class PaletteSampling
{
    /// <summary>
    /// The column of a marker at <paramref name="x"/>, between −half and +half of an image whose texture is so many
    /// pixels wide. The right edge takes the last column, so that the sample stays inside the texture.
    /// </summary>
    public static int Column(float x, float half, int width) =>
        half <= 0 ? 0 : Math.Clamp((int)MathF.Round(width * (x + half) / (2 * half)), 0, width - 1);

    /// <summary>The colour under a marker, at a place measured from the image's centre, y upwards.</summary>
    public static Colour Sample(Texture palette, Vector2 place, Vector2 half)
    {
        var column = Column(place.X, half.X, palette.Width);
        var row = Column(place.Y, half.Y, palette.Height);
        return palette[column, palette.Height - 1 - row];
    }
}

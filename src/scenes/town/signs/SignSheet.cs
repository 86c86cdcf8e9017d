using SkiaSharp;

namespace Skolvar.Scenes.Town;

/// <summary>
/// One texture for every sign, so that a street's worth is one draw call. A picture is drawn on it when first wanted.
/// </summary>
static class SignSheet
{
    const int CellsAcross = 11;
    const int CellPixels = 192;
    const int Margin = 8;
    const float Cell = 1f / CellsAcross;

    static readonly Dictionary<string, Entry> Entries = [];

    // Signs are printed in a few flat colours, which lose nothing in the half of the room that plain colours take.
    public static Collage Texture { get; } =
        new Collage(CellsAcross * CellPixels, CellsAcross * CellPixels) { HasPlainColours = true }.Paste(
            new Texture(CellPixels, CellPixels).Draw(canvas => canvas.Clear(SKColors.White))
        );

    /// <summary>A point in the first cell, which is white: for poles and whatever else has a colour of its own.</summary>
    public static Vector2 Blank => new(Cell / 2);

    public static Entry Find(SignFace face) =>
        Entries.TryGetValue(face.Name, out var entry) ? entry : Entries[face.Name] = Draw(face, Entries.Count + 1);

    static Entry Draw(SignFace face, int place)
    {
        var (row, column) = Math.DivRem(place, CellsAcross);
        if (row >= CellsAcross)
            throw new InvalidOperationException($"The sheet of signs has no room for {face.Name}.");

        var shape = SignShape.Read(Shipped.ReadText(face.File));
        var scale = (CellPixels - 2 * Margin) / Math.Max(shape.Size.X, shape.Size.Y);
        var cell = new Texture(CellPixels, CellPixels).Draw(canvas =>
        {
            // From afar a sign's edge blends with what lies round it on the sheet.
            canvas.Clear(shape.Rim);
            canvas.Translate(Margin, Margin);
            face.Picture.Draw(canvas, shape.Size.X * scale, shape.Size.Y * scale);
        });
        Texture.Paste(cell, column * CellPixels, row * CellPixels);
        var corner = new Vector2(column, row) * CellPixels + new Vector2(Margin);
        return new(shape, corner / Texture.Width, scale / Texture.Width);
    }

    public sealed record Entry(SignShape Shape, Vector2 Corner, float Scale)
    {
        /// <summary>Where a point of the picture lies on the sheet.</summary>
        public Vector2 UvOf(Vector2 point) => Corner + point * Scale;
    }
}

namespace Skolvar.Engine;

/// <summary>The light under any number of street lamps, baked once into a map seen from above.</summary>
public sealed class LampPools
{
    const float MetresPerPixel = 1.25f;

    /// <param name="lamps">Where each lamp's head is.</param>
    /// <param name="radius">How far from below a lamp its pool reaches.</param>
    public LampPools(IReadOnlyList<Vector3> lamps, float radius)
    {
        var heads = lamps.Aggregate(Bounds.Empty, (bounds, lamp) => bounds.Including(lamp));
        var margin = new Vector3(radius + 3 * MetresPerPixel, 1, radius + 3 * MetresPerPixel);
        var (width, depth) = (Pixels(heads.Size.X + 2 * margin.X), Pixels(heads.Size.Z + 2 * margin.Z));
        var corner = heads.Min - margin;
        Area = new(corner, corner + new Vector3(width * MetresPerPixel, heads.Size.Y + 2, depth * MetresPerPixel));
        Map = new Texture(width, depth) { HasMipmaps = false };
        foreach (var lamp in lamps)
            Bake(lamp - corner, radius);

        static int Pixels(float metres) => (int)MathF.Ceiling(metres / MetresPerPixel);
    }

    /// <summary>The light straight below a lamp. It may be brighter than white.</summary>
    public Colour Colour { get; set; } = new(1, 0.86f, 0.62f);

    public Bounds Area { get; }

    /// <summary>Columns run along x and rows along z. Red is the light; green is the lamp's height in the area.</summary>
    public Texture Map { get; }

    void Bake(Vector3 lamp, float radius)
    {
        // Heights reach a little past the light, so that filtering does not pull them down at a pool's rim.
        var reach = (int)(radius / MetresPerPixel) + 2;
        var (centreX, centreZ) = ((int)(lamp.X / MetresPerPixel), (int)(lamp.Z / MetresPerPixel));
        for (var z = centreZ - reach; z <= centreZ + reach; z++)
        for (var x = centreX - reach; x <= centreX + reach; x++)
        {
            var away = Vector2.Distance(new Vector2(x + 0.5f, z + 0.5f) * MetresPerPixel, lamp.XZ);
            var light = 255 * Maths.SmoothStep(radius, 0, away);
            var pixel = Map.Pixels.AsSpan((z * Map.Width + x) * 4, 2);
            if (light >= pixel[0])
                pixel[1] = (byte)(255 * lamp.Y / Area.Size.Y);
            pixel[0] = (byte)Math.Min(255, float.Hypot(pixel[0], light));
        }
    }
}

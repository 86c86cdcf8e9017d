namespace Skolvar.Scenes.CarModels;

/// <summary>The materials of cars. Those that are properties are shared, and must not be changed.</summary>
public static class CarMaterials
{
    // Lenses catch the light even when their lamps are off, or they would go dead in the shade.
    const float UnlitGlow = 0.3f;

    /// <summary>For wheels, drivers and whatever else takes no paint.</summary>
    public static Material Trim { get; } = new() { Glow = UnlitGlow };

    public static Material Cabin { get; } = new() { Glow = 0.5f };

    public static Material Glass { get; } = new() { Colour = Colour.Hex(0x3C5068, 0.8f), Blend = Blend.SeeThrough };

    public static Material Lit { get; } = new() { Glow = 1, Overlay = 1 };

    /// <summary>A body's paint as it leaves the factory.</summary>
    public static Material Paint(CarDesign design) => Paint(design.Paint);

    public static Material Paint(Colour colour, CarPaintFinish.Type finish = CarPaintFinish.Type.GLOSSY) =>
        new()
        {
            Name = "Paint",
            Paint = Finish(finish, colour),
            Glow = UnlitGlow,
        };

    public static Paint Finish(CarPaintFinish.Type finish, Colour colour) =>
        finish switch
        {
            CarPaintFinish.Type.METALLIC => new(colour, Gloss: 0.72f, Metal: 0.8f),
            CarPaintFinish.Type.CHROME => new(colour.LerpTo(Colour.White, 0.18f), Gloss: 1, Metal: 1),
            CarPaintFinish.Type.MATTE => new(colour.LerpTo(Colour.Hex(0x808080), 0.14f).Shaded(0.9f), Gloss: 0.12f),
            _ => new(colour, Gloss: 0.88f, Metal: 0.12f),
        };

    /// <summary>For <see cref="Accessories.GroundShade"/>.</summary>
    public static Material GroundShade { get; } =
        new()
        {
            Colour = Colour.Hex(0x080A12, 0.6f),
            Unlit = true,
            Blend = Blend.SeeThrough,
            Overlay = 8,
        };

    /// <summary>For <see cref="Accessories.Neon"/>. Its colour is that of the light.</summary>
    public static Material Neon() =>
        new()
        {
            Unlit = true,
            Blend = Blend.Additive,
            Overlay = 8,
        };
}

namespace Skolvar.Scenes.People;

/// <summary>The parts of a figure that take a colour of their own.</summary>
enum Swatch
{
    Skin,
    Hair,
    Top,
    Legs,
    Shoes,
    Bag,
    Eyes,

    /// <summary>A collar, or the shirt under an open jacket.</summary>
    Collar,
}

/// <summary>A figure's colours, as a strip of pixels. Figures of one build share their meshes and differ only in this.</summary>
static class Outfit
{
    const int Width = 8;

    static readonly uint[] Skins = [0xF6D2B4, 0xEDBB94, 0xD39A6C, 0xA86F48, 0x7A4B30];
    static readonly uint[] Hairs = [0x24201F, 0x3B2A20, 0x6B4426, 0xA8552B, 0xDDB760, 0x2B2B33];
    static readonly uint[] Tops =
    [
        0xE5484D,
        0x2F7DE1,
        0xFFC531,
        0x2FBF71,
        0xF5F7FA,
        0x8E5BD6,
        0xFF8A3D,
        0x22B3C4,
        0xF078A8,
    ];
    static readonly uint[] Trousers = [0x2E4A7D, 0x26324A, 0x8A7A5C, 0x4B6FA8, 0x555B66, 0x6E3B46];
    static readonly uint[] Shoes = [0xF0F0F0, 0x2A2A30, 0x5A3A28];

    public static Texture Pick(Rng dice)
    {
        var strip = new Texture(Width, 1) { HasMipmaps = false };
        foreach (
            var (swatch, choices) in ((uint[][])[Skins, Hairs, Tops, Trousers, Shoes, Tops, [0x1B2333], Tops]).Index()
        )
            strip[swatch, 0] = Colour.Hex(dice.Pick(choices));
        return strip;
    }

    /// <summary>Colours chosen one by one, in the order of <see cref="Swatch"/>.</summary>
    public static Texture Of(params uint[] colours)
    {
        var strip = new Texture(Width, 1) { HasMipmaps = false };
        foreach (var (swatch, colour) in colours.Index())
            strip[swatch, 0] = Colour.Hex(colour);
        return strip;
    }

    public static Vector2 UvOf(Swatch swatch) => new(((int)swatch + 0.5f) / Width, 0.5f);
}

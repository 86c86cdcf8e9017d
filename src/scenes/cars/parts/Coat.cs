/*
 * Pairs a colour with the way its surface takes light, so that mesh code can set both with one Use
 * call. The named coats are built afresh at each read, and several go through Gloss or Metal, so a
 * change to those two changes all the coats made with them.
 */
namespace Skolvar.Scenes.CarModels;

/// <summary>What a part of a car looks to be made of.</summary>
readonly record struct Coat(Colour Colour, Surface Surface = default)
{
    public static Coat Paint => new(Colour.White, Surface.Painted);

    public static Coat Seam => new(Colour.Hex(0x505050), Surface.Painted);
    /// <summary>
    /// Leaves the surface at its default, for hollows such as the one behind a wheel's spokes.
    /// </summary>
    public static Coat Void => new(Colour.Hex(0x0C0D10));
    public static Coat Black => new(Colour.Hex(0x111317), new(Gloss: 0.62f));
    public static Coat Plastic => new(Colour.Hex(0x25282E), Surface.Satin);
    public static Coat Rubber => new(Colour.Hex(0x25262A), new(Gloss: 0.25f));
    public static Coat Grey => new(Colour.Hex(0x4B5059), Surface.Satin);
    public static Coat Alloy => Metal(Colour.Hex(0xC4C9D1));
    public static Coat Chrome => new(Colour.Hex(0xF0F3F7), new(Gloss: 0.92f, Metal: 0.62f));
    public static Coat White => Gloss(Colour.Hex(0xF2F3F5));
    public static Coat Red => Gloss(Colour.Hex(0xD8262C));
    public static Coat Yellow => Gloss(Colour.Hex(0xFFC531));
    public static Coat Blue => Gloss(Colour.Hex(0x1F5FD0));
    public static Coat Wood => new(Colour.Hex(0xA86B38), Surface.Satin);
    public static Coat DarkGlass => new(Colour.Hex(0x364A61), new(Gloss: 1, Metal: 0.9f));

    public static Coat Gloss(Colour colour) => new(colour, new(Gloss: 0.85f));

    public static Coat Metal(Colour colour) => new(colour, new(Gloss: 0.7f, Metal: 0.35f));

    /// <summary>
    /// Unlit siren lenses use this too, in a shaded colour.
    /// </summary>
    public static Coat Lit(Colour colour) => new(colour, Surface.Lamp);
}

/*
 * Makes the settings of light and sky for day, dusk and night. Each call returns a new Atmosphere,
 * so a caller may change its own, as TownScene does with the lamps, without touching another
 * scene's.
 */
namespace Skolvar.Scenes.Town;

/// <summary>The light of each time of day.</summary>
public static class Skies
{
    public static Atmosphere Day() => new();

    /// <summary>
    /// What is not set here, such as CloudCover and Stars, keeps the value that day has. The sun's
    /// red of 1.25 goes past full, which a hex colour could not express.
    /// </summary>
    public static Atmosphere Dusk() =>
        new()
        {
            SunYaw = 290,
            SunHeight = 13,
            SunLight = new(1.25f, 0.88f, 0.56f),
            SunDisc = Colour.Hex(0xFFC37A, 0.9f),
            SkyLight = Colour.Hex(0x9389B0),
            GroundLight = Colour.Hex(0x7D625C),
            Zenith = Colour.Hex(0x4A589F),
            Horizon = Colour.Hex(0xF9B07A),
            CloudLight = Colour.Hex(0xFFC59A),
            CloudShade = Colour.Hex(0xA87896),
            Hills = Colour.Hex(0x845F86, 0.85f),
        };

    public static Atmosphere Night() =>
        new()
        {
            SunYaw = 35,
            SunHeight = 32,
            SunLight = Colour.Hex(0x46557D),
            SunDisc = Colour.Hex(0xD5E0FF, 0.05f),
            SkyLight = Colour.Hex(0x41507F),
            GroundLight = Colour.Hex(0x2A3050),
            Zenith = Colour.Hex(0x080E2B),
            Horizon = Colour.Hex(0x23356A),
            CloudCover = 0.28f,
            CloudLight = Colour.Hex(0x33426F),
            CloudShade = Colour.Hex(0x1A2447),
            Stars = 1,
            Hills = Colour.Hex(0x0F1838, 0.9f),
        };
}

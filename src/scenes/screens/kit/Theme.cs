namespace Skolvar.Scenes.Screens;

/// <summary>The colours of every screen. They come from the road.</summary>
public static class Palette
{
    public static readonly Colour Asphalt = Colour.Hex(0x1B2333);
    public static readonly Colour Panel = Colour.Hex(0x26324A);
    public static readonly Colour White = Colour.Hex(0xF5F7FA);

    /// <summary>Marking yellow, for a screen's one main action.</summary>
    public static readonly Colour Yellow = Colour.Hex(0xFFC531);

    public static readonly Colour Green = Colour.Hex(0x2FBF71);
    public static readonly Colour Red = Colour.Hex(0xE5484D);
    public static readonly Colour Blue = Colour.Hex(0x2F7DE1);

    /// <summary>For what stands on a panel: cards and lesser buttons.</summary>
    public static readonly Colour Raised = Colour.Hex(0x3A4A6B);

    /// <summary>For what is sunk into one: tracks and fields.</summary>
    public static readonly Colour Sunken = Colour.Hex(0x10151F);

    /// <summary>For text that matters less.</summary>
    public static readonly Colour Muted = Colour.Hex(0xA9B5CB);
}

/// <summary>The four sizes of type.</summary>
public static class TextSize
{
    public const float Small = 16;
    public const float Body = 20;
    public const float Heading = 28;
    public const float Display = 44;
}

/// <summary>The order of canvases, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;

    /// <summary>
    /// The instructor's words in a drive: over the rest of the HUD and over anything that a level lays on the screen,
    /// but under the pause menu and the drive's panels.
    /// </summary>
    public const int Instructor = 10;

    public const int Overlay = 100;
    public const int Loading = 200;
    public const int Popup = 300;
    public const int Alert = 400;

    /// <summary>A full-screen ad lies over everything, as on a phone.</summary>
    public const int Ad = 500;
}

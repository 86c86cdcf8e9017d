/*
 * Classifies the picture's aspect ratio once, when the component is created, and holds the result
 * in a static property. Created tests the picture against each entry of the ratio table through
 * isAspectRatio. The size in inches is instead worked out from the pixels at each read.
 */
namespace Skolvar;

/// <summary>The size and shape of the picture.</summary>
public sealed class DeviceSize : Component
{
    public enum ScreenAspect
    {
        ASPECT_3_2,
        ASPECT_4_3,
        ASPECT_5_3,
        ASPECT_16_9,
        ASPECT_16_10,
        ASPECT_80_47,
        ASPECT_128_69,
        ASPECT_128_75,
        ASPECT_427_240,
        ASPECT_2048_1536,
        ASPECT_2160_1080,
        ASPECT_2436_1125,
    }

    // What desktops assume, whatever the monitor.
    const float DotsPerInch = 96;
    const float AspectTolerance = 0.019f;

    // In the order of ScreenAspect.
    // csharpier-ignore
    static readonly (int Width, int Height)[] Ratios =
    [
        (3, 2), (4, 3), (5, 3), (16, 9), (16, 10), (80, 47),
        (128, 69), (128, 75), (427, 240), (2048, 1536), (2160, 1080), (2436, 1125),
    ];

    public static ScreenAspect Aspect { get; private set; }
    public static Vector2 Inches => App.ScreenSize / DotsPerInch;

    public static bool isPhone() => Inches.Length() <= 6.5f;

    public static bool isAspectRatio(int width, int height) =>
        Math.Abs((float)width / height - (Camera.Main?.Aspect ?? App.ScreenSize.X / App.ScreenSize.Y))
        <= AspectTolerance;

    protected override void Created()
    {
        Node.KeepAcrossLoads();
        // The last match wins where ratios overlap: a 16:9 picture (1.778) also fits 427:240
        // (1.779), so it gets ASPECT_427_240.
        var match = Array.FindLastIndex(Ratios, ratio => isAspectRatio(ratio.Width, ratio.Height));
        // Without a match Aspect keeps its value, at first ASPECT_3_2.
        if (match >= 0)
            Aspect = (ScreenAspect)match;
        Z5RGameConstants.isPhoneX |= Aspect == ScreenAspect.ASPECT_2160_1080;
    }
}

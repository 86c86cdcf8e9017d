namespace Skolvar.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class App
{
    public static string DataFolder => World.Current.Setup.DataFolder;
    public static Device Device => World.Current.Setup.Device;
    public static bool HasFocus => World.Current.HasFocus;

    /// <summary>The size of the picture in pixels. The window can be resized at any time.</summary>
    public static Vector2 ScreenSize => World.Current.ScreenSize;

    public static long FreeDiskMegabytes => new DriveInfo(DataFolder).AvailableFreeSpace >> 20;

    /// <summary>The graphics quality level: 6 is the plainest, 8 the finest.</summary>
    public static int Quality
    {
        get => World.Current.Quality;
        set => World.Current.Quality = Math.Clamp(value, 6, 8);
    }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;

    /// <summary>Opens an http or https address in the browser. Anything else is refused, and gives false.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        World.Current.Setup.OpenLink(link);
        return true;
    }
}

namespace Skolvar.Z5R.AssetBundleHandler;

public static class Utility
{
    static readonly string[] prefixes = [" B", " KB", " MB", " GB", " TB"];

    /// <summary>The folder name of this platform's bundles.</summary>
    public static string? GetPlatformName() =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : null;

    /// <summary>A size for people: 1536 bytes at precision 1 is "1.5 KB". Beyond terabytes it stays in terabytes.</summary>
    public static string GetBytesStr(double bytes, byte precision)
    {
        var unit = 0;
        for (; bytes >= 1024 && unit < prefixes.Length - 1; unit++)
            bytes *= 1 / 1024.0;
        return bytes.ToString("F" + precision, System.Globalization.CultureInfo.InvariantCulture) + prefixes[unit];
    }
}

namespace Skolvar.Z5R.Downloader;

public static class DownloaderUtility
{
    public enum ByteSizeMetric
    {
        B,
        KB,
        MB,
        GB,
        TB,
    }

    public static int GetBytes(double bytes, ByteSizeMetric sizeMetric) =>
        (int)Math.Truncate(bytes / Math.Pow(1024, (int)sizeMetric));

    /// <summary>
    /// Joins two pieces of a path or an address with one slash. A second piece that begins with a slash stands alone.
    /// </summary>
    public static string Join(string first, string second) =>
        second.Length == 0 ? first
        : first.Length == 0 || second.StartsWith('/') ? second
        : first.EndsWith('/') ? first + second
        : first + "/" + second;
}

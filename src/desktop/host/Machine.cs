/*
 * Gathers what the engine is told about the computer it runs on. Program asks for the data folder
 * first, since the folder's claim and the log both need the path, and then hands that path and the
 * log's Write back to Describe.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>The real computer, as the engine is to know it.</summary>
static class Machine
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the claim on the folder
    /// creates it later.
    /// </summary>
    public static string DataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Skolvar"
        );

    /// <summary>
    /// Any system other than Windows and macOS is reported as Linux. Shifting by 20 turns bytes
    /// into megabytes, so 8,589,934,592 becomes 8192.
    /// </summary>
    public static HostSetup Describe(string dataFolder, Action<LogEntry> log) =>
        new()
        {
            DataFolder = dataFolder,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Log = log,
            OpenLink = OpenInBrowser,
            Device = new()
            {
                Platform =
                    OperatingSystem.IsWindows() ? "Windows"
                    : OperatingSystem.IsMacOS() ? "OSX"
                    : "Linux",
                Model = RuntimeInformation.OSDescription,
                MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
                Language = SystemLanguage.Of(Environment.GetEnvironmentVariable),
            },
        };

    static void OpenInBrowser(Uri link)
    {
        try
        {
            // The shell must do the starting, because a link is not a program that could be run
            // directly. Disposing lets go of the process handle only, and the browser stays open.
            using var browser = Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser would open {link}: {error.Message}");
        }
    }
}

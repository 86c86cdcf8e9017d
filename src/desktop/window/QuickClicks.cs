using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>
/// The window library keeps only the mouse button's last state, and so loses a click that is over within a frame,
/// as a touchpad's tap can be. Under X11 we look through the waiting events for one before it takes them.
/// </summary>
static unsafe partial class QuickClicks
{
    const int ButtonPress = 4;
    const int LeftButton = 1;

    // Where a button event keeps the button's number, counted in ints.
    const int ButtonField = 21;

    public static bool IsPressWaiting()
    {
        if (
            !OperatingSystem.IsLinux()
            || !Environment.Is64BitProcess
            || glXGetCurrentDisplay() is not (not 0 and var display)
        )
            return false;
        var found = false;
        var unused = stackalloc long[24];
        _ = XCheckIfEvent(display, unused, &Inspect, &found);
        return found;
    }

    // Matches nothing, so that every event stays in the queue.
    [UnmanagedCallersOnly]
    static int Inspect(nint display, int* waiting, bool* found)
    {
        *found |= waiting[0] == ButtonPress && waiting[ButtonField] == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        void* match,
        delegate* unmanaged<nint, int*, bool*, int> matches,
        bool* argument
    );
}

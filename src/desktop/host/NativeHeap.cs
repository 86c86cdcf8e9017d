using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>
/// The memory that the graphics driver and the other native libraries take from the system's allocator. What they
/// free in the midst of it stays the process's until the allocator is told to give it back.
/// </summary>
static partial class NativeHeap
{
    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Gives back the room that is free. It takes a few milliseconds: call it when much has been freed.</summary>
    public static void Trim()
    {
        if (!canTrim)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not every C library has it.
            canTrim = false;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keep);
}

using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>
/// The system's heap, from which the driver, the picture library and the shader compiler take their memory. What
/// they free is kept for them to take again, so a scene's worth of compiling and drawing would stay in memory for the
/// run. On Linux it is given back; elsewhere the system does so itself.
/// </summary>
static partial class NativeHeap
{
    // Blocks of this size or more are mapped on their own and go back the moment they are freed. Otherwise the bar rises
    // with every large block that is freed, up to whole sheets of pixels, and those would then be kept.
    const int LeastMapped = 256 << 10;

    const int MapThreshold = -3;

    static bool isOurs;

    /// <summary>Sets the heap's rules; called before much has been taken from it.</summary>
    public static void Settle() => isOurs = OperatingSystem.IsLinux() && Try(() => mallopt(MapThreshold, LeastMapped));

    /// <summary>Gives back to the system every page that lies wholly in freed memory.</summary>
    public static void GiveBack()
    {
        if (isOurs)
            malloc_trim(0);
    }

    static bool Try(Func<int> call)
    {
        try
        {
            return call() != 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}

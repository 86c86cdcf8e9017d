using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skolvar.Desktop;

/// <summary>
/// Takes the window library's warnings. When it cannot open a window it only warns, and then crashes on the first
/// OpenGL call; so the warning is our one chance to leave in good order.
/// </summary>
static unsafe class LibraryLog
{
    // The window system's codes for a missing API, version and pixel format, then the library's own words.
    static readonly string[] NoContext =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to determine Monitor"))
            Leave("Skolvar needs a display, and none could be opened.");
        else if (NoContext.Any(message.Contains))
            Leave("Skolvar needs OpenGL 3.3, which this display's driver does not offer.");
        else if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error"))
            Log.Error(message);
        else
            Log.Info(message);
    }

    static void Leave(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}

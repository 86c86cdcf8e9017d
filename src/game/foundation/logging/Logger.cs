/*
 * Passes messages to the engine's log at three levels, behind one switch that begins on. The plain
 * methods and their Format variants end in Write, which drops the message while the switch is off.
 * The forced methods and LogException go straight to the engine.
 */
using System.Globalization;
using EngineLog = Skolvar.Engine.Log;

namespace Skolvar.Z5R.Trace;

/// <summary>The game's log, which start-up switches off. Forced entries and exceptions are written regardless.</summary>
public static class Logger
{
    public static bool logEnabled { get; private set; } = true;

    public static void EnableLog() => logEnabled = true;

    public static void DisableLog() => logEnabled = false;

    public static void Log(string message) => Write(EngineLog.Info, message);

    public static void LogWarning(string message) => Write(EngineLog.Warning, message);

    public static void LogError(string message) => Write(EngineLog.Error, message);

    /// <summary>
    /// The text is formatted before the switch is checked, so a format that asks for more arguments
    /// than it gets throws even while the log is off.
    /// </summary>
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void ForceLogError(string message) => EngineLog.Error(message);

    public static void ForceLogErrorFormat(string format, params object?[] args) => ForceLogError(Format(format, args));

    public static void LogException(Exception exception) => ForceLogError(exception.ToString());

    static void Write(Action<string> level, string message)
    {
        if (logEnabled)
            level(message);
    }

    /// <summary>
    /// The invariant culture keeps numbers alike whatever the device's region: 1.5 is not written
    /// as 1,5.
    /// </summary>
    static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}

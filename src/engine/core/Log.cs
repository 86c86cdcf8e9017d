namespace Skolvar.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped a callback.</summary>
    Fault,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() =>
        Exception is null ? $"{Level}: {Message}" : $"{Level} in {Message}: {Exception}";
}

/// <summary>Passes messages to the host, which decides where they go.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that nothing handled. The game goes on; a test or playtest fails.</summary>
    public static void Fault(Exception exception, string where) => Write(new(LogLevel.Fault, where, exception));

    /// <summary>Runs a callback so that a fault in it is reported and goes no further. False after a fault.</summary>
    public static bool Guard(Action action, object where)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault)
        {
            Fault(fault, $"{where}");
            return false;
        }
    }

    static void Write(LogEntry entry) => World.Current.Setup.Log(entry);
}

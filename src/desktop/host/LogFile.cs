namespace Skolvar.Desktop;

/// <summary>This run's log in the data folder. Errors go to the terminal as well, and no message is repeated.</summary>
sealed class LogFile : IDisposable
{
    // For each level, so that a long run's notes leave room for its faults.
    const int MostEntries = 2000;

    readonly Dictionary<LogLevel, HashSet<string>> written = Enum.GetValues<LogLevel>()
        .ToDictionary(level => level, _ => new HashSet<string>());
    StreamWriter? file;

    public LogFile(string folder) => Try(() => file = new(Path.Combine(folder, "skolvar.log")) { AutoFlush = true });

    /// <summary>Raised for each exception that escaped a callback, the first time that it does.</summary>
    public event Action<Exception>? Faulted;

    public void Write(LogEntry entry)
    {
        var text = entry.ToString();
        if (written[entry.Level].Count >= MostEntries || !written[entry.Level].Add(text))
            return;
        Try(() => file?.WriteLine($"{DateTime.Now:HH:mm:ss} {text}"));
        if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(text);
        if (entry.Exception is { } fault)
            Faulted?.Invoke(fault);
    }

    public void Dispose() => Try(() => file?.Dispose());

    // A full or read-only disk costs the log, and must not cost the game.
    void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error.IsFileError())
        {
            file = null;
        }
    }
}

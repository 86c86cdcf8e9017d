/*
 * Appends log lines and exceptions to a record file while the crashes switch is Ok, and drops them
 * otherwise. Keys are gathered in memory whatever the switch says, and reach the file only as part
 * of a report.
 */
namespace Skolvar.Services;

public interface ICrashReports
{
    /// <summary>Notes something that may explain a later report.</summary>
    void Log(string line);

    /// <summary>Sets a value that goes with every later report.</summary>
    void SetKey(string key, string value);

    void Report(Exception exception);
}

/// <summary>Writes <c>records/crashes.jsonl</c>.</summary>
sealed class LocalCrashReports(Switches switches) : ICrashReports
{
    readonly RecordFile file = new("crashes");
    /// <summary>
    /// Ordinal sorting lists the keys in the same order in each report, however they were set.
    /// </summary>
    readonly SortedDictionary<string, string> keys = new(StringComparer.Ordinal);

    public void Log(string line) => Append(new { Time = Clock.UtcNow, Log = line });

    public void SetKey(string key, string value) => keys[key] = value;

    public void Report(Exception exception) =>
        Append(
            new
            {
                Time = Clock.UtcNow,
                Exception = exception.ToString(),
                Keys = keys,
            }
        );

    void Append(object record)
    {
        if (switches.Crashes == ServiceSwitch.Ok)
            file.Append(record);
    }
}

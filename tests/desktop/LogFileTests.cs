/*
 * Floods a log with notes, then checks that a later fault is still written and is reported once.
 */
using Skolvar.Desktop;

namespace Skolvar.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void ChatterDoesNotCrowdOutAFault()
    {
        using var folder = new TemporaryFolder();
        List<Exception> reported = [];
        using (var log = new LogFile(folder.Path))
        {
            log.Faulted += reported.Add;
            // More notes than the 4000 lines allowed below, so some must be left out.
            for (var i = 0; i < 5000; i++)
                log.Write(new(LogLevel.Info, $"note {i}"));
            for (var frame = 0; frame < 3; frame++)
                log.Write(new(LogLevel.Fault, "a test of the log", new InvalidOperationException("On purpose.")));
        }

        // Read only after the inner block has disposed the log.
        var lines = File.ReadAllLines(Path.Combine(folder.Path, "skolvar.log"));
        Assert.Single(reported);
        Assert.Contains("On purpose.", lines[^1]);
        Assert.InRange(lines.Length, 2, 4000);
    }
}

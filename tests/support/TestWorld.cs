using Skolvar.Services;

namespace Skolvar.Tests;

/// <summary>A world on a temporary data folder, in which a fault in any callback fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    int entriesChecked;

    public TestWorld(int seed = 1) =>
        World = Start(
            new HostSetup
            {
                DataFolder = DataFolder,
                Clock = Clock,
                Seed = seed,
                Log = Logged.Add,
                OpenLink = OpenedLinks.Add,
            }
        );

    public World World { get; private set; }
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("skolvar-test-").FullName;
    public SimulatedClock Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The addresses that the game has handed to the browser.</summary>
    public List<Uri> OpenedLinks { get; } = [];
    public bool FaultsAreExpected { get; set; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Frame();
            FailOnFault();
        }
    }

    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>
    /// Runs frames until a condition holds, and fails if it does not within so many seconds, of the game's time and of
    /// the clock's both: work in the background, such as a file written or a request answered, takes real time, which a
    /// busy machine stretches.
    /// </summary>
    public void Until(Func<bool> condition, float seconds = 10)
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        for (var left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            Assert.True(
                left > 0 || started.Elapsed.TotalSeconds < seconds,
                $"The condition did not hold within {seconds} s."
            );
            Frames();
        }
    }

    /// <summary>Ends the world and starts another on the same data folder. The game's statics are not reset.</summary>
    public void Restart()
    {
        World.Dispose();
        World = Start(World.Setup);
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        FailOnFault();
    }

    static World Start(HostSetup setup)
    {
        var world = new World(setup);
        Backend.Start();
        return world;
    }

    void FailOnFault()
    {
        while (entriesChecked < Logged.Count)
            if (Logged[entriesChecked++] is { Level: LogLevel.Fault } fault && !FaultsAreExpected)
                Assert.Fail(fault.ToString());
    }
}

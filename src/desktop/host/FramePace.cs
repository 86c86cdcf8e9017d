using System.Diagnostics;

namespace Skolvar.Desktop;

/// <summary>Holds the game to its frame rate.</summary>
sealed class FramePace
{
    const double FrameSeconds = 1.0 / Time.FramesPerSecond;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameAt;

    /// <summary>Returns how long the frame lasts: exactly its share of a second, unless the last one ran late.</summary>
    public float WaitForNextFrame()
    {
        var due = lastFrameAt + FrameSeconds;
        if (due - clock.Elapsed.TotalSeconds is > 0 and var spare)
            Thread.Sleep(TimeSpan.FromSeconds(spare));
        else
            due = clock.Elapsed.TotalSeconds;

        var seconds = due - lastFrameAt;
        lastFrameAt = due;
        return (float)seconds;
    }
}

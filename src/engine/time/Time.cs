namespace Skolvar.Engine;

/// <summary>Seconds as the game feels them. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int FramesPerSecond = 30;

    /// <summary>The length of a physics step.</summary>
    public const float Step = (float)FrameClock.StepLength;

    /// <summary>At 0 physics and game time stand still, while frames, UI and real-time waits go on.</summary>
    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = Math.Max(0, value);
    }

    /// <summary>
    /// While set, game time and physics stand still as at a scale of 0, but <see cref="Scale"/> keeps its value, so
    /// that nothing the game set is lost when whatever suspended it lets go.
    /// </summary>
    public static bool Suspended
    {
        get => Frames.Suspended;
        set => Frames.Suspended = value;
    }

    /// <summary>The game time that this frame lasts or, inside a physics step, the step's length.</summary>
    public static float Delta => Frames.Delta;

    public static float RealDelta => Frames.RealDelta;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)Frames.Now;

    /// <summary>Real time since launch.</summary>
    public static float RealNow => (float)Frames.RealNow;

    /// <summary>Game time since the active scene was loaded.</summary>
    public static float SinceSceneLoad => (float)(Frames.Now - Frames.SceneStart);

    public static int Frame => Frames.Frame;

    static FrameClock Frames => World.Current.Time;
}

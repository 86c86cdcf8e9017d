namespace Skolvar;

/// <summary>The cameras' old easing: ten equal steps, a wait after each, ending at the first value at or past the goal.</summary>
public static class Easing
{
    /// <summary>How long a height or a look-at offset waits between its steps.</summary>
    public const float Quick = 0.025f;

    /// <param name="step">What each step adds or takes away; at 0 nothing moves.</param>
    /// <param name="upwards">Whether the value rises towards the goal.</param>
    public static IEnumerable<Wait> Steps(
        Func<float> read,
        Action<float> write,
        float to,
        float step,
        bool upwards,
        float every
    )
    {
        if (step <= 0)
            yield break;
        while (upwards ? read() < to : read() > to)
        {
            write(read() + (upwards ? step : -step));
            yield return Wait.Seconds(every);
        }
    }

    /// <summary>A tenth of the way from where the value is now, each step.</summary>
    public static IEnumerable<Wait> From(Func<float> read, Action<float> write, float to, float every = Quick) =>
        Steps(read, write, to, Math.Abs(read() - to) / 10, read() < to, every);
}

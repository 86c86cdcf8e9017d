using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Shows the time left by the reward clock, and says when it has run out.</summary>
public sealed class Timer : Component
{
    public required Label time;

    public event Action? onTimerFiredEvent;

    public DateTime endTime { get; private set; }
    public bool timerSet { get; private set; }
    public TimeSpan remainingTime { get; private set; }

    // Shown again, or resumed, after its end, a countdown says it ran out only once.
    bool fired;

    // The reward clock has no time until its first request has ended.
    static DateTime Now => RewardSystem.instance is { isInitialized: true } clock ? clock.now : Clock.Now;

    public void SetTimer(DateTime end)
    {
        (endTime, timerSet, fired) = (end, true, false);
        Restart();
    }

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => StopRoutines();

    protected override void AppPaused(bool paused)
    {
        if (paused)
            StopRoutines();
        else
            Restart();
    }

    static string Describe(TimeSpan left) =>
        left.Days switch
        {
            0 => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}",
            var days => Z5RGameConstants.DaysText(days),
        };

    void Restart()
    {
        StopRoutines();
        if (timerSet && IsRunning)
            Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        while ((remainingTime = endTime - Now) > TimeSpan.Zero)
        {
            time.Text = Describe(remainingTime);
            yield return Wait.RealSeconds(1);
        }
        time.Text = Describe(TimeSpan.Zero);
        if (fired)
            yield break;
        fired = true;
        onTimerFiredEvent?.Invoke();
    }
}

using System.Globalization;
using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// The clock of timed rewards: the device's time, corrected by a world clock so that moving the device's clock
/// shortens no wait.
/// </summary>
public sealed partial class RewardSystem : Component
{
    const string worldClockFMT = "yyyy-MM-dd'T'HH:mmzzz";

    public static RewardSystem? instance;

    public bool useWorldClockApi = true;

    /// <summary>Shared by all the requests of a run.</summary>
    public int maxRetries = 3;

    int connectrionRetries;
    string errorMessage = "";
    bool isErrorConnect;
    bool isActualTimeSet;

    /// <summary>Raised when the run's first request ends, with whether it failed and why.</summary>
    public static event Action<bool, string>? onInitialize;

    /// <summary>Local time, refreshed every second; the device's time until the feed has answered.</summary>
    public DateTime now { get; private set; }
    public bool isInitialized { get; private set; }
    public TimeSpan GlobalTimeOffset { get; private set; }

    public void UpdateNowTime()
    {
        if (isActualTimeSet)
            now = Clock.Now + GlobalTimeOffset;
        else
            Run(RequestDate());
        isActualTimeSet = true;
    }

    public void StartUpdateTimer() => Logger.Log("REWARD SYSTEM --> Starting update time now");

    public void StopUpdateTimer() => Logger.Log("REWARD SYSTEM --> Stopping update time now");

    protected override void Created()
    {
        // Until the feed answers, the device's time serves, so that no wait looks endless or already over.
        now = Clock.Now;
        this.BecomeInstance(ref instance);
    }

    protected override void FirstUpdate()
    {
        Run(Initialise());
        Every(1, UpdateNowTime, firstAfter: 1);
    }

    protected override void AppFocused(bool focused)
    {
        if (focused)
            UpdateNowTime();
        else
            isActualTimeSet = false;
    }

    /// <summary>Null when the reply holds no time.</summary>
    static TimeSpan? OffsetIn(string reply)
    {
        if (
            !Json.TryRead<WorldClock>(reply, out var clock)
            || !DateTimeOffset.TryParseExact(
                clock.CurrentDateTime,
                worldClockFMT,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var minute
            )
        )
            return null;
        // The feed gives whole minutes, so the seconds are the device's.
        return minute.UtcDateTime.AddSeconds(Clock.UtcNow.Second) - Clock.UtcNow;
    }

    IEnumerable<Wait> Initialise()
    {
        foreach (var wait in RequestDate())
            yield return wait;
        if (!isErrorConnect)
        {
            now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute));
            CheckifRewardsAvailable();
        }
        onInitialize?.Invoke(isErrorConnect, errorMessage);
    }

    IEnumerable<Wait> RequestDate()
    {
        TimeSpan? offset = null;
        while (useWorldClockApi)
        {
            var request = new WebRequest(Backend.Addresses.WorldClock);
            yield return request.Send();
            offset = request.Error is null ? OffsetIn(request.Text) : null;
            if (offset is not null || !MayRetry(request.Error ?? "The reply holds no time."))
                break;
        }
        GlobalTimeOffset = offset ?? TimeSpan.Zero;
        now = Clock.Now + GlobalTimeOffset;
        isInitialized = true;
    }

    bool MayRetry(string error)
    {
        if (connectrionRetries < maxRetries)
        {
            Logger.LogError($"Error Loading World Clock. Retrying connection {++connectrionRetries}");
            return true;
        }
        Logger.LogError("Error Loading World Clock:" + error);
        (isErrorConnect, errorMessage) = (true, error);
        return false;
    }

    sealed record WorldClock(string? CurrentDateTime);
}

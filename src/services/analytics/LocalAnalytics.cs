/*
 * Appends analytics events and user properties to a local record file while the analytics switch
 * stands at Ok, and drops them without an error otherwise. The switch is read again at each call,
 * so moving it takes effect at once, and logging does not depend on CheckDependencies having run.
 */
namespace Skolvar.Services;

/// <summary>
/// Writes <c>records/analytics.jsonl</c>. Parameters are pairs in a list, since a name may come twice.
/// </summary>
sealed class LocalAnalytics(Switches switches) : IAnalytics
{
    readonly RecordFile file = new("analytics");

    bool Works => switches.Analytics == ServiceSwitch.Ok;

    public async Task<AnalyticsStatus> CheckDependencies()
    {
        await Wait.NextFrame;
        return Works ? AnalyticsStatus.Available : AnalyticsStatus.Unavailable;
    }

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Select is lazy, so no pair is built when the record is dropped.
        var pairs = parameters.Select(parameter => new[] { parameter.Name, parameter.Value });
        if (Works)
            file.Append(
                new
                {
                    Time = Clock.UtcNow,
                    Event = name,
                    Parameters = pairs,
                }
            );
    }

    public void SetUserProperty(string name, string value)
    {
        if (Works)
            file.Append(
                new
                {
                    Time = Clock.UtcNow,
                    Property = name,
                    Value = value,
                }
            );
    }
}

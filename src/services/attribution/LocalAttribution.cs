/*
 * Appends sessions, events and the presence of a device token to a record file, and answers
 * through the callbacks of the config given to Start. Submit does the work for all three: it
 * writes while the switch is Ok, then starts a routine that calls the success or failure callback
 * a frame later. An event tracked before Start is still recorded, but has no callback to answer.
 */
using System.Globalization;

namespace Skolvar.Services;

/// <summary>
/// Writes <c>records/attribution.jsonl</c>, without the app's or the device's token. No player has a campaign.
/// </summary>
sealed class LocalAttribution(Switches switches) : IAttribution
{
    static readonly PlayerOrigin Organic = new() { TrackerName = "Organic", Network = "Organic" };

    readonly RecordFile file = new("attribution");
    AttributionConfig? config;
    bool offline;

    public void Start(AttributionConfig config)
    {
        this.config = config;
        // The delegates are combined, so SessionTracked hears of the session before
        // AttributionChanged gets the origin.
        Submit(
            new { Time = Clock.UtcNow, Session = config.Environment },
            config.SessionTracked + (_ => config.AttributionChanged?.Invoke(Organic)),
            config.SessionFailed
        );
    }

    public void Track(AttributionEvent tracked) =>
        Submit(new { Time = Clock.UtcNow, Event = tracked }, config?.EventTracked, config?.EventFailed);

    public void GoOffline() => offline = true;

    public void SetDeviceToken(string token) =>
        Submit(new { Time = Clock.UtcNow, HasDeviceToken = token.Length > 0 }, null, null);

    void Submit(object record, Action<AttributionReply>? tracked, Action<AttributionReply>? failed)
    {
        var works = switches.Attribution == ServiceSwitch.Ok;
        if (works)
            file.Append(record);
        // Checked only here, so an answer already started still arrives after GoOffline.
        if (!offline)
            Routine.Start(Answer(works ? tracked : failed, works ? "Recorded." : "The service is switched to fail."));
    }

    static IEnumerable<Wait> Answer(Action<AttributionReply>? listener, string message)
    {
        yield return Wait.NextFrame;
        listener?.Invoke(
            new() { Message = message, Timestamp = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture) }
        );
    }
}

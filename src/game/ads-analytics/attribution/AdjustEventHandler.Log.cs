/*
 * Writes the attribution service's callbacks to the log. InitAdjustSDK registers NoteReply,
 * NoteFailure and NoteOrigin, which lay a reply out as a heading with labelled values. They pass
 * these to Note, which puts the shared prefix on the lines.
 */
using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

// The service's answers are only logged. The game's own tokens never are.
public sealed partial class AdjustEventHandler
{
    const string LogTag = "<Z5R ADJUST SDK> ";

    static void NoteReply(string heading, AttributionReply reply) =>
        Note(
            heading,
            ("Message", reply.Message),
            ("Timestamp", reply.Timestamp),
            ("Adid", reply.Adid),
            ("CallbackId", reply.CallbackId),
            ("JsonResponse", reply.JsonResponse)
        );

    static void NoteFailure(string heading, AttributionReply reply)
    {
        NoteReply(heading, reply);
        // Uses a second Note call with no values, so the retry flag comes after the whole reply.
        Note("WillRetry: " + reply.WillRetry);
    }

    static void NoteOrigin(PlayerOrigin origin) =>
        Note(
            "Attribution changed!",
            ("Tracker name", origin.TrackerName),
            ("Tracker token", origin.TrackerToken),
            ("Network", origin.Network),
            ("Campaign", origin.Campaign),
            ("Adgroup", origin.Adgroup),
            ("Creative", origin.Creative),
            ("Click label", origin.ClickLabel),
            ("ADID", origin.Adid)
        );

    /// <summary>
    /// A null value gets no line, while an empty one still prints its label.
    /// </summary>
    static void Note(string heading, params ReadOnlySpan<(string Label, string? Value)> values)
    {
        Logger.Log(LogTag + heading);
        foreach (var (label, value) in values)
            if (value is not null)
                Logger.Log($"{LogTag}{label}: {value}");
    }
}

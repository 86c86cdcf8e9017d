using System.Globalization;
using Skolvar.Z5RPlugin;

namespace Skolvar;

/// <summary>Times the wait between two free visits to Free Drive.</summary>
public sealed class EntryPassTimerHandler : Component
{
    const string StartTimeKey = "OWEntryPassStartTime";

    static bool canSetTimer;

    /// <summary>Starts the first wait, or another once a free visit has been used.</summary>
    public static void SetStartTime()
    {
        if (canSetTimer || !Stored.Has(StartTimeKey))
            Stored.SaveString(StartTimeKey, ServerTimeManager.NOW.ToString(CultureInfo.InvariantCulture));
    }

    public void OpenWorld() => canSetTimer = true;
}

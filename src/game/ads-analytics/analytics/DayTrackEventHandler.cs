/*
 * Compares the stored date with today's when the component is created, and on a change reports and
 * then raises the day count.
 */
using System.Globalization;

namespace Skolvar;

/// <summary>Counts the distinct days on which the game is played.</summary>
public sealed class DayTrackEventHandler : Component
{
    // csharpier-ignore-start
    public static int DaysCounter { get => Stored.GetInt(nameof(DaysCounter)); set => Stored.SaveInt(nameof(DaysCounter), value); }
    public static string current_day { get => Stored.GetString(nameof(current_day), Today); set => Stored.SetString(nameof(current_day), value); }
    // csharpier-ignore-end

    static string Today => Clock.Now.Date.ToString(CultureInfo.InvariantCulture);

    protected override void Created()
    {
        // Reads the store directly because the property falls back to Today, which would make a
        // first run look already counted.
        if (Stored.GetString(nameof(current_day)) != Today)
        {
            current_day = Today;
            // Sent before the increment, so it carries the number of earlier days.
            Z5RFirebaseEventsManager.DaysTrack(DaysCounter);
            DaysCounter++;
        }
        Stored.Save();
    }
}

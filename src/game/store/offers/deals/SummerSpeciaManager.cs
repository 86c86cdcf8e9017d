/*
 * Two routines start with the component: one reads the sale's time and fetches the picture, the
 * other asks a web clock for the time. The clock's answer is used once, to work out the seconds
 * left; from then on Update counts them down by frame time. The panel stays hidden until that
 * answer shows at least a second left, and is hidden for good when the count reaches zero.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// The seasonal sale's banner: a downloaded picture and a countdown, shown while the world clock's time is before
/// the sale's time that remote configuration sets.
/// </summary>
public sealed class SummerSpeciaManager : Component
{
    const string ImageFile = "summer_sale_image";

    public bool useWorldClockApi = true;
    public string worldClockUrl = Backend.Addresses.WorldClock;
    public string worldClockFMT = "yyyy-MM-dd'T'HH:mmzzz";
    /// <summary>
    /// Counts retries after the first request, so 3 allows four requests before the error is set.
    /// </summary>
    public int maxRetries = 3;
    public required UiNode summerSpecialAdPanel;
    public required Label timeLeftText;
    public required Image summerSaleImgSp;

    int connectrionRetries;
    string errorMessage = "";
    bool isErrorConnect;
    DateTime now;
    bool isInitialized;
    /// <summary>
    /// Seconds left until startTime; it means nothing until isInitialized is set.
    /// </summary>
    double time;
    bool isPramotionEnd;
    DateTime startTime = new(2018, 6, 23, 16, 43, 0, DateTimeKind.Utc);

    public bool IsShowing => summerSpecialAdPanel.Active;
    public bool IsErrorConnect => isErrorConnect;
    public string ErrorMessage => errorMessage;

    /// <summary>
    /// Six numbers parted by colons, year to second, in UTC. Any of year, month and day may be "*", the clock's
    /// own, so that a sale can end each day or each month; a day past the month's end is its last.
    /// </summary>
    public static DateTime? ReadSaleTime(string? text, DateTime today)
    {
        if (text?.Split(':') is not [var y, var mo, var d, var h, var mi, var s])
            return null;
        // A star in the hour, minute or second becomes -1, which the range checks below refuse.
        // NumberStyles.None refuses signs and spaces, so no written number can be negative.
        int? Number(string part, int wild) =>
            part == "*" ? wild
            : int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
            : null;
        if (
            Number(y, today.Year) is not { } year
            || Number(mo, today.Month) is not { } month
            || Number(d, today.Day) is not { } day
            || Number(h, -1) is not { } hour
            || Number(mi, -1) is not { } minute
            || Number(s, -1) is not { } second
            || year is < 1 or > 9999
            || month is < 1 or > 12
            || hour is < 0 or > 23
            || minute is < 0 or > 59
            || second is < 0 or > 59
        )
            return null;
        var last = DateTime.DaysInMonth(year, month);
        // A day past the month's end is allowed only if the text has a star. In April 2024
        // "*:*:31:18:0:0" gives 30 April at 18:00, while "2023:2:30:0:0:0" gives null.
        if (day < 1 || (day > last && !text.Contains('*')))
            return null;
        return new DateTime(year, month, Math.Min(day, last), hour, minute, second, DateTimeKind.Utc);
    }

    protected override void FirstUpdate()
    {
        if (useWorldClockApi)
        {
            Run(LoadPicture());
            Run(LoadClock());
        }
        // LoadClock waits before it can show the panel, so this hiding comes first and does not
        // undo it.
        summerSpecialAdPanel.Active = false;
    }

    protected override void Update()
    {
        if (isPramotionEnd || !isInitialized)
            return;
        time -= Time.Delta;
        // Held at zero so that the last frame, which usually overshoots, writes 00:00:00 and not a
        // negative time.
        var left = TimeSpan.FromSeconds(Math.Max(time, 0));
        if (time <= 0)
        {
            isPramotionEnd = true;
            summerSpecialAdPanel.Active = false;
        }
        // Hours are the total, not the hours of a day: 90061 seconds show as 25:01:01.
        timeLeftText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:00}:{1:00}:{2:00}",
            (int)left.TotalHours,
            left.Minutes,
            left.Seconds
        );
    }

    IEnumerable<Wait> LoadPicture()
    {
        // Comes before the first wait and before the address check, so the sale's time is set even
        // without a picture, and before LoadClock uses it. An unreadable text leaves the built-in
        // startTime.
        if (ReadSaleTime(Z5RGameConstants.SummerSaleStartTime, Clock.UtcNow) is { } sale)
            startTime = sale;
        var address = Z5RGameConstants.SummerSaleImageUrl;
        if (string.IsNullOrEmpty(address))
            yield break;
        var request = new WebRequest(address);
        yield return request.Send();
        // Kept only once it is known to be a picture.
        if (request.Outcome != WebOutcome.Success || Sprite.Decode(request.Bytes) is not { } picture)
            yield break;
        try
        {
            SafeFile.Write(Path.Combine(App.DataFolder, ImageFile), request.Bytes);
            Stored.SaveString(ImageFile, address);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Logger.LogWarning("The sale's picture could not be kept: " + error.Message);
        }
        // Reached also when the file could not be written, so a storage failure does not cost the
        // banner its picture.
        summerSaleImgSp.Sprite = picture;
    }

    IEnumerable<Wait> LoadClock()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            var request = new WebRequest(worldClockUrl);
            yield return request.Send();
            if (request.Outcome == WebOutcome.Success && ReadClock(request.Text) is { } answered)
            {
                now = answered;
                isInitialized = true;
                // Subtracting dates ignores their kind, so both must be in UTC; ReadClock converts
                // its answer for that reason.
                time = (startTime - now).TotalSeconds;
                if (time >= 1)
                    summerSpecialAdPanel.Active = true;
                yield break;
            }
            var error = request.Error ?? "The reply holds no time.";
            if (connectrionRetries >= maxRetries)
            {
                isErrorConnect = true;
                Z5RGameConstants.DebugLogError("Error Loading World Clock:" + error);
                errorMessage = error;
                yield break;
            }
            Z5RGameConstants.DebugLogError($"Error Loading World Clock. Retrying connection {++connectrionRetries}");
        }
    }

    // The feed stops at minutes, so the seconds are the device's.
    DateTime? ReadClock(string reply) =>
        Json.TryRead<WorldClock>(reply, out var clock)
        && DateTimeOffset.TryParseExact(
            clock.currentDateTime,
            worldClockFMT,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var minute
        )
            ? minute.AddSeconds(Clock.Now.Second).UtcDateTime
            : null;

    /// <summary>
    /// A null time fails to parse in ReadClock, so such a reply counts as a failed try.
    /// </summary>
    sealed record WorldClock(string? currentDateTime);
}

using System.Globalization;
using System.Text.Json;
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using Skolvar.Z5RPlugin;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The way into Free Drive while it is locked: free once a wait has run out, or for videos, or for coins. It shows
/// the wait and the options on the home screen's lock screen.
/// </summary>
public sealed partial class EntryPassTimerHandler : UiComponent
{
    const string StartTimeKey = "OWEntryPassStartTime";
    const string FirstPassKey = "OWEntryPassFT";

    static bool canSetTimer;

    /// <summary>"ftime", "time", "video" and "coin": the waits in seconds, the videos and the price of a pass.</summary>
    public RewardUnlockConfigSO unlockConfig = new();

    public required Label EntryPassTitle;
    public required Label EntryPassVideoText;
    public required Label timerText;
    public required Label coinText;
    public required Label orText;
    public required UiNode timerPanel;
    public required UiNode videoOption;
    public required UiNode driveOption;
    public required UiNode coinOption;

    public DateTime startTime;
    public DateTime targetTime;
    public int entryPassVideoAdMaxCount = 1;

    /// <summary>The videos still to be watched for the next pass.</summary>
    public int freeDriveEntryPassByAdsCountCurrent
    {
        get => Stored.GetInt(nameof(freeDriveEntryPassByAdsCountCurrent), unlockConfig.CountForKey("video"));
        set => Stored.SaveInt(nameof(freeDriveEntryPassByAdsCountCurrent), value);
    }

    /// <summary>The first wait until a pass has been used by waiting or by videos; the regular one after.</summary>
    public int GetTimerSeconds => unlockConfig.CountForKey(Stored.GetInt(FirstPassKey) != 0 ? "time" : "ftime");

    public static string GetAdPlacementForEntryPassVideo() => "rv_entry_pass_home";

    public static DateTime GetStartTime() =>
        long.TryParse(Stored.GetString(StartTimeKey), NumberStyles.None, CultureInfo.InvariantCulture, out var ms)
            ? TimeHelper.FromUnixTime(ms)
            : TimeHelper.FromUnixTime(ServerTimeManager.NOW);

    /// <summary>Starts the first wait, or another once a free visit has been used.</summary>
    public static void SetStartTime()
    {
        if (Stored.Has(StartTimeKey) && !canSetTimer)
            return;
        Stored.SaveString(StartTimeKey, ServerTimeManager.NOW.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Whether the wait is over, so that the home screen may go straight into Free Drive.</summary>
    public bool IsWaitOver()
    {
        InitEntryPassTimer();
        if (!Stored.Has(StartTimeKey))
            SetStartTime();
        return GetStartTime().AddSeconds(GetTimerSeconds) - Now <= TimeSpan.Zero;
    }

    /// <summary>The home screen goes into Free Drive once the wait is over: the next wait starts from that drive.</summary>
    public void OpenWorld() => canSetTimer = true;

    public void SetOWEntryPassFTCompleted()
    {
        if (Stored.GetInt(FirstPassKey) == 0)
            Stored.SaveInt(FirstPassKey, 1);
    }

    /// <summary>Takes the remote counts, when there are any, in place of the screen's own.</summary>
    public void InitEntryPassTimer()
    {
        if (string.IsNullOrEmpty(OpenWorldEntryData))
            return;
        try
        {
            unlockConfig.Init(OpenWorldEntryData);
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Logger.LogWarning($"ENTRYPASS: the remote entry pass is not readable, and is left: {fault.Message}");
        }
    }

    protected override void Created() => InitEntryPassTimer();

    protected override void OnEnabled() => OpenPopup();

    protected override void OnDisabled() => Cancel(SetTimer);

    static DateTime Now => TimeHelper.FromUnixTime(ServerTimeManager.NOW);
}

using System.Globalization;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the lock screen offers: the countdown and then drive-now, the videos, and the price in coins.
public sealed partial class EntryPassTimerHandler
{
    /// <summary>Reads the start of the wait again, and shows the options that the counts allow.</summary>
    public void OpenPopup()
    {
        startTime = GetStartTime();
        var (time, videos, coins) = (
            unlockConfig.CountForKey("time"),
            unlockConfig.CountForKey("video"),
            unlockConfig.CountForKey("coin")
        );
        driveOption.Active = false;
        Cancel(SetTimer);
        timerPanel.Active = time > 0;
        if (time > 0)
        {
            targetTime = startTime.AddSeconds(GetTimerSeconds);
            Every(1, SetTimer);
        }

        videoOption.Active = videos > 0;
        EntryPassTitle.Node.Active = videos > 0;
        if (videos > 0)
        {
            entryPassVideoAdMaxCount = videos;
            VideoCountUpdate();
        }
        UpdateCoinOptions(time <= 0 && coins > 0);
        orText.Node.Active = videos > 0 && (time > 0 || coins > 0);
    }

    /// <summary>Counts the wait down, once a second, and offers drive-now when it is over.</summary>
    public void SetTimer()
    {
        var left = targetTime - Now;
        if (left <= TimeSpan.Zero)
        {
            orText.Node.Active = timerPanel.Active = videoOption.Active = false;
            EntryPassTitle.Node.Active = coinOption.Active = false;
            driveOption.Active = true;
            Cancel(SetTimer);
            Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
                "entry_pass_drive_now",
                source: "home",
                item_category: "chapter",
                item_name: "open_world_entry_pass_timer",
                action: "time"
            );
            return;
        }
        timerText.Text = Countdown(left);
    }

    /// <summary>Hours, minutes and seconds under a day; whole days beyond. The last second shows as one.</summary>
    public static string Countdown(TimeSpan left) => Describe(TimeSpan.FromSeconds(Math.Ceiling(left.TotalSeconds)));

    static string Describe(TimeSpan left) =>
        left < TimeSpan.FromDays(1)
            ? string.Format(
                CultureInfo.InvariantCulture,
                "{0:D2}:{1:D2}:{2:D2}",
                left.Hours,
                left.Minutes,
                left.Seconds
            )
            : DaysText(left.Days);

    public void VideoCountUpdate() =>
        EntryPassVideoText.Show(
            GetTheLocaliseTextOfRemainingVideoAdsForOneVideoDriveNow(freeDriveEntryPassByAdsCountCurrent, true)
        );

    public void UpdateCoinOptions(bool isOn)
    {
        coinOption.Active = isOn;
        if (!isOn)
            return;
        EntryPassFreeDrive_Coins = unlockConfig.CountForKey("coin");
        coinText.Text = GlobalLocalisation.Grouped(EntryPassFreeDrive_Coins);
    }
}

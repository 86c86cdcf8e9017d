/*
 * Reports cars that are bought, unlocked or test-driven. CarBuy, CarUnlock and CarUnlockedByVideo
 * describe a car handed in by the caller, while the two test-drive events describe the current
 * car. Those two share TestDriveLevel and TestDrivenCar, so that a start and its end carry the
 * same car fields. The start event checks for itself whether it applies, but the end event goes
 * out whenever it is called.
 */
using System.Globalization;
using static Skolvar.AdjustEventHandler;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Cars that are bought, unlocked and test-driven. A car's number is counted from 0 here, and sent counted from 1.
public static partial class Z5RFirebaseEventsManager
{
    /// <summary>
    /// Counts as 1 while there is no DateMaster. The cast drops any fraction of a day.
    /// </summary>
    static int DaysSinceInstall => (int)(DateMaster.instance?.returnDays() ?? 1);
    /// <summary>
    /// Free drive sends its detailed mode as the level, and other chapters send LevelText.
    /// </summary>
    static EventParameter TestDriveLevel => curMode == ChapterMode.FREE ? ("level", DetailedMode.Value) : LevelText;

    /// <summary>Reports a car that came in the pack with this product id.</summary>
    public static void CarBuy(_DynamicCarProperties car, int car_number, string productId)
    {
        // Car 0 is sent as car_no 1. The days go out as text here but as a number in CarUnlock.
        Send(
            "car_buy",
            ("car_name", car._CarName),
            ("car_no", car_number + 1),
            Mode,
            LevelNumber,
            ("source", "garage"),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall.ToString(CultureInfo.InvariantCulture)),
            ("gameplays", GamePlayCounter),
            ("car_category", CurrentCarCategory),
            ("product_id", productId)
        );
        // A purchase also counts as an unlock, so two attribution events are queued. CarUnlock
        // queues none.
        TrackEvent(Adjust_event_name_car_buy);
        TrackEvent(Adjust_event_name_car_unlock);
    }

    /// <summary>
    /// The caller chooses the names of two parameters through unlock_by_para_key and used_key. An
    /// empty used_key makes its value null, whatever used_value holds. The color is 1 when the
    /// stage has a Cars, and null otherwise.
    /// </summary>
    public static void CarUnlock(
        string car_name,
        int car_number,
        string source,
        string unlock_by_para_key,
        int unlock_by_para_value,
        string used_key,
        string used_value,
        string vehicle_category
    ) =>
        Send(
            "car_unlock",
            ("car_name", car_name),
            ("car_no", car_number + 1),
            ("content_name", LowerCase(curMode)),
            LevelNumber,
            ("source", source),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall),
            ("gameplays", GamePlayCounter),
            (unlock_by_para_key, unlock_by_para_value),
            (used_key, used_key == "" ? null : IfAny(used_value)),
            ("color", Stage.Find<Cars>() is null ? null : 1),
            ("car_category", vehicle_category)
        );

    public static void CarUnlockedByVideo(
        string car_name,
        int car_number,
        string source,
        int video_count,
        string vehicle_category,
        bool track_adjust
    )
    {
        Send(
            "car_unlocked_by_video",
            ("car_name", car_name),
            ("source", source),
            ("car_no", car_number + 1),
            ("car_category", vehicle_category),
            ("current_level", lastPlayedLevel),
            DetailedMode,
            ("video_count", video_count)
        );
        // UnlockItemFirebaseEvent queues this same event for a car unlocked with the action video.
        // A caller that uses both methods passes false here to have it counted once.
        if (track_adjust)
            TrackEvent(Adjust_event_name_car_unlocked_by_video);
    }

    /// <summary>
    /// Reports a level's start if the car is not the player's own, and its test drive has been earned.
    /// </summary>
    public static void FireStartLevelTestDriveEventIfPossible()
    {
        // The pattern also fails when the car has no record. A car with no stored count falls back
        // to its full _TestDriveAdsValue, so it is held back unless that is 0. A stored 2 returns
        // here, and a stored 0 goes on to send.
        if (
            CarDynamicData.RecordOf(CurrentCar) is not { _IsTestDrive: true } car
            || IsCarUnlocked(CurrentCar)
            || Stored.GetInt(CurrentCar + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, car._TestDriveAdsValue) > 0
        )
            return;
        Send(
            "start_level_test_drive",
            [
                DetailedMode,
                TestDriveLevel,
                ("opening_coin_balance", ScoreManager.GetCoinBalance()),
                .. TestDrivenCar(car._CarNumbInGarage),
                ("source", levelFromSource),
            ]
        );
    }

    /// <summary>
    /// The end reason is fixed as win, so this fits only a level that was won. The time is in whole
    /// seconds, 95.7 becoming 95, and is null in free drive.
    /// </summary>
    public static void FireEndLevelTestDriveEvent() =>
        Send(
            "end_level_test_drive",
            [
                ("level_time", curMode == ChapterMode.FREE ? null : (int)(Clock.Now - levelStartTime).TotalSeconds),
                Mode,
                TestDriveLevel,
                ("closing_coin_balance", ScoreManager.GetCoinBalance()),
                .. TestDrivenCar(Last_Current_Index),
                ("end_reason", "win"),
            ]
        );

    /// <summary>
    /// The name and category come from CurrentCar, so carNumber must be that car's number, counted
    /// from 0. The level type is null when no level data is loaded.
    /// </summary>
    static EventParameter[] TestDrivenCar(int carNumber) =>
        [
            ("car_name", CurrentCar),
            ("car_no", carNumber + 1),
            ("car_category", CurrentCarCategory),
            ("test_drive_unlocked_source", GetTestDriveUnlockSource(CurrentCar)),
            ("level_type", LevelDataManager.levelData?.data.timePeriod.ToString()),
        ];
}

using static Skolvar.AdjustEventHandler;
using static Skolvar.Z5RFirebaseHelper;

namespace Skolvar;

// The menus, a new player's first steps, and the days on which a player comes back.
public static partial class Z5RFirebaseEventsManager
{
    public static void ScreenButtonTap(string buttonName, string Source) =>
        Send("screen_button_tap", DetailedMode, LevelNumber, ("button_name", buttonName), ("source", Source));

    public static void SelectFreeGiftRewardCoin(string action, string source) =>
        Send("select_free_gift_reward_coin", ("source", IfAny(source)), ("action", action));

    public static void TapMission(bool isUnlocked, int missionNo) =>
        Send("tap_missions", ("action", "tap"), ("state", LockState(isUnlocked)), ("mission_no", missionNo));

    public static void SelectChapter(string chapterName, bool chapterState, string action = "", string source = "") =>
        Send(
            "select_chapter",
            ("content_name", chapterName),
            ("chapter_state", LockState(chapterState)),
            ("action", IfAny(action)),
            ("source", IfAny(source))
        );

    /// <summary>Left pending, so that the popup's showing and the player's answer go out as one event.</summary>
    public static void DisplayUpdatePopupFirebaseEvent(string paraName, string paraValue)
    {
        if (paraName != "" && paraValue != "")
            LogFireBaseEvent("display_update_popup", paraName, paraValue, sendTrigger: false);
    }

    public static void FTUEChapterName(string chapter_name) =>
        FirstStep(Adjust_event_name_ftue_chapter_name, chapter_name);

    public static void FTUETapLevel1(string chapter_name) =>
        FirstStep(Adjust_event_name_ftue_tap_level_1, chapter_name);

    public static void FTUEStartLevel1(string chapter_name) =>
        FirstStep(Adjust_event_name_ftue_start_level_1, chapter_name);

    public static void FTUEEndLevel1(string chapter_name) =>
        FirstStep(Adjust_event_name_ftue_end_level_1, chapter_name);

    /// <summary>Reports the milestones among the days of play after the first.</summary>
    public static void DaysTrack(int days)
    {
        if (days is not (1 or 2 or 3 or 7 or 14 or 21 or 28 or 45 or 90))
            return;
        Send($"get_user_day_{days}", ("action", $"day_{days}"));
        TrackEvent($"day{days}");
    }

    /// <summary>
    /// Both services know these events by the same name. The analytics one goes out with the next event.
    /// </summary>
    static void FirstStep(string eventName, string chapterName)
    {
        LogFireBaseEvent(eventName, "content_name", chapterName, sendTrigger: false);
        TrackEvent(eventName);
    }
}

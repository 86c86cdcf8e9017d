/*
 * A tap on the light already in use does nothing; another restarts the tray's idle count and goes
 * to WatchVideoToChangeMode. That hangs one handler for each outcome on the shared ad helper and
 * then asks for the video. Only the watched outcome reaches ChangeMode, which writes the new light
 * into the shared game state, reports it and reloads the scenes.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The lighting buttons: a rewarded video, and when it pays, the town reloaded in the other light.
public sealed partial class DayNightToggleButton
{
    /// <summary>
    /// The same numbers, as text, go into lastPlayedLevel in ChangeMode.
    /// </summary>
    public const int DayMode = 1;
    public const int NightMode = 3;

    /// <summary>Whole seconds spent in the present lighting, since a switch reloads the HUD.</summary>
    int LastModePlayTime => (int)(Clock.Now - timeWhenLastConfigChanged).TotalSeconds;

    public void OnClickDayButton()
    {
        if (freeDriveModeString == DAY_MODE)
            return;
        TrayInteractionEvent();
        WatchVideoToChangeMode(DayMode);
    }

    public void OnClickNightButton()
    {
        if (freeDriveModeString == NIGHT_MODE)
            return;
        TrayInteractionEvent();
        WatchVideoToChangeMode(NightMode);
    }

    public void WatchVideoToChangeMode(int mode)
    {
        isWatchReviveVideo = true;
        var placement = mode == DayMode ? "wheather_day" : "wheather_night";
        // The helper is shared, so handlers of an earlier request are dropped before new ones are
        // added; otherwise one video could set off several outcomes.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideo_NoAds += () =>
        {
            isWatchReviveVideo = false;
            DisplayNoAdsEvent(placement);
        };
        Z5RAdHelper.OnRewardedVideo_NoInternet += () =>
        {
            isWatchReviveVideo = false;
            DisplayNoInternetPopupEvent(placement);
        };
        Z5RAdHelper.OnRewardedVideoWatched += _ => ChangeMode(mode, placement);
        isWatchVideoSource = IsWatchVideoSource.None;
        Z5RAdHelper.ShowRewardedVideo(placement);
    }

    void ChangeMode(int mode, string placement)
    {
        gameState = GameStates.GAME_PLAY;
        // Every mode other than DayMode counts as night.
        var toNight = mode != DayMode;
        var name = toNight ? "night" : "day";
        if (toNight)
        {
            freeDriveModeString = NIGHT_MODE;
            levelNo = "night";
            lastPlayedLevel = "3";
            // Sends the light being left, the one chosen and the whole seconds spent in the
            // former, so 90.7 seconds count as 90.
            TapModesTray("Day", "night", LastModePlayTime);
        }
        else
        {
            freeDriveModeString = DAY_MODE;
            levelNo = "day";
            lastPlayedLevel = "1";
            TapModesTray("night", "Day", LastModePlayTime);
        }
        UnlockItemAttemptFirebaseEvent(
            "weather_select",
            item_category: "wheather_icon",
            item_name: name,
            type: placement,
            action: Z5RAdHelper.lastVideoType
        );
        UnlockItemFirebaseEvent(
            "weather_select",
            item_category: "wheather_icon",
            item_name: name,
            type: placement,
            action: Z5RAdHelper.lastVideoType
        );
        fromSourceType = toNight ? "weather_select_night" : "weather_select_day";
        UIManager.KeepBeltThroughReload();
        // Comes last, so that what loads finds the new light and level already set.
        LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
    }
}

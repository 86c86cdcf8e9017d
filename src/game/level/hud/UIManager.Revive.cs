using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The offer of a revive when the car's health runs out, and what a revive restores.
public sealed partial class UIManager
{
    /// <summary>A declined offer that comes back this soon is not reported again.</summary>
    public const float ReviveScreenCalledTimeSecConst = 1.0f;

    /// <summary>The game time at which the player last declined a revive.</summary>
    public float reviveScreenCalledTime = -ReviveScreenCalledTimeSecConst;

    /// <summary>Its fill shows the time left to decide.</summary>
    public Image? reviveTimer;

    /// <summary>What the next coin revive of this run costs; from the fifth on, the last price of the list.</summary>
    public static int RevivePrice => GetReviveCoinsExp(reviveCounter);

    public static string EndReason => gameOverByPedestrian ? "lose_by_pedestrian" : "lose_by_health";

    static EventParameter EndReasonParameter => ("end_reason", EndReason);

    static ShowRevivePopup? Popup => ShowRevivePopup.Instance.IfExists();

    static int FullHealth(GameManager level) => curMode == ChapterMode.CHALLENGES ? 1 : level.maxDamage;

    public void ShowRevivePanel(bool show)
    {
        if (!show)
        {
            Z5RFirebaseHelper.Send(
                "no_ads_available",
                ("economy_type", "coins"),
                LastUnlockedChapterLabel,
                LevelNumber
            );
            Popup?.Skip();
            return;
        }
        if (Popup is not { } popup)
            return;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(false);
        popup.Show();
        if (Time.Now - reviveScreenCalledTime > ReviveScreenCalledTimeSecConst)
            Z5RFirebaseHelper.Send(
                "revive_popup_shown",
                ("action", "shown"),
                DetailedMode,
                EndReasonParameter,
                LevelNumber
            );
        steering.ResetSteeringWheel();
        Time.Scale = 0;
        HideOnScreenUI();
    }

    /// <summary>Buys the revive with coins; a player who cannot afford it keeps the offer and the coins.</summary>
    /// <returns>Whether the car was revived.</returns>
    public bool ReviveUsingCoins()
    {
        var price = RevivePrice;
        if (Level is not { } level || ScoreManager.GetCoinBalance() < price)
            return false;
        ScoreManager.UpdateCoinBalance(-price, ConsumableChangeType.Spent);
        level.totalCreditsEarned -= price;
        reviveCounter = Math.Min(reviveCounter + 1, revive_coins_exp.Length - 1);
        level.currentDamage = FullHealth(level);
        if (level.isTimetrial)
            level.maxTimeInSeconds += originalMaxTimeInSec;
        UpdateDamage();
        level.currentGameState = GameManager.AllGameStates.INGAME;
        ShowOnScreenUI();
        RefreshCoins();
        gameOverByPedestrian = false;
        return true;
    }

    /// <summary>Gives the car back its health; the level goes on.</summary>
    public void ReviveVehicle()
    {
        if (Level is { } level)
        {
            level.currentDamage = FullHealth(level);
            level.currentGameState = GameManager.AllGameStates.INGAME;
        }
        ShowOnScreenUI();
        UpdateDamage();
        gameOverByPedestrian = false;
    }

    /// <summary>Declines the revive: the level is lost.</summary>
    public void NoThanksOnRevive()
    {
        if (Popup is not null)
        {
            Time.Scale = 1;
            ShowOnScreenUI();
        }
        if (!IsFreeDrive)
            Z5RFirebaseHelper.Send(
                "rewarded",
                ("content_name", ChapterLabel),
                LevelNumber,
                ("action", "skip"),
                ("source", "revive_video")
            );
        Z5RFirebaseHelper.Send("revive_popup_shown", ("action", "skip"), DetailedMode, EndReasonParameter, LevelNumber);
        FirebaseEventDisplayRevivePopup("skip", null);
        reviveScreenCalledTime = Time.Now;
        Level_win_lose = false;
        Level?.currentGameState = GameManager.AllGameStates.GAMELOSE;
        if (IsFreeDrive)
        {
            MissionEventTracker.EndLevelForFreeDrive();
            EntryPassTimerHandler.SetStartTime();
        }
        Stage.Load(sceneNameGameOver);
    }

    public void CloseAd(string _) => NoThanksOnRevive();

    public void ReviveVideoNotPlayedBecauseNoAds()
    {
        Z5RFirebaseHelper.Send(
            "revive_popup_shown",
            ("action", "shown"),
            DetailedMode,
            LevelNumber,
            EndReasonParameter,
            ("popup", "no_ads")
        );
        FirebaseEventDisplayRevivePopup("watch_a_video_no_ads", null);
        Z5RFirebaseHelper.Send("display_no_ads", ("popup", "no_ads"), ("type", "revive_video"));
    }

    public void FirebaseEventDisplayRevivePopup(string action, string? carName) =>
        Z5RFirebaseHelper.Send(
            "display_revive_popup",
            ("action", action),
            DetailedMode,
            EndReasonParameter,
            ("car_name", Z5RFirebaseHelper.IfAny(carName)),
            LevelNumber
        );

    public void UpdateReviveTimer(float amt) => reviveTimer?.Fill = amt;

    static EventParameter LastUnlockedChapterLabel => ("content_name", LastUnlockedChapter);

    // The short chapter names of the older reports.
    static string ChapterLabel =>
        curMode switch
        {
            ChapterMode.NIGHT => "night_driving",
            ChapterMode.CHALLENGES => "challenges",
            _ => "skolvar",
        };
}

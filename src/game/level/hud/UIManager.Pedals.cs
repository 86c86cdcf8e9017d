using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The pedals, the engine and the seat belt. Whichever pedal is used first starts the engine; the first use of a
// pedal once it runs settles the belt: fastened, the belt pays when it clicks home, and unfastened it costs. A pedal
// held from before the controls came warns of an open belt but settles nothing, until it is pressed afresh.
public sealed partial class UIManager
{
    const float BlinkSeconds = 0.4f;
    const float WarningSeconds = 3.5f;

    static readonly Vector3 BeltRestScale = new(0.85f, 0.85f, 1);

    Routine? beltBlinking;
    Routine? warning;

    /// <summary>The accelerator: above 0 while it is held, 0 when it is let go.</summary>
    public void Accelerator(float value)
    {
        if (ClosesTutorial())
            return;
        if (value > 0)
            MarkEngineStarted();
        if (!engineStarted)
            return;
        if (!seatBeltRewarded && IsHeldThrough(acc))
        {
            if (!seatBeltOn && value > 0)
                StartSeatBeltWarn();
        }
        else if (!seatBeltRewarded)
        {
            if (!seatBeltOn && value > 0)
                StartSeatBeltWarn();
            if (!seatBeltOn && IsFirstTwoLessons)
                CountBrokenBeltRule();
            else if (!seatBeltOn)
            {
                ChargeBeltPenalty();
                Level?.totalCreditsDeducted += PutSeatBeltCoinsPenalty;
            }
            seatBeltRewarded = true;
        }
        if (Level is not null)
            Car?.CarAccelForward(value > 0.01f ? PedalStrength : 0);
    }

    /// <summary>
    /// Lets go of both pedals for the driver, as an ad break does while it holds the car: no use of a pedal by the
    /// player, so it neither starts the engine nor settles the belt.
    /// </summary>
    public void ReleasePedals()
    {
        if (Level is null)
            return;
        Car?.CarAccelForward(0);
        Car?.CarAccelBack(0);
    }

    /// <summary>The brake: below 0 while it is held, 0 when it is let go. Any use of it starts the engine.</summary>
    public void Brake(float value)
    {
        if (ClosesTutorial())
            return;
        MarkEngineStarted();
        if (!seatBeltRewarded && IsHeldThrough(brakes))
        {
            if (value != 0 && !seatBeltOn)
                StartSeatBeltWarn();
        }
        else if (!seatBeltRewarded)
        {
            if (value != 0 && !seatBeltOn)
                StartSeatBeltWarn();
            if (!seatBeltOn && !IsFirstTwoLessons)
                ChargeBeltPenalty();
            seatBeltRewarded = true;
        }
        if (Level is not null)
            Car?.CarAccelBack(value <= -0.01f ? -PedalStrength : 0);
    }

    /// <summary>The engine button, which works only while the engine is off.</summary>
    public void StartEngine()
    {
        MarkEngineStarted();
        Reward(EngineStartReward, ConsumableChangeType.EarnedInLevelExtra, "EngineStarted.Text", "start_engine");
    }

    /// <summary>The seat-belt button. Once fastened the belt stays fastened.</summary>
    public void SeatBelt()
    {
        seatBeltOn = !seatBeltOn;
        if (!seatBeltOn)
            seatBeltImage.Sprite = seatBeltOffSprite;
        else
        {
            StopBlinkerOfSeatBelt();
            seatBeltImage.Sprite = seatBeltOnSprite;
            SetInteractable(seatBeltButton, false);
            seatBeltImage.Colour = Colour.White;
            StopSeatBeltWarn();
            GameServicesHelper.UnlockAchievements(ACH_Safety_First);
        }
        if (seatBeltRewarded)
            return;
        seatBeltRewarded = true;
        Reward(PutSeatBeltCoinsReward, ConsumableChangeType.EarnedRoadsignFollow, "SeatBelt.Text", "seatbelt");
        MissionEventTracker.SeatBealtRuleFollowed();
    }

    // A change of lighting in Free Drive reloads the HUD, but the drive goes on: the belt stays as it was, and what it
    // has earned or cost is not asked for again.
    static (bool On, bool Settled)? beltThroughReload;

    /// <summary>Keeps the belt as it is for the HUD that the next load of Free Drive brings.</summary>
    public static void KeepBeltThroughReload() =>
        beltThroughReload = ui is { } hud ? (hud.seatBeltOn, hud.seatBeltRewarded) : null;

    // Only the HUD that comes next takes the belt kept for it, and only in Free Drive.
    void TakeBeltKeptThroughReload()
    {
        var kept = beltThroughReload;
        beltThroughReload = null;
        if (kept is not { } belt || !IsFreeDrive)
            return;
        seatBeltRewarded = belt.Settled;
        if (!belt.On)
            return;
        seatBeltOn = true;
        seatBeltImage.Sprite = seatBeltOnSprite;
        SetInteractable(seatBeltButton, false);
    }

    /// <summary>B while the belt's button is out of reach, under the notice or before the controls come: fastens it.</summary>
    public void FastenSeatBelt()
    {
        if (!seatBeltOn)
            SeatBelt();
    }

    /// <summary>I while the engine's button is out of reach: starts the engine, once.</summary>
    public void StartEngineIfOff()
    {
        if (!engineStarted)
            StartEngine();
    }

    // The first lessons are gentle: the car creeps, and stops short.
    static float PedalStrength =>
        curMode == ChapterMode.SKOLVAR && Level?.thisLevelNumber <= speedRestrictionLevelNumber ? 0.5f : 1;

    bool ClosesTutorial() => CloseTutorial();

    void MarkEngineStarted()
    {
        engineStarted = true;
        engineButton.Sprite = engineStartedSprite;
        SetInteractable(engineStartButton, false);
        leftStartEngineNotification.Active = rightStartEngineNotification.Active = false;
    }

    static void CountBrokenBeltRule()
    {
        noOfRulesNotFollowed++;
        Level?.RuleBreak();
    }

    static void ChargeBeltPenalty()
    {
        ScoreManager.UpdateCoinBalance(-PutSeatBeltCoinsPenalty, ConsumableChangeType.Penalty);
        CountBrokenBeltRule();
    }

    // In the first night lesson the instructor is busy with the lights, for drivers of the usual hand.
    void Reward(int reward, ConsumableChangeType type, string key, string popupName)
    {
        ScoreManager.UpdateCoinBalance(reward, type);
        if (!(IsNightChapter && Level?.thisLevelNumber == 1 && Stored.GetInt("drive", 1) == 1))
            ShowRewardPenaltyNotification(reward, key);
        Level?.totalCreditsEarned += reward;
        CoinsEarned += reward;
        Z5RFirebaseHelper.UserProperty("total_coins_earned", CoinsEarned);
        Z5RFirebaseEventsManager.DisplayInGamePopUp(
            "shown",
            popupName,
            GlobalLocalisation.GetText(key, "English") ?? key
        );
    }

    static void SetInteractable(UiNode node, bool isInteractable) => node.Interactable = isInteractable;

    void StartBlinkingSeatBelt()
    {
        beltBlinking?.Stop();
        beltBlinking = Run(BlinkSeatBelt());
    }

    IEnumerable<Wait> BlinkSeatBelt()
    {
        if (seatBeltOn)
            yield break;
        for (var isOff = true; ; isOff = !isOff)
        {
            seatBeltImage.Sprite = isOff ? seatBeltOffSpriteBlink : seatBeltOnSpriteBlink;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    public void StopBlinkerOfSeatBelt()
    {
        beltBlinking?.Stop();
        beltBlinking = null;
        seatBeltImage.Sprite = seatBeltOn ? seatBeltOnSprite : seatBeltOffSprite;
        seatBeltButton.LocalScale = BeltRestScale;
    }

    /// <summary>Reminds the driver, by sight and by sound, that the belt is off.</summary>
    public void StartSeatBeltWarn()
    {
        StopBlinkerOfSeatBelt();
        if (!IsFreeDrive)
            Level?.curCar.IfExists()?.StartSeatBeltWarn();
        warning?.Stop();
        warning = Run(WarnOfSeatBelt());
        seatBeltAnimator?.Enabled = true;
        HideWarningDuringNightTutorial();
        Run(AtEndOfFrame(HideWarningDuringNightTutorial));
    }

    public void StopSeatBeltWarn()
    {
        Level?.curCar.IfExists()?.StopSeatBeltWarn();
        seatBeltWarning.Active = false;
        seatBeltAnimator?.Enabled = false;
    }

    IEnumerable<Wait> WarnOfSeatBelt()
    {
        seatBeltWarning.Active = true;
        Z5RFirebaseEventsManager.DisplayInGameMissedPopUp(
            "shown",
            GlobalLocalisation.GetText("Seatbelt.Warning", "English") ?? "",
            InGameNotificationType.Seatbelt
        );
        yield return Wait.Seconds(WarningSeconds);
        seatBeltWarning.Active = false;
        nightTutorial.IfExists()?.RestoreVisibility();
    }

    void HideWarningDuringNightTutorial()
    {
        if (IsNightTutorialShowing)
            seatBeltWarning.Active = false;
    }

    static IEnumerable<Wait> AtEndOfFrame(Action then)
    {
        yield return Wait.EndOfFrame;
        then();
    }
}

using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The close of a video, paid or not: the screen hears of it, and sound, time and the pause overlay come back.
public sealed partial class Z5RAdHelper
{
    void RewardedVideoAdClosedEvent()
    {
        if (AudioManager.aud.IfExists() is { } audio)
        {
            OnInterstitialOrRewardedVideoCloseTigger();
            audio.audioMaster.MasterVolume.Decibels = MasterVolume;
        }
        if (!Stage.IsLoaded(sceneNamePause))
            Time.Scale = 1;
        else if (isVideoAdRewarded || !isWatchVideoForCopBustingScreen)
            Pause.pause_?.Resume();
        if (isVideoAdRewarded)
        {
            isVideoAdRewarded = false;
            ClosedPaid(AdType.Rewarded_Video);
            PayFreeDriveUnlockOnClose();
            AdFreeOfferPaid();
            PlayCarSiren();
        }
        else
            CloseUnpaid();
        RestoreSound();
    }

    static void ClosedPaid(AdType adType)
    {
        var closed = OnRewardedVideoWatched_Closed;
        OnRewardedVideoWatched_Closed = null;
        var closedAdType = OnRewardedVideoWatched_Closed_Adtype;
        OnRewardedVideoWatched_Closed_Adtype = null;
        if (adType == AdType.Interstitial)
        {
            closedAdType?.Invoke(adType);
            closed?.Invoke();
            return;
        }
        closed?.Invoke();
        closedAdType?.Invoke(adType);
    }

    /// <summary>A video that ended without paying: the screen hears of it and every flag is cleared.</summary>
    static void CloseUnpaid()
    {
        if (isWatchVideoForCopBustingScreen)
        {
            isWatchVideoForCopBustingScreen = false;
            // The siren comes back only to a bust whose panel still offers the revive.
            if (
                CopBustingScript.Instance.IfExists() is { } bust
                && UIManager.ui.IfExists()?.copBustingPanel is { Active: true }
            )
            {
                bust.policeSirenAudioSource.Enabled = true;
                bust.PlayPoliceSiren();
            }
        }
        var unpaid = OnRewardedVideoClosed;
        OnRewardedVideoClosed = null;
        unpaid?.Invoke();
        ResetAdFlag();
    }

    // A Free Drive video that the dispatch has not paid, such as an interstitial in its place, pays as it closes.
    static void PayFreeDriveUnlockOnClose()
    {
        if (!isWatchVideoForChapterUnlockFreeDrive)
            return;
        isWatchVideoForChapterUnlockFreeDrive = false;
        ChapterSelect.inst.IfExists()?.UnlockChapterByWatchAd();
    }

    static void AdFreeOfferPaid()
    {
        if (!startPauseAdsTimerInterim)
            return;
        startPauseAdsTimerInterim = false;
        isAdPauseInterimScreen = true;
        ScoreManager.UpdateCoinBalance(GoAdsFreeCoins, ConsumableChangeType.EarnedLevel);
        if (Stage.IsLoaded("InterimScreen"))
            InterimScreen.instance.IfExists()?.ShowAdFreeBonus();
    }

    static void PlayCarSiren()
    {
        if (GameManager.gameManager.IfExists()?.curCar.IfExists()?.PoliceSiren is { } siren && policeSirenToggleTEMP)
            siren.Play();
    }

    static void RestoreSound()
    {
        if (GameManager.gameManager.IfExists()?.Node.Get<AudioSource>() is { } levelAudio)
            levelAudio.Enabled = true;
        if (AudioManager.aud.IfExists() is { } audio)
        {
            OnInterstitialOrRewardedVideoCloseTigger();
            audio.TurnOnOffSFXAudio(true);
        }
        if (GameManager.gameManager.IfExists()?.curCar.IfExists()?.PoliceSiren is { } siren)
            siren.Enabled = true;
    }

    /// <summary>A video that could not show ends as an unpaid close, so that sound comes back and no flag waits.</summary>
    void OnRewardedAdFailedToDisplayEvent(string error)
    {
        Logger.Log($"Rewarded ad failed to display with error code: {error}");
        isVideoAdRewarded = false;
        RewardedVideoAdClosedEvent();
    }
}

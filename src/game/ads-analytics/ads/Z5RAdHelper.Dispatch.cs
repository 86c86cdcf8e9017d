using System.Globalization;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What a paid video gives: first the screen's own callbacks, then, for the screens that only set a flag, the flag's
// owner.
public sealed partial class Z5RAdHelper
{
    /// <summary>The video on screen has paid.</summary>
    public bool isVideoAdRewarded;

    // Flags whose screens take the reward through their own callbacks.
    static bool CallbackFlagSet =>
        isWatchVideoForCarColorUnlock
        || isWatchVideoFormCarDecal
        || isWatchVideoFormCarNeon
        || isWatchVideoFormCarRim
        || isWatchVideoFormCarSpoiler
        || isWatchVideoForTestDriveUnlock
        || isWatchVideoForCarUnlock
        || isWatchVideoSource != IsWatchVideoSource.None;

    /// <summary>
    /// With the HUD up, DispatchByFlag books no level reward for a video that matched none of its
    /// flags.
    /// </summary>
    static bool IsHudLoaded => UIManager.ui.Exists();

    static string DetailedModeLabel => GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents();

    /// <summary>
    /// Every video starts as unpaid, so a close with no reward in between takes the unpaid path.
    /// RewardedVideoAdClosedEvent puts back the volume silenced here.
    /// </summary>
    void RewardedVideoAdOpenedEvent()
    {
        isVideoAdRewarded = false;
        if (AudioManager.aud.IfExists() is { } audio)
        {
            OnInterstitialOrRewardedVideoOpenTigger();
            audio.audioMaster.MasterVolume.Decibels = MixerGroup.Silence;
        }
        GetAdsStatusFirebaseEvent(AdType.Rewarded_Video, AdStatus.AdOpened);
    }

    void RewardedVideoAdRewardedEvent(string placement)
    {
        // Restarts the game time that DelayedCheck compares with InterstitialTimer, so a paid
        // video also pushes back the next interstitial.
        interstitialTimer = 0;
        isVideoAdRewarded = true;
        fb_watched_video++;
        Z5RFirebaseHelper.UserProperty("watched_video", fb_watched_video);
        // Counts the video by its level, and through that as one more ad watched.
        GetVideoLevelWiseFirebaseEvent();
        // Going on after a callback screen has taken the reward would let a raised flag pay for
        // the same video again. The police revive is skipped too.
        if (PayCallbacks(AdType.Rewarded_Video))
            return;
        DispatchByFlag(AdType.Rewarded_Video);
        // Must follow the dispatch, whose last branch reads the flag that the revive lowers. The
        // other way round, a revive without a HUD would also book a level reward.
        PoliceBustRevive(DetailedModeLabel);
    }

    /// <summary>Raises the one-shot reward; true when a callback screen has taken the reward.</summary>
    static bool PayCallbacks(AdType adType)
    {
        // The placement serves as a latch: it is emptied after the raise, so a second report for
        // the same request does not invoke the callbacks again.
        if (currentRewardedAdPlacement.Length > 0)
        {
            OnRewardedVideoWatched?.Invoke(adType);
            currentRewardedAdPlacement = "";
        }
        if (OnRewardedVideoWatched is null)
            return false;
        if (CallbackFlagSet)
        {
            // Dropping the subscribers keeps a later reward from reaching this screen. The
            // callback flags themselves are not lowered here.
            OnRewardedVideoWatched = null;
            return true;
        }
        // Returning false still lets the flag's owner pay. A counting handler given to
        // OfferFlaggedVideo comes this way when its flag is not among those of CallbackFlagSet.
        Logger.LogError("OnRewardedVideoWatched hace the reciver but no flag is set");
        return false;
    }

    /// <summary>
    /// Only the first matching branch pays, so the order of the branches is their priority. Each
    /// flag falls before its owner is called, so a request the owner makes in turn is not wiped
    /// out, and the flag is used up even when the owner is gone.
    /// </summary>
    static void DispatchByFlag(AdType adType)
    {
        if (doubleCoins)
        {
            // doubleCoins only selects this branch; isDoubleCoin, read in LevelRewardBookkeeping,
            // selects the formula.
            doubleCoins = false;
            MultiplierPaid(adType);
            LevelRewardBookkeeping();
        }
        else if (
            isWatchVideoForCarUnlockNotEnoughCoin
            || isWatchVideoForCarUnlockNotEnoughKey
            || isWatchVideoForCarUnlockNotEnoughBlueprint
        )
        {
            // The three shortages share one owner, so they fall together and unlock the car once.
            isWatchVideoForCarUnlockNotEnoughCoin = false;
            isWatchVideoForCarUnlockNotEnoughKey = false;
            isWatchVideoForCarUnlockNotEnoughBlueprint = false;
            NotEnoughUIHandler.Instance?.UnlockCarbyAds();
        }
        else if (isWatchVideoForCarUnlockFromGameOver)
        {
            isWatchVideoForCarUnlockFromGameOver = false;
            CarUpsellInGameOver._inst.IfExists()?.UnlockCarbyAds();
        }
        else if (isWatchVideoForChapterUnlockChallenge)
        {
            isWatchVideoForChapterUnlockChallenge = false;
            ChapterSelect.inst.IfExists()?.UnlockChapterByWatchAd();
        }
        else if (adType == AdType.Rewarded_Video && isWatchVideoForChapterUnlockFreeDrive)
        {
            // For an interstitial this flag stays up, and PayFreeDriveUnlockOnClose pays it
            // instead.
            isWatchVideoForChapterUnlockFreeDrive = false;
            ChapterSelect.inst.IfExists()?.UnlockChapterByWatchAd();
        }
        else if (
            isWatchVideoForChapterUnlockChallengeNotEnoughCoin || isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin
        )
        {
            isWatchVideoForChapterUnlockChallengeNotEnoughCoin = false;
            isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin = false;
            NotEnoughUIHandler.Instance?.UnlockChapterByWatchAd();
        }
        else if (isWatchVideoForNoAdsUnlock)
        {
            isWatchVideoForNoAdsUnlock = false;
            Store.Open?.UnlockNoAdsByWatchAd();
        }
        else if (isWatchVideoForTestDriveUnlockFromGameOver)
        {
            isWatchVideoForTestDriveUnlockFromGameOver = false;
            CarUpsellInGameOver._inst.IfExists()?.UnlockTestDriveByAds();
        }
        else if (isWatchVideoForSkipLevel)
        {
            isWatchVideoForSkipLevel = false;
            if (GameOver.inst.IfExists() is { } endScreen)
            {
                WatchRewardedVideoFirebaseEvent(
                    GetTheCurrentModeStringForFirebaseEvents(),
                    lastPlayedLevelInt,
                    type: "skip_level_video",
                    source: "levelend"
                );
                endScreen.SkipLevelWatchAd(true);
            }
        }
        else if (!isWatchVideoForCopBustingScreen && !IsHudLoaded)
            LevelRewardBookkeeping();
    }

    static void MultiplierPaid(AdType adType)
    {
        if (!Stage.IsLoaded("InterimScreen"))
            return;
        InterimScreen.instance.IfExists()?.CoinMultiplierDone();
        var m = currentMultiplier;
        var type =
            adType == AdType.Interstitial && curMode != ChapterMode.SKOLVAR
                ? "rewards_video_challenge"
                : "rewards_video";
        UnlockItemEventCustom(
            [
                ("multiplier", m),
                ("type", type),
                ("source", "interim"),
                ("count", totalCoinsRewarded),
                ("count_bp", BluePrintsEarnedInThisLevel * m),
                ("count_key", KeysEarnedInThisLevel * m),
                ("action", "video"),
                ("button_name", "double_coin_video"),
            ],
            2
        );
        Send("rewarded", ("Coins", 2 * (GameManager.totalCoinsEarnedInThisLevel + bonusCoinsEarned)));
        if (adType == AdType.Rewarded_Video)
            WatchRewardedVideoFirebaseEvent(
                DetailedModeLabel,
                lastPlayedLevelInt,
                multiplier: m.ToString(CultureInfo.InvariantCulture),
                type: type,
                source: "interim",
                count: totalCoinsRewarded,
                count_blueprint: BluePrintsEarnedInThisLevel * m,
                count_key: KeysEarnedInThisLevel * m
            );
    }

    // The level's reward grown by the multiplier, or doubled when no multiplier was offered.
    static void LevelRewardBookkeeping()
    {
        var m = currentMultiplier;
        // Takes x as the total after multiplying and returns the part the multiplier added: 300 at
        // 3 gives 300 * 2 / 3 = 200. Integer division drops the remainder, so 100 at 3 gives 66. A
        // multiplier of 0 would divide by zero, hence the checks on m before each use.
        int Extra(int x) => x * (m - 1) / m;
        // Kept in a local because isDoubleCoin is lowered below, before the last check needs it.
        var multiplied = isDoubleCoin;
        // With 100 coins earned and a bonus of 20, this adds 240.
        if (!multiplied)
            CoinsEarned += 2 * (GameManager.totalCoinsEarnedInThisLevel + bonusCoinsEarned);
        else if (m > 0)
        {
            CoinsEarned += Extra(totalCoinsRewarded);
            if (BluePrintsEarnedInThisLevel > 0)
            {
                TotalBlueprintsEarned += Extra(BluePrintsEarnedInThisLevel);
                UserProperty("total_blueprint_earned", TotalBlueprintsEarned);
            }
            if (KeysEarnedInThisLevel > 0)
            {
                TotalKeysEarned += Extra(KeysEarnedInThisLevel);
                UserProperty("total_keys_earned", TotalKeysEarned);
            }
        }
        UserProperty("total_coins_earned", CoinsEarned);
        LogFireBaseEvent("rewarded", "content_name", GetTheCurrentModeStringForFirebaseEvents(), false);
        LogFireBaseEvent("rewarded", "level", lastPlayedLevel, false);
        if (isDoubleCoin)
        {
            isDoubleCoin = false;
            LogFireBaseEvent("rewarded", "source", "interimscreen_doubleit_video", false);
        }
        // The offer's flag is only read here; AdFreeOfferPaid lowers it during the close, so that
        // must come later.
        if (startPauseAdsTimerInterim)
            LogFireBaseEvent("rewarded", "source", "interimscreen_adfree_video", false);
        if (!multiplied || m <= 0)
            return;
        // For a total of 300 at 3 the event carries Coins 200 and double_coins 400, and that last
        // parameter sends it.
        var coins = Extra(totalCoinsRewarded);
        if (BluePrintsEarnedInThisLevel > 0)
            LogFireBaseEvent("rewarded", "blueprints", Extra(BluePrintsEarnedInThisLevel), false);
        if (KeysEarnedInThisLevel > 0)
            LogFireBaseEvent("rewarded", "keys", Extra(KeysEarnedInThisLevel), false);
        LogFireBaseEvent("rewarded", "Coins", coins, false);
        LogFireBaseEvent("rewarded", "double_coins", 2 * coins, true);
    }

    static void PoliceBustRevive(string modeLabel)
    {
        if (!isWatchVideoForCopBustingScreen)
            return;
        Pause.pause_?.Resume();
        UIManager.ui.IfExists()?.RevivedUsingCopBustingVideo();
        WatchRewardedVideoFirebaseEvent(modeLabel, lastPlayedLevelInt, type: "cop_busting_video", source: "ingame");
        isWatchVideoForCopBustingScreen = false;
    }

    void OnRewardedAdClickedEvent() => Logger.Log("Rewarded ad clicked");

    /// <summary>An interstitial that stood in for a video pays as the video would, when it closes.</summary>
    void RewardedInterstitialAdRewardedEvent()
    {
        // Called from InterstitialAdClosedEvent, so no later video close will follow and the
        // closing steps must run here as well.
        RVInterstitials++;
        interstitialTimer = 0;
        isVideoAdRewarded = true;
        if (!PayCallbacks(AdType.Interstitial))
        {
            DispatchByFlag(AdType.Interstitial);
            PoliceBustRevive(GetTheCurrentModeStringForFirebaseEvents());
        }
        ClosedPaid(AdType.Interstitial);
        isVideoAdRewarded = false;
        PayFreeDriveUnlockOnClose();
        AdFreeOfferPaid();
        PlayCarSiren();
        // Master volume is not touched here: InterstitialAdClosedEvent restores it after this
        // method returns.
        if (GameManager.gameManager.IfExists()?.curCar.IfExists()?.PoliceSiren is { } siren)
            siren.Enabled = true;
        if (GameManager.gameManager.IfExists()?.Node.Get<AudioSource>() is { } levelAudio)
            levelAudio.Enabled = true;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(true);
    }
}

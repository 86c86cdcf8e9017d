/*
 * Turns the purpose of the current video request, held in static flags and isWatchVideoSource,
 * into the strings that the ad service and analytics expect. PlacementByPurpose tries the flags
 * first, then the crate and wheel sources, then a fixed table, and changes nothing.
 * RefusalAnalytics handles a request that got no video: it walks the list that Purposes gives for
 * the refusal, reports each raised flag and lowers it. A placement must therefore be looked up
 * before the refusal is reported, since afterwards those flags no longer tell the purpose.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Where a request without a placement name is shown, and what a refused request reports.
public sealed partial class Z5RAdHelper
{
    /// <summary>
    /// Selects both the list that Purposes returns and the source each purpose reports. The code
    /// tests only for NoInternet, so a further value would be treated as NoAds.
    /// </summary>
    enum AdRefusal
    {
        NoInternet,
        NoAds,
    }

    /// <summary>One purpose: its flag, and what a refusal reports of it.</summary>
    sealed record Purpose(
        Func<bool> IsSet,
        Action Clear,
        string Placement,
        string? NoInternetSource,
        string? NoAdsSource,
        (string Type, string Source)? Attempt,
        bool DisplaysNoAds = true
    );

    // Placements of the flags, first match first. A customisation's depends on where the car is being customised.
    static readonly (Func<bool> IsSet, Func<string> Placement)[] FlagPlacements =
    [
        (() => isDoubleCoin, () => "rewards_video"),
        (() => startPauseAdsTimerInterim, () => "InterimScreen_AdFree"),
        (() => isWatchVideoForCarUnlock, () => "car_video_catalogue"),
        (() => isWatchVideoForCarUnlockFromGameOver, () => "car_video_levelend"),
        (() => isWatchVideoForCarColorUnlock, () => CarCustomisation.GetAdplacement(CustomiseOptions.COLORS)),
        (() => isWatchVideoForChapterUnlockChallenge, () => "chapter_video_challenges_home"),
        (() => isWatchVideoForChapterUnlockFreeDrive, () => "chapter_video_freedrive_home"),
        (() => isWatchVideoForChapterUnlockChallengeNotEnoughCoin, () => "chapter_video_chlng_no_coins"),
        (() => isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin, () => "chapter_video_fd_no_coins"),
        (() => isWatchVideoForCopBustingScreen, () => "cop_busting_video"),
        (() => isWatchVideoForNoAdsUnlock, () => "No_Ads"),
        (() => isWatchVideoForTestDriveUnlock, () => "test_drive_video_catalogue"),
        (() => isWatchVideoForTestDriveUnlockFromGameOver, () => "test_drive_video_levelend"),
        (() => isWatchVideoForSkipLevel, () => "skip_level_video"),
        (() => isWatchVideoFormCarDecal, () => CarCustomisation.GetAdplacement(CustomiseOptions.DECALS)),
        (() => isWatchVideoFormCarNeon, () => CarCustomisation.GetAdplacement(CustomiseOptions.NEONS)),
        (() => isWatchVideoFormCarRim, () => CarCustomisation.GetAdplacement(CustomiseOptions.RIMS)),
        (() => isWatchVideoFormCarSpoiler, () => CarCustomisation.GetAdplacement(CustomiseOptions.SPOILERS)),
    ];

    /// <summary>
    /// The values are worked out once, when the table is built, and that includes the entry pass
    /// placement; FlagPlacements holds functions instead, which are asked at each request. None has
    /// an entry of its own, so a request with neither flag nor source gets "revive_video" rather
    /// than an empty placement.
    /// </summary>
    static readonly Dictionary<IsWatchVideoSource, string> SourcePlacements = new()
    {
        [IsWatchVideoSource.None] = "revive_video",
        [IsWatchVideoSource.Revive] = "revive_video",
        [IsWatchVideoSource.CarColorNotEnoughCoin] = "color_video",
        [IsWatchVideoSource.CarColorNotEnoughBlueprint] = "color_video",
        [IsWatchVideoSource.CarColorNotEnoughKey] = "color_video",
        [IsWatchVideoSource.CarDecalNotEnoughCoin] = "decals_video_no_coins",
        [IsWatchVideoSource.CarNeonNotEnoughCoin] = "neonlight_video_no_coins",
        [IsWatchVideoSource.CarSpoilerNotEnoughCoin] = "spoiler_video_no_coins",
        [IsWatchVideoSource.CarRimNotEnoughCoin] = "rims_video_no_coins",
        [IsWatchVideoSource.CarDecalNotEnoughBlueprint] = "decals_video_no_bp",
        [IsWatchVideoSource.CarNeonNotEnoughBlueprint] = "neonlight_video_no_bp",
        [IsWatchVideoSource.CarSpoilerNotEnoughBlueprint] = "spoiler_video_no_bp",
        [IsWatchVideoSource.CarRimNotEnoughBlueprint] = "rims_video_no_bp",
        [IsWatchVideoSource.CarDecalNotEnoughKey] = "decals_video_no_keys",
        [IsWatchVideoSource.CarNeonNotEnoughKey] = "neonlight_video_no_keys",
        [IsWatchVideoSource.CarSpoilerNotEnoughKey] = "spoiler_video_no_keys",
        [IsWatchVideoSource.CarRimNotEnoughKey] = "rims_video_no_keys",
        [IsWatchVideoSource.MissionRewardDoubleIt_Key] = "rv_missions_keys",
        [IsWatchVideoSource.MissionRewardDoubleIt_Blueprint] = "rv_missions_bps",
        [IsWatchVideoSource.MissionRewardDoubleIt_Coins] = "rv_missions_coins",
        [IsWatchVideoSource.ReviveScreenCarTestDrive] = "test_drive_video_revive",
        [IsWatchVideoSource.ReviveScreenCarUnlock] = "car_video_revive",
        [IsWatchVideoSource.FreeCrateResetTimerStore] = "freegift_resettimer_video",
        [IsWatchVideoSource.FreeCrateResetTimerInterim] = "rv_freegift_resettimer_interim",
        [IsWatchVideoSource.VIPCrate] = "vip_crate",
        [IsWatchVideoSource.EntryPassFreeDrive] = EntryPassTimerHandler.GetAdPlacementForEntryPassVideo(),
    };

    /// <summary>The placement of a request that named none; empty for the service's default.</summary>
    static string PlacementByPurpose()
    {
        // With several flags up, the earliest in the table wins: isDoubleCoin together with
        // isWatchVideoForSkipLevel gives "rewards_video". Only the winner's placement function is
        // called.
        foreach (var (isSet, placement) in FlagPlacements)
            if (isSet())
                return placement();
        // A null from CratePlacement means the source is not one of its own, and the table is
        // asked next: CarColorNotEnoughKey ends as "color_video". Only a source missing from both
        // gives the empty string.
        return CratePlacement() ?? SourcePlacements.GetValueOrDefault(isWatchVideoSource, "");
    }

    // A crate's video is placed by the kind of screen, the win summary's or the store's, that asked for it.
    static string? CratePlacement()
    {
        // Read before the source is known, so the crate manager must be reachable for any request
        // that no flag has placed, even one that has nothing to do with crates.
        var screen = Game.GameManager.CrateSystemManager.Source;
        // VIPCrate itself is not handled here: it falls to null and finds "vip_crate" in
        // SourcePlacements, while its doubling depends on the screen and is answered here.
        return isWatchVideoSource switch
        {
            IsWatchVideoSource.FreeCrate => Z5R.CrateSystem.CrateSystemUIHandler.GetAdPlacementForFreeCrate(screen),
            IsWatchVideoSource.FreeCrateDoubleIt => Z5R.CrateSystem.CrateSystemUIHandler.GetAdPlacementForDoubleReward(
                Z5R.CrateSystem.CrateType.FREE,
                screen
            ),
            IsWatchVideoSource.VIPCrateDoubleIt => Z5R.CrateSystem.CrateSystemUIHandler.GetAdPlacementForDoubleReward(
                Z5R.CrateSystem.CrateType.VIP,
                screen
            ),
            // The wheel's doubling is placed by where the wheel was opened.
            IsWatchVideoSource.SpinWheelDoubleIt =>
                Z5R.SpinWheel.SpinWheelRewardHandler.GetAdPlacementForDoubleReward(),
            _ => null,
        };
    }

    // The refusal analytics of each flag, in the order of their tables. A purpose names its source for both
    // refusals, and each table reads its own.
    static Purpose[] Purposes(AdRefusal refusal) =>
        refusal == AdRefusal.NoInternet
            ?
            [
                DoubleCoin,
                TestDrive,
                TestDriveLevelEnd,
                SkipLevel,
                CopBust,
                ChallengeNotEnoughCoins,
                ChallengeHome(attemptSource: "not_enough_coins_popup"),
                FreeDriveNotEnoughCoins,
                FreeDriveHome,
                CarLevelEnd,
            ]
            :
            [
                DoubleCoin,
                new(
                    () => startPauseAdsTimerInterim,
                    () => startPauseAdsTimerInterim = false,
                    "",
                    null,
                    "interimscreen_adfree",
                    null,
                    DisplaysNoAds: false
                ),
                TestDrive,
                TestDriveLevelEnd,
                SkipLevel,
                CopBust,
                ChallengeNotEnoughCoins,
                FreeDriveNotEnoughCoins,
                CarLevelEnd,
                ChallengeHome(attemptSource: "home"),
                FreeDriveHome,
            ];

    // csharpier-ignore-start
    static Purpose DoubleCoin => new(() => isDoubleCoin, () => isDoubleCoin = false, "rewards_video", "interim_reward_collect", "interim_reward_collect", null);
    /// <summary>
    /// After the two delegates come the placement, the source reported offline, the source reported
    /// without an ad, and the type and source of the unlock attempt. The placement repeats the one
    /// in FlagPlacements, so a change to either needs the other changed too.
    /// </summary>
    static Purpose TestDrive => new(() => isWatchVideoForTestDriveUnlock, () => isWatchVideoForTestDriveUnlock = false, "test_drive_video_catalogue", "garage_testdrive", "garage_testdrive", ("test_drive", "catalogue"));
    /// <summary>
    /// Reports the same attempt type as the catalogue's test drive; the attempt source "levelend"
    /// and the placement tell the two apart.
    /// </summary>
    static Purpose TestDriveLevelEnd => new(() => isWatchVideoForTestDriveUnlockFromGameOver, () => isWatchVideoForTestDriveUnlockFromGameOver = false, "test_drive_video_levelend", "endscreen_testdrive", "endscreen_testdrive", ("test_drive", "levelend"));
    /// <summary>
    /// With no attempt given, a refused skip logs its source and the popup but no unlock attempt.
    /// </summary>
    static Purpose SkipLevel => new(() => isWatchVideoForSkipLevel, () => isWatchVideoForSkipLevel = false, "skip_level_video", "endscreen_skip_level", "endscreen_skip_level", null);
    /// <summary>
    /// Once a refusal has lowered this flag, a later CloseUnpaid passes over its siren branch,
    /// which runs only while the flag is up.
    /// </summary>
    static Purpose CopBust => new(() => isWatchVideoForCopBustingScreen, () => isWatchVideoForCopBustingScreen = false, "cop_busting_video", "revive_video_cop", "revive_video_cop", null);
    /// <summary>
    /// The null source means that, offline, this purpose does not send the open "rewarded" event;
    /// its unlock attempt and popup are still reported.
    /// </summary>
    static Purpose ChallengeNotEnoughCoins => new(() => isWatchVideoForChapterUnlockChallengeNotEnoughCoin, () => isWatchVideoForChapterUnlockChallengeNotEnoughCoin = false, "chapter_video_chlng_no_coins", null, "chapter_not_enough_coins_popup", ("chapter", "not_enough_coins_popup"));
    /// <summary>
    /// Shares its source and attempt with the challenge version, so in analytics only the placement
    /// separates the two modes.
    /// </summary>
    static Purpose FreeDriveNotEnoughCoins => new(() => isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin, () => isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin = false, "chapter_video_fd_no_coins", null, "chapter_not_enough_coins_popup", ("chapter", "not_enough_coins_popup"));
    // Offline, the challenges' home video reports its attempt as the not-enough popup's.
    static Purpose ChallengeHome(string attemptSource) => new(() => isWatchVideoForChapterUnlockChallenge, () => isWatchVideoForChapterUnlockChallenge = false, "chapter_video_challenges_home", null, "chapter_unlock_video", ("chapter", attemptSource));
    /// <summary>
    /// The attempt source stays "home" for both refusals, whereas ChallengeHome takes it from the
    /// list being built.
    /// </summary>
    static Purpose FreeDriveHome => new(() => isWatchVideoForChapterUnlockFreeDrive, () => isWatchVideoForChapterUnlockFreeDrive = false, "chapter_video_freedrive_home", null, "chapter_unlock_video", ("chapter", "home"));
    /// <summary>
    /// Comes last in the offline list but ahead of both home videos in the other. The position
    /// matters only when several flags are up, because it sets the order of the reports.
    /// </summary>
    static Purpose CarLevelEnd => new(() => isWatchVideoForCarUnlockFromGameOver, () => isWatchVideoForCarUnlockFromGameOver = false, "car_video_levelend", null, "car_unlock_video_game_over", ("car", "levelend"));
    // csharpier-ignore-end

    /// <summary>What a request that ended offline or without an ad reports, flag by flag.</summary>
    static void RefusalAnalytics(AdRefusal refusal)
    {
        // The popup's name differs from the event's when there is no ad: "no_ads" here,
        // "no_ads_available" for the event below. Offline both are "no_internet".
        var popup = refusal == AdRefusal.NoInternet ? "no_internet" : "no_ads";
        Send(
            refusal == AdRefusal.NoInternet ? "no_internet" : "no_ads_available",
            ("economy_type", "coins"),
            ("content_name", LastUnlockedChapter),
            ("level", lastPlayedLevelInt)
        );
        // Left open: the first flag's source sends it, or else the next event does.
        LogFireBaseEvent("rewarded", "content_name", GetTheCurrentModeStringForFirebaseEvents(), false);
        // The false keeps the event open, so level and popup join the content name as parameters
        // of one event.
        LogFireBaseEvent("rewarded", "level", lastPlayedLevelInt, false);
        LogFireBaseEvent("rewarded", "popup", popup, false);
        // There is no early exit, so each raised flag in the list is reported and lowered. A flag
        // that Purposes does not list, such as isWatchVideoForNoAdsUnlock, is neither reported nor
        // lowered here.
        foreach (var purpose in Purposes(refusal))
        {
            if (!purpose.IsSet())
                continue;
            var source = refusal == AdRefusal.NoInternet ? purpose.NoInternetSource : purpose.NoAdsSource;
            // The true sends what was gathered above. FreeDriveHome offline has no source, so the
            // event stays open while its attempt and popup still go out.
            if (source is not null)
                LogFireBaseEvent("rewarded", "source", source, true);
            // Unlike a plain var, this deconstructing pattern does not match null, so a purpose
            // without an attempt is skipped.
            if (purpose.Attempt is var (itemType, itemSource))
                UnlockItemAttemptFirebaseEvent(
                    itemType,
                    source: itemSource,
                    type: purpose.Placement,
                    popup: popup,
                    action: lastVideoType
                );
            // Governs the popup report for both refusals, despite its name. It is false only for
            // the ad-free offer, whose placement is empty.
            if (purpose.DisplaysNoAds)
                DisplayNoAdsNoInternetFirebaseEvent(popup, purpose.Placement);
            // Lowered last, once everything about the purpose is reported. Left up, the flag would
            // be paid by the next rewarded video: a refused level skip, for example, would skip a
            // level when a video for something else pays.
            purpose.Clear();
        }
    }
}

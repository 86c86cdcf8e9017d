/*
 * Checks how values from the remote document reach the game's constants, the wallet and the store
 * order, and what stands when no fetch succeeds. Boot overrides keys in the document, loads a
 * scene with the online services and waits for the fetch; FetchAgain repeats the fetch in a world
 * that has already booted. Switches and stored values must be set before Boot, because loading the
 * scene starts the fetch. The results are read from static constants, so each test runs in its own
 * Isolated.Run.
 */
using System.Globalization;
using Skolvar.Scenes;
using Skolvar.Services;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Read afresh at each use, so an assertion sees the balances of that moment.
    /// </summary>
    static (int Coins, int Blueprints, int Keys) Wallet =>
        (ScoreManager.GetCoinBalance(), ScoreManager.GetBluePrintsBalance(), ScoreManager.GetKeysBalance());

    [Fact]
    public void TheShippedDocumentHoldsEveryKeyInAFormThatCanBeRead() =>
        Isolated.Run(sim =>
        {
            // Except works one way: a key that the game asks for must be in the document, while a
            // key in the document that the game does not know passes.
            Assert.Empty(RemoteValues.Keys.Except(Backend.RemoteDocument.Values.Keys));

            Boot(sim);
            Logger.EnableLog();
            // The values are read a second time with the log switched on, so that a value in a bad
            // form shows up as an error in sim.Logged.
            Z5RFirebaseRemoteConfig.GetRemoteValues();
            Assert.DoesNotContain(sim.Logged, entry => entry.Level == LogLevel.Error);
        });

    [Fact]
    public void AFirstFetchStoresTheValuesBeforeItAnnouncesThem() =>
        Isolated.Run(sim =>
        {
            List<(int, bool)> seen = [];
            // The handler notes what a listener would see at the moment of the event, which the
            // state after Boot could not tell.
            Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += () =>
                seen.Add((PutSeatBeltCoinsPenalty, isRemoteConfigDataReady));
            Boot(sim, ("seat_belt_penalty_coins", "40"), ("blinkers_reward_coins", "9"), ("coin_pack_1", "lots"));

            // One announcement, with 40 already stored but the ready flag still false. Listeners
            // can rely on the values and not on the flag, which turns true after them.
            Assert.Equal([(40, false)], seen);
            Assert.True(isRemoteConfigDataReady);
            Assert.Equal(FirebaseRemoteConfigState.FetchedOnlineValue, Z5RFirebaseRemoteConfig.CurrentState);
            // 60 comes from the fetch untouched. The blinkers reward stays 0 although the document
            // says 9, and a coin pack of "lots" becomes 0, not its default of 20000.
            Assert.Equal((60, 0, 0), (InterstitialTimer, BlinkersCoinsReward, CoinPack_1));
            Assert.Equal(ApplicationVersion, LatestAppVersion);
        });

    [Fact]
    public void AWholeNumberBelowNothingIsTakenForAMalformedValue() =>
        Isolated.Run(sim =>
        {
            Boot(
                sim,
                ("seat_belt_penalty_coins", "-40"),
                ("unlock_challenges_by_ads_count", "-1"),
                ("show_interstitial_interim_1_2", "-1")
            );

            // The fallback depends on the key: the penalty and the count of ads read 0, even
            // though the count's default is 10, while the interstitial switch reads 1.
            Assert.Equal(
                (0, 0, 1),
                (PutSeatBeltCoinsPenalty, chapterUnlockChallengesByAdsCount, canShowInterstitialInterim_1_2)
            );
        });

    /// <summary>
    /// A failing fetch and a missing network end in the same state. When analytics fails, the
    /// remote configuration does not get as far as starting.
    /// </summary>
    [Theory]
    [InlineData("remote", "fail", FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed)]
    [InlineData("network", "offline", FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed)]
    [InlineData("analytics", "fail", FirebaseRemoteConfigState.BeforeInit)]
    public void WithoutAFetchTheStoredValuesStand(string service, string position, FirebaseRemoteConfigState state) =>
        Isolated.Run(sim =>
        {
            // 77 differs from the default of 60, so a value that was kept can be told from one
            // that was reset.
            InterstitialTimer = 77;
            Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += () => Assert.Fail("Nothing was fetched.");
            Switches.Parse(service, position)(Backend.Switches);
            Boot(sim);

            Assert.Equal(state, Z5RFirebaseRemoteConfig.CurrentState);
            Assert.Equal((77, false), (InterstitialTimer, isRemoteConfigDataReady));
        });

    [Fact]
    public void StartingBalancesAreGivenOnceAndAgainOnlyWhenRaisedForAnEmptyPurse() =>
        Isolated.Run(sim =>
        {
            Boot(sim);
            Assert.Equal((300, 3, 3), Wallet);

            // This empties the coins alone; blueprints and keys stay at 3, which the last step
            // relies on.
            ScoreManager.UpdateCoinBalance(-300, ConsumableChangeType.Penalty);
            FetchAgain(sim);
            // A second fetch of the same starting balance must not refill an empty purse, or spent
            // coins would come back with each fetch.
            Assert.Equal((0, 3, 3), Wallet);

            FetchAgain(sim, ("default_coins_balance", "400"), ("default_keys_balance", "5"));
            // Coins are at 0 and their starting balance rose from 300 to 400, so 400 are given.
            // Keys rose from 3 to 5 as well, but the player still has 3, so nothing is added.
            Assert.Equal((400, 3, 3), Wallet);
        });

    [Fact]
    public void AStoreOrderWritesOnlyTheNamesOfWhatIsSold() =>
        Isolated.Run(sim =>
        {
            // The names in the list serve as keys in the store, so a list that names a balance
            // could overwrite it.
            Boot(sim, ("store_order", "steal,coinbalance,budget"), ("store_order_car", "keybalance,bus"));
            Assert.Equal((300, 3, 3), Wallet);
            // What is stored is the position in the list. The skipped name still takes up its
            // place: steal is 0, budget 2 and, in the second list, bus 1. The default of -1 tells
            // a stored 0 from a missing key.
            Assert.Equal((0, 2, 1), (Stored.GetInt("steal", -1), Stored.GetInt("budget"), Stored.GetInt("bus")));
        });

    /// <summary>
    /// The two parts are read apart, so a bad one does not spoil the other: a chapter in the wrong
    /// case becomes SKOLVAR and keeps its 40, and a count that is no number becomes 0 beside NIGHT.
    /// Without the comma there is one part, and the result is CHALLENGES and 70.
    /// </summary>
    [Theory]
    [InlineData("NIGHT,40", ChapterMode.NIGHT, 40)]
    [InlineData("night,40", ChapterMode.SKOLVAR, 40)]
    [InlineData("NIGHT,many", ChapterMode.NIGHT, 0)]
    [InlineData("NIGHT 40", ChapterMode.CHALLENGES, 70)]
    public void AChapterAndCountNeedsExactlyTwoParts(string text, ChapterMode chapter, int count) =>
        Isolated.Run(sim =>
        {
            Boot(sim, ("unlock_free_drive_chapter_level", text));
            Assert.Equal((chapter, count), (UnlockFD_LevelChapterName, UnlockFD_LevelCount));
        });

    // Each whole-number key, what it feeds and what that reads before any fetch. Four keys of rewards for following
    // the rules pay nothing whatever they hold.
    static readonly (string Key, Func<float> Read, float Default)[] WholeNumberKeys =
    [
        ("interstitial_timer", () => InterstitialTimer, 60),
        ("ingame_banner", () => IsInGameBannerOn, 1),
        ("ingame_banner_night", () => IsInGameBannerNight, 1),
        ("pause_ads_bonus_coins", () => GoAdsFreeCoins, 100),
        ("open_world_interstitial_ad_timer", () => OpenWorldVariables.OpenWorldInterstitialTimer, 240),
        ("open_world_interstitial_coin_reward", () => OpenWorldVariables.OpenWorldInterstitialRewardAmount, 200),
        ("att_session_count", () => ATTSessionCount, 3),
        ("coin_pack_1", () => CoinPack_1, 20000),
        ("coin_pack_2", () => CoinPack_2, 20000),
        ("coin_pack_3", () => CoinPack_3, 200000),
        ("coin_pack_4", () => CoinPack_4, 75000),
        ("coin_pack_5", () => CoinPack_5, 150000),
        ("all_car_pack_on", () => allCarPackOn, 1),
        ("all_car_chapter_pack_on", () => allCarChapterPackOn, 0),
        ("free_video_reward_coins", () => free_video_reward_coins, 1000),
        ("free_video_reward_bps", () => free_video_reward_bps, 5),
        ("free_video_reward_keys", () => free_video_reward_keys, 3),
        ("game_over_upsell_carcustomise_enable", () => GameOverUpsellCarCustomiseEnable, 0),
        ("unlock_challenges_coins", () => UnlockChallenges_Coins, 10000),
        ("unlock_free_drive_coins", () => UnlockFreeDrive_Coins, 60000),
        ("entry_pass_free_drive_coins", () => EntryPassFreeDrive_Coins, 2000),
        ("openworld_force_unlock", () => OpenWorldForceUnlock, 0),
        ("unlock_challenges_by_ads_count", () => chapterUnlockChallengesByAdsCount, 10),
        ("unlock_free_drive_by_ads_count", () => chapterUnlockFreeDriveByAdsCount, 25),
        ("unlock_no_ads_by_video_ads_count", () => unlockNoAdsByVideoAdsCount, 25),
        ("roadsigns_penalty_coins", () => RoadSignsCoinsPenalty, 0),
        ("traffic_signal_penalty_coins", () => TrafficSignalsCoinsPenalty, 0),
        ("seat_belt_penalty_coins", () => PutSeatBeltCoinsPenalty, 0),
        ("grace_plays", () => Grace_plays, 3),
        ("grace_plays_star", () => Grace_plays_star, 3),
        ("is_ingame_doubledamage_on", () => IsInGameDoubleDamageOn, 1),
        ("test_drive_levels_count", () => testDriveLevelsCount, 1),
        ("cop_busting_rule_break_count", () => copBustingRuleBreakCount, 5),
        ("cop_busting_skolvar_grace_play", () => copBustingSkolvarGracePlay, 5),
        ("cop_busting_on", () => copBustingOn, 1),
        ("cop_busting_revive_coin", () => copBustingReviveCoinCount, 1000),
        ("cop_busting_revive_video_on", () => CopBustingReviveVideoOn, 0),
        ("test_drive_show_in_garage", () => testDriveShowInGarage, 1),
        ("speed_restriction_levels", () => speedRestrictionLevelNumber, 3),
        ("challenges_percent_2_star", () => percent2_Star, 50),
        ("challenges_percent_3_star", () => percent3_Star, 100),
        ("free_drive_star_respawn_time", () => starRespawnTime, 5),
        ("free_drive_star_self_destruct_time", () => starSelfDestructTime, 15),
        ("free_drive_coins", () => FreeDriveCoinValue, 3),
        ("freedrive_start_coins", () => freeDriveStartCoins, 5),
        ("freedrive_end_coins", () => freeDriveEndCoins, 75),
        ("assetbundle_download_car_count", () => AssetBundleDownloadCarCount, 3),
        ("is_unlocking_car_unlock_colors", () => isUnlockingCarUnlockColors, 0),
        ("roadsigns_reward_coins", () => RoadSignsCoinsReward, 0),
        ("blinkers_reward_coins", () => BlinkersCoinsReward, 0),
        ("seat_belt_reward_coins", () => PutSeatBeltCoinsReward, 0),
        ("engine_start_reward_coins", () => EngineStartReward, 0),
    ];

    [Fact]
    public void EveryWholeNumberKeyFeedsItsOwnValueAndReadsItsDefaultUntilFetched() =>
        Isolated.Run(sim =>
        {
            // This has to run before Boot, since the fetch replaces the defaults. Key and value
            // are compared together, so a failure names the key.
            Assert.Equal(
                WholeNumberKeys.Select(row => (row.Key, row.Default)),
                WholeNumberKeys.Select(row => (row.Key, row.Read()))
            );

            // A value of its own for each key, so that two keys crossed over show.
            string[] paysNothing =
            [
                "roadsigns_reward_coins",
                "blinkers_reward_coins",
                "seat_belt_reward_coins",
                "engine_start_reward_coins",
            ];
            // Values count up from 11 by row: interstitial_timer gets 11, ingame_banner 12 and so
            // on. A new row in the table is covered without any change here.
            var fed = WholeNumberKeys.Select((row, i) => (row.Key, Value: 11 + i)).ToArray();
            Boot(sim, [.. fed.Select(row => (row.Key, row.Value.ToString(CultureInfo.InvariantCulture)))]);

            Assert.Equal(
                fed.Select(row => (row.Key, paysNothing.Contains(row.Key) ? 0f : row.Value)),
                WholeNumberKeys.Select(row => (row.Key, row.Read()))
            );
        });

    /// <summary>
    /// The overrides go in first because loading the scene starts the fetch; the half second lets
    /// it finish before the caller asserts. Calling it without overrides uses the document as it
    /// stands.
    /// </summary>
    static void Boot(TestWorld sim, params (string Key, string Value)[] overrides)
    {
        Override(overrides);
        Stage.Register("Boot", OnlineServices.AddTo);
        Stage.Load("Boot");
        sim.Seconds(0.5f);
    }

    /// <summary>
    /// Needs an earlier Boot, which creates the instance. A cache time of 0 makes the values
    /// already fetched count as stale, and switching the component off and on sets off the new
    /// fetch.
    /// </summary>
    static void FetchAgain(TestWorld sim, params (string Key, string Value)[] overrides)
    {
        Override(overrides);
        RemoteConfigCacheSeconds = 0;
        Z5RFirebaseRemoteConfig.instance!.Enabled = false;
        Z5RFirebaseRemoteConfig.instance.Enabled = true;
        sim.Seconds(0.5f);
    }

    static void Override((string Key, string Value)[] overrides)
    {
        foreach (var (key, value) in overrides)
            Backend.RemoteDocument.Override(key, value);
    }
}

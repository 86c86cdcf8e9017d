using Skolvar.Scenes;
using Skolvar.Services;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class RemoteConfigTests
{
    static (int Coins, int Blueprints, int Keys) Wallet =>
        (ScoreManager.GetCoinBalance(), ScoreManager.GetBluePrintsBalance(), ScoreManager.GetKeysBalance());

    [Fact]
    public void TheShippedDocumentHoldsEveryKeyInAFormThatCanBeRead() =>
        Isolated.Run(sim =>
        {
            Assert.Empty(RemoteValues.Keys.Except(Backend.RemoteDocument.Values.Keys));

            Boot(sim);
            Logger.EnableLog();
            Z5RFirebaseRemoteConfig.GetRemoteValues();
            Assert.DoesNotContain(sim.Logged, entry => entry.Level == LogLevel.Error);
        });

    [Fact]
    public void AFirstFetchStoresTheValuesBeforeItAnnouncesThem() =>
        Isolated.Run(sim =>
        {
            List<(int, bool)> seen = [];
            Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += () =>
                seen.Add((PutSeatBeltCoinsPenalty, isRemoteConfigDataReady));
            Boot(sim, ("seat_belt_penalty_coins", "40"), ("blinkers_reward_coins", "9"), ("coin_pack_1", "lots"));

            Assert.Equal([(40, false)], seen);
            Assert.True(isRemoteConfigDataReady);
            Assert.Equal(FirebaseRemoteConfigState.FetchedOnlineValue, Z5RFirebaseRemoteConfig.CurrentState);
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

            Assert.Equal(
                (0, 0, 1),
                (PutSeatBeltCoinsPenalty, chapterUnlockChallengesByAdsCount, canShowInterstitialInterim_1_2)
            );
        });

    [Theory]
    [InlineData("remote", "fail", FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed)]
    [InlineData("network", "offline", FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed)]
    [InlineData("analytics", "fail", FirebaseRemoteConfigState.BeforeInit)]
    public void WithoutAFetchTheStoredValuesStand(string service, string position, FirebaseRemoteConfigState state) =>
        Isolated.Run(sim =>
        {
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

            ScoreManager.UpdateCoinBalance(-300, ConsumableChangeType.Penalty);
            FetchAgain(sim);
            Assert.Equal((0, 3, 3), Wallet);

            FetchAgain(sim, ("default_coins_balance", "400"), ("default_keys_balance", "5"));
            Assert.Equal((400, 3, 3), Wallet);
        });

    [Fact]
    public void AStoreOrderWritesOnlyTheNamesOfWhatIsSold() =>
        Isolated.Run(sim =>
        {
            Boot(sim, ("store_order", "steal,coinbalance,budget"), ("store_order_car", "keybalance,bus"));
            Assert.Equal((300, 3, 3), Wallet);
            Assert.Equal((0, 2, 1), (Stored.GetInt("steal", -1), Stored.GetInt("budget"), Stored.GetInt("bus")));
        });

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

    static void Boot(TestWorld sim, params (string Key, string Value)[] overrides)
    {
        Override(overrides);
        Stage.Register("Boot", OnlineServices.AddTo);
        Stage.Load("Boot");
        sim.Seconds(0.5f);
    }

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

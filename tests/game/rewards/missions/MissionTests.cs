/*
 * Drives the mission system from launch to claim and checks progress, status and payment. The
 * tests launch a simulated game, feed it game events through Play and DoALittleOfEverything, and
 * end a set through Claim, which raises the claim event with the set and its ID. Events count
 * towards the active set, so the first set has to be started, or restored from storage, before
 * they matter. Saved values that a launch should see are written to Stored before Launch is
 * called.
 */
using Skolvar.MissionSystem;
using static Skolvar.MissionSystem.MissionEventTracker;
using static Skolvar.MissionSystem.MissionManager;
using static Skolvar.MissionSystem.MissionSet;
using static Skolvar.MissionSystem.MissionSetClaimData;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class MissionTests
{
    [Fact]
    public void ASetCountsOnlyItsOwnThingsAndPaysOnceHoweverOftenItIsClaimed() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            // No set is active yet, so this win must leave no trace. Had it counted, the first
            // figure checked below would be 2 instead of 1.
            Play(ChapterMode.SKOLVAR, stars: 3);
            Assert.Null(GetActiveMissionSet());

            StartTheFirstMissionSet(forUpdate: false);
            var set = GetActiveMissionSet()!;
            Play(ChapterMode.SKOLVAR, stars: 3);
            Play(ChapterMode.FREE, stars: 0);
            // The win gives one level, one seatbelt and three stars. The free drive adds a
            // seatbelt but no win and no stars, which makes 1, 2 and 3.
            Assert.Equal([1, 2, 3], set.GetMissionCurrentProgressToDisplayBlip());
            // The set still lacks a win and a star, so this claim must pay nothing.
            Claim(set, ClaimRewardType.DoubleIt);
            Assert.Equal(300, ScoreManager.GetCoinBalance());

            Play(ChapterMode.SKOLVAR, stars: 2);
            Claim(set, ClaimRewardType.DoubleIt);
            Claim(set, ClaimRewardType.DoubleIt);

            // Two more stars make five where four are needed, and the second win completes the
            // set. Two claims follow but the balance rises by 1000 once; a second payment would
            // show as 2300.
            Assert.Equal((1300, 1), (ScoreManager.GetCoinBalance(), GetActiveMissionSet()!.missionSetID));
            Assert.True(IsMissionSetValuesSameFromOldValue());
        });

    [Fact]
    public void TheWholeChainCanBePlayedAndAnOwnedCarIsPaidInCoins() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            // The car is owned before its set is reached, which forces that set to pay its backup
            // reward.
            UnlockCar("hm_mus_008");
            (ChallengesUnlocked, FreeDriveUnlocked) = (true, true);
            for (var level = 1; level <= noOfLevelsInSkolvar; level++)
            {
                Stored.SetInt($"levelstars_Level_1_{level}", 1);
                Stored.SetBool($"islevelunlocked_Level_1_{level}", true);
            }
            StartTheFirstMissionSet(forUpdate: false);

            foreach (var set in missionData!.missionSet)
            {
                // The cap of 30 rounds keeps a mission that cannot be completed from hanging the
                // test: the claim then fails to reach Claimed and the assertion below reports it.
                for (var round = 0; round < 30 && !set.IsAllMissionCompleted(); round++)
                    DoALittleOfEverything();
                Claim(set, ClaimRewardType.NormalItemCollect);

                Assert.Equal(MissionSetStatus.Claimed, set.missionSetStatus);
                // Both sides are booleans, so this checks two things: the owned car's set gives
                // its backup, and every other set does not.
                Assert.Equal(
                    set.missionReward.rewardData == "hm_mus_008",
                    set.GetMissionRewardData() == set.missionRewardBackup
                );
                Assert.All(
                    set.missions,
                    mission =>
                        Assert.True(GlobalLocalisation.Exists(mission.objective.localisationData.localisationKey))
                );
            }
        });

    [Theory]
    [InlineData(1, MissionSetStatus.CompleteButNotClaim)]
    [InlineData(0.5f, MissionSetStatus.InProgress)]
    public void ASetThatWasLeftCompleteCanBeClaimedUnlessItsDataHasChanged(
        float savedVersion,
        MissionSetStatus status
    ) =>
        Isolated.Run(sim =>
        {
            // The saved version decides whether progress survives. With 1 the three flags below
            // are kept and the set comes back complete; with 0.5 they are dropped and it restarts
            // in progress. Either way version 1 is stored afterwards.
            Stored.SetFloat("MissionSystemVersion", savedVersion);
            // The status is saved as in progress although all objectives are complete, so launch
            // has to work out completion from the flags.
            Stored.SetInt("missionSetStatus_first_miles", (int)MissionSetStatus.InProgress);
            foreach (var objective in (string[])["win_2_level", "seatbelts_2", "win_stars_4"])
                Stored.SetBool($"first_miles_{objective}_complete", true);

            sim.Launch();

            Assert.Equal(
                (status, 1),
                (GetActiveMissionSet()!.missionSetStatus, Stored.GetFloat("MissionSystemVersion"))
            );
        });

    // Stored at once: a version stored only once a set is active would clear that set's first progress when the
    // next launch found it missing.
    [Fact]
    public void ANewPlayersFirstLaunchKeepsTheDataVersion() =>
        Isolated.Run(sim =>
        {
            sim.Launch();

            Assert.Null(GetActiveMissionSet());
            // The default of -1 tells a version that was never stored from a real one.
            Assert.Equal(missionData!.version, Stored.GetFloat("MissionSystemVersion", -1));
        });

    static void DoALittleOfEverything()
    {
        // Wins once in the category of each unlocked car, so that missions tied to a category can
        // move on. The car name stays DefaultCar throughout.
        foreach (
            var car in CarDynamicData.carDynamicData!.SortedDynamicCars.Where(car =>
                MissionManager.IsCarUnlocked(car._CarName)
            )
        )
            Play(ChapterMode.SKOLVAR, stars: 3, car._CarCategory);
        foreach (var kind in Enum.GetValues<CustomiseOptions>())
            CustomiseUnlocked(DefaultCar, VehicleCategory.MUSCLE, kind, CustomOptionType.HOT);
        CrateOpenEvent(CrateDataForMissionEvent.CrateDataType.CrateFree);
        CrateOpenEvent(CrateDataForMissionEvent.CrateDataType.CrateVip);
        MultiplerCollectEvent(MultiplerDataForMissionEvent.MultiplerType.Multipler3X);
        ScoreManager.UpdateCoinBalance(1000, ConsumableChangeType.EarnedFreeCrate);
        ScoreManager.UpdateKeysBalance(1, ConsumableChangeType.EarnedFreeCrate);
        ScoreManager.UpdateBluePrintBalance(1, ConsumableChangeType.EarnedFreeCrate);
    }

    static void Play(ChapterMode chapter, int stars, VehicleCategory category = VehicleCategory.MUSCLE)
    {
        // The level has to start before the rule events and end after them, since they belong to
        // the level being played.
        LevelStarted(chapter, 9, DefaultCar, category);
        SeatBealtRuleFollowed();
        StopSignFollowed();
        YieldSignFollowed();
        RuleFollowed(3);
        // Free drive ends without a win, so stars has no effect in that mode.
        if (chapter == ChapterMode.FREE)
            EndLevelForFreeDrive();
        else
            WinLevel(stars);
    }

    static void Claim(MissionSet set, ClaimRewardType how) =>
        MissionEventManager.TiggerMissionSetClaimEvent(new(set, set.missionSetID, how));
}

/*
 * Checks the mission popups: the list of sets, the introduction after a level, and the prize for a
 * finished set. MissionSystemUIManager opens them and holds a reference to each, while
 * MissionManager knows which set is active. The tests make progress by reporting level events to
 * MissionEventTracker, then press the popups' buttons by calling their methods. A set goes from
 * started through in progress to claimed, and claiming one makes the next one active.
 */
using Skolvar.MissionSystem;
using static Skolvar.MissionSystem.MissionListPanelPopup;
using static Skolvar.MissionSystem.MissionManager;
using static Skolvar.MissionSystem.MissionSet;
using static Skolvar.MissionSystem.MissionSystemUIEventData;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class MissionPopupTests
{
    /// <summary>
    /// Read anew on each use, as the manager exists only once the game has been launched.
    /// </summary>
    static MissionSystemUIManager Screens => MissionSystemUIManager.instance!;

    [Fact]
    public void TheListFocusesTheSetBeingPlayedAndKeepsItsPanelsTrueAsTheFocusMoves() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            StartTheFirstMissionSet(forUpdate: false);
            FinishFirstSet();
            Screens.ShowMissionCompletedPopup(GetActiveMissionSet()!, "test");
            // Claiming the first set makes the second active, so the list must open with its focus
            // on index 1.
            Screens.missionCompletePanelPopupRef!.CollectNowButtonPressed();
            sim.Frames();

            ShowMissionListScreen("chapter_select_screen");
            sim.Frames();
            var list = Screens.missionListPanelPopupRef!;

            Assert.Equal(
                (1, MissionListUIState.MissionSetSelected),
                (list.missionSetCurrentID, list.missionListUIState)
            );
            Assert.True(list.objectivesUIParent!.Active);
            // The bar of the second set is full although its first objective stands at 0/3, so
            // these bars do not measure progress within a set.
            Assert.Equal(
                [1f, 1f, 0f],
                list.missionSetUIHandlers.Take(3).Select(cell => ((Engine.UI.Graphic)cell.progressBarImage!).Fill)
            );
            Assert.Equal("0/3", list.objectiveUIHandlers[0].objectiveCount!.Text);

            list.MissionSetFocusChangeButtonPressed(0);
            Assert.Equal(
                (MissionListUIState.Claimed, true, false),
                (list.missionListUIState, list.objectiveClaimedUIParent!.Active, list.objectivesUIParent.Active)
            );
            // Index 5 lies beyond the active set and must show the panel for sets not started,
            // just as index 0 showed the one for claimed sets.
            list.MissionSetFocusChangeButtonPressed(5);
            Assert.Equal(
                (MissionListUIState.NotStarted, true),
                (list.missionListUIState, list.objectiveNotStartedUIParent!.Active)
            );

            List<MissionSystemUIEventData> heard = [];
            // Subscribed only now, after the list has opened, so the close is the one event
            // expected.
            MissionSystemUIManager.OnMissionPopupEvent += heard.Add;
            // The key is held for one frame and released for another, so that it counts as a
            // single press.
            sim.World.Input.Press(Key.Escape);
            sim.Frames();
            sim.World.Input.Release(Key.Escape);
            sim.Frames();
            Assert.False(Screens.IsAnyPopupOpen());
            Assert.Equal([new(PopupType.MissionList, PopupStatus.Close)], heard);
        });

    [Fact]
    public void ALevelEndIntroducesTheFirstSetOnceAndOffersItsPrizeWhenItIsDoneWhichPaysOnlyOnce() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Assert.Equal(MissionSetStartStatus.NotStartedFirstMissionSet, missionSet1StartStatus);

            ShowMissionScreenFromGameOver();
            var set = GetActiveMissionSet()!;
            Assert.Equal(MissionSetStatus.InProgress, set.missionSetStatus);
            var introduction = Screens.missionIntroductionUIPopupRef!;
            Assert.Equal(
                ("MISSION 1", "500 COINS"),
                (introduction.missionNumberText!.Text, introduction.missionSetRewardUIHandler.missionStatusText!.Text)
            );
            introduction.NextButtonPressed();
            sim.Frames();
            // The set has been introduced but is not finished, so a second level end has nothing
            // to show.
            ShowMissionScreenFromGameOver();
            Assert.False(Screens.IsAnyPopupOpen());

            FinishFirstSet();
            ShowMissionScreenFromGameOver();
            var complete = Screens.missionCompletePanelPopupRef!;
            Assert.Equal(
                ("MISSION 1", "MISSION COMPLETE", "COLLECT 500", "DOUBLE TO 1000", true, false),
                (
                    complete.missionSetUIHandler.missionSetTextNumber?.Text,
                    complete.descriptionText.Text,
                    complete.itemRewardButtonCollectText.Text,
                    complete.itemRewardButtonClaimText.Text,
                    complete.itemRewardButtonParent.Active,
                    complete.carRewardButtonParent.Active
                )
            );
            var coins = ScoreManager.GetCoinBalance();
            complete.CollectNowButtonPressed();
            complete.CollectNowButtonPressed();
            // Asks for the prize again with a set that is already claimed. The popup may not be
            // there, hence the null check, and if it is, pressing its button must not pay.
            Screens.ShowMissionCompletedPopup(set, "again");
            Screens.missionCompletePanelPopupRef?.CollectNowButtonPressed();

            // Four attempts at the prize, counting both presses and the reopened popup's, raise
            // the balance by one payment of 500.
            Assert.Equal(coins + 500, ScoreManager.GetCoinBalance());
            Assert.Equal(
                (MissionSetStatus.Claimed, MissionSetStatus.Started),
                (set.missionSetStatus, GetActiveMissionSet()!.missionSetStatus)
            );
        });

    [Fact]
    public void AWonCarDrivenAtOnceIsOwnedChosenAndTheChapterSelectLeavesItAtThat() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Stage.Load(sceneNameChapterSelect);
            sim.Until(() => Stage.IsLoaded(sceneNameChapterSelect));
            StartTheFirstMissionSet(forUpdate: false);
            FinishFirstSet();
            Screens.ShowMissionCompletedPopup(GetActiveMissionSet()!, "test");
            Screens.missionCompletePanelPopupRef!.CollectNowButtonPressed();
            var carSet = GetActiveMissionSet()!;
            // The set is played until it is done, and six rounds at most keep a goal that can't be
            // met from looping for ever.
            for (var round = 0; round < 6 && !carSet.IsAllMissionCompleted(); round++)
            {
                Win(stars: 3);
                // Winning alone is not relied on here: each round also reports a free crate
                // opened.
                MissionEventTracker.CrateOpenEvent(CrateDataForMissionEvent.CrateDataType.CrateFree);
            }

            Screens.ShowMissionCompletedPopup(carSet, "test");
            var popup = Screens.missionCompletePanelPopupRef!;
            Assert.True(popup.carRewardButtonParent.Active);
            // The second press must not upset the first, which is already on its way to the
            // chapter select.
            popup.CarDriveNowButtonPressed();
            popup.CarDriveNowButtonPressed();
            sim.Seconds(1.5f);

            var car = carSet.missionReward.rewardData;
            // The chapter select is loaded again with the won car chosen, and it must not put
            // another car in its place.
            Assert.Equal(
                (true, car, sceneNameChapterSelect),
                (Z5RGameConstants.IsCarUnlocked(car), CurrentCar, Stage.ActiveScene.Name)
            );
            Assert.False(Screens.IsAnyPopupOpen());
        });

    /// <summary>
    /// Two wins at three stars give two levels and six stars, which covers the goals of two levels
    /// and four stars.
    /// </summary>
    static void FinishFirstSet()
    {
        Win(stars: 3);
        Win(stars: 3);
    }

    /// <summary>
    /// Reports one level in the order of play: the start, the rules kept on the way, and the win
    /// last.
    /// </summary>
    static void Win(int stars)
    {
        MissionEventTracker.LevelStarted(ChapterMode.SKOLVAR, 9, DefaultCar, VehicleCategory.MUSCLE);
        MissionEventTracker.SeatBealtRuleFollowed();
        MissionEventTracker.RuleFollowed(6);
        MissionEventTracker.WinLevel(stars);
    }
}

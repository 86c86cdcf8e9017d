using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Z5R.CrateSystem;

// A car from the crate: it is the player's as soon as it shows, and the crate is collected with it, so that leaving
// by any way gives one car for one crate. Drive now takes it to the level that the chapter offers next.
public sealed partial class CrateSystemUIHandler
{
    void ShowCar(CRewardData reward)
    {
        var name = reward.RewardName ?? "";
        UnlockCar(name);
        OnCrateCollected();
        car = CarDynamicData.RecordOf(name);
        // The name that the garage gives the car, or its kind when the texts give it none.
        CarNameText?.Text =
            BaseGarageUIManager.DisplayNameOf(name)
            ?? GlobalLocalisation.GetText("Crate.Car." + (car?._CarCategory.ToString() ?? ""))
            ?? "";
        if (CarSpawnScriptRef.IfExists() is { } stage)
        {
            ShowHost(false);
            stage.SpawnCar(name, this, null);
        }
        else
            EnableCarStageCanvas();
        if (car is null)
            return;
        var number = car._CarNumbInGarage + 1;
        Z5RFirebaseEventsManager.CarUnlock(name, number, "crate", "crate", 1, "", "", CurrentCarCategory);
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item", "source_type", Stage.ActiveScene.Name, false);
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            "car",
            crateSource.ToString(),
            car._CarCategory.ToString(),
            name,
            number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "crate_reward_vip_car",
            "1"
        );
        ReportCongratulations("show");
    }

    // The stage is drawn beneath every screen, so while a car shows, the screens of the scenes under this one (the
    // store opens over home) are made see-through too; they keep running, and the opening above takes the pointer.
    readonly List<UiNode> seeThrough = [];

    void ShowHost(bool shown)
    {
        foreach (var node in HiddenWhileCarShows)
            node.Active = shown;
        if (shown)
        {
            foreach (var node in seeThrough)
                node.Alpha = 1;
            seeThrough.Clear();
            return;
        }
        foreach (var canvas in Stage.FindAll<Canvas>())
        {
            var screen = canvas.Node;
            if (screen.Scene == Node.Scene || !Stage.LoadedScenes.Contains(screen.Scene!) || screen.Alpha <= 0)
                continue;
            seeThrough.Add(screen);
            screen.Alpha = 0;
        }
    }

    /// <summary>The stage has shown the car: its panel comes up and the opening is over.</summary>
    public void EnableCarStageCanvas()
    {
        if (CarRewardPanel is null)
            return;
        CarRewardPanel.Active = true;
        isAnimationWorking = false;
    }

    public void DriveButtonPressed()
    {
        if (Crates.CrateReward is not { Type: RewardType.CAR } reward || leaving)
            return;
        leaving = true;
        levelFromSource = crateSource + "_crate_vip";
        CurrentCar = reward.RewardName ?? CurrentCar;
        Stored.Save();
        OnCrateCollected();
        DriveTheNextLevel();
        ReportCongratulations("drive");
    }

    public void DriveLaterButtonPressed()
    {
        OnCrateCollected();
        CloseAllCrateRewardPanel();
        ShowAllCrates();
        OnDriveLaterButtonPressedEvent?.Invoke(this);
        ReportCongratulations("close");
    }

    bool leaving;

    /// <summary>
    /// The level after the one just played, or the chapter's levels when that was its last; the level itself again
    /// when the next is still locked.
    /// </summary>
    public static void DriveTheNextLevel()
    {
        var current = lastPlayedLevelInt;
        if (curMode == ChapterMode.FREE)
        {
            LoadLevelSelect(sceneNameLevelSelectFree);
            return;
        }
        if (Stage.ActiveScene.Name == sceneNameChapterSelect || current <= 0)
        {
            Stage.Load(sceneNameChapterSelect);
            return;
        }
        if (current >= ScoreManager.LevelCount(curMode))
        {
            LoadLevelSelect(LevelSelectOf(curMode) ?? sceneNameLevelSelectSkolvar);
            return;
        }
        var next = current + 1;
        if (next > Grace_plays && !IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        LevelDataManager.LoadNextLevel(ScoreManager.IsLevelUnlocked(curMode, next) ? next : current);
    }

    static void LoadLevelSelect(string scene)
    {
        gameState = GameStates.LEVEL_SELECT;
        Stage.Load(Stage.CanLoad(scene) ? scene : sceneNameChapterSelect);
    }

    void ReportCongratulations(string action) =>
        Z5RFirebaseHelper.Send(
            "display_congratulations_popup",
            ("item_type", "crate_reward_vip_car"),
            ("item_name", car?._CarName),
            ("item_no", car is null ? null : car._CarNumbInGarage + 1),
            ("item_category", car?._CarCategory.ToString()),
            ("action", action),
            ("source", crateSource.ToString()),
            ("level", lastPlayedLevelInt),
            ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents())
        );
}

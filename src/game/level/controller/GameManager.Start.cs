using Skolvar.MissionSystem;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What a level sets up when its scene wakes, and again when it first runs.
public sealed partial class GameManager
{
    const float MusicAfter = 2;

    AudioSource? music;

    protected override void Created()
    {
        gameManager = this;
        totalCoinsEarnedInThisLevel = BluePrintsEarnedInThisLevel = KeysEarnedInThisLevel = 0;
        // Every way into a level passes here, so no rule broken before it can cost this level its stars.
        noOfRulesNotFollowed = 0;
        // The seat belt counts in every level, so a level never counts no rules, which would cap it at two stars.
        totalNoOfRules = Math.Max(totalNoOfRules, 1);
        aiNameDataManager = Assets.Load<AINameDataManager>(AINameDataManager.ResourcePath);
        SetUpMusic();

        maxDamage = (CarDynamicData.RecordOf(DrivenCar) ?? CarDynamicData.RecordOf(DefaultCar))?._Health ?? maxDamage;
        currentDamage = StartingHealth;
        gameOverByPedestrian = gameOver = false;
        KeepStartingBalance();
        isPlayingFreeDrive = isFreeMode;
        currentParkingspot = FirstGoal;
        if (isFreeMode && !callInterstitialFirstTime)
        {
            Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
        }
        GameConstants.constants.IfExists()?.currentScene = GameConstants.Scenes.LEVEL_SELECT;
    }

    protected override void FirstUpdate()
    {
        ShowBannerOnce();
        carsContainer = Stage.Find<AllCarsContainer>();
        Run(SpawnCar());
        if (curMode is ChapterMode.CHALLENGES or ChapterMode.NIGHT)
            levelStartTime = Clock.Now;
        NoteLevelPlayed();
        var traffic = GatherTraffic();

        currentDamage = StartingHealth;
        levelEnd = false;
        Time.Scale = 1;
        PlaceArrowAbove(FirstGoal);
        Stored.SaveInt("playcount", Stored.GetInt("playcount") + 1);
        if (Stage.IsLoaded("Pause"))
        {
            Stage.Unload("Pause");
            Time.Scale = 1;
        }
        starsCount = 0;
        gotHitwithAi = false;
        After(MusicAfter, StartAudio);
        steer = UIManager.ui.IfExists()?.steering;
        currentParkingspot = FirstGoal;

        GameConstants.signaldemage = GameConstants.citydamage = 0;
        GameConstants.gamesPlayed++;
        if (Stage.Find("Map") is { } found)
            (map = found).Active = false;
        GamePlayCounter++;
        Z5RFirebaseHelper.LogFireBaseEvent("gameplay", "gplay_count", GamePlayCounter, true);
        Z5RFirebaseHelper.LogFireBaseEvent("screen", "start_screen", GetTheCurrentModeStringForFirebaseEvents(), true);
        currentStarCount = 0;
        if (!isFreeMode)
            RestartCompass();
        foreach (var node in traffic)
            node.Active = traffic_level;

        isCopBustingStarted = false;
        copBustingRuleBreakCountInCurrentLevel = 0;
        AudioManager.aud.IfExists()?.InGameSFXVolumeTurnOff();
        MissionEventTracker.LevelStarted(
            curMode,
            thisLevelNumber,
            CurrentCar,
            CarDynamicData.GetTheVehicleCategoryOfThisCar(CurrentCar)
        );
    }

    /// <summary>The level music, which waits a little for the car to settle.</summary>
    public void StartAudio()
    {
        Cancel(StartAudio);
        music?.Enabled = true;
    }

    int StartingHealth => curMode == ChapterMode.CHALLENGES ? 1 : maxDamage;

    void SetUpMusic()
    {
        music = Node.Get<AudioSource>() ?? Node.Add(new AudioSource { Loops = true, PlaysWhenEnabled = true });
        music.Enabled = false;
        music.Range = null;
        if (AudioManager.aud.IfExists() is not { } audio)
            return;
        if (audio.BGAudio.Length > 0)
            music.Sound = Rng.Shared.Pick(audio.BGAudio);
        audio.MenuMusic(false);
        audio.TurnOnOffSFXAudio(false);
        Node.Add(new ControlMusic { isInGameMusic = true });
    }

    void NoteLevelPlayed()
    {
        if (isFreeMode)
        {
            lastPlayedLevel = levelNo switch
            {
                "dusk" => "2",
                "night" => "3",
                _ => "1",
            };
            EntryPassTimerHandler.SetStartTime();
        }
        else
            lastPlayedLevel = thisLevelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        VideoLevelwiseLastLevel = lastPlayedLevel;
        VideoLevelwiseLastMode = curMode.ToString();
    }

    /// <summary>The town's traffic and its manager, which a level without traffic switches off.</summary>
    static List<Node> GatherTraffic()
    {
        List<Node> found = [];
        if (Stage.Find("TrafficCarsContainer") is { } cars)
        {
            // Out of the town's own scene, so that the level owns the traffic that it runs.
            cars.MoveTo(Stage.CreateScene("traffic"));
            found.Add(cars);
        }
        if (Stage.Find("Traffic Manager") is { } manager)
            found.Add(manager);
        return found;
    }
}

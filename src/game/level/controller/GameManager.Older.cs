using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the older levels' buttons, animations and timers call; no code of ours does.
public sealed partial class GameManager
{
    /// <summary>Starts the chase camera's opening shot, which brings the HUD in with it, once.</summary>
    public void RotateCamMission() => CarCameras.instance.IfExists()?.StartCam();

    public void settimer()
    {
        timer += Time.Delta;
        timeRemaining = maxTimeInSeconds - (int)timer;
    }

    public void Next() => Stage.Load(LoadingMultipleScenes.SceneLoaderName, LoadMode.Additive);

    public void gamecomplete() => Next();

    public void StartLevelDelayed1() => Run(AddNextLevel());

    public void TimeUp()
    {
        GameData.reasonToLose = "Time Up";
        Stage.Load("GameOver");
        AudioManager.aud.IfExists()?.MenuMusic(true);
        levelEnd = true;
    }

    /// <summary>The given car is driven from now on.</summary>
    public void chagecarfortimetrial(Node car)
    {
        myCar = car.Get<VehicleControl>();
        myCarRigidbody = car.Get<Body>();
    }

    /// <summary>
    /// Hands the wheel to the time trial's car of that number, brought under the level's cars at its own size. The car
    /// chosen in the oldest car select is noted on the way.
    /// </summary>
    public void SwitchCar(int num)
    {
        carNumber = Stored.GetInt("Car");
        if (tt.IfExists()?.cars.ElementAtOrDefault(num) is not { } car)
            return;
        if (carsContainer.IfExists() is { } container)
            car.SetParent(container.Node);
        car.Active = true;
        car.LocalScale = Vector3.One;
        chagecarfortimetrial(car);
    }

    public void SaveUnlockedCars() => Stored.Save();

    public Dictionary<string, object> achievementcount()
    {
        var count = Stored.GetInt("achievementcount") + 1;
        Stored.SaveInt("achievementcount", count);
        return new() { ["Properties:"] = count };
    }

    public int totalstarsachieved() => 0;

    /// <summary>The older grading: 2 stars for more than half of the rules followed, else 1.</summary>
    public int StarCalculatorBasedOnRulesFollowed() =>
        totalNoOfRules <= 0 || (totalNoOfRules - noOfRulesNotFollowed) / (float)totalNoOfRules > 0.5f ? 2 : 1;

    public static bool GetLoadedSceneByName(string name) => Stage.IsLoaded(name);

    IEnumerable<Wait> AddNextLevel()
    {
        yield return Wait.Seconds(1);
        Stage.Load(ScoreManager.LevelName(curMode, nextLevelNumber), LoadMode.Additive);
    }
}

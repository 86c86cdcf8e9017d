using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A tester's run over the catalogue: T drops every car into the level in turn, five seconds each at six times
/// speed, and logs each one that slides or falls; then the level is won and the next one takes the run on. Shift+T
/// stops it, wherever it has got to.
/// </summary>
public sealed class CarFallTest : Component
{
    public static CarFallTest? instance;

    const float StepPeriod = 5;
    const float CleanUpAfter = 4.5f;
    const float RunTimeScale = 6;
    const float ProblemSpeed = 10;
    const float SpawnLift = 0.55f;

    /// <summary>A catalogue at least this long replaces the names set in the scene.</summary>
    const int CatalogueMinimum = 35;

    static readonly string[] DownloadedCarFolders =
    [
        "TestAssetBundleCars/",
        "TestAssetBundleCars/Working/",
        "TestAssetBundleCars/Test/",
    ];

    public string[] carNames = [];
    public bool autoStart;
    public int totalNumOfCars;

    // Not 0, which would take the first car for one already reported.
    public int lastProblemCarNum = -1;
    public int counter;
    public Node? temp;
    public bool loggedProblem;
    public bool localKeyPressAgain;
    public AllCarsContainer? carsContainer;

    DelayedCall? steps;

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void Update()
    {
        if (CarDynamicData.carDynamicData.IfExists()?.SortedDynamicCars is { Count: >= CatalogueMinimum } cars)
        {
            carNames = [.. cars.Select(car => car._CarName)];
            totalNumOfCars = carNames.Length;
        }
        var pressed = Backend.IsDeveloper && !TextField.IsTyping && Input.WasPressed(Key.T);
        if (pressed && Input.IsHeld(Key.Shift))
            Stop();
        // The run takes the level's own car away: outside a level the key is nobody's.
        else if ((pressed && GameManager.gameManager.Exists()) || localKeyPressAgain)
        {
            localKeyPressAgain = false;
            Stage.Find("TrafficCarsContainer")?.Active = false;
            counter = 0;
            StartRun();
        }
        ReportAProblem();
    }

    void StartRun()
    {
        totalNumOfCars = carNames.Length;
        // Each level's run reports its own cars: a number reported in the level before is no excuse in this one.
        lastProblemCarNum = -1;
        // The run goes on level after level: a container left behind with the level before gives way to this one's.
        if (!carsContainer.Exists())
            carsContainer = GameManager.gameManager.IfExists()?.carsContainer ?? Stage.Find<AllCarsContainer>();
        Time.Scale = RunTimeScale;
        steps?.Cancel();
        steps = Every(StepPeriod, TestStep, firstAfter: StepPeriod);
        Logger.Log("Level Num : " + LevelNumber);
        if ((GameManager.gameManager.IfExists()?.myCar.IfExists() ?? Stage.Find<VehicleControl>()) is { } levelsCar)
            levelsCar.Node.Destroy();
    }

    /// <summary>
    /// Ends the run where it is: no more cars are dropped, the car on the road stays as the level's car, and time
    /// runs at its own pace again.
    /// </summary>
    public void Stop()
    {
        steps?.Cancel();
        CancelCalls();
        StopRoutines();
        counter = 0;
        localKeyPressAgain = false;
        if (Time.Scale == RunTimeScale)
            Time.Scale = 1;
        Logger.Log("Car fall run stopped");
    }

    void ReportAProblem()
    {
        if (
            temp.IfExists()?.Get<Body>() is not { } body
            || body.Velocity.Length() <= ProblemSpeed
            || counter == lastProblemCarNum + 1
        )
            return;
        var name = carNames.ElementAtOrDefault(counter - 1) ?? "";
        Logger.Log("<color=red>--- car has problem : </color> " + name);
        loggedProblem = true;
        lastProblemCarNum = counter - 1;
        Logger.Log(
            "<color=red>--- level number : </color>" + LevelNumber + " car has problem  carNames [counter - 1]" + name
        );
    }

    void TestStep()
    {
        // A tester who leaves the level leaves the run with it, which would otherwise go on over the menus at six
        // times speed, and at its end win a level that is not there and open the next one.
        if (!carsContainer.Exists())
        {
            Stop();
            return;
        }
        var index = counter;
        var car = index < carNames.Length ? Drop(carNames[index]) : null;
        // Each clean-up takes away the car of its own step. On a long frame it comes due together with the next step,
        // which has dropped the next car by then.
        After(CleanUpAfter, () => CleanUp(car, index));
        if (index >= carNames.Length)
            return;
        counter++;
        Logger.Log("counter " + counter);
        Logger.Log("totalNumOfCars " + totalNumOfCars);
        loggedProblem = false;
        if (counter < totalNumOfCars)
            return;
        counter = 0;
        steps?.Cancel();
        EndTheLevel();
        Run(OnToTheNextLevel());
    }

    /// <summary>The car of that name, a little above where the level's own car starts, driven and followed.</summary>
    Node? Drop(string name)
    {
        // Once the level is gone, its container with it, there is nowhere to drop a car.
        if (
            carsContainer.IfExists() is not { } container
            || container.allCars.FirstOrDefault() is not { } mark
            || !mark.Exists()
            || ModelOf(name) is not { } model
        )
            return null;
        var car = model.Build().Node.Root;
        car.Place(mark.Position + Vector3.Up * SpawnLift, mark.Rotation);
        car.SetParent(container.Node);
        car.Active = true;
        temp = car;
        if (GameManager.gameManager.IfExists() is { } level)
            (level.myCar, level.curCar, level.myCarRigidbody) = (
                car.Get<VehicleControl>(),
                car.Get<Cars>(),
                car.Get<Body>()
            );
        // A car built while the one before is still on the road leaves that one as the body that the camera reads,
        // and once it is taken away the camera would stand still.
        Cars.instance = car.Get<Cars>();
        Cars.instance?.currentCamPos = Cars.allCamPos.normal;
        Camera.Main?.Node.Get<CarCameras>()?.Target = car;
        return car;
    }

    static ITemplate<Component>? ModelOf(string name)
    {
        if (CarDynamicData.RecordOf(name) is not { isAssetBundle: true })
            return Assets.Load<ITemplate<Component>>("CarsPrefab/" + name);
        foreach (var folder in DownloadedCarFolders)
            if (Assets.Load<ITemplate<Component>>(folder + name) is { } model)
                return model;
        Logger.Log("<color=red> DEBUG Automation can't find the car </color>" + name);
        return null;
    }

    // A car that could not be found, or had nowhere to go, has not been tried: the log has said so, or the run has
    // lost its level, and it is not called sound.
    void CleanUp(Node? car, int index)
    {
        if (counter >= totalNumOfCars || car is null)
            return;
        car.IfExists()?.Destroy();
        if (lastProblemCarNum != index && counter > 0)
            Logger.Log("<color=green>--- car is Okay! : </color> " + carNames.ElementAtOrDefault(index));
    }

    static void EndTheLevel()
    {
        GameManager.gameManager.IfExists()?.currentGameState = GameManager.AllGameStates.GAMEWIN;
        Level_win_lose = true;
        Stage.Load("GameOver");
    }

    IEnumerable<Wait> OnToTheNextLevel()
    {
        yield return Wait.Seconds(2);
        if (GameOver._inst.IfExists() is { } end)
        {
            end.OpenNextLevel();
            Run(Restart());
            yield break;
        }
        Stage.Load("GameOver");
        yield return Wait.Seconds(2);
        GameOver._inst.IfExists()?.OpenNextLevel();
        yield return Wait.Seconds(30);
        if (autoStart)
            localKeyPressAgain = true;
    }

    IEnumerable<Wait> Restart()
    {
        yield return Wait.Seconds(5);
        StartRun();
    }

    static int LevelNumber => GameManager.gameManager.IfExists()?.thisLevelNumber ?? 0;
}

using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The older popup over the end-of-level screens that offered one catalogue car for its coins, to take at once or
/// to leave. No screen shows it now; the end screen's back key still asks whether it is open.
/// </summary>
public sealed class NewCarUnlocked : Component
{
    static readonly string[] LargeModels =
    [
        "Minibird_Bus(Clone)",
        "Monster_Bus(Clone)",
        "Topsy_Turvy_Bus(Clone)",
        "Fire_Truck(Clone)",
        "Food_Truck(Clone)",
    ];

    const float LargeScale = 0.2f;
    const float PoliceScale = 0.4f;
    const float UsualScale = 0.3f;
    const int PreviewedCars = 25;

    public static NewCarUnlocked? instance;

    /// <summary>The popup is open; the end screen's back key clears it.</summary>
    public bool CarUnlockPopUpActive;

    /// <summary>Where the car's model stands.</summary>
    public Node? CarPos_Ros;

    public Label? NewCarCoinsText;

    /// <summary>The end-of-level screen, hidden while the popup shows.</summary>
    public Node? interimCanvas;

    public Node? CarToDisplay;

    /// <summary>The shown car's place in the garage order.</summary>
    public int CarNoToinstantiate;

    /// <summary>The car that the preview tool shows next.</summary>
    public int forced_CarNumb;

    _DynamicCarProperties? shown;

    static List<_DynamicCarProperties> Cars => CarDynamicData.carDynamicData?.SortedDynamicCars ?? [];

    protected override void Created()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        CarUnlockPopUpActive = true;
    }

    protected override void FirstUpdate()
    {
        interimCanvas = Stage.Find("InterimCanvas");
        interimCanvas?.Active = false;
        var cars = Cars;
        shown = cars.LastOrDefault(car => car._CarNumbInGarage == CarUnlockPopUpNumber) ?? cars.FirstOrDefault();
        if (shown is null)
            return;
        CarNoToinstantiate = cars.IndexOf(shown);
        Logger.Log($"Car popup unlocked - {shown._CarName} Purchased - {shown._IsCarUnlocked}");
        CarToDisplay = Display(shown, police: false);
        NewCarCoinsText?.Text = FormatText("Garage.CarUnlock.Text", shown._CoinValue) ?? "";
        SetLineSpaceIfItIsArabic(NewCarCoinsText);
    }

    /// <summary>Leaves the car, and the end screen shows again.</summary>
    public void OK()
    {
        Time.Scale = 1;
        interimCanvas?.Active = true;
        CarToDisplay.IfExists()?.Destroy();
        Node.Destroy();
        CarUnlockBlip = true;
    }

    /// <summary>Takes the car for its coins, when the player has them, and drives on with it.</summary>
    public void DriveNow()
    {
        if (shown is not { } car || ScoreManager.GetCoinBalance() < car._CoinValue)
            return;
        ScoreManager.UpdateCoinBalance(-car._CoinValue, ConsumableChangeType.Spent);
        UnlockCar(car._CarName);
        CurrentCar = car._CarName;
        Logger.Log("Car Purchased " + car._CarName);
        Stored.Save();
        CarUnlockBlip = false;
        if (GameManager.gameManager?.nextLevelNumber is > 0 and var next)
            LevelDataManager.LoadNextLevel(next);
        else
            Stage.Load(sceneNameLevelSelectSkolvar);
    }

    /// <summary>Starts a level behind the loading screen, over the signs of its time of day.</summary>
    public void StartLevel(string levelNo)
    {
        Stage.Load("Loading", LoadMode.Additive);
        Logger.Log("added loading scene");
        gameState = GameStates.GAME_PLAY;
        Run(StartSceneCo(levelNo));
    }

    public IEnumerable<Wait> StartSceneCo(string levelno)
    {
        yield return Wait.Seconds(0.1f);
        Stage.Load(curMode == ChapterMode.NIGHT ? sceneNameRoadsignsNight : sceneNameRoadsignsDay);
        Stage.Load(levelno, LoadMode.Additive);
    }

    /// <summary>Starts the game again from its first scene.</summary>
    public IEnumerable<Wait> StartLevelDelayedMain()
    {
        yield return Wait.Seconds(0.01f);
        Stage.Load(FirstScene);
    }

    /// <summary>The scene that the game starts from.</summary>
    public string FirstScene = "Boot";

    /// <summary>The preview tool: each call shows the next of the first cars of the garage.</summary>
    public void ForceDisplayCar()
    {
        CarToDisplay.IfExists()?.Destroy();
        if (forced_CarNumb < Cars.Count)
            CarToDisplay = Display(Cars[forced_CarNumb], police: true);
        forced_CarNumb = (forced_CarNumb + 1) % PreviewedCars;
    }

    Node? Display(_DynamicCarProperties car, bool police)
    {
        if (CarPos_Ros is null || Assets.Load<ITemplate<Component>>("CarsPrefab/" + car._CarName) is not { } model)
            return null;
        var placed = model.Spawn(CarPos_Ros.Position, CarPos_Ros.Rotation).Node.Root;
        placed.Name += "(Clone)";
        placed.Find("Interior")?.Active = false;
        var scale =
            LargeModels.Contains(placed.Name) ? LargeScale
            : police && placed.Name == "Ford_Mustang_1969_PoliceCar(Clone)" ? PoliceScale
            : UsualScale;
        placed.LocalScale = new(scale);
        return placed;
    }
}

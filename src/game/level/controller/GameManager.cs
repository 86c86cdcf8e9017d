using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The level controller, one in every level scene: it spawns the player's car, keeps its health, runs the level's
/// states, takes the goals in order, counts broken rules towards a police bust and settles the level's end.
/// </summary>
public sealed partial class GameManager : Component
{
    public enum AllGameStates
    {
        WAITING,
        INGAME,
        PAUSED,
        GAMEWIN,
        GAMELOSE,
        REVIVE,
        OTHER,
        COPBUSTING,
    }

    /// <summary>The layout of the controls on screen.</summary>
    public enum allDrives
    {
        LEFT_HAND,
        RIGHT_HAND,
        ACCELEROMETER,
        BUTTONS,
        BUTTONS_RIGHT,
    }

    /// <summary>What the steering is read from.</summary>
    public enum allDrivesLocal
    {
        STEERING,
        BUTTONS,
        ACCELEROMETER,
    }

    /// <summary>Which instructor speaks; the rules choose their texts by it.</summary>
    public sealed class characterSlect
    {
        public bool justin = true;
        public bool olivia;
        public bool micheal;
        public bool Mia;
        public Sprite[] sp_justin = [];
        public Sprite[] sp_olivia = [];
        public Sprite[] sp_micheal = [];
        public Sprite[] sp_mia = [];
    }

    public delegate void CopBustingStatusEvent(bool show);

    /// <summary>What a level scene calls the controller's node.</summary>
    public const string NodeName = "Game Manager";

    /// <summary>The controller of the level that is loaded; it stays readable after the level ends.</summary>
    public static GameManager? gameManager;

    /// <summary>The level has ended, won or lost.</summary>
    public static bool levelEnd;

    public static bool gameOver;

    /// <summary>The star value of the last win, which the end screens show beside its bonus.</summary>
    public static int totalCoinsEarnedInThisLevel;

    /// <summary>True when a police bust starts, false when the player is let go.</summary>
    public static event CopBustingStatusEvent? OnCopBustingStatusChange;

    // Set by the level's designer.
    public int thisLevelNumber;
    public int nextLevelNumber;
    public bool isFreeMode;

    /// <summary>On a first play, this level waits for a touch before it starts.</summary>
    public bool isFirstLevel;

    /// <summary>The goals, in the order in which they are to be reached.</summary>
    public MainParker[] allParkings = [];

    /// <summary>Kept 5 units above the current goal.</summary>
    public Node? arrow;

    /// <summary>The key of the notice that opens the drive; it is looked up when shown, in the language of then.</summary>
    public string? startupKey;

    /// <summary>How long a notification stays up, in seconds; it also paces the police bust.</summary>
    public int notificationTime = 3;

    public int maxTimeInSeconds = 120;
    public bool hasTimer;
    public bool isTimetrial;

    /// <summary>The relay of a time trial, which hands over to the next car at each goal.</summary>
    public TimeTrail? tt;

    /// <summary>The car stored as chosen by the oldest car select, as the time trial's switch last read it.</summary>
    public int carNumber;

    /// <summary>The rules that the level tests, the seat belt among them; the stars are a share of it.</summary>
    public int totalNoOfRules;

    public bool traffic_level = true;
    public bool isRaining;
    public bool isRainOn;
    public bool isFogOn;
    public bool multiParkingLevel;
    public SwitchCar? switchCar;
    public bool hasInstructor;
    public Sprite? normalInstructorImage;
    public Sprite? happyInstructorImage;
    public Sprite? angryInstructorImage;

    /// <summary>Who is told to show the reverse pointer: the container's car at <see cref="carCounter"/>, or <see cref="tempObject"/>.</summary>
    public bool manualSelect;

    public int carCounter;
    public Node? tempObject;

    /// <summary>How fast the arrow buttons turn the wheel.</summary>
    public float buttonSensitivity;

    public characterSlect CompanionSelect = new();

    /// <summary>Raised 1.5 s after the car was asked for, whether or not a downloaded car has come.</summary>
    public event Action? CarSpawned;

    // Run time.
    public AllGameStates currentGameState = AllGameStates.WAITING;
    public int maxDamage = 3;

    /// <summary>The health that is left, despite its name.</summary>
    public int currentDamage = 5;

    public int timeRemaining;
    public float timer;

    /// <summary>The whole seconds since the level was loaded at which play started.</summary>
    public int timeToStartGame;

    public allDrives currentDrive;
    public allDrivesLocal currentDriveLocal;
    public VehicleControl? myCar;
    public Body? myCarRigidbody;
    public Cars? curCar;

    /// <summary>The HUD's steering wheel.</summary>
    public Steering? steer;

    /// <summary>Its first car marks where the player's car is placed.</summary>
    public AllCarsContainer? carsContainer;

    /// <summary>What the player's car was made from, so that the police bust can make a copy.</summary>
    public ITemplate<Component>? playerCarPrefabFromBundleGOForCopBusting;

    public Node? currentParkingspot;

    /// <summary>The last goal that reported.</summary>
    public int currentParkingNumber;

    public Compass? tempCompass;

    /// <summary>What the compass points at for the next goal.</summary>
    public Node? temp_ref_obj;
    public Node? map;

    /// <summary>Set when a rule is broken and cleared by a collision; it picks the older lose texts.</summary>
    public bool ignoredRule;

    /// <summary>A police car is never busted.</summary>
    public bool isPlayerCarIsPoliceCar;

    public bool bannerToggled;
    public bool addedNewHud;

    /// <summary>Goals reached in a time trial.</summary>
    public int successCount;

    public int starCollectedInFreeDrive;
    public bool gotHitwithAi;
    public int starsCount;

    /// <summary>The start's balance, moved by what the store took and gave since; the end counts from it.</summary>
    public int oldCoinsBalance;

    /// <summary>What the rules charged and paid in this level, for its end.</summary>
    public int totalCreditsDeducted;

    public int totalCreditsEarned;

    /// <summary>Coins paid for the last win.</summary>
    public int totalCoinEarned;

    public AINameDataManager? aiNameDataManager;

    /// <summary>The (country, name) pairs that drivers wear now.</summary>
    public List<Vector2> currentAIName = [];
}

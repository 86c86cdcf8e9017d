using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The controller of a level's HUD: it lays out the driving controls for the player's hand and steering, works the
/// pedals with the engine and seat-belt rules, and gives the instructor a voice. Everything the scene hands it that
/// a level may lack is optional; what it acts on in the car or the level is reached only while they exist.
/// </summary>
public sealed partial class UIManager : UiComponent
{
    static UIManager? cached;

    // Those that are running, so that looking for one costs nothing when the car's dials ask in every frame.
    static readonly List<UIManager> running = [];

    /// <summary>The HUD of the loaded level, or null while there is none.</summary>
    public static UIManager? ui
    {
        get => cached.IfExists() ?? (cached = running.Count > 0 ? running[0] : null);
        set => cached = value;
    }

    /// <summary>A pause that the HUD opened is showing; the level's back key and the pause screen clear it.</summary>
    public static bool IsEscapePause;

    // Panels.
    public required UiNode onScreenUIPanel;
    public UiNode? tutorialPanel;
    public UiNode? firstTimeTutorial;
    public UiNode? startbutton2;
    public UiNode? startbutton3;
    public Node? map;
    public UiNode? noMapNotification;

    /// <summary>The time trial's countdown; only its parent is shown or hidden here.</summary>
    public Label? timer;

    public Label? distanceText;

    /// <summary>The steering wheel's frame, which is placed; <see cref="steering"/> turns inside it.</summary>
    public required UiNode steeringWheel;

    public required Steering steering;
    public required UiNode acc;
    public required UiNode brakes;
    public required UiNode leftBlinkerButton;
    public required UiNode rightBlinkerButton;
    public required UiNode headlightButton;
    public required UiNode highLowHeadlightButton;
    public required UiNode camButton;
    public UiNode? camButton2;
    public required UiNode engineStartButton;
    public required UiNode seatBeltButton;
    public required UiNode seatBeltWarning;
    public required UiNode manualGearButton;
    public required UiNode coinsPanel;
    public required UiNode pauseButton;
    public required UiNode wiperBtn;
    public UiNode? honkButton;
    public UiNode? mapButton;
    public required UiNode touchButtonsLeft;
    public required UiNode touchButtonsRight;
    public required UiNode leftStartEngineNotification;
    public required UiNode rightStartEngineNotification;
    public UiNode? leftBlinkersNotification;
    public UiNode? rightBlinkersNotification;
    public UiNode? blinkersNotificationPanel;

    // Pictures, and what they show.
    public required Image brakeButton;
    public Sprite? AutomaticBrakeSprite;
    public Sprite? ManualBrakeSprite;
    public required Image engineButton;
    public Sprite? engineStartedSprite;
    public Sprite? engineStoppedSprite;
    public required Image seatBeltImage;
    public Sprite? seatBeltOnSprite;
    public Sprite? seatBeltOffSprite;
    public Sprite? seatBeltOnSpriteBlink;
    public Sprite? seatBeltOffSpriteBlink;
    public required Image headlightButtonImage;
    public Sprite? headlightOff;
    public Sprite? headlightUpper;
    public Sprite? headlightDipper;

    /// <summary>Its node pulses the headlight button while it is enabled.</summary>
    public Animator? headlightBlink;

    public required Image wiperBtnImage;
    public Sprite[] wiperBtnSprites = [];
    public required UiNode gearOn;
    public required UiNode gearReverse;

    /// <summary>Pops the seat-belt warning in; its last key holds the warning's scale.</summary>
    public Animator? seatBeltAnimator;

    /// <summary>The scale at which the pop-in of the seat-belt warning ends; mirrored on the right-hand side.</summary>
    public Vector3 seatBeltWarningEndScale = Vector3.One;

    public Label? seatBeltWarningText;
    public required Label coinsText;

    /// <summary>With it the level's camera sees the town; without it the HUD stands alone on black.</summary>
    public bool transferCharacters = true;

    /// <summary>Shows the controls at start, before the camera does.</summary>
    public bool doNotShowStartScreen;

    // State.
    public bool engineStarted;
    public bool seatBeltOn;

    /// <summary>The seat belt's reward or penalty of this level is settled, once.</summary>
    public bool seatBeltRewarded;

    public bool headlightsOn;

    /// <summary>0 forward, 1 reverse.</summary>
    public int currentGear;

    public int wiperCount;
    public int originalMaxTimeInSec;
    public string currentCoinString = "";

    /// <summary>The next car of the test operation that cycles through cars.</summary>
    public int counter;

    public bool bGameWon;

    NightTutorial? nightTutorial;

    bool IsNightTutorialShowing => nightTutorial.Exists() && nightTutorial.Node.IsLive;

    /// <summary>The HUD that older Free Drive scenes asked for; it is the same HUD.</summary>
    public const string sceneNameHUDFree = "HUD free";

    /// <summary>The instructor of a new player.</summary>
    public const string DefaultInstructor = defaultSelectedChatacter;

    static GameManager? Level => GameManager.gameManager.IfExists();
    static VehicleControl? Car => Level?.myCar.IfExists();
    static bool IsFreeDrive => curMode == ChapterMode.FREE;
    static bool IsNightChapter => curMode == ChapterMode.NIGHT;
    static bool IsFirstTwoLessons => curMode == ChapterMode.SKOLVAR && Level?.thisLevelNumber is 1 or 2;

    bool IsNightLevel =>
        IsFreeDrive ? CurFreeDriveMode == FreeDriveMode.NIGHT : Stage.ActiveScene.Name == sceneNameRoadsignsNight;

    protected override void Created()
    {
        nightTutorial = Stage.Find<NightTutorial>();
    }

    protected override void OnEnabled()
    {
        running.Add(this);
        if (IsNightLevel)
            UpdateUpperDipperButtonForNight(NightTutorial.nightTutorialDone);
    }

    protected override void FirstUpdate()
    {
        ShowWiper(0);
        FindNotificationHiders();
        SteeringInput.LoadSensitivity();
        engineStartButton.Active = !IsFreeDrive;
        var isRainOn = Level?.isRainOn ?? false;
        camButton.Active = !isRainOn;
        camButton2?.Active = !isRainOn;
        wiperBtn.Active = isRainOn;
        SetUpCamera();
        onScreenUIPanel.Active = false;
        UpdateDrive();
        if (!IsNightChapter)
            highLowHeadlightButton.Active = false;
        originalMaxTimeInSec = Level?.maxTimeInSeconds ?? 0;
        coinsText.Text = currentCoinString = GlobalLocalisation.Grouped(ScoreManager.GetCoinBalance());
        // The speedometer reads in its unit before the drive begins, too.
        UpdateSpeed(0);
        LoadInstructorFaces();
        instructorFace?.Sprite = happyFace;
        HideOldStartButtons();
        if (IsNightChapter && Level?.thisLevelNumber != 1)
            ToggleUpperDipper();
        if (IsFreeDrive && Stage.ActiveScene.Name == sceneNameRoadsignsNight && Level?.map is { } levelMap)
            (map = levelMap).Active = false;
        UpdateDrive();
        if (Level is { isFirstLevel: false } || Stored.GetInt("Level1") > 1)
            StartGame2();
        else
            waitsForFirstTouch = true;
        Stored.SaveInt("First Time", 1);
        brakes.Active = true;
        brakes.Get<DrivingButtons>()?.StopAttention();
        if (doNotShowStartScreen)
            onScreenUIPanel.Active = true;
        IsEscapePause = false;
        if (IsFreeDrive)
            ShowHealth(true);
        HideNotificationPanel();
        PlayPoliceSiren();
        if (Stage.ActiveScene.Name == sceneNameRoadsignsNight || curMode == ChapterMode.SEASONS)
            highLowHeadlightButton.Active = true;
        // Where the beam button shows it takes over from the plain switch, so that L works one of them.
        headlightButton.Active = !highLowHeadlightButton.Active;
        onScreenUIPanel.Active = false;
        UpdateDamage();
        if (IsFirstTwoLessons)
            StartBlinkingSeatBelt();
        else
            seatBeltImage.Colour = Colour.White;
        TakeBeltKeptThroughReload();
        if (Car is not null)
        {
            UpdateHeadlightButton(0);
            if (!NightTutorial.nightTutorialDone)
                UpdateHeadlightButton(2);
        }
    }

    protected override void Update()
    {
        FollowFirstTouch();
        RefreshCoins();
        FollowKeys();
        FollowArrows();
    }

    protected override void OnDisabled() => running.Remove(this);

    /// <summary>Drives start when the level is ready for them: at once, or after the first touch of a first play.</summary>
    public void StartGame2()
    {
        Time.Scale = 1;
        startbutton2?.Active = false;
        firstTimeTutorial?.Active = false;
        Stored.SaveInt("First time", 1);
        onScreenUIPanel.Active = true;
        if (Level is { } level)
        {
            level.timeToStartGame = (int)Time.SinceSceneLoad;
            level.currentGameState = GameManager.AllGameStates.INGAME;
            // Keys pressed on the way to the car are done before the notice asks for them.
            if (!DoKeptPresses() && !string.IsNullOrEmpty(level.startupKey))
            {
                ShowNotificationFull(level.startupKey);
                HideNotificationPanel();
            }
        }
    }

    public void ShowFirstTimeTutorial()
    {
        Time.Scale = 0;
        startbutton2?.Active = false;
        firstTimeTutorial?.Active = true;
    }

    public void ShowStartButton()
    {
        Time.Scale = 1;
        StartGame2();
    }

    public void skipIntro() => startbutton2?.Active = false;

    // Without the town behind it, the HUD would show whatever was drawn last.
    void SetUpCamera()
    {
        if (Camera.Main is not { } camera)
            return;
        if (transferCharacters)
            camera.Far = App.Device.MemoryMegabytes < 2048 ? 200 : 250;
        else
            (camera.Far, camera.Background) = (0.01f, Colour.Black);
    }

    void HideOldStartButtons()
    {
        if (Level is not { isFirstLevel: true } || Stored.GetInt("First Time") == 1)
            return;
        startbutton2?.Active = false;
        startbutton3?.Active = Stored.GetInt("Level101") <= 0;
    }

    void PlayPoliceSiren()
    {
        string[] sirenCars =
        [
            "Dodge_Charger_Police",
            "Ford_Mustang_1969_PoliceCar",
            "GMC_Yukov_PoliceCar",
            "Hummer_H3_PoliceCar",
            "Lamborghini_PoliceCar",
            "Fire_Truck",
        ];
        if (
            Level?.curCar.IfExists()?.PoliceSiren is { } siren
            && sirenCars.Contains(CurrentCar)
            && policeSirenToggleTEMP
        )
            siren.Play();
    }
}

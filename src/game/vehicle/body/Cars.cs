namespace Skolvar;

/// <summary>What the rest of the game needs of a car's body, in a level or on show: paint, views, dials and horn.</summary>
public sealed partial class Cars : Component
{
    const float DialSweep = -220;

    /// <summary>Of the cars that exist, the one that was created first.</summary>
    public static Cars? instance;

    /// <summary>At 0 the car is always unlocked.</summary>
    public int carUnlockCost;
    public bool unlockedByDefualt = true;

    /// <summary>It may enter restricted areas.</summary>
    public bool isAutorizedVehicle;

    // The dashboard's needles and wheel, which turn about their z axes.
    public Node? speedometer;
    public Node? tacometer;
    public Node? steeringWheel;

    public VehicleControl? myCar { get; private set; }

    public bool isCarUnlocked
    {
        get => carUnlockCost == 0 || Stored.GetInt(carName + "unlocked") == 1;
        set => Stored.SaveInt(carName + "unlocked", value ? 1 : 0);
    }

    public void UpdateGuages()
    {
        // Outside a level's HUD the dashboard is only on show, and its engine is never started.
        if (myCar is null || UIManager.ui is not { } hud)
            return;
        speedometer?.LocalAngles = new(0, 0, Math.Clamp(myCar.speed * DialSweep / 80, DialSweep, 0));
        tacometer?.LocalAngles = new(
            0,
            0,
            hud.engineStarted ? Math.Clamp(myCar.motorRPM * DialSweep / 2000, DialSweep, -10) : 0
        );
    }

    protected override void Created()
    {
        instance = instance.IfExists() ?? this;
        myCar = Node.Get<VehicleControl>();
        leftDoor ??= body;
        rightDoor ??= body;
        bodyMaterials ??= MaterialsOf(body);
        leftDoorMaterials ??= MaterialsOf(leftDoor);
        rightDoorMaterials ??= MaterialsOf(rightDoor);
    }

    protected override void FirstUpdate()
    {
        interiorPoint2?.LocalPosition = interiorPoint2.LocalPosition with { X = 0 };
        interior?.Active = false;
        if (copBustingCar)
            return;
        currentCamPos = allCamPos.normal;
        if (unlockedByDefualt)
            isCarUnlocked = true;
        Run(OnceThereIsACamera(StartUp));
    }

    protected override void Update()
    {
        if (!copBustingCar)
            UpdateGuages();
    }

    static IEnumerable<Wait> OnceThereIsACamera(Action<Camera> then)
    {
        while (Camera.Main is null)
            yield return Wait.NextFrame;
        then(Camera.Main);
    }

    protected override void OnEnabled() => GameManager.OnCopBustingStatusChange += CopBustingStatusChange;

    protected override void OnDisabled() => GameManager.OnCopBustingStatusChange -= CopBustingStatusChange;

    void StartUp(Camera camera)
    {
        originalFov = camera.FieldOfView;
        var level = GameManager.gameManager.IfExists();
        if (level is not null)
        {
            honk = AddSource();
            blinkerAudio = AddSource();
            // The garage's cameras have no business in a level, unless the revive offer shows a car of its own.
            if (Stage.ActiveScene.Name != Z5RGameConstants.sceneNameGarage && !ShowRevivePopup.Instance.Exists())
                CarCameraSystem.instance.IfExists()?.Node.Destroy();
        }
        if (Stage.ActiveScene.Name is "DealsCarsView" or Z5RGameConstants.sceneNameGarage)
            PoliceSiren?.Stop();
        OnCamPosSet += ChangeCamera;
        if (
            level?.isRainOn == true
            && Stage.ActiveScene.Name is not ("InterimScreen" or Z5RGameConstants.sceneNameGarage)
        )
            ShowCabinRain();
    }
}

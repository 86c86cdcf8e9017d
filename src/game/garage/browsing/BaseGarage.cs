using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The garage: the cars of one category, one at a time on the turntable. The shown car is the stored category and
/// the stored position in it, so that it survives the scene; every newly shown car is announced through
/// <see cref="vehicleChanged"/>. A file for each part.
/// </summary>
public sealed partial class BaseGarage : Component
{
    public delegate void AddCarPanelEvent(bool isShow);

    public delegate void SetCategoryForFirstTime(VehicleCategory category);

    /// <summary>The live garage. Never cleared: whoever asks must test that it exists.</summary>
    public static BaseGarage? inst;

    /// <summary>Asks the garage's interface to show or hide the card that leads to more cars, after the player's own.</summary>
    public static event AddCarPanelEvent? OnAddCarPanelEvent;

    /// <summary>Raised once a visit with the category that the garage opens on.</summary>
    public static event SetCategoryForFirstTime? OnSetCategoryForFirstTime;

    /// <summary>The body type of the shown car; the level's cameras read it too.</summary>
    public static VehicleTypes curVehicleType;

    /// <summary>Raised with the record of every car newly shown.</summary>
    public event VehicleEvent? vehicleChanged;

    /// <summary>The cars of the current category, in garage order.</summary>
    public List<_DynamicCarProperties> LocalGarageOrder = [];

    public CarTypeData carTypeData = new();
    public Vector3 camTargetPos;
    public float newFOV = 50;

    /// <summary>When set, the camera's place and angle of view are left to <see cref="AutoAdjustCamera"/>.</summary>
    public bool AutoAdjustCam;

    /// <summary>Copied from the shown car's record by the interface, for the framing.</summary>
    public float GarageCamMargin;

    public float HeightOffset;

    /// <summary>How many catalogue cars the re-initialisation walks.</summary>
    public int CurrentListSize;

    /// <summary>The speed that one bar of the speed gauge stands for.</summary>
    public float speedbarvalue = 37;

    /// <summary>False while a car change waits for a model.</summary>
    public bool ShowNextPrevButton = true;

    public Button? NextButton;
    public Button? PreviousButton;
    public UiNode? CategoryUpBtn;
    public UiNode? CategoryDownBtn;

    /// <summary>Where a new model stands.</summary>
    public Node carSpawnPoint = null!;

    /// <summary>The display rig, which stands nearer or further by body type.</summary>
    public Node? cameraPosition;

    /// <summary>The category bar, which the ends of a list hand over to.</summary>
    public ICategoryScroller? categoryScroller;

    public UiNode? DownloadingPanel;
    public UiNode? DownloadingCancelConfirmPanel;
    public UiNode? NoInternetPopup;
    public UiNode? LowMemoryPopup;

    /// <summary>The texts shown in turn while a car is on its way.</summary>
    public string[] DownloadingCarText =
    [
        "Garage.Loading5.Text",
        "Garage.Loading1.Text",
        "Garage.Loading2.Text",
        "Garage.Loading3.Text",
        "Garage.Loading4.Text",
    ];

    public string previousCategory = "";

    GarageTurntable? _mouseRotator;
    Node? _currentVisibleCar;

    public Cars? CurrentCarScript { get; private set; }

    /// <summary>Setting it announces the model's car.</summary>
    public Node? CurrentVisibleCar
    {
        get => _currentVisibleCar;
        set
        {
            _currentVisibleCar = value;
            CurrentCarScript = value?.Get<Cars>();
            if (CurrentCarScript is { } car && Catalogue?.GetCarProperties(car.carName) is { } record)
                vehicleChanged?.Invoke(record);
        }
    }

    /// <summary>Whether the player has seen their own cars first.</summary>
    public static bool isMyCarFtueDone
    {
        get => Stored.GetBool("MyCarFTUEDone");
        set => Stored.SaveBool("MyCarFTUEDone", value);
    }

    static CarDynamicData? Catalogue => CarDynamicData.carDynamicData;

    /// <summary>The record at the stored position, or null past either end.</summary>
    public _DynamicCarProperties? ShownCar =>
        Last_Current_Index >= 0 && Last_Current_Index < LocalGarageOrder.Count
            ? LocalGarageOrder[Last_Current_Index]
            : null;

    /// <summary>The bars of the speed gauge that a speed lights.</summary>
    public int GetSpeedBars(int speed) => (int)Math.Ceiling(speed / speedbarvalue);

    /// <summary>Whether the player owns every car.</summary>
    public static bool CheckForDriveEmAll() => Catalogue?.DynamicCars.All(car => IsCarUnlocked(car._CarName)) ?? false;

    public void AddCarPanelEventTrigger(bool isShow) => OnAddCarPanelEvent?.Invoke(isShow);

    public void OnSetCategoryForFirstTimeTrigger(VehicleCategory category) =>
        OnSetCategoryForFirstTime?.Invoke(category);

    /// <summary>Re-announces the car at the stored position.</summary>
    public void Init()
    {
        if (ShownCar is { } car)
            vehicleChanged?.Invoke(car);
    }
}

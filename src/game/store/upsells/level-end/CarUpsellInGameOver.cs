using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The car panel beside the end screen and beside the revive offer: one car from a fixed order, to test-drive by
/// videos, to buy or to drive, or a locked option of an owned car, shown on it. What it shows follows
/// <see cref="eGameOverCarUpsellStatus"/>, which carries the panel's state from one level end to the next.
/// </summary>
public sealed partial class CarUpsellInGameOver : UiComponent
{
    public const string DEBUG_PREFIX = "CAR UPSELL:--";

    /// <summary>The panel created last, or null.</summary>
    public static CarUpsellInGameOver? _inst;

    public static CarUpsellInGameOver? inst => _inst;

    public enum CarUpsellPosition
    {
        None,
        GameOver,
        Revive,
        Max,
    }

    public CarUpsellPosition carUpsellPosition = CarUpsellPosition.GameOver;

    /// <summary>Chooses as it starts; the revive offer chooses each time it opens instead.</summary>
    public bool isAutoInit = true;

    public string SourceForLevelStartEvent = "end_screen_car_panel";
    public string SourceForFirebaseEvent = "endscreen";
    public FirebaseEventSource firebaseEventSource = FirebaseEventSource.endscreen;

    // The button groups: test drive by videos, buy with coins, unlock by videos, drive.
    public UiNode? rightCarUpsellTestDriveGO;
    public UiNode? rightCarUpsellCoinGO;
    public UiNode? rightCarUpsellVideoGO;
    public UiNode? rightCarUpsellIAPGO;
    public UiNode? rightCarUpsellDriveButtonGO;

    public Label? rightCarUpsellTitleText;
    public Label? rightCarUpsellTitleUpperText;
    public Label? rightCarUpsellTitleBottomText;
    public Label? rightCarUpsellCoinText;
    public Label? rightCarUpsellIAPText;
    public Label? rightCarUpsellVideoText;
    public Label? rightCarUpsellTestDriveText;
    public Label? rightCarUpsellTestDriveLevelPlayCountText;
    public Label? rightCarUpsellDriveText;

    /// <summary>A note under the coin button, when coins are the only way.</summary>
    public Label? rightCarUpsellSubText;

    public UiNode? rightCarUpSellTitlePatchSingle;
    public UiNode? rightCarUpSellTitlePatchDouble;

    /// <summary>The view of the car, hidden while the not-enough popup lies over the panel.</summary>
    public UiNode? carCamera;

    public VehicleCategory currentCarCategory = VehicleCategory.POPULAR;
    public int currentCarPositionInThatCategory;

    /// <summary>Where the model stands, in a small showroom of the panel's own.</summary>
    public Node? carSpawnPoint;

    /// <summary>The showroom's camera, which closes in on offered rims and spoilers.</summary>
    public StageCloseUp? closeUp;

    public CarCustomisationUpsellUIHandler? carCustomisationUpsellUIHandler;

    /// <summary>The whole panel, shown once there is something to offer.</summary>
    public UiNode? panelRoot;

    public Node? CarToDisplay { get; private set; }

    bool isCarSpawned;

    public bool IsCarSpawn => isCarSpawned;

    _DynamicCarProperties? currentShownUpsellCarProperties;

    public _DynamicCarProperties? CurrentShownUpsellCarProperties => currentShownUpsellCarProperties;

    bool isShowingCarCustomisation;
    CarCustomisationSelectedCarData carCustomisationSelectedCarData;

    public CarCustomisationSelectedCarData CarCustomisationSelectedCarData => carCustomisationSelectedCarData;

    public bool IsShowingCarCustomisation => isShowingCarCustomisation;

    bool IsRevive => carUpsellPosition == CarUpsellPosition.Revive;

    string ShownName => currentShownUpsellCarProperties?._CarName ?? "";

    protected override void Created() => _inst = this;

    protected override void Destroyed()
    {
        if (_inst == this)
            _inst = null;
    }

    protected override void OnEnabled() => LocaliseText.OnDynamicTextLocalisation += DynamicTextLocalisation;

    protected override void OnDisabled()
    {
        LocaliseText.OnDynamicTextLocalisation -= DynamicTextLocalisation;
        DestroyShownCar();
    }

    protected override void FirstUpdate()
    {
        if (IsRevive)
            (SourceForFirebaseEvent, firebaseEventSource) = ("revive_popup", FirebaseEventSource.revive);
        if (isAutoInit)
            ShowRightSideCarUpsell();
    }

    public bool ShowCarCustomisationInLevelEndToggle
    {
        get => Stored.GetBool("showCarCustomToggle", true);
        set => Stored.SaveBool("showCarCustomToggle", value);
    }

    static CarDynamicData? Catalogue => CarDynamicData.carDynamicData.IfExists();

    static _DynamicCarProperties? Sorted(string name, bool ignoreCase = false) =>
        Catalogue?.SortedDynamicCars.Find(car =>
            string.Equals(
                car._CarName,
                name,
                ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal
            )
        );

    static int TestDriveLevelsLeft(_DynamicCarProperties car) =>
        Stored.GetInt(car._CarName + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT, testDriveLevelsCount);

    static bool Owned(_DynamicCarProperties car) => car._IsCarUnlocked || IsCarUnlocked(car._CarName);

    /// <summary>The QA's way to every test drive at once.</summary>
    public void UnlockTestDriveForAllUpsellCars()
    {
        foreach (var car in GameOverCarUpsellOrder)
        {
            Stored.SetInt(car + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, 0);
            Stored.SetInt(car + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT, 0);
        }
        Stored.Save();
    }

    public bool allTestDrivesDone =>
        GameOverCarUpsellOrder.All(car =>
            Stored.GetInt(car + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT, testDriveLevelsCount) == 0
        );
}

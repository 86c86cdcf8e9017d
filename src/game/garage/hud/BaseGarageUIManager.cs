using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The garage's interface for the shown car: its health and speed, its place in the category, the ways to unlock it
/// with their prices, the test drive and the select button. It shows only what applies to that car.
/// </summary>
public sealed partial class BaseGarageUIManager : Component
{
    /// <summary>The live garage interface. Never cleared: whoever asks must test that it exists.</summary>
    public static BaseGarageUIManager? instance;

    static readonly string[] TestDriveTexts = ["TestDriveIt.Text", "LetsDrive.Text", "GoForIt.Text", "RideIt.Text"];

    public const string GarageTitle = "Garage.Title.Text";
    public const string CustomiseTitle = "Customise.Title.Text";

    /// <summary>The title of the top bar, which names the customise screen while it is open.</summary>
    public LocaliseText? Title;
    public Label? CarSpeed;
    public Label? CoinButtonText;
    public Label? BluePrintsButtonText;
    public Label? KeysButtonText;
    public Label? WatchVideoButtonText;
    public Label? TestDriveVideoButtonText;
    public Label? TestDriveButtonText;
    public Label? TestDriveInfoText;
    public Label? ORtext;

    /// <summary>The shown car's place, counted from 1.</summary>
    public int carnumb;

    public UiNode? CarNumberParent;
    public Label? CarNumber;
    public Label? CarName;
    public Label? CarUnlockByMissionPanelText;
    public UiNode? purchaseButtonsVerticalLayoutGroup;
    public UiNode? DesignerCarBrandImage;
    public Button? CoinsButton;
    public Button? BluePrintsButton;
    public Button? KeysButton;
    public Button? WatchVideoButton;
    public Button? SelectCurrentCar;
    public UiNode? BottomButtonsPanel;
    public UiNode? BottomCarUnlockByMissionPanel;
    public UiNode? BottomCarUnlockByCratePanel;
    public Button? TestDriveVideoButton;
    public Button? TestDriveButton;

    /// <summary>Opens the customise screen.</summary>
    public Button? CustomisationButton;

    public UiNode? UnlockByXPLabel;
    public UiNode? UnlockVehicleLabel;
    public UiNode? CustOptionsDummyPanel;

    /// <summary>Hidden while the customise screen is open, and shown again by the garage's back action.</summary>
    public UiNode? CarCategoryScrollPanel;

    public UiNode? FadePanel;

    /// <summary>One a point of health, lit up to the car's health.</summary>
    public Graphic[] healthBars = [];

    /// <summary>Lit up to the car's speed, at <see cref="BaseGarage.speedbarvalue"/> a bar.</summary>
    public Graphic[] speedBars = [];

    public Colour barON = Colour.White;
    public Colour speedBarON = Colour.White;
    public Colour barOFF = Colour.White.WithAlpha(0.2f);

    /// <summary>What tells of the shown car: away while the card for more cars stands in its place.</summary>
    public UiNode[] carDetails = [];

    public Label? coinBalance;
    public Label? blueprintBalance;
    public Label? keyBalance;
    int shownBlueprints = -1;
    int shownKeys = -1;

    /// <summary>The card that leads to more cars, after the player's own.</summary>
    public ITemplate<AddCarInGarage>? addCarsInGarage;

    public Node? addCarsParentTransform;
    public AddCarInGarage? addCarsInGarageUIRef;

    protected override void Created() => instance = this;

    protected override void OnEnabled()
    {
        AudioManager.aud.IfExists()?.MuteSfx(false);
        ScoreManager.OnCoinValueUpdate += UpdateCoinBalance;
        BaseGarage.OnAddCarPanelEvent += AddCarUIShowAndHide;
    }

    protected override void OnDisabled()
    {
        AudioManager.aud.IfExists()?.MuteSfx(true);
        ScoreManager.OnCoinValueUpdate -= UpdateCoinBalance;
        BaseGarage.OnAddCarPanelEvent -= AddCarUIShowAndHide;
    }

    protected override void FirstUpdate()
    {
        UpdateCoinBalance();
        ShowIAPDisplayIfPossible();
        UIRefresh();
    }

    public void UpdateCoinBalance() => UpdateCoinBalance(ScoreManager.GetCoinBalance());

    /// <summary>Writes the coins, and with them the blueprints and keys.</summary>
    public void UpdateCoinBalance(int value)
    {
        (shownBlueprints, shownKeys) = (ScoreManager.GetBluePrintsBalance(), ScoreManager.GetKeysBalance());
        coinBalance?.Text = Amount(value);
        blueprintBalance?.Text = Amount(shownBlueprints);
        keyBalance?.Text = Amount(shownKeys);
    }

    // Keys and blueprints also change in popups over the garage (a pack bought for coins), which raise no event.
    protected override void LateUpdate()
    {
        if (ScoreManager.GetBluePrintsBalance() != shownBlueprints || ScoreManager.GetKeysBalance() != shownKeys)
            UpdateCoinBalance();
    }

    public void UpdateVehicleDetails(_DynamicCarProperties car)
    {
        var name = car._CarName;
        for (var i = 0; i < healthBars.Length; i++)
            healthBars[i].Colour = i < car._Health ? barON : barOFF;
        var speedBarsLit = BaseGarage.inst.IfExists()?.GetSpeedBars(car._Speed) ?? 0;
        for (var i = 0; i < speedBars.Length; i++)
            speedBars[i].Colour = i < speedBarsLit ? speedBarON : barOFF;
        CarSpeed?.Text = SpeedText(car._Speed);
        CoinButtonText?.Text = Amount(car._CoinValue);
        BluePrintsButtonText?.Text = Amount(car._BluePrintsValue);
        KeysButtonText?.Text = Amount(car._KeysValue);
        var videosLeft = BaseGarage.VideosLeft(car);
        WatchVideoButtonText?.Text = GetTheLocaliseTextOfRemainingVideoAds(videosLeft, fullCapital: true) ?? "";
        var testDriveVideosLeft = BaseGarage.TestDriveVideosLeft(car);
        TestDriveVideoButtonText?.Text =
            (
                testDriveVideosLeft > 1
                    ? GetTheLocaliseTextOfRemainingVideoAds(testDriveVideosLeft, fullCapital: true)
                    : GetText(Rng.Shared.Pick(TestDriveTexts))
            ) ?? "";
        var levelsLeft = CarDynamicData.carDynamicData?.GetTestDriveBalance(name) ?? 0;
        TestDriveButtonText?.Text =
            (name == CurrentCar ? GetText("Garage.Driving.Button") : FormatText("DriveNow.Text.Only", levelsLeft))
            ?? "";
        TestDriveInfoText?.Text = CountText("Garage.TestDrive.Text", testDriveLevelsCount) ?? "";

        if (BaseGarage.inst.IfExists() is { } garage)
        {
            (garage.GarageCamMargin, garage.HeightOffset) = (car._GarageCamMargin, car._heightOffset);
            carnumb = Last_Current_Index + 1;
            CarNumber?.Text = $"{carnumb}/ {garage.LocalGarageOrder.Count}";
        }
        // The name the player knows the car by; its id is never shown.
        var shownName = DisplayNameOf(name);
        CarName?.Text = shownName ?? "";
        CarName?.Node.Active = shownName is not null;
        ShowWays(car, levelsLeft, testDriveVideosLeft);
        UpdateCoinBalance();
    }

    /// <summary>The car's name in the player's language, or none when the texts give it none.</summary>
    public static string? DisplayNameOf(string car) => GetText($"Car.{car}.Name");

    static string Amount(int value) => Z5RGameConstants.ConvertNumber(value);

    /// <summary>The table's speed shown in miles an hour: 130 reads 100, halves going to the even number.</summary>
    public static string SpeedText(int speed) =>
        GlobalLocalisation.FormatText("Garage.SpeedValue.Text", (int)Math.Round(speed / 1.3, MidpointRounding.ToEven))
        ?? "";

    void ShowWays(_DynamicCarProperties car, int levelsLeft, int testDriveVideosLeft)
    {
        var owned = IsCarUnlocked(car._CarName);
        var offered = testDriveShowInGarage == 1 && car._IsTestDrive;
        var testDriveOpen = offered && !car._IsCarUnlocked && testDriveVideosLeft <= 0 && levelsLeft >= 1;
        var testDriveOffer = offered && !car._IsCarUnlocked && testDriveVideosLeft > 0;
        CoinsButton?.Node.Active = !owned && car._UnlockByCoin && !testDriveOpen;
        BluePrintsButton?.Node.Active = !owned && car._UnlockByBluePrints && !testDriveOpen;
        KeysButton?.Node.Active = !owned && car._UnlockByKeys && !testDriveOpen;
        WatchVideoButton?.Node.Active = !owned && car._UnlockByAds && !testDriveOffer && !testDriveOpen;
        TestDriveVideoButton?.Node.Active = !owned && testDriveOffer;
        TestDriveButton?.Node.Active = !owned && testDriveOpen;
        TestDriveInfoText?.Node.Active = !owned && (testDriveOffer || testDriveOpen);
        var priced =
            CoinsButton?.Node.Active == true
            || BluePrintsButton?.Node.Active == true
            || KeysButton?.Node.Active == true;
        var byVideo = WatchVideoButton?.Node.Active == true || TestDriveVideoButton?.Node.Active == true;
        ORtext?.Node.Active = priced && byVideo;
        // A car that only the VIP crate or a mission set gives says so in place of its ways.
        var crateCar = !owned && Game.GameManager.CrateSystemManager.IsThisCarUnlockByCrate(car._CarName);
        var missionSet = MissionSystem.MissionManager.GetUnlockByMissionNumberForThisCar(car._CarName);
        var missionCar = !owned && !crateCar && missionSet > 0;
        if (missionCar && CarUnlockByMissionPanelText is { } missionText)
        {
            missionText.Show(FormatText("Garage.CarLockedByMissionMessage.Text", missionSet));
            SetLineSpaceIfItIsArabic(missionText);
        }
        BottomButtonsPanel?.Active = !crateCar && !missionCar;
        BottomCarUnlockByMissionPanel?.Active = missionCar;
        BottomCarUnlockByCratePanel?.Active = crateCar;
        UnlockVehicleLabel?.Active = !car._IsCarUnlocked;
        SelectCurrentCar?.Node.Active = owned;
        CustomisationButton?.Node.Active = owned && car._CustomiseOption > 0;
        if (SelectCurrentCar?.Node.GetInChildren<Label>() is { } select)
            select.Text = GetText(car._CarName == CurrentCar ? "Garage.Driving.Button" : "Garage.Drive.Button") ?? "";
        CustOptionsDummyPanel?.Active = car._CustomiseOption > 0;
        DesignerCarBrandImage?.Active = car._CarCategory == VehicleCategory.DESIGNER;
    }

    public void AddCarUIShowAndHide(bool isShow)
    {
        addCarsInGarageUIRef.IfExists()?.Node.Destroy();
        addCarsInGarageUIRef = null;
        if (isShow && addCarsInGarage is not null && addCarsParentTransform is not null)
            addCarsInGarageUIRef = addCarsInGarage.Spawn(addCarsParentTransform);
        purchaseButtonsVerticalLayoutGroup?.Active = !isShow;
        CarNumberParent?.Active = !isShow;
        foreach (var detail in carDetails)
            detail.Active = !isShow;
        // No car stands on the turntable meanwhile: the next one shown brings its own buttons back.
        if (!isShow)
            return;
        SelectCurrentCar?.Node.Active = false;
        CustomisationButton?.Node.Active = false;
    }

    public void SetTestDriveDrivingText() => TestDriveButtonText?.Text = GetText("Garage.Drive.Button") ?? "";

    public void UpdateCategoryDetails(VehicleCategory vc)
    {
        DesignerCarBrandImage?.Active = vc == VehicleCategory.DESIGNER;
        BaseGarage.inst.IfExists()?.ReInitNow();
    }

    /// <summary>A new language: the pack banners say their names, contents and prices in it.</summary>
    public void UpdateUIText()
    {
        foreach (var banner in iAPPackToDisplays)
            if (banner.iapGO.Get<StoreIAPHandler>() is { } tile)
                tile.init(tile.ID, tile.iapPackID);
        UIRefresh();
    }

    /// <summary>Gives the screen to the customise screen, which gives it back through the garage's back action.</summary>
    public void OpenCustomisation()
    {
        if (CarCustomisationUI.instance.IfExists() is not { } customise)
            return;
        ShowBrowsing(false);
        customise.ShowCustomiseOptions();
    }

    /// <summary>The category bar and the car's card, with the arrows.</summary>
    public void ShowBrowsing(bool shown)
    {
        CarCategoryScrollPanel?.Active = shown;
        FadePanel?.Active = shown;
        Title?.Key = shown ? GarageTitle : CustomiseTitle;
    }
}

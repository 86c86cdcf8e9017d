/*
 * Puts a car model on the panel's stand and draws the buttons and titles that go with it.
 * InstantiateCar looks the car up in the catalogue and gets its template directly or through a
 * bundle callback; both ways end in ShowTheCar, which replaces the model, reveals the panel and
 * runs the caller's callback. The buttons are drawn separately: eGameOverCarUpsellStatus picks a
 * view, which hides the button groups through ShowOnly before showing its own. While
 * isShowingCarCustomisation is set, the selected option is put on the model and the status views
 * are bypassed.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;
using Status = Skolvar.Z5RGameConstants.GameOverCarUpsellStatusEnum;

namespace Skolvar;

// The model on its stand, and the buttons and titles of the panel's status.
public sealed partial class CarUpsellInGameOver
{
    /// <summary>Shows the car on the stand, then runs <paramref name="carSpawned"/>.</summary>
    public void InstantiateCar(string carName, Action? carSpawned)
    {
        // The name must match the catalogue's exactly, case included. With no match nothing
        // changes: the old model stays, isCarSpawned is not touched and carSpawned does not run.
        if (Sorted(carName) is not { } car)
            return;
        // A downloadable car is chosen only once it is on the device, and comes out of its bundle a frame or two later.
        if (!car.isAssetBundle)
            ShowTheCar(Assets.Load<ITemplate<Component>>("CarsPrefab/" + carName), carSpawned);
        else
        {
            // Set before the load begins; ShowTheCar puts it back to None when the bundle hands
            // over its result, even a null one.
            cacheingType = CacheingType.LevelEnd;
            AssetBundleDownloadManager.LoadCarAsset<ITemplate<Component>>(
                carName,
                model =>
                {
                    // The panel may be destroyed while the bundle loads; a late model is then
                    // dropped and carSpawned is not run.
                    if (this.Exists())
                        ShowTheCar(model, carSpawned);
                },
                null
            );
        }
        try
        {
            // The test goes by the enum's numeric order, so reordering VehicleCategory changes
            // what passes. A category outside the range is searched as MUSCLE, while
            // currentCarCategory keeps its own value.
            var category = currentCarCategory is >= VehicleCategory.SPORTS and <= VehicleCategory.SUV
                ? currentCarCategory
                : VehicleCategory.MUSCLE;
            // Both a missing catalogue and a car absent from the category give -1, which leaves
            // the earlier position standing.
            var place = Catalogue?.CarsOf(category).FindIndex(other => other._CarName == carName) ?? -1;
            if (place >= 0)
                currentCarPositionInThatCategory = place;
        }
        catch (Exception error)
        {
            LogProblem($"the car's place is not set: {carName} in {currentCarCategory}: {error.Message}");
        }
        // For a bundled car this can be set before the model arrives, so it does not promise that
        // CarToDisplay is filled.
        isCarSpawned = true;
    }

    /// <summary>Puts the model on the stand in place of the last: for show, it neither drives, sounds nor falls.</summary>
    public void ShowTheCar(ITemplate<Component>? model, Action? carSpawned)
    {
        if (cacheingType == CacheingType.LevelEnd)
            cacheingType = CacheingType.None;
        // Without a model or a stand the previous car stays, the panel is not revealed and
        // carSpawned is not run.
        if (model is null || carSpawnPoint is null)
            return;
        // The old model goes first, because CarToDisplay holds the only reference kept here and is
        // overwritten below.
        DestroyShownCar();
        var root = DisplayCar.Place(model, carSpawnPoint);
        CarToDisplay = root;
        if (root.Find("Wheels") is null)
            Logger.LogError(root.Name + " : Dont have collider");
        if (isShowingCarCustomisation && carCustomisationSelectedCarData.carProperties is not null)
            root.Get<CarCustomisation>()
                ?.SetCustomisationForUpsell(
                    carCustomisationSelectedCarData.customiseOptions,
                    carCustomisationSelectedCarData.customiseOptionsIndex,
                    carCustomisationSelectedCarData.finishType,
                    firebaseEventSource
                );
        // Revealed only now, with the model in place, so that a failed load does not open the
        // panel on an empty stand.
        if (panelRoot is not null)
            panelRoot.Active = true;
        carSpawned?.Invoke();
        // Rims and spoilers are small beside the whole car: the view closes in on them.
        closeUp?.Show(root, isShowingCarCustomisation ? carCustomisationSelectedCarData.customiseOptions : null);
    }

    public void DestroyShownCar()
    {
        if (CarToDisplay.Exists())
            CarToDisplay.Destroy();
        CarToDisplay = null;
    }

    /// <summary>Draws the buttons of the stored status; the first argument is not read.</summary>
    public void ShowTheCarUpsellButtonsAccordingToThePara(Status status, _DynamicCarProperties? car)
    {
        // Tested before the null check on the car, since this view needs none; it ends with every
        // button group hidden.
        if (isShowingCarCustomisation)
        {
            EnableSingleLineTitle(true);
            rightCarUpsellTitleText?.Show(GetText("LevelEndScreen.CustomizeYourCar.Text"));
            ShowOnly();
            return;
        }
        if (car is null)
            return;
        switch (eGameOverCarUpsellStatus)
        {
            case Status.DriveButtonShown:
                DriveView(car);
                break;
            case Status.TestDriveNowButtonShown:
                TestDriveNowView(car);
                break;
            case Status.TestDriveNowButtonShownInterest or Status.UpsellOptionShown:
                BuyView(car);
                break;
            // The guarded case must stay above the plain one: an owned car gets the drive button,
            // and any other falls through to the buy view.
            case Status.UpsellOptionShownInterest when Owned(car):
                DriveView(car);
                break;
            case Status.UpsellOptionShownInterest:
                BuyView(car);
                break;
            default:
                TestDriveView(car);
                break;
        }
    }

    void TestDriveView(_DynamicCarProperties car)
    {
        ShowOnly(rightCarUpsellTestDriveGO);
        Say(
            rightCarUpsellTestDriveText,
            GetTheLocaliseTextOfRemainingVideoAds(BaseGarage.TestDriveVideosLeft(car), true, true)
        );
        Say(
            rightCarUpsellTestDriveLevelPlayCountText,
            CountText("Garage.TestDrive.Text", "Upsells.TestDriveOneLevel.Text", testDriveLevelsCount)
        );
        TryTitle(car);
    }

    void DriveView(_DynamicCarProperties car)
    {
        ShowOnly(rightCarUpsellDriveButtonGO);
        Say(rightCarUpsellDriveText, GetText("Garage.Drive.Button"));
        TryTitle(car);
    }

    // The test drive is earned: the car is driven from now on, and the button drives it.
    void TestDriveNowView(_DynamicCarProperties car)
    {
        ShowOnly(rightCarUpsellDriveButtonGO);
        // With no stored count the car has all testDriveLevelsCount levels left and passes; at 0
        // the label keeps its earlier text.
        if (TestDriveLevelsLeft(car) > 0)
            Say(rightCarUpsellDriveText, GetText("Garage.Drive.Button"));
        TryTitle(car);
        // Drawing this view also acts: each call takes the car, saves the store and sends the
        // event, so it is no mere repaint.
        TakeTheWheel(car);
        Stored.Save();
        CarSelectEvent(car);
    }

    void BuyView(_DynamicCarProperties car)
    {
        var (coins, videos, money) = BuyOptions(car);
        // Everything is hidden first, then each way to buy is switched on independently. Coins and
        // videos together show two buttons and no note; coins alone show one button with the note.
        ShowOnly();
        Show(rightCarUpsellCoinGO, coins);
        Show(rightCarUpsellVideoGO, videos);
        Show(rightCarUpsellIAPGO, money);
        if (coins)
            Say(rightCarUpsellCoinText, ConvertNumber(car._CoinValue));
        if (coins && !videos && !money)
            Show(rightCarUpsellSubText?.Node, true);
        if (money)
            Say(rightCarUpsellIAPText, car._IAPValue);
        if (videos)
            Say(rightCarUpsellVideoText, GetTheLocaliseTextOfRemainingVideoAds(BaseGarage.VideosLeft(car), false));
        EnableSingleLineTitle(false);
        var isCar = isCategoryCar(car);
        rightCarUpsellTitleUpperText?.Show(
            GetText(isCar ? "LevelEndScreen.LikeThisCar.Text" : "LevelEndScreen.LikeThisVehicle.Text")
        );
        rightCarUpsellTitleBottomText?.Show(GetText("LevelEndScreen.OwnItNow.Text"));
        rightCarUpsellTitleText?.Show(
            GetText(isCar ? "LevelEndScreen.LovedCar.Text" : "LevelEndScreen.LovedVehicle.Text")
        );
    }

    void TryTitle(_DynamicCarProperties car)
    {
        EnableSingleLineTitle(true);
        rightCarUpsellTitleText?.Show(
            GetText(isCategoryCar(car) ? "LevelEndScreen.TryNewCar.Text" : "LevelEndScreen.TryNewVehicle.Text")
        );
    }

    // Hides every group, the note beneath the coins and the sub-panel, then shows the one given.
    void ShowOnly(UiNode? shown = null)
    {
        // With no argument, shown is null, so no existing group equals it and all are hidden;
        // groups that are null themselves are skipped by Show.
        foreach (
            var group in (UiNode?[])
                [
                    rightCarUpsellTestDriveGO,
                    rightCarUpsellCoinGO,
                    rightCarUpsellVideoGO,
                    rightCarUpsellIAPGO,
                    rightCarUpsellDriveButtonGO,
                    rightCarUpsellSubText?.Node,
                ]
        )
            Show(group, group == shown);
        // The customisation sub-panel is left alone while an option is on offer, because it
        // belongs to that view.
        if (!isShowingCarCustomisation && carCustomisationUpsellUIHandler is { } customisation)
        {
            Show(customisation.carCustomisationGOParent, false);
            Show(customisation.carCustomOptionDisplay?.Node, false);
        }
    }

    static void Show(UiNode? node, bool shown)
    {
        if (node is not null)
            node.Active = shown;
    }

    static void Say(Label? label, string? text)
    {
        label?.Show(text);
        SetLineSpaceIfItIsArabic(label);
    }

    /// <summary>Trucks, buses and emergency vehicles are vehicles; the rest are cars.</summary>
    public static bool isCategoryCar(_DynamicCarProperties car) =>
        car._CarCategory is not (VehicleCategory.TRUCKS or VehicleCategory.BUS or VehicleCategory._911);

    /// <summary>
    /// The one-line title and the two-line pair exclude each other, each with its own backing
    /// patch. Only visibility changes here; callers set the texts.
    /// </summary>
    public void EnableSingleLineTitle(bool single)
    {
        Show(rightCarUpsellTitleText?.Node, single);
        Show(rightCarUpSellTitlePatchSingle, single);
        Show(rightCarUpsellTitleUpperText?.Node, !single);
        Show(rightCarUpsellTitleBottomText?.Node, !single);
        Show(rightCarUpSellTitlePatchDouble, !single);
    }

    /// <summary>After a change of language.</summary>
    public void DynamicTextLocalisation()
    {
        // Runs as a handler of a static event, where an escaping exception would keep later
        // subscribers from being called.
        try
        {
            if (currentShownUpsellCarProperties is null)
                return;
            ShowTheCarUpsellButtonsAccordingToThePara(eGameOverCarUpsellStatus, currentShownUpsellCarProperties);
            // The value stays the same; assigning it runs the property's setter again after the
            // language change.
            if (carCustomisationUpsellUIHandler is { } customisation)
                customisation.AdsRequired = customisation.AdsRequired;
        }
        catch (Exception error)
        {
            Logger.LogError(DEBUG_PREFIX + "ResetTheCarUpsellButtons error : " + error.Message);
        }
    }
}

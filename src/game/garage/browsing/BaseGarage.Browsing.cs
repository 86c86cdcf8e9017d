using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Stepping through the cars of a category, and over its ends into the next.
public sealed partial class BaseGarage
{
    const float ReInitDelay = 0.25f;
    const float ReloadDelay = 0.1f;

    public void SetCarCategory(string Category, float delay, bool forceSet)
    {
        if (!forceSet)
        {
            if (Category == previousCategory)
                return;
            previousCategory = Category;
        }
        AddCarPanelEventTrigger(false);
        CurrentCarCategory = Category;
        DisposeShownCar();
        LocalGarageOrder = ListOf(Category);
        // Stepping back over the first car of a category goes on to the last car of the one before.
        Last_Current_Index = enteringFromAfter ? Math.Max(0, LocalGarageOrder.Count - 1) : 0;
        enteringFromAfter = false;
        categoryScroller?.CurrentElement = categoryScroller.ElementOf(
            EnumHelper.ToEnum(Category, VehicleCategory.POPULAR)
        );
        if (delay > 0)
            After(delay, GenerateCar);
        else
            GenerateCar();
    }

    public void GenerateCar()
    {
        ReInitNow();
        if (ShownCar is not { } car)
            return;
        Show(car);
        SendCarView(car, "category");
        ShowNavigation(true);
        SetCameraAngleAndColor();
    }

    public void _Next()
    {
        ShowNextPrevButton = false;
        Last_Current_Index++;
        DisposeShownCar();
        if (ShownCar is { } car)
        {
            Show(car);
            SendCarView(car, "next");
            SetCameraAngleAndColor();
            return;
        }

        if (CurrentCarCategoryEnum == VehicleCategory.MYCARS)
        {
            if (Last_Current_Index == LocalGarageOrder.Count && Last_Current_Index <= CarDynamicData.NoOfCategories - 1)
            {
                AddCarPanelEventTrigger(true);
                return;
            }
            AddCarPanelEventTrigger(false);
        }
        categoryScroller?.StepNext();
        ShowNavigation(false);
    }

    public void _Previous()
    {
        ShowNextPrevButton = false;
        Last_Current_Index--;
        DisposeShownCar();
        if (CurrentCarCategoryEnum == VehicleCategory.MYCARS && LocalGarageOrder.Count >= Last_Current_Index)
            AddCarPanelEventTrigger(false);
        if (ShownCar is { } car)
        {
            Show(car);
            SetCameraAngleAndColor();
            SendCarView(car, "previous");
            return;
        }
        // The first car of a category hands over to the category before, which opens on its last car.
        if (Last_Current_Index < 0)
        {
            enteringFromAfter = true;
            categoryScroller?.StepPrevious();
            enteringFromAfter = false;
        }
    }

    /// <summary>Set while a step back hands over to the category before, so that it opens on its last car.</summary>
    bool enteringFromAfter;

    /// <summary>A model arrived, or, with none, the load failed and the garage steps back.</summary>
    public void InstantiateAssetBundleCar(ITemplate<Component>? carGO)
    {
        DisposeShownCar();
        if (carGO is null)
        {
            ShowNavigation(true);
            _Previous();
        }
        else
        {
            Place(carGO);
            cacheingType = CacheingType.None;
            ShowNextPrevButton = true;
        }
        SetCameraAngleAndColor();
        ShowNavigation(true);
    }

    public void CancelDownloadYes()
    {
        Z5RFirebaseHelper.LogFireBaseEvent(DownloadPopupEvent, "action", "yes", sendTrigger: true);
        TakeBackToThePreviousCar();
    }

    public void TakeBackToThePreviousCar()
    {
        ShowNavigation(true);
        _Previous();
    }

    public void ShowNoInternetPopup()
    {
        TakeBackToThePreviousCar();
        Z5RGameConstants.ShowNoInternetPopup();
    }

    public void CancelDownload()
    {
        Z5RFirebaseHelper.LogFireBaseEvent(DownloadPopupEvent, "action", "close", sendTrigger: true);
        DownloadingPanel?.Active = false;
        DownloadingCancelConfirmPanel?.Active = true;
    }

    public void CancelDownloadNo() =>
        Z5RFirebaseHelper.LogFireBaseEvent(DownloadPopupEvent, "action", "no", sendTrigger: true);

    public void DownloadPopupShownEvent() =>
        Z5RFirebaseHelper.LogFireBaseEvent(DownloadPopupEvent, "action", "shown", sendTrigger: true);

    const string DownloadPopupEvent = "asset_bundle_download_popup";

    /// <summary>
    /// Brings the records up to what the player owns now, and a moment later announces the shown car again and
    /// refreshes the interface. The records and lists are current when this returns.
    /// </summary>
    public void ReInitNow() => Run(ReInit());

    public IEnumerable<Wait> ReInit()
    {
        if (Catalogue is not { } catalogue)
            yield break;
        foreach (var car in catalogue.DynamicCars.Take(CurrentListSize))
            if (IsCarUnlocked(car._CarName))
                car.MarkOwned();
        catalogue.UpdateCategoryLists();
        LocalGarageOrder = ListOf(CurrentCarCategory);
        if (LocalGarageOrder.Count == 0)
            yield break;
        yield return Wait.Seconds(ReInitDelay);
        Init();
        BaseGarageUIManager.instance.IfExists()?.UIRefresh();
    }

    public void ReLoadLocalGarage()
    {
        CurrentListSize = Catalogue?.DynamicCars.Length ?? 0;
        Run(ReLoadLocalGarageOrder());
    }

    IEnumerable<Wait> ReLoadLocalGarageOrder()
    {
        yield return Wait.Seconds(ReloadDelay);
        if (Catalogue is not { } catalogue)
            yield break;
        catalogue.UpdateCategoryLists();
        if (catalogue.GetCarProperties(CurrentCar) is { } current)
            LocalGarageOrder = catalogue.CarsOf(current._CarCategory);
        ReInitNow();
    }

    /// <summary>The list of a category's name; SUV's for a name that is none.</summary>
    static List<_DynamicCarProperties> ListOf(string category) =>
        Catalogue?.CarsOf(EnumHelper.ToEnum(category, VehicleCategory.SUV)) ?? [];

    void ShowNavigation(bool shown)
    {
        NextButton?.Node.Active = shown;
        PreviousButton?.Node.Active = shown;
        CategoryUpBtn?.Active = shown;
        CategoryDownBtn?.Active = shown;
    }
}

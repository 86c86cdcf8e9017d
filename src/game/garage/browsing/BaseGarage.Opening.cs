/*
 * Starts a garage visit: registers the live garage, reloads the car table when a newer one is due,
 * migrates stored colours and opens a category. Created starts the reload without waiting for it,
 * and FirstUpdate does the rest in order, migrating before it opens a category. Stored markers and
 * isMyCarFtueDone carry over between visits, so one-time steps are not repeated.
 */
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The garage's start: a newer car table, the colour migrations of old saves, and the category it opens on.
public sealed partial class BaseGarage
{
    const string OpenGarageMarker = "ftue_open_garage";
    const string SpectrumMigrated = "CarColorSpectrum_updated";
    const string ColoursMigrated = "CarColor_UpdatedTo1_2";

    /// <summary>The version from which colours are kept per finish and the spectrum is its own entitlement.</summary>
    const float ColourSlotsVersion = 2.5f;

    protected override void Created()
    {
        inst = this;
        Time.Scale = 1;
        isCarsDynamicDataLoaded = false;
        // Not awaited, so the garage may open on the present table while the newer one is still
        // loading.
        _ = ApplyNewerCarTable();
        _mouseRotator = Stage.Find<GarageTurntable>();
    }

    protected override void FirstUpdate()
    {
        if (!Stored.Has(OpenGarageMarker))
        {
            LogFireBaseEvent("ftue", "open_garage", "shown", sendTrigger: false);
            LogFireBaseEvent(OpenGarageMarker, "shown", "shown", sendTrigger: false);
            Stored.SaveInt(OpenGarageMarker, 1);
        }
        MigrateColours();
        _mouseRotator = Stage.Find<GarageTurntable>();
        CurrentListSize = Catalogue?.SortedDynamicCars.Count ?? 0;
        // The first visit opens on the player's own cars and sets the flag; later visits open on
        // the popular ones.
        if (isMyCarFtueDone)
        {
            OpenOn(VehicleCategory.POPULAR, force: false);
            OnSetCategoryForFirstTimeTrigger(VehicleCategory.POPULAR);
        }
        else
        {
            OpenOn(VehicleCategory.MYCARS, force: true);
            OnSetCategoryForFirstTimeTrigger(VehicleCategory.MYCARS);
            isMyCarFtueDone = true;
        }
    }

    void OpenOn(VehicleCategory category, bool force)
    {
        AddCarPanelEventTrigger(false);
        // A stored car that the table no longer lists is replaced before the category is set.
        if (Catalogue is { } catalogue && !catalogue.IsCarExistInTheList(CurrentCar))
            CurrentCar = DefaultCar;
        SetCarCategory(category.ToString(), 0, force);
    }

    async Task ApplyNewerCarTable()
    {
        // Equal versions need no reload: 7 against 7 returns here, 8 against 7 loads.
        if (Catalogue is not { } catalogue || catalogue.GetCarDataVersion() <= dynamicVersionDynamicCars)
            return;
        isCarsDynamicDataLoaded = false;
        await catalogue.LoadGarageData();
        CarCustomisation.instance.IfExists()?.SetThisCarDataIfPossible();
        await Wait.NextFrame;
    }

    static void MigrateColours()
    {
        if (Catalogue is not { } catalogue)
            return;
        var cars = catalogue.SortedDynamicCars;
        if (isUnlockingCarUnlockColors == 1)
            foreach (var car in cars.Where(car => IsCarUnlocked(car._CarName)))
                UnlockCarColors(car._CarName);

        // Without a stored older version the current one is assumed. A save from 2.4 goes on to
        // the steps below; one from 2.5 is only marked as done.
        var savedBy = Stored.GetFloat(KEY_OLDAPPVERSIONFOR2_1, ApplicationVersion);
        if (savedBy >= ColourSlotsVersion || isNewUser)
        {
            Stored.SaveInt(ColoursMigrated, 1);
            return;
        }
        if (Stored.GetInt(SpectrumMigrated) == 0)
        {
            // One car with this colour option unlocked is enough to grant the spectrum for all
            // cars; an earlier purchase is kept.
            IsColorPickerPurchased |= cars.Any(car =>
                IsCustomisationUnlockedForCar(car._CarName, CustomiseOptions.COLORS, 4, CarPaintFinish.Type.GLOSSY)
            );
            if (IsColorPickerPurchased)
                UnlockCarColorSpectrumForAllCars();
            Stored.SaveInt(SpectrumMigrated, 1);
        }
        if (Stored.GetInt(ColoursMigrated) == 0)
        {
            foreach (var car in cars)
                if (IsCarUnlocked(car._CarName))
                    UnlockCarColors(car._CarName);
                else
                    Stored.SaveInt("CurrentColorOf_" + car._CarName, 0);
            // Written after the loop, so a run that breaks off midway is repeated at the next
            // start.
            Stored.SaveInt(ColoursMigrated, 1);
        }
    }
}

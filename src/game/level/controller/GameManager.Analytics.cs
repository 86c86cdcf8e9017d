/*
 * CarCameraSet works out whether the player drives a police car, which later decides if broken
 * rules count towards a bust, then adds to the chapter's play count and sends the start events. In
 * Free Drive it ends by taking one drive off a car on test drive. That step has to come last,
 * because it can change CurrentCar, which the event parameters read.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Once the HUD is up the level counts as started: it is reported, and a test drive is counted down.
public sealed partial class GameManager
{
    /// <summary>The chase camera calls this when it shows the HUD.</summary>
    public void CarCameraSet()
    {
        // A police car here is one with the decal applied, one of the police category, or one for
        // which the decal is merely unlocked. Without a CarCustomisation the flag keeps its
        // earlier value.
        if (CarCustomisation.instance.IfExists() is { } look)
            isPlayerCarIsPoliceCar =
                look.isPoliceDecalApplied
                || look.thisCar?._CarCategory == VehicleCategory._911
                || IsCustomisationUnlockedForCar(look.CarName, CustomiseOptions.POLICE_DECAL, 0, default);
        CountPlayInChapter();
        // Only the key's presence is tested, so once it is stored the event is not sent again,
        // whatever its value.
        if (thisLevelNumber == 1 && !Stored.Has("FTUE_start_level_1"))
        {
            Stored.SaveString("FTUE_start_level_1", "oneTime");
            Z5RFirebaseEventsManager.FTUEStartLevel1(GetTheCurrentModeStringForFirebaseEvents());
        }
        // The spread runs the lazy iterator to its end here, so each value is read before the test
        // drive can swap the car.
        Z5RFirebaseHelper.LogFireBaseEvent("start_level", [.. StartLevelParameters()]);
        AdjustEventHandler.TrackEvent("start_level");
        Z5RFirebaseEventsManager.FireStartLevelTestDriveEventIfPossible();
        if (isFreeMode)
            CheckTestDriveOver();
    }

    static void CountPlayInChapter()
    {
        // The increment comes before the value is passed, so the property carries the total with
        // this play included: a first play from 0 reports 1.
        switch (curMode)
        {
            case ChapterMode.SKOLVAR:
                Z5RFirebaseHelper.UserProperty("skolvar_played", ++fb_skolvar_played);
                break;
            case ChapterMode.CHALLENGES:
                Z5RFirebaseHelper.UserProperty("challenges_played", ++fb_challenges_played);
                break;
            case ChapterMode.FREE:
                Z5RFirebaseHelper.UserProperty("free_drive_played", ++fb_free_drive_played);
                break;
        }
    }

    static IEnumerable<EventParameter> StartLevelParameters()
    {
        yield return ("session_count", SessionCounter);
        yield return ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents());
        yield return ("level", lastPlayedLevelInt);
        yield return ("opening_coin_balance", ScoreManager.GetCoinBalance());
        yield return ("opening_bp_balance", ScoreManager.GetBluePrintsBalance());
        yield return ("opening_key_balance", ScoreManager.GetKeysBalance());
        yield return ("controls", CurrentSelectedControlForFirebaseEvents());
        yield return ("manual", CurrentManualDriveOptionForFirebaseEvents());
        // A current car without a record leaves out the car's name, number, category and look, but
        // the event is still sent.
        if (CarDynamicData.RecordOf(CurrentCar) is { } car)
        {
            yield return ("car_name", CurrentCar);
            yield return ("car_no", car._CarNumbInGarage + 1);
            yield return ("car_category", CurrentCarCategory);
            if (CarCustomisation.instance.IfExists() is { } look)
                foreach (var (name, chosen) in ChosenLook(look))
                    if (chosen >= 0)
                        yield return (name, chosen + 1);
        }
        if (LevelDataManager.levelData is { } level)
            yield return ("level_type", level.data.timePeriod.ToString());
        if (fromSourceType != "")
            yield return ("source_type", fromSourceType);
        yield return ("source", levelFromSource);
    }

    static (string, int)[] ChosenLook(CarCustomisation look) =>
        [
            ("color_no", look._colorNumber),
            ("decal_no", look._decalNumber),
            ("rims_no", look._rimNumber),
            ("spoilers_no", look._spoilerNumber),
            ("neon_no", look._neonNumber),
            ("police_decal_no", look._policeDecalNumber),
        ];

    /// <summary>A car on test drive in Free Drive goes back to the garage after so many drives.</summary>
    static void CheckTestDriveOver()
    {
        if (CarOnTestDrive() is not { } car)
            return;
        Z5RFirebaseEventsManager.FireEndLevelTestDriveEvent();
        var key = car + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT;
        // A car with no stored count starts from the full allowance. With an allowance of 3 the
        // stored values run 2, 1, 0, and the third start puts back the car from before the test
        // drive, while that third level is only beginning.
        var drivesLeft = Stored.GetInt(key, testDriveLevelsCount) - 1;
        Stored.SaveInt(key, drivesLeft);
        if (drivesLeft <= 0)
            CurrentCar = Stored.GetString(KEY_CARBEFORETESTDRIVE, DefaultCar);
    }
}

/*
 * Holds a car given by name and answers the panel's two buttons. Init must run first, since it
 * sets the name, source and properties that the buttons check. Driving makes the car current,
 * saves and starts the next level; leaving it for later only reports the choice. Both end in
 * Report, which sends one analytics event.
 */
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>A panel that reveals a car given to it by name, with the crate screen's two choices.</summary>
public sealed class CarRevealUIHandler : Component
{
    public string source = "";
    public string carName = "";
    public _DynamicCarProperties? carProperties;

    public void Init(string carNamePara, string sourcePara)
    {
        (carName, source) = (carNamePara, sourcePara);
        // Without a loaded catalogue carProperties stays as it was, null on a new panel, and both
        // buttons then do nothing.
        if (CarDynamicData.carDynamicData is { } catalogue)
            carProperties = catalogue.GetCarProperties(carName);
    }

    public void DriveButtonPressed()
    {
        if (carName == "" || carProperties is null)
            return;
        // The car and its source are set and saved before the next level is asked for, so that the
        // choice is already in place.
        levelFromSource = source;
        CurrentCar = carName;
        Stored.Save();
        CrateSystemUIHandler.DriveTheNextLevel();
        Report("drive", "DriveButtonPressed");
    }

    public void DriveLaterButtonPressed()
    {
        if (carProperties is not null)
            Report("close", "DriveLaterButtonPressed");
    }

    void Report(string action, string button)
    {
        // On the drive path the next level has already been asked for, so a missing value here
        // costs only the event and leaves a log line.
        try
        {
            Z5RFirebaseHelper.Send(
                "display_congratulations_popup",
                ("item_type", "crate_reward_vip_car"),
                ("item_name", carProperties!._CarName),
                ("item_category", carProperties._CarCategory.ToString()),
                ("action", action),
                ("source", source),
                ("level", lastPlayedLevelInt),
                ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents())
            );
        }
        catch (Exception error) when (error is NullReferenceException or InvalidOperationException)
        {
            Logger.LogError(button + " have car null : " + error.Message + " source: " + source);
        }
    }
}

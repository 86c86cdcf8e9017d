using Skolvar.Z5R.Trace;

namespace Skolvar;

// The goals are taken in order; the last one wins the level.
public sealed partial class GameManager
{
    /// <summary>Slower than this, a car that reports at a goal that is no checkpoint has parked.</summary>
    const float ParkedSpeed = 0.2f;

    const float ArrowHeight = 5;

    /// <summary>The figures at a spot where they get in start so soon after the car stops there.</summary>
    const float GetInAfter = 0.2f;

    Node? FirstGoal => allParkings.FirstOrDefault()?.Node;

    public void Parked(int parkingNumber, string? message, bool isCheckpoint)
    {
        currentParkingNumber = parkingNumber;
        tempCompass ??= Stage.Find<Compass>();
        if (currentGameState != AllGameStates.INGAME || parkingNumber < 0 || parkingNumber >= allParkings.Length)
            return;

        var hud = UIManager.ui.IfExists();
        if (isCheckpoint)
        {
            RestartCompass();
            MarkDone(parkingNumber);
            if (multiParkingLevel)
                switchCar?.Switch();
            if (!string.IsNullOrEmpty(message))
                hud?.ShowNotificationPanel(message, true, false, false, true, false, InGameNotificationType.NONE);
            ArmNext(parkingNumber, asCheckpoint: true);
        }
        else if (myCar.IfExists()?.speed < ParkedSpeed)
        {
            if (MarkDone(parkingNumber))
                hud?.ShowGoodText();
            if (!string.IsNullOrEmpty(message))
                hud?.ShowNotificationPanel(message, true, false, false, false, false, InGameNotificationType.NONE);
            ArmNext(parkingNumber, asCheckpoint: false);
        }

        if (allParkings.All(IsDone))
        {
            hud?.HideGoodText();
            GameData.levelWon = true;
            Logger.Log("canWin");
            currentGameState = AllGameStates.GAMEWIN;
            levelEnd = true;
        }
    }

    /// <summary>Asks for the reverse pointer towards a target.</summary>
    public void _displayPointer(Node target)
    {
        var receiver = manualSelect ? carsContainer?.allCars.ElementAtOrDefault(carCounter) : tempObject;
        receiver?.GetInChildren<DisplayPointer>(includeInactive: true)?.EnablePointer(target);
    }

    /// <summary>At a goal where the figures get in, they do; at one where they wait, they go and stand there.</summary>
    public void CheckParkingSpotType(int parkingNo)
    {
        var spot = allParkings
            .ElementAtOrDefault(parkingNo)
            ?.Node.GetInChildren<PSCharacterAnimationSettings>(includeInactive: true);
        var car =
            curCar.IfExists()?.Node.Get<VehicleCharacterSettings>() ?? VehicleCharacterSettings.instance.IfExists();
        if (spot is null || car?._characterManager.IfExists() is not { } figures)
            return;
        if (spot.parkType == PSCharacterAnimationSettings.ParkingType.EXIT)
            figures.Run(figures.VehicleEnter(GetInAfter));
        else if (spot.parkType == PSCharacterAnimationSettings.ParkingType.ENTER)
            figures.EntryPositionFromParking = spot.EntryExitPos;
    }

    static bool IsDone(MainParker goal) => !goal.Enabled;

    /// <summary>A goal counts only when the one before it is done.</summary>
    bool MarkDone(int number)
    {
        if (number > 0 && !IsDone(allParkings[number - 1]))
            return false;
        allParkings[number].Enabled = false;
        return true;
    }

    void ArmNext(int number, bool asCheckpoint)
    {
        var goal = allParkings[number];
        if (!IsDone(goal) || allParkings.ElementAtOrDefault(number + 1) is not { } next || IsDone(next))
            return;
        PlaceArrowAbove(next.Node);
        next.Node.Active = true;
        currentParkingspot = next.Node;
        if (!asCheckpoint)
        {
            RestartCompass();
            if (isTimetrial)
                tt.IfExists()?.carchanging(++successCount);
        }
        temp_ref_obj = next.refrence_for_compass;
        if (!asCheckpoint && next.showReversePointer)
            _displayPointer(next.refrence_for_compass ?? next.Node);
        goal.Node.Active = false;
    }

    void PlaceArrowAbove(Node? goal)
    {
        if (goal is not null)
            arrow?.Position = goal.Position + Vector3.Up * ArrowHeight;
    }

    void RestartCompass()
    {
        tempCompass ??= Stage.Find<Compass>();
        if (tempCompass.IfExists() is not { } compass)
            return;
        compass.Node.Active = false;
        compass.Node.Active = true;
    }
}

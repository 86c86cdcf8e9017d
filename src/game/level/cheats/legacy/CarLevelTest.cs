using System.Globalization;
using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// A tester's check of a level's goals, by keys: 0 measures the car's height over the ground, 1 checks every goal's
/// collider and parks the car on the next goal, L checks the next goal alone. Without the developer switch it leaves
/// the level as it is.
/// </summary>
public sealed class CarLevelTest : Component
{
    const float ParkingCheckAfter = 1;

    /// <summary>The last two goals are the end, which the check leaves alone.</summary>
    const int UncheckedLastGoals = 2;

    public VehicleControl? playerCar;
    public float playerOffset;
    public int counter;
    public MainParker[] allParkings = [];

    Body? CarBody => playerCar.IfExists()?.Node.Get<Body>();

    protected override void FirstUpdate()
    {
        if (!Backend.IsDeveloper)
            return;
        counter = 0;
        HideTraffic();
    }

    protected override void Update()
    {
        // A car put in place of the level's first, as after a crash or by another tool, is the one the keys move.
        if (!playerCar.Exists())
            playerCar = Stage.Find<VehicleControl>();
        if (GameManager.gameManager.IfExists() is { } level)
            allParkings = level.allParkings;
        if (!Backend.IsDeveloper)
            return;
        if (Input.WasPressed(Key.D0))
            MeasureTheCar();
        if (Input.WasPressed(Key.D1))
        {
            foreach (var (index, goal) in allParkings.Index())
                CheckGoal(goal, index);
            PlaceOnGoal();
        }
        if (Input.WasPressed(Key.L) && allParkings.ElementAtOrDefault(counter) is { } next)
        {
            CarBody?.IsKinematic = true;
            CheckGoal(next, counter);
            counter++;
        }
    }

    void MeasureTheCar()
    {
        counter = 0;
        CarBody?.IsKinematic = true;
        if (playerCar.IfExists() is { } car && GoalColliderCheck.Down(car.Node.Position) is { } hit)
        {
            Logger.Log("Found an object - distance: " + hit.Distance);
            playerOffset = hit.Distance;
        }
        HideTraffic();
    }

    void CheckGoal(MainParker goal, int index)
    {
        if (GoalColliderCheck.Of(goal) is not { } check)
            return;
        GoalColliderCheck.Log(
            check.Ground is { Distance: >= 1 },
            "--- Collider is placed sufficiently high",
            "--- Collider is not placed high enough",
            counter.ToString(CultureInfo.InvariantCulture)
        );
        Logger.Log("difference between height and collider : " + check.Difference);
        GoalColliderCheck.Log(
            check.ReachesTheGround,
            "--- Collider is bigger than distance from ground",
            "--- Collider is smaller than distance from ground",
            index.ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Sets the car down on the goal, as if parked, and a second later sees whether the goal took it.</summary>
    public void PlaceOnGoal()
    {
        if (
            playerCar.IfExists() is not { } car
            || allParkings.ElementAtOrDefault(counter) is not { } goal
            || goal.Node.GetInChildren<ParkCheck>(includeInactive: true)?.Node is not { } checker
        )
            return;
        CarBody?.IsKinematic = true;
        var ground = GoalColliderCheck.Down(checker.Position)?.Point.Y ?? checker.Position.Y;
        car.Node.Place(
            new Vector3(checker.Position.X, ground + playerOffset, checker.Position.Z),
            checker.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2)
        );
        After(ParkingCheckAfter, ParkingCheck);
    }

    void ParkingCheck()
    {
        if (counter < allParkings.Length - UncheckedLastGoals)
            GoalColliderCheck.Log(
                !allParkings[counter].Node.Active,
                "--- checkpoint is okay!",
                "--- Something wrong with checkpoint",
                counter.ToString(CultureInfo.InvariantCulture)
            );
        counter++;
        CarBody?.IsKinematic = false;
    }

    static void HideTraffic() => Stage.Find("TrafficCarsContainer")?.Active = false;
}

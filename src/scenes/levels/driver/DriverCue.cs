using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels.Driver;

/// <summary>
/// Gives a level its figures' opening. They wait beside their doors, the learner in the road by the driver's door and
/// the instructor on the pavement by the other, and set off as the level starts, when the HUD comes: the player sees
/// them step up and get in behind the start's notice.
/// </summary>
public static class DriverCue
{
    // A figure's middle stays this far inside the lane's edge: its body keeps off the line.
    const float InsideTheLine = 0.2f;

    // The instructor waits a step beyond the kerb, if that is no farther than this from the car's middle.
    const float BeyondKerb = 0.6f;
    const float FarthestKerb = 6;

    public static CharacterManager AddTo(Scene scene, GameManager level)
    {
        var manager = scene.Add("Characters").Add(new CharacterManager());
        level.CarSpawned += () =>
        {
            if (level.myCar.IfExists()?.Node.Get<VehicleCharacterSettings>() is { } car)
                StandBesideTheDoors(car, TownMap.Current.Network);
            manager.Run(OnceTheHudIsUp(manager));
        };
        return manager;
    }

    /// <summary>
    /// Places the learner out from the driver's door, no farther than the car's own lane allows, and the instructor on
    /// the pavement by the passenger's door, each on the ground.
    /// </summary>
    public static void StandBesideTheDoors(VehicleCharacterSettings car, RoadNetwork network)
    {
        var node = car.Node;
        var place = network.Nearest(node.Position, node.Forward);
        // A car that stands outside any lane, in a yard say, keeps the model's own places for them.
        if (
            place.Lane is null
            || car._characterManager is not { } rig
            || Vector3.Distance(place.Position, node.Position) > place.Lane.Strip.Width / 2
        )
            return;
        // Across the lane, as the car's own x: its edges and the kerb to the right.
        var across = place.Pose.OffsetOf(node.Position);
        var (left, right) = (-place.Lane.Strip.Width / 2 - across, place.Lane.Strip.Width / 2 - across);
        var kerb = place.Lane.ToKerb - across;

        var door = car.DoorPos;
        var learner = Math.Min(door.X, Math.Max(door.X - car.distanceToDoor, left + InsideTheLine));
        car.initialPos = car.initialPos with { X = -learner, Z = door.Z };
        car.distanceToDoor = door.X - learner;

        // The instructor crosses no parked car or post to reach the door; with one in the way, or the kerb far, they
        // wait in the lane's room beside the door.
        var (z, passengerDoor, start) = (door.Z - DriverFigures.InstructorBehindDoor, -door.X, car.InitialPos);
        var pavement = new Vector3(kerb + BeyondKerb, start.Y, z);
        var beside = pavement with
        {
            X = Math.Max(
                passengerDoor,
                Math.Min(passengerDoor + DriverFigures.InstructorFromDoor, right - InsideTheLine)
            ),
        };
        var waits =
            pavement.X <= FarthestKerb && IsClearBetween(node, pavement with { X = passengerDoor }, pavement)
                ? pavement
                : beside;
        // The rig's first figure is the learner, at its origin; the others wait beside the instructor.
        foreach (var other in rig.Node.Children.Skip(1))
            other.LocalPosition = waits with { Y = GroundUnder(node, waits) } - start;
    }

    // At a walker's waist.
    static bool IsClearBetween(Node car, Vector3 from, Vector3 to)
    {
        var (a, b) = (car.ToWorld(from + Vector3.Up), car.ToWorld(to + Vector3.Up));
        return !Physics.Raycast(a, b - a, Vector3.Distance(a, b), out _);
    }

    static float GroundUnder(Node car, Vector3 local) =>
        Physics.Raycast(car.ToWorld(local + Vector3.Up), Vector3.Down, 3, out var ground)
            ? car.ToLocal(ground.Point).Y
            : local.Y;

    static IEnumerable<Wait> OnceTheHudIsUp(CharacterManager manager)
    {
        yield return Wait.Until(() => UIManager.ui is not null);
        manager.CheckForCharacterAnimation();
    }
}

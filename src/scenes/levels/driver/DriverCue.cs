using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels.Driver;

/// <summary>
/// Gives a level its figures' opening. They wait on the kerb beside the car and set off when the HUD comes, which the
/// camera brings in as the introduction ends, so that the player sees them walk to the car from the opening shot.
/// </summary>
public static class DriverCue
{
    // Where they wait: a step beyond the kerb, the learner by the back wheel and the instructor by the door.
    const float BeyondKerb = 0.6f;
    const float LearnerFromRear = 0.8f;

    // A car that starts farther than this from the kerb on its right keeps the model's own place for them.
    const float FarthestKerb = 6;

    public static CharacterManager AddTo(Scene scene, GameManager level)
    {
        var manager = scene.Add("Characters").Add(new CharacterManager());
        level.CarSpawned += () =>
        {
            if (level.myCar.IfExists()?.Node.Get<VehicleCharacterSettings>() is { } car)
                StandAtTheKerb(car, TownMap.Current.Network);
            manager.Run(OnceTheHudIsUp(manager));
        };
        return manager;
    }

    /// <summary>
    /// Sends the figures to the pavement on the car's right, where the kerb of its lane is, rather than the road by the
    /// driver's door: the learner walks round the back of the car to it.
    /// </summary>
    public static void StandAtTheKerb(VehicleCharacterSettings car, Engine.Roads.RoadNetwork network)
    {
        var node = car.Node;
        var place = network.Nearest(node.Position, node.Forward);
        if (place.Lane is null || car._characterManager is not { } rig)
            return;
        var kerb = place.Lane.ToKerb - place.Pose.OffsetOf(node.Position) + BeyondKerb;
        if (kerb > FarthestKerb)
            return;
        var door = car.DoorPos;
        var rear = node.Get<Cars>()?.body.Get<Model>()?.Mesh.Bounds.Min.Z ?? door.Z - 2;
        var learner = rear + LearnerFromRear;
        car.initialPos = car.initialPos with { X = -kerb, Z = learner };
        // The door stays where it is: the walk to it now runs the other way, and round the car.
        car.distanceToDoor = door.X - kerb;
        // The rig's first figure is the learner, at its origin; the others wait beside them, level with the door.
        foreach (var instructor in rig.Node.Children.Skip(1))
            instructor.LocalPosition = new(0, 0, door.Z - learner);
    }

    static IEnumerable<Wait> OnceTheHudIsUp(CharacterManager manager)
    {
        yield return Wait.Until(() => UIManager.ui is not null);
        manager.CheckForCharacterAnimation();
    }
}

using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

/// <summary>
/// A level in play on the test track: its controller, the real car at the origin facing north, and goals built as a
/// level builds them, of which only the first starts awake.
/// </summary>
sealed class ParkingLot
{
    public static readonly Vector2 BaySize = new(3.2f, 5.5f);

    readonly List<MainParker> goals = [];

    public ParkingLot(TestWorld sim, bool autoParking = false)
    {
        Sim = sim;
        Track = new TestTrack(sim).With();
        Z5RGameConstants.AutoParkingOn = autoParking;
        Level = Stage.ActiveScene.Add("Game Manager").Add(new GameManager());
        sim.Frames();
        (Level.myCar, Level.myCarRigidbody) = (Track.Car, Track.Car.MyRigidbody);
        Level.currentGameState = GameManager.AllGameStates.INGAME;
    }

    public TestWorld Sim { get; }
    public TestTrack Track { get; }
    public GameManager Level { get; }

    public bool IsWon => Level.allParkings.All(goal => !goal.Enabled) && GameManager.levelEnd;

    /// <summary>A bay whose middle lies so far north of the car, which a car parked in it faces at that yaw.</summary>
    public MainParker Bay(float ahead, float facing = 0, bool reverse = false, bool raced = false, float aside = 0)
    {
        var node = new Node("Bay");
        node.Place(new(aside, 0, ahead), Quaternion.FromYaw(facing - 90));
        return Add(Goals.Bay(node, BaySize, reverse, raced));
    }

    /// <summary>A gate across a road running north, so far ahead, and its tick.</summary>
    public MainParker Checkpoint(float ahead, bool stop = false)
    {
        var gate = new Node("Checkpoint");
        gate.Place(new(0, 0, ahead), Quaternion.Identity);
        var goal = Goals.Checkpoint(gate, 7, stop, out var tick);
        tick.Spawn();
        return Add(goal);
    }

    /// <summary>Drives north at about a speed until the car is past a line, then brakes to a stop.</summary>
    public void DriveTo(float z, float speed = 12)
    {
        Track.Until(() => Track.Node.Position.Z >= z, 20, () => Track.Tap(speed));
        Stop();
    }

    public void Stop()
    {
        Track.Controls(brake: 1);
        Track.Until(() => Track.Car.MyRigidbody.Velocity.Length() < 0.05f, 10);
        Track.Controls();
        Track.Run(0.5f);
    }

    MainParker Add(MainParker goal)
    {
        goal.myParkingNumber = goals.Count;
        goal.Node.Active = goals.Count == 0;
        goals.Add(goal);
        Level.allParkings = [.. goals];
        Level.currentParkingspot ??= goal.Node;
        goal.Node.Spawn();
        Sim.Frames();
        return goal;
    }
}

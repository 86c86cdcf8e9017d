using Skolvar.Engine.Roads;
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// Builds parking goals as dormant trees. A goal's node stands in the middle of the bay on the ground, and its right
/// axis is the way that a car parked in it must face.
/// </summary>
public static class Goals
{
    public const string ParkHere = "Parking.ParkHere.Text";
    public const string ReverseIn = "Parking.ReverseIn.Text";
    public const string ParkedMessage = "Parking.Parked.Text";
    public const string CheckpointMessage = "Parking.Checkpoint.Text";

    // The one sensor that a bay's four become, once scaled by the merge: the car has to cover the bay's middle.
    static readonly Vector3 Sensor = new(0.6f, 1, 0.4f / 0.75f);

    const float LabelHeight = 2.7f;
    const float GateHeight = 3;
    const float GateDepth = 1.2f;

    /// <summary>Makes a goal of a node in the middle of a bay, turned as <see cref="Site.GoalBay"/> turns it.</summary>
    /// <param name="size">The bay's width and length.</param>
    /// <param name="reverse">Only a car that has backed in counts.</param>
    /// <param name="raced">Its sensors also watch for the traffic car that races for it.</param>
    public static MainParker Bay(Node node, Vector2 size, bool reverse, bool raced = false)
    {
        var (along, across) = (size.Y / 2 - 1, size.X / 2 - 0.5f);
        foreach (var (x, z) in new[] { (along, across), (-along, across), (along, -across), (-along, -across) })
        {
            var sensor = node.AddChild(new Node("Sensor") { Tag = ParkCheck.Tag, LocalPosition = new(x, 0.5f, z) });
            sensor.Add(new BoxCollider(Sensor) { IsTrigger = true });
            sensor.Add(new ParkCheck { checkForAi = raced });
        }

        // The glow is drawn along its own z, which is this node's x.
        node.AddChild(GoalLooks.Bay(size)).LocalAngles = new(0, 90, 0);
        node.AddChild(Label(reverse ? ReverseIn : ParkHere, Math.Min(size.X, size.Y)));
        var goal = node.Add(
            new MainParker
            {
                NotificationMessage = ParkedMessage,
                reverseDirection = reverse,
                showReversePointer = reverse,
                hadBlinkAnimation = reverse,
            }
        );
        node.Add(new AutoParking { isStopHere = true });
        return goal;
    }

    /// <summary>A hoop across every lane that runs the place's way, and the tick that it leaves when passed.</summary>
    /// <param name="tick">Lives beside the goal, since the goal is put away as soon as it is passed.</param>
    public static MainParker Checkpoint(Node node, Place place, bool stop, out Node tick)
    {
        var siblings = place.Lane.Siblings;
        var (first, last) = (Abreast(siblings[0]), Abreast(siblings[^1]));
        var width = Vector3.Distance(first, last) + place.Lane.Strip.Width;
        node.Place((first + last) / 2, place.Pose.Rotation);
        var sensor = node.AddChild(new Node("Sensor") { Tag = ParkCheck.Tag });
        sensor.Add(
            new BoxCollider(new(width, GateHeight, GateDepth))
            {
                Centre = Vector3.Up * GateHeight / 2,
                IsTrigger = true,
            }
        );
        sensor.Add<ParkCheck>();
        node.AddChild(GoalLooks.Ring(Math.Min(width / 2, 3.2f)));

        tick = GoalLooks.Tick(2.4f);
        tick.Active = false;
        tick.LocalPosition = node.Position + Vector3.Up * 3.2f;
        tick.Add<TickmarkScript>();
        tick.Add<TowardsCam>();
        return node.Add(
            new MainParker
            {
                NotificationMessage = stop ? ParkedMessage : CheckpointMessage,
                _checkpoint = true,
                isEndSpot = stop,
                tickMark = tick,
            }
        );

        Vector3 Abreast(Lane lane) => lane.Nearest(place.Position).Position;
    }

    /// <summary>Words over a bay that turn to the camera, and give way while the car is in it.</summary>
    static Node Label(string key, float reach)
    {
        var node = new Node("Label");
        var box = node.Add(new BoxCollider(new(reach * 0.8f, 1.2f, reach * 0.8f)) { IsTrigger = true });
        node.Add(new TowardsCam { parkHereTextCollider = box });
        var words = node.AddChild("Words", Vector3.Up * LabelHeight);
        words.LocalAngles = new(0, 180, 0);
        words.Add(new WorldLabel(0.8f) { Text = (GlobalLocalisation.GetText(key) ?? key).ToUpperInvariant() });
        return node;
    }
}

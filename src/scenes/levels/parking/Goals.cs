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

    const float LabelHeight = 2.5f;
    const float LabelSize = 0.75f;
    const float GateHeight = 3;
    const float GateDepth = 1.2f;
    const float RingRadius = 3.2f;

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

    /// <summary>Makes a goal of a gate across the road: a hoop over it, and the tick that it leaves when passed.</summary>
    /// <param name="gate">Stands in the middle of the road, facing along it, where it is to be; it is given a sensor unless it has one.</param>
    /// <param name="tick">Lives beside the goal, since the goal is put away as soon as it is passed.</param>
    public static MainParker Checkpoint(Node gate, float width, bool stop, out Node tick)
    {
        gate.Tag = ParkCheck.Tag;
        if (gate.Get<BoxCollider>() is null)
            gate.Add(
                new BoxCollider(new(width, GateHeight, GateDepth))
                {
                    Centre = Vector3.Up * GateHeight / 2,
                    IsTrigger = true,
                }
            );
        gate.Add<ParkCheck>();
        var radius = Math.Min(width / 2, RingRadius);
        gate.AddChild(GoalLooks.Ring(radius));

        // It takes the hoop's place as the hoop is put away.
        tick = GoalLooks.Tick(radius * 1.3f);
        (tick.LocalPosition, tick.Active) = (gate.Position + Vector3.Up * radius, false);
        tick.Add<TickmarkScript>();
        tick.Add<TowardsCam>();
        return gate.Add(
            new MainParker
            {
                NotificationMessage = stop ? ParkedMessage : CheckpointMessage,
                _checkpoint = true,
                isEndSpot = stop,
                tickMark = tick,
            }
        );
    }

    /// <summary>Words over a bay that turn to the camera, and give way while the car is in it.</summary>
    static Node Label(string key, float reach)
    {
        var node = new Node("Label");
        var box = node.Add(new BoxCollider(new(reach * 0.8f, 1.2f, reach * 0.8f)) { IsTrigger = true });
        node.Add(new TowardsCam { parkHereTextCollider = box });
        // The words read along their node's forward axis, so they are turned away from the camera that the label faces.
        var text = (GlobalLocalisation.GetText(key) ?? key).InCapitals();
        var sign = node.AddChild("Sign", Vector3.Up * LabelHeight);
        sign.Add(
            new Model(GoalLooks.Plate(new(0.4f + text.Length * 0.5f * LabelSize, LabelSize)), GoalLooks.ArrowMaterial)
        );
        var words = sign.AddChild("Words", Vector3.Forward * 0.02f);
        words.LocalAngles = new(0, 180, 0);
        words.Add(new WorldLabel(LabelSize) { Text = text });
        return node;
    }
}

/*
 * Turns key presses into calls on the car that `Cars` currently holds, and prints its rounded
 * speed and gear on a label. `Created` must run first, since it builds the two blinkers and the
 * label's canvas that `Update` relies on. Each frame, `Update` passes on pedals and steering, then
 * the one-press switches, then refreshes the label.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Playtest;

/// <summary>Works a car from the keys as the HUD does, and shows its speed and gear.</summary>
sealed class KeyDriver(Cars car) : Component
{
    readonly KeySteering steering = new();
    readonly Label readout = new()
    {
        Size = 28,
        Bold = true,
        Outline = Colour.Black,
    };
    (int Speed, int Gear)? shown;
    Blinkers left = null!;
    Blinkers right = null!;

    /// <summary>
    /// Both blinkers are made before either is linked, as each holds a reference to the other.
    /// </summary>
    protected override void Created()
    {
        (left, right) = (Blinker(Blinkers.BlinkerType.Left), Blinker(Blinkers.BlinkerType.Right));
        (left.otherBlinker, right.otherBlinker) = (right, left);
        // Under the banner ad, which takes the top 32 of the middle.
        new UiNode("Speed")
            .At(Anchor.Top, y: -56)
            .Sized(400, 40)
            .Add(readout);
        Node.AddChild(new UiNode("Readout")).Add<Canvas>().Node.With(readout);
    }

    protected override void Update()
    {
        // Read afresh each frame, so a replaced car is picked up; it must be set before the first
        // update.
        var vehicle = car.myCar!;

        // As in a level, the drag of a hard turn lasts no longer than a frame.
        vehicle.MyRigidbody.Drag = vehicle.MyRigidbody.AngularDrag = 0;
        // Sent only on the frame the key goes down (1) or up (0), so the pedal value is not
        // repeated while it is held.
        if (Changed(Key.W))
            vehicle.CarAccelForward(Held(Key.W));
        if (Changed(Key.S))
            vehicle.CarAccelBack(-Held(Key.S));
        // D alone gives 1, A alone -1, both or neither 0. Unlike the pedals this runs every frame,
        // as it also follows the speed.
        vehicle.CarSteer(steering.Follow(Held(Key.D) - Held(Key.A), vehicle.speed));

        WorkSwitches(vehicle);
        var reading = (Speed: Maths.RoundToInt(vehicle.speed), Gear: vehicle.currentGear);
        // `shown` starts null, so the first frame always writes the text; later only a changed
        // whole number or gear does.
        if (shown != reading)
            readout.Text = $"{reading.Speed} mph, {(reading.Gear == 0 ? "reverse" : $"gear {reading.Gear}")}";
        shown = reading;
    }

    static bool Changed(Key key) => Input.WasPressed(key) || Input.WasReleased(key);

    static int Held(Key key) => Input.IsHeld(key) ? 1 : 0;

    void WorkSwitches(VehicleControl vehicle)
    {
        if (Input.WasPressed(Key.Q))
            left.StartBlinker();
        if (Input.WasPressed(Key.E))
            right.StartBlinker();
        if (Input.WasPressed(Key.L))
            vehicle.ToggleUpperDipper();
        if (Input.WasPressed(Key.G))
            vehicle.ReverGearOn(!vehicle.reverseGearActive);
        if (Input.WasPressed(Key.H))
            car.Honk();
        if (Input.WasPressed(Key.C))
        {
            // Steps through the values below `far` and wraps to 0 from the one just before it, so
            // this key never selects `far` itself.
            car.currentCamPos = (Cars.allCamPos)(((int)car.currentCamPos + 1) % (int)Cars.allCamPos.far);
            car.OnCamPosSet?.Invoke();
        }
    }

    Blinkers Blinker(Blinkers.BlinkerType side) =>
        Node.Add(new Blinkers { myType = side, myChild = Node.AddChild(new Node($"{side} lit") { Active = false }) });
}

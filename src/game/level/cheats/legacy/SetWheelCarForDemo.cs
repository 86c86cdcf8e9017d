namespace Skolvar;

/// <summary>
/// Puts a car on show on its own wheels: a lively gearbox, and a wheel under each corner of the model, sprung and
/// gripping as the car's settings say. Nothing happens on an object without a driving model.
/// </summary>
public sealed class SetWheelCarForDemo : Component
{
    const float ShiftDownRpm = 500;
    const float ShiftUpRpm = 1000;
    const float Power = 150;
    const float ShiftPower = 500;

    public CarWheels? carWheels;
    public CarSetting? carSetting;
    public WheelComponent[] wheels = [];

    /// <summary>One corner: the wheel that is seen, the one that bears on the road, and where it started.</summary>
    public sealed class WheelComponent
    {
        public required Node wheel;
        public required Wheel collider;
        public Vector3 startPos;
        public float rotation;
        public float rotation2;
        public float maxSteer;
        public bool drive;
        public float pos_y;
    }

    protected override void Created()
    {
        // The wheels bear on the body above them: without a driving model and a body the car has nothing to stand on.
        if (Node.Get<VehicleControl>() is not { } car || Node.GetInParents<Body>() is null)
            return;
        (carWheels, carSetting) = (car.carWheels, car.carSetting);
        carSetting.shiftDownRPM = ShiftDownRpm;
        carSetting.shiftUpRPM = ShiftUpRpm;
        carSetting.carPower = Power;
        carSetting.shiftPower = ShiftPower;

        var (seen, size, setting) = (carWheels.wheels, carWheels.setting, carSetting);
        wheels =
        [
            Corner(seen.frontRight, seen.frontWheelDrive, setting.maxSteerAngle),
            Corner(seen.frontLeft, seen.frontWheelDrive, setting.maxSteerAngle),
            Corner(seen.backRight, seen.backWheelDrive, 0),
            Corner(seen.backLeft, seen.backWheelDrive, 0),
        ];

        WheelComponent Corner(Node wheel, bool drive, float maxSteer)
        {
            var place = Node.AddChild(wheel.Name + "WheelCollider", Node.ToLocal(wheel.Position));
            var collider = place.Add(
                new Wheel
                {
                    Travel = size.Distance,
                    Spring = setting.springs,
                    Damper = setting.dampers,
                    Radius = size.Radius,
                    Mass = size.Weight,
                }
            );
            var (forward, sideways) = (collider.ForwardFriction, collider.SidewaysFriction);
            collider.ForwardFriction = forward with
            {
                AsymptoteValue = 5000,
                ExtremumSlip = 2,
                AsymptoteSlip = 20,
                Stiffness = setting.stiffness,
            };
            collider.SidewaysFriction = sideways with
            {
                AsymptoteValue = 7500,
                AsymptoteSlip = 2,
                Stiffness = setting.stiffness,
            };
            return new WheelComponent
            {
                wheel = wheel,
                collider = collider,
                pos_y = place.LocalPosition.Y,
                drive = drive,
                maxSteer = maxSteer,
                startPos = place.LocalPosition,
            };
        }
    }
}

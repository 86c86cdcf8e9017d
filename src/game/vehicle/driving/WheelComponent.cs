namespace Skolvar;

/// <summary>One corner of a car: the wheel that is seen, and the one that bears on the road.</summary>
sealed class WheelComponent
{
    public readonly Node wheel;
    public readonly Wheel collider;
    public readonly bool drive;
    public readonly bool isFront;
    public readonly float maxSteer;

    /// <summary>How far the visible wheel has rolled, in degrees.</summary>
    public float rotation;

    public TyreSmoke? smoke;

    readonly Tyre tyre;

    /// <summary>The steer angle that is shown, which trails the true one.</summary>
    float rotation2;

    public WheelComponent(VehicleControl car, Node wheel, bool isFront)
    {
        var (axles, size, setting) = (car.carWheels.wheels, car.carWheels.setting, car.carSetting);
        (this.wheel, this.isFront) = (wheel, isFront);
        (drive, maxSteer, tyre) = isFront
            ? (axles.frontWheelDrive, setting.maxSteerAngle, size.FrontTyre)
            : (axles.backWheelDrive, 0, size.BackTyre);

        collider = car
            .Node.AddChild(wheel.Name + "WheelCollider", car.Node.ToLocal(wheel.Position) + Vector3.Up * size.Rise)
            .Add(
                new Wheel
                {
                    Travel = size.Distance,
                    Spring = setting.springs,
                    Damper = setting.dampers,
                    Radius = size.Radius,
                    Mass = size.Weight,
                    Grip = tyre.Grip,
                }
            );
        SetFriction(setting.stiffness, sidewaysExtremum: 0.2f);
    }

    public void SetFriction(float stiffness, float sidewaysExtremum)
    {
        collider.ForwardFriction = new(2, tyre.Forward, 20, 5000, stiffness);
        collider.SidewaysFriction = new(sidewaysExtremum, tyre.Sideways, 2, 7500, stiffness);
    }

    /// <summary>Rolls and steers the visible wheel, and stands it on the ground or lets it hang.</summary>
    public void Show()
    {
        rotation = Maths.Repeat(rotation + Time.Step * collider.Rpm * 360 / 60, 360);
        rotation2 = Maths.Lerp(rotation2, collider.SteerAngle, 0.1f);
        wheel.LocalAngles = new(rotation, rotation2, 0);

        var hub = collider.Node.ToWorld(Vector3.Down * Math.Max(0, collider.Drop));
        wheel.LocalPosition = wheel.LocalPosition with { Y = wheel.Parent!.ToLocal(hub).Y };
    }
}

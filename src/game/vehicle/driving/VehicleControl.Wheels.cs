/*
 * Works the four wheels in each physics step. RollWheels takes them in turn through braking, grip,
 * display and ground contact, and returns the mean revolutions that PhysicsStep hands to
 * RunEngine; the torque that comes back goes to the wheels as Steer turns them. The tyres'
 * softness, slip, is one value for the whole car: each wheel may move it on, and the next grips by
 * the new value.
 */
using Skolvar.Z5R.Trace;

namespace Skolvar;

// Brakes, grip and steering, wheel by wheel.
public partial class VehicleControl
{
    /// <summary>The torque with which each wheel holds back a car whose pedals are both released.</summary>
    public const float CoastingBrake = 1000;

    /// <summary>Presses the car down for each wheel that is in the air.</summary>
    const float Downforce = 5000;

    /// <summary>The wheels of further axles, which copy a main wheel.</summary>
    public Node[] secondaryWheels = [];
    public bool secondarywheelFollowFront;

    WheelComponent[] wheels = [];

    /// <summary>The angle at which a braked wheel is seen to stand.</summary>
    float w_rotate;

    void BuildWheels()
    {
        var seen = carWheels.wheels;
        wheels =
        [
            Build(seen.frontRight, true),
            Build(seen.frontLeft, true),
            Build(seen.backRight, false),
            Build(seen.backLeft, false),
        ];

        WheelComponent Build(Node wheel, bool isFront)
        {
            Logger.Log("Set wheel component");
            return new(this, wheel, isFront);
        }
    }

    /// <summary>
    /// PhysicsStep calls this before RollWheels, so the further axles take the pose that the main
    /// wheels were given in the step before.
    /// </summary>
    void PlaceSecondaryWheels()
    {
        var main = carWheels.wheels;
        foreach (var wheel in secondaryWheels)
        {
            wheel.LocalPosition = wheel.LocalPosition with { Y = main.backRight.LocalPosition.Y };
            wheel.LocalRotation = (secondarywheelFollowFront ? main.frontRight : main.backRight).LocalRotation;
        }
    }

    /// <summary>Returns the mean revolutions a minute of the driven wheels.</summary>
    float RollWheels()
    {
        var (revolutions, driven) = (0f, 0);
        foreach (var wheel in wheels)
        {
            if (wheel.drive)
            {
                // A declutched wheel counts by the throttle, not the road: driven wheels at 300
                // and 320 return 310, but in neutral at half throttle, half of idleRPM.
                var isDeclutched = NeutralGear || (brake && currentGear <= 1);
                revolutions += isDeclutched ? accel * carSetting.idleRPM : wheel.collider.Rpm;
                driven++;
            }
            WorkBrake(wheel);

            // Close to nothing, the softness gives the grip that holds a standing car; only nothing itself is no use.
            var softness = slip + slip2;
            wheel.SetFriction(carSetting.stiffness / (softness == 0 ? 1 : softness), Math.Abs(steer) + 0.2f);
            WorkPowerShift();
            wheel.Show();
            FeelGround(wheel);
        }
        return revolutions / Math.Max(driven, 1);
    }

    void WorkBrake(WheelComponent wheel)
    {
        // With the handbrake on and accel not negative, a front wheel enters neither branch and
        // keeps its last brake torque.
        if (accel < 0 || (brake && !wheel.isFront))
        {
            slip =
                accel > 0
                    ? Maths.Lerp(slip, 5, 0.01f * accel)
                    : Maths.Lerp(slip, 1, speed > Standstill ? 0.002f : 0.02f);
            // Drops what PhysicsStep has just worked out from the throttle, and so the nine tenths
            // of it carried into the next step.
            wantedRPM = 0;
            wheel.collider.BrakeTorque = carSetting.brakePower;
            wheel.rotation = w_rotate;
        }
        else if (!brake)
        {
            var rolling = speed > 100 ? Math.Abs(steer) + 1 : 1.5f;
            slip = Maths.Lerp(slip, speed > Standstill ? rolling : 0.01f, 0.02f);
            wheel.collider.BrakeTorque = accel == 0 || NeutralGear ? CoastingBrake : 0;
            // One angle serves all four: the back left wheel, last in the loop, leaves its own
            // here, and braked wheels are set to it.
            w_rotate = wheel.rotation;
        }
    }

    void FeelGround(WheelComponent wheel)
    {
        if (wheel.collider.Ground is not { } ground)
        {
            wheel.smoke?.Fade();
            MyRigidbody.AddForce(Vector3.Down * Downforce);
        }
        else if (carParticles.brakeParticlePerfab is { } template)
            Smoke(
                wheel.smoke ??= new(template.Spawn(wheel.wheel.Position, Node.Rotation, Node)),
                ground,
                wheel.isFront
            );
    }

    void Smoke(TyreSmoke smoke, WheelHit ground, bool isFront)
    {
        var (sliding, isMoving, isDusty) = (Math.Abs(ground.SidewaysSlip), speed > Standstill, false);
        foreach (var surface in carSetting.hitGround)
        {
            if (surface.tag != ground.Collider.Tag)
                continue;
            isDusty = surface.grounded;
            smoke.Match(surface, isSquealing: (brake || sliding > 0.5f) && isMoving);
        }

        if (isDusty && speed > 5 && !brake)
            smoke.Emit(volume: 0.5f);
        else if ((!brake && sliding <= 0.6f) || !isMoving)
            smoke.Fade();
        else if (accel < 0 || !isFront)
            smoke.Emit(volume: 1);
    }

    void Steer(WheelComponent wheel)
    {
        var (angle, fullLock) = (steer * wheel.maxSteer, carSetting.maxSteerAngle);
        // At full steering with a lock of 25, speed 50 halves the angle to 12.5. The lock must be
        // at least 1, or Clamp throws. Under the handbrake or after a hard knock, the angle
        // instead creeps 2% of the way in a step, whatever the speed.
        wheel.collider.SteerAngle =
            brake || slip2 > 2
                ? Maths.Lerp(wheel.collider.SteerAngle, angle, 0.02f)
                : angle / Math.Clamp(speed / fullLock, 1, fullLock);
    }
}

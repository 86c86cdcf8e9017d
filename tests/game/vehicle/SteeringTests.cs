/*
 * Checks the on-screen steering wheel under drags, keys and release, and the formulas that turn
 * tilt and arrow buttons into a steering target. Wheel starts the HUD and returns its steering
 * wheel, ready for touches. The drag tests call its press, drag and release events with points
 * around the centre. The formula tests need no wheel: they set tiltSensitivity and call
 * SteeringInput directly.
 */
namespace Skolvar.Tests;

public sealed class SteeringTests
{
    static Steering Wheel(TestWorld sim)
    {
        var hud = HudFixture.Start(sim);
        hud.onScreenUIPanel.Active = true;
        sim.Frames();
        var wheel = hud.steering;
        // The rectangle is brought up to date before any test reads the centre, from which all
        // drag angles are measured.
        wheel.UpdateRect();
        return wheel;
    }

    [Fact]
    public void DraggingRoundTheCentreTurnsItWithinItsLockAndOnlyOutsideTheDeadZone() =>
        Isolated.Run(sim =>
        {
            var wheel = Wheel(sim);
            var centre = wheel.centerPoint;

            wheel.PressEvent(centre + new Vector2(0, 100));
            // From straight above the centre to its right is a quarter turn, hence 90.
            wheel.DragEvent(centre + new Vector2(100, 0));
            Assert.Equal(90, wheel.wheelAngle, 0.01f);

            // About 11 from the centre is inside the dead zone. Outside it, this direction would
            // have added some 27 degrees.
            wheel.DragEvent(centre + new Vector2(10, -5));
            Assert.Equal(90, wheel.wheelAngle, 0.01f);

            wheel.wheelAngle = 190;
            wheel.PressEvent(centre + new Vector2(0, 100));
            // 190 and a quarter turn would make 280, so the wheel stops at its lock.
            wheel.DragEvent(centre + new Vector2(100, 0));
            Assert.Equal(wheel.maximumSteeringAngle, wheel.wheelAngle);
            // The release point still counts as a movement: from the right to just past the top is
            // 89.4 degrees back.
            wheel.ReleaseEvent(centre + new Vector2(1, 100));
            Assert.Equal(wheel.maximumSteeringAngle - 89.4f, wheel.wheelAngle, 0.1f);
        });

    [Fact]
    public void LetGoItReturnsToTheCentre() =>
        Isolated.Run(sim =>
        {
            var wheel = Wheel(sim);
            wheel.wheelAngle = 150;
            sim.Seconds(0.7f);
            // From 150 this means an average of some 193 to 213 degrees a second. A tenth of a
            // second later it must rest at exactly zero, without swinging past.
            Assert.InRange(wheel.wheelAngle, 1, 15);
            sim.Seconds(0.1f);
            Assert.Equal(0, wheel.wheelAngle);
            Assert.Equal(0, wheel.UI_Element.Node.LocalAngles.Z, 0.01f);
        });

    [Fact]
    public void ASteeringKeyWindsItOnAndLetsItGo() =>
        Isolated.Run(sim =>
        {
            var wheel = Wheel(sim);
            sim.World.Input.Press(Key.D);
            sim.Seconds(1);
            // GetAngle is a share of the lock, so 1 is the wheel turned fully.
            Assert.Equal(1, wheel.GetAngle());
            sim.World.Input.Release(Key.D);
            sim.Seconds(1.2f);
            Assert.Equal(0, wheel.GetAngle());
        });

    /// <summary>
    /// A tilt of 0.5 squares to 0.25, which setting 5 doubles to 0.5. Squaring alone would lose the
    /// sign, so the negative row must come back negative. The last row shows a higher setting
    /// reaching 1 with the same tilt.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 0.5f)]
    [InlineData(-0.5f, 5, -0.5f)]
    [InlineData(0.5f, 11, 1)]
    public void TiltKeepsItsSignAndSquaresItsSize(float ax, int index, float target) =>
        Isolated.Run(_ =>
        {
            Z5RGameConstants.tiltSensitivity = index;
            Assert.Equal(target, SteeringInput.TiltTarget(ax), 0.001f);
        });

    [Fact]
    public void ArrowButtonsSteerTheSameWhateverTheFrameTime() =>
        Isolated.Run(_ =>
        {
            Z5RGameConstants.tiltSensitivity = 5;
            // The target depends on the button direction and the setting, and no frame time goes
            // into the call. It may exceed 1.
            Assert.Equal(1.2f, SteeringInput.ButtonsTarget(1), 0.001f);
        });
}

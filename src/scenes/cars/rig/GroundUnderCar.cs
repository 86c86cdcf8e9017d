namespace Skolvar.Scenes.CarModels;

/// <summary>
/// Keeps its node, a child of a car's body, in the plane that the wheels stand on. The shade and the neon's glow
/// would otherwise lean with the body, and be cut off by the road.
/// </summary>
sealed class GroundUnderCar(ConnectWheel wheels, float radius) : Component
{
    protected override void LateUpdate()
    {
        var (frontLeft, frontRight) = (wheels.frontLeft.LocalPosition, wheels.frontRight.LocalPosition);
        var (backLeft, backRight) = (wheels.backLeft.LocalPosition, wheels.backRight.LocalPosition);
        var ahead = frontLeft + frontRight - backLeft - backRight;
        var across = frontRight + backRight - frontLeft - backLeft;
        var middle = (frontLeft + frontRight + backLeft + backRight) / 4;
        var (climb, bank) = (ahead.Y / ahead.Z, across.Y / across.X);

        Node.LocalPosition = Vector3.Up * (middle.Y - middle.Z * climb - radius);
        Node.LocalAngles = new Vector3(-MathF.Atan(climb), 0, MathF.Atan(bank)) * Maths.ToDegrees;
    }
}

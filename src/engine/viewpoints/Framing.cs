/*
 * Holds a view as a focus with angles and a distance, so that BlendTo can mix two views and
 * ApplyTo can derive the camera's place from the result.
 */
namespace Skolvar.Engine;

/// <summary>A view, measured from the point that it looks at, so that a blend swings round its subject.</summary>
readonly record struct Framing(
    Vector3 Focus,
    float Pitch,
    float Yaw,
    float Distance,
    float FieldOfView,
    Vector2 ScreenPosition
)
{
    public Vector3 Eye => Focus - Quaternion.FromAngles(Pitch, Yaw, 0) * Vector3.Forward * Distance;

    public Framing BlendTo(Framing other, float share) =>
        new(
            Focus.LerpTo(other.Focus, share),
            Maths.Lerp(Pitch, other.Pitch, share),
            Maths.LerpAngle(Yaw, other.Yaw, share),
            Maths.Lerp(Distance, other.Distance, share),
            Maths.Lerp(FieldOfView, other.FieldOfView, share),
            Vector2.Lerp(ScreenPosition, other.ScreenPosition, share)
        );

    public void ApplyTo(Camera camera)
    {
        camera.FieldOfView = FieldOfView;
        // At distance 1 an offset is the tangent of its angle: in a view 2 wide, ScreenPosition.X
        // 0.75 gives 0.25 * 2 = 0.5, about 26.6 degrees.
        var offCentre = (ScreenPosition - new Vector2(0.5f)) * camera.SizeAt(1);
        var turn = new Vector2(MathF.Atan(offCentre.X), MathF.Atan(offCentre.Y)) * Maths.ToDegrees;
        // The camera stays at Eye and only turns away, which moves the focus off the screen's
        // centre.
        camera.Node.Place(Eye, Quaternion.FromAngles(Pitch + turn.Y, Yaw - turn.X, 0));
    }
}

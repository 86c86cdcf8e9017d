namespace Skolvar.Engine.Roads;

/// <summary>A point of a path, and the way in which the path runs there.</summary>
public readonly record struct PathPose(Vector3 Position, Vector3 Forward)
{
    /// <summary>Level, however the path climbs.</summary>
    public Vector3 Right => new Vector3(Forward.Z, 0, -Forward.X).Normalized;

    public float Yaw => Forward.Yaw;
    public Quaternion Rotation => Quaternion.LookAlong(Forward);
    public PathPose Reversed => new(Position, -Forward);

    /// <summary>From a space whose origin is here, with z along the path and y straight up.</summary>
    public Matrix4x4 Space => Matrix4x4.CreateRotationY(Yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(Position);

    public Vector3 Beside(float right, float up = 0) => Position + Right * right + Vector3.Up * up;

    public PathPose Moved(float right, float up = 0, float ahead = 0) =>
        new(Beside(right, up) + Forward * ahead, Forward);

    /// <summary>How far to the right of here a point lies; negative on the left.</summary>
    public float OffsetOf(Vector3 point) => Vector3.Dot(point - Position, Right);
}

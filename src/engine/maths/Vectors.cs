namespace Skolvar.Engine;

/// <summary>What game code wants of a vector, in our left-handed space.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>As seen on a map.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading, 0 to 360 clockwise from forward, seen from above.</summary>
        public float Yaw => Maths.Repeat(MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees, 360);

        /// <summary>A share of the way to another point. Unlike <c>Vector3.Lerp</c>, it never overshoots.</summary>
        public Vector3 LerpTo(Vector3 target, float share) => Vector3.Lerp(vector, target, Maths.Clamp01(share));

        public Vector3 MoveTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>0 to 180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>A point of the map, at a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}

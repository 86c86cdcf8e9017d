namespace Skolvar.Engine;

/// <summary>Rotations in degrees. Pitch lowers the nose, yaw turns clockwise from above; roll applies first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => About(Vector3.UnitY, yaw);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Faces a direction, upright.</summary>
        public static Quaternion LookAlong(Vector3 forward) =>
            FromAngles(-MathF.Atan2(forward.Y, forward.Flat.Length()) * Maths.ToDegrees, forward.Yaw, 0);

        /// <summary>Faces a direction, with its top as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            var upright = LookAlong(forward);
            var localUp = upright.Inverted * up;
            return upright * About(Vector3.UnitZ, MathF.Atan2(-localUp.X, localUp.Y) * Maths.ToDegrees);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = float.Hypot(m.M31, m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about one axis; all of it counts as yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
            }
        }

        /// <summary>A share of the way to another rotation, never past it.</summary>
        public Quaternion SlerpTo(Quaternion target, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(share)));
    }

    // Rounding noise just below 0 must not read as 359.9999.
    static float Wrapped(float radians) => Math.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}

namespace Skolvar.Desktop;

/// <summary>
/// Takes the world to OpenGL's clip space. This is the one place where our left-handed space meets OpenGL's:
/// with z running into the screen, no axis needs turning round, and fronts stay clockwise.
/// </summary>
readonly struct Lens
{
    Lens(Vector3 position, Quaternion rotation, Matrix4x4 projection) =>
        WorldToClip =
            Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(rotation.Inverted)
            * projection
            * DepthFromMinusOne;

    public Matrix4x4 WorldToClip { get; }

    // .NET's projections give depths from 0 to 1; OpenGL's run from -1.
    static Matrix4x4 DepthFromMinusOne => Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Lens Of(Camera camera)
    {
        var size = camera.SizeAt(camera.Near);
        return camera.FlatHeight is null
            ? new(
                camera.Node.Position,
                camera.Node.Rotation,
                Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.Near, camera.Far)
            )
            : Flat(camera.Node.Position, camera.Node.Rotation, size, camera.Near, camera.Far);
    }

    public static Lens Flat(Vector3 position, Quaternion rotation, Vector2 size, float near, float far) =>
        new(position, rotation, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    /// <summary>The depth, from -1 to 1, at which a point is drawn.</summary>
    public float DepthOf(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        return clip.Z / clip.W;
    }

    /// <summary>False when a box lies wholly outside one of the six sides of the view.</summary>
    public bool MightSee(in Bounds box)
    {
        var m = WorldToClip;
        var (x, y) = (new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42));
        var (z, w) = (new Vector4(m.M13, m.M23, m.M33, m.M43), new Vector4(m.M14, m.M24, m.M34, m.M44));
        var (centre, reach) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        return Inside(w + z) && Inside(w - z) && Inside(w + x) && Inside(w - x) && Inside(w + y) && Inside(w - y);

        bool Inside(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) >= 0;
    }
}

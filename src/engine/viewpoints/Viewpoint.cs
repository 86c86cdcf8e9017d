namespace Skolvar.Engine;

/// <summary>
/// A place to look from, which draws nothing itself. A <see cref="CameraDirector"/> takes its camera to the one that
/// was enabled last.
/// </summary>
public class Viewpoint : Component
{
    /// <summary>What it looks at. Without one, it looks along its node's forward axis.</summary>
    public Node? Target { get; set; }

    /// <summary>The vertical angle of view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Where the target shows, as a share of the picture from its bottom left corner.</summary>
    public Vector2 ScreenPosition { get; set; } = new(0.5f);

    internal Framing Framing
    {
        get
        {
            var focus = Target.IfExists()?.Position ?? Node.Position + Node.Forward;
            var shift = Node.Get<ViewpointShift>() is { IsRunning: true } on ? on.Offset : default;
            var sight = focus - Node.Position - Quaternion.LookAlong(focus - Node.Position) * shift;
            var pitch = Maths.DeltaAngle(0, Quaternion.LookAlong(sight).Angles.X);
            return new(focus, pitch, sight.Yaw, sight.Length(), FieldOfView, ScreenPosition);
        }
    }

    /// <summary>Once in each frame in which a camera looks from here.</summary>
    internal virtual void Advance() { }

    protected override void OnEnabled() => Viewpoints.Current.Enabled.Add(this);

    protected override void OnDisabled() => Viewpoints.Current.Enabled.Remove(this);
}

/// <summary>While it is enabled, the <see cref="Viewpoint"/> on its node stands aside.</summary>
public sealed class ViewpointShift : Component
{
    /// <summary>In metres to the right, upwards and towards the target.</summary>
    public required Vector3 Offset { get; init; }
}

sealed class Viewpoints
{
    public static Viewpoints Current => World.System<Viewpoints>();

    /// <summary>In the order in which they were enabled.</summary>
    public List<Viewpoint> Enabled { get; } = [];

    public Func<string, float> AxisReader { get; set; } = OrbitViewpoint.PointerAxis;
}

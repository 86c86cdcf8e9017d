namespace Skolvar.Engine;

/// <summary>
/// Keeps the <see cref="Camera"/> on its node at the <see cref="Viewpoint"/> that was enabled last. It cuts to the
/// first and glides to each after that, in real time. While none is enabled it leaves the camera alone.
/// </summary>
public sealed class CameraDirector : Component
{
    Framing? shown;
    Framing? origin;
    float elapsed;

    public float BlendSeconds { get; init; } = 0.8f;

    /// <summary>The viewpoint that the camera is at, or on its way to.</summary>
    public Viewpoint? Live { get; private set; }

    protected override void LateUpdate()
    {
        var latest = Viewpoints.Current.Enabled is [.., var last] ? last : null;
        if (latest != Live)
            (Live, origin, elapsed) = (latest, shown, 0);
        if (Live is null)
            return;

        Live.Advance();
        elapsed += Time.RealDelta;
        var framing = Live.Framing;
        if (origin is { } from && elapsed < BlendSeconds)
            framing = from.BlendTo(framing, Ease.InOut(elapsed / BlendSeconds));
        framing.ApplyTo(Node.Require<Camera>());
        shown = framing;
    }
}

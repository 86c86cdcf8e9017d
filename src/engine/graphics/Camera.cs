namespace Skolvar.Engine;

/// <summary>Draws the world as seen along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws first on the screen, if there is one.</summary>
    public static Camera? Main => Visuals.Current.Cameras.Find(static camera => camera.Target is null);

    /// <summary>The vertical angle of view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the view has no perspective and is so many metres high.</summary>
    public float? FlatHeight { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 250;

    /// <summary>Cameras with a higher order draw later, on top.</summary>
    public int Order { get; init; }

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>The share of the screen, or of the target, that it draws on.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>A plain colour in place of the sky. <see cref="Colour.Clear"/> lets earlier cameras show through.</summary>
    public Colour? Background { get; set; }

    /// <summary>Where it draws, if not on the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Light and air of its own, in place of the scene's: for a stage that is shown inside a panel.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>How far each of these layers is drawn, before <see cref="DistanceScale"/>.</summary>
    public Dictionary<Layer, float> LayerDistances { get; } = [];

    /// <summary>Multiplies the layers' distances.</summary>
    public float DistanceScale { get; set; } = 1;

    /// <summary>
    /// Whether what lies wholly behind the models' <see cref="Model.Solids"/> is left undrawn. It never changes what is
    /// seen, only what it costs; a view with no perspective draws everything.
    /// </summary>
    public bool OcclusionCulling { get; set; } = true;

    /// <summary>The part of the screen, or of the target, that it draws on.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? App.ScreenSize : new Vector2(Target.Width, Target.Height);
            return new(Vector2.Round(Viewport.Min * size), Vector2.Round(Viewport.Max * size));
        }
    }

    public float Aspect => PixelRect.Width / Math.Max(1, PixelRect.Height);

    /// <summary>Where a point of the world shows, in pixels. Z is how far ahead it is: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Node.DirectionToLocal(point - Node.Position);
        return new(PixelRect.At(new Vector2(0.5f) + new Vector2(seen.X, seen.Y) / SizeAt(seen.Z)), seen.Z);
    }

    /// <summary>The width and height of the view, so many metres ahead.</summary>
    public Vector2 SizeAt(float ahead) =>
        new Vector2(Aspect, 1) * (FlatHeight ?? 2 * ahead * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));

    protected override void OnEnabled()
    {
        var cameras = Visuals.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Visuals.Current.Cameras.Remove(this);
}

namespace Skolvar.Engine;

/// <summary>Draws the world as seen along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the view has no perspective and is so many metres high.</summary>
    public float? FlatHeight { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 250;

    /// <summary>Cameras with a higher order draw later, on top.</summary>
    public int Order { get; set; }

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>The share of the screen, or of the target, that it draws on.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>A plain colour behind everything, in place of the sky.</summary>
    public Colour? Background { get; set; }

    /// <summary>Where it draws, if not on the screen.</summary>
    public RenderTexture? Target { get; set; }
}

namespace Skolvar.Engine;

/// <summary>A lamp that can move. Only the few nearest to the camera shine; see also <see cref="LampPools"/>.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where its light has died away.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of its cone about the node's forward axis. At 360 it shines all round.</summary>
    public float Spread { get; set; } = 360;

    protected override void OnEnabled() => Visuals.Current.Lights.Add(this);

    protected override void OnDisabled() => Visuals.Current.Lights.Remove(this);
}

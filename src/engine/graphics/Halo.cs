namespace Skolvar.Engine;

/// <summary>The soft glow round a lamp. It lights nothing, and any number of them cost one draw call.</summary>
public sealed class Halo : Component
{
    /// <summary>The alpha is its strength.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its width in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Seen only from ahead of its node, like a headlight or a signal.</summary>
    public bool FacesForward { get; set; }

    protected override void OnEnabled() => Visuals.Current.Halos.Add(this);

    protected override void OnDisabled() => Visuals.Current.Halos.Remove(this);
}

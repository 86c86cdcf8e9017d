namespace Skolvar.Engine;

/// <summary>While it is enabled, it greys the sky that ruled when it was enabled, and shortens the view.</summary>
public sealed class Fog : Component
{
    Atmosphere? clouded;

    /// <summary>The distance at which nothing can be seen any more.</summary>
    public float Visibility { get; init; } = 85;

    /// <summary>At 1 there is no sky at all; below, clouds show through.</summary>
    public float Overcast { get; init; } = 1;

    protected override void OnEnabled() =>
        Visuals.Current.Atmospheres.Add(clouded = Atmosphere.Current.Clouded(Visibility, Overcast));

    protected override void OnDisabled() => Visuals.Current.Atmospheres.Remove(clouded!);
}

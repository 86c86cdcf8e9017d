namespace Skolvar.Engine;

/// <summary>
/// A polished floor's reflection of the models under its node: they are drawn once more, upside down beneath the
/// floor's height. Only a see-through floor lets it show.
/// </summary>
public sealed class Mirror : Component
{
    /// <summary>The floor's height in the world.</summary>
    public float Height { get; set; }

    /// <summary>Takes a point of the world to its reflection.</summary>
    public Matrix4x4 Reflection => Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -Height));

    protected override void OnEnabled() => Visuals.Current.Mirrors.Add(this);

    protected override void OnDisabled() => Visuals.Current.Mirrors.Remove(this);
}

using System.Collections.Immutable;
using static Skolvar.PaintProperties;

namespace Skolvar;

/// <summary>Car paint, described by named settings. <see cref="Bake"/> turns them into what is drawn.</summary>
public sealed class PaintMaterial : Material
{
    // Immutable, so that a copy of the material goes its own way.
    ImmutableDictionary<string, object> settings = [];

    public PaintMaterial(Paint paint)
    {
        Set(MainColour, paint.Colour);
        Set(Coat, paint.Gloss);
        Set(Reflection, paint.Metal);
    }

    public T Get<T>(PaintProperty<T> property) =>
        settings.GetValueOrDefault(property.Name) is T value ? value : property.Default;

    public void Set<T>(PaintProperty<T> property, T value)
        where T : struct => settings = settings.SetItem(property.Name, value);

    /// <summary>Gives the paint another colour's hue, and keeps the saturation and value that suit its finish.</summary>
    public void TakeHueOf(Colour colour)
    {
        var (_, saturation, value) = Get(MainColour).ToHsv();
        Set(MainColour, Colour.FromHsv(colour.ToHsv().Hue, saturation, value));
    }

    public void Bake()
    {
        var front = Get(FrontColour);
        Paint = new(
            Get(MainColour).LerpTo(front.WithAlpha(1), front.A),
            Gloss: Get(Coat) * Get(Specular),
            Metal: MathF.Pow(Get(Reflection), Get(ReflectionPower))
        );
        Decal = PaintSheet.Of(this);
    }
}

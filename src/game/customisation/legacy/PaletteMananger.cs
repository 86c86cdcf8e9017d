namespace Skolvar;

/// <summary>One palette picture.</summary>
public sealed record Pallete(Texture myColor);

/// <summary>Keeps itself where the palettes can be found.</summary>
public sealed class PaletteMananger : Component
{
    public static PaletteMananger? palette;

    public Pallete[] allPalettes = [];

    protected override void Created() => palette = this;
}

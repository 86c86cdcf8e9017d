/*
 * Reads one decal layer's settings from a paint when it is made, and can write them to a layer of
 * another paint. Layers count from 1 up to DecalLayers.
 */
using static Skolvar.PaintProperties;

namespace Skolvar;

/// <summary>One of the pictures that are stuck on over the wrap.</summary>
public sealed class DecalSettings(int layer, PaintMaterial source)
{
    public int number = layer;
    public Colour color = source.Get(DecalColour(layer));
    public Texture? texture = source.Get(DecalPicture(layer)).Texture;
    public Vector2 textureScale = source.Get(DecalPicture(layer)).Tiling;
    public Vector2 textureOffset = source.Get(DecalPicture(layer)).Offset;
    public Vector4 translation = source.Get(DecalPlace(layer));
    public float rotation = source.Get(DecalRotation(layer));

    public static DecalSettings[] AllOf(PaintMaterial source) =>
        [.. Enumerable.Range(1, DecalLayers).Select(layer => new DecalSettings(layer, source))];

    /// <summary>
    /// Writes to layer n, whichever layer the settings were read from, and number follows: settings
    /// read from layer 1 and applied with 3 end up in layer 3.
    /// </summary>
    public void ApplyChanges(int n, PaintMaterial material)
    {
        number = n;
        Z5RGameConstants.DebugLog($"Applying decal {n}");
        material.Set(DecalColour(n), color);
        material.Set(DecalPicture(n), new(texture, textureScale, textureOffset));
        material.Set(DecalPlace(n), translation);
        material.Set(DecalRotation(n), rotation);
    }
}

/*
 * Copies settings out of a paint in the field initialisers, so later changes to that paint do not
 * reach the copy. The classes form a chain, colour, then wrap and decals, then coat, and each
 * ApplyChanges calls its base before writing its own share. They only change settings: the look
 * follows when PaintMaterial.Bake runs.
 */
using static Skolvar.PaintProperties;

namespace Skolvar;

// Each class captures some of a material's settings when it is made, and writes them onto another on request.

public class ColorPaintFinishMaterialData(PaintMaterial source)
{
    public Colour mainColor = source.Get(MainColour);

    public virtual void ApplyChanges(PaintMaterial material) => material.Set(MainColour, mainColor);
}

/// <summary>A colour under a wrap and four layers of decals.</summary>
public class DecalPaintFinishMaterialData(PaintMaterial source) : ColorPaintFinishMaterialData(source)
{
    /// <summary>
    /// A null picture is kept and written too, which clears the wrap of the material it is applied
    /// to.
    /// </summary>
    public Texture? bodyWrapTop = source.Get(WrapTop).Texture;
    public Vector2 bodyWrapTopTexScale = source.Get(WrapTop).Tiling;
    public Vector2 bodyWrapTopOffSet = source.Get(WrapTop).Offset;
    public Texture? bodyWrapSide = source.Get(WrapSide).Texture;
    public Vector2 bodyWrapSideTexScale = source.Get(WrapSide).Tiling;
    public Vector2 bodyWrapSideOffset = source.Get(WrapSide).Offset;
    public float bodyWrapFadeAngle = source.Get(WrapFadeAngle);
    public float bodyWrapFadeWidth = source.Get(WrapFadeWidth);
    public float bodyWrapFadeY = source.Get(WrapFadeY);
    public float bodyWrapFadeYWidth = source.Get(WrapFadeYWidth);
    public Vector4 bodyWrapTranslation = source.Get(WrapPlace);
    public float bodyWrapRotation = source.Get(WrapRotation);
    public DecalSettings[] decals = DecalSettings.AllOf(source);

    public override void ApplyChanges(PaintMaterial material)
    {
        base.ApplyChanges(material);
        ApplyBodyWrapChange(material);
        ApplyDecalChange(material);
    }

    public virtual void ApplyBodyWrapChange(PaintMaterial material)
    {
        // PaintSheet inverts a matrix scaled by the tiling, and a scale of zero has no inverse, so
        // an unset tiling is written as one repeat.
        material.Set(WrapTop, new(bodyWrapTop, OneUnlessSet(bodyWrapTopTexScale), bodyWrapTopOffSet));
        material.Set(WrapSide, new(bodyWrapSide, OneUnlessSet(bodyWrapSideTexScale), bodyWrapSideOffset));
        material.Set(WrapFadeAngle, bodyWrapFadeAngle);
        material.Set(WrapFadeWidth, bodyWrapFadeWidth);
        material.Set(WrapFadeY, bodyWrapFadeY);
        material.Set(WrapFadeYWidth, bodyWrapFadeYWidth);
        material.Set(WrapPlace, bodyWrapTranslation);
        material.Set(WrapRotation, bodyWrapRotation);

        // Compares the squared length, so only a tiling with both parts near zero counts as unset:
        // (0, 0) becomes (1, 1), while (2, 2), with 8, stays.
        static Vector2 OneUnlessSet(Vector2 tiling) => tiling.LengthSquared() < 1e-10f ? Vector2.One : tiling;
    }

    public virtual void ApplyDecalChange(PaintMaterial material)
    {
        // The place in the array decides the layer, not the decal's own number: index 0 goes to
        // layer 1. Reordering the array therefore reorders the layers, and ApplyChanges renumbers
        // each decal to match.
        foreach (var (index, decal) in decals.Index())
            decal.ApplyChanges(index + 1, material);
    }
}

/// <summary>A decal together with the shine of its coat.</summary>
public sealed class GlossyFinishMaterialData(PaintMaterial source) : DecalPaintFinishMaterialData(source)
{
    public float reflectionStrength = source.Get(Reflection);
    public float reflectionPower = source.Get(ReflectionPower);
    public Colour frontColor = source.Get(FrontColour);
    public float specular = source.Get(Specular);
    public float glossiness = source.Get(Coat);

    public override void ApplyChanges(PaintMaterial material)
    {
        // Writes the colour, wrap and decals first; the coat's settings below have names of their
        // own and overwrite none of them.
        base.ApplyChanges(material);
        material.Set(Reflection, reflectionStrength);
        material.Set(ReflectionPower, reflectionPower);
        material.Set(FrontColour, frontColor);
        material.Set(Specular, specular);
        material.Set(Coat, glossiness);
    }
}

namespace Skolvar;

/// <summary>A setting of a <see cref="PaintMaterial"/>, and the value that it has until it is set.</summary>
public readonly record struct PaintProperty<T>(string Name, T Default);

/// <summary>A picture, with how often it repeats across its area and how far it is shifted.</summary>
public readonly record struct PaintPicture(Texture? Texture, Vector2 Tiling, Vector2 Offset)
{
    public static PaintPicture None => new(null, Vector2.One, Vector2.Zero);
}

/// <summary>Every setting of car paint.</summary>
public static class PaintProperties
{
    public const int DecalLayers = 4;

    /// <summary>A picture's place on the sheet: x and y shift it, and z and w are its width and height.</summary>
    static readonly Vector4 WholeSheet = new(0, 0, 1, 1);

    public static readonly PaintProperty<Colour> MainColour = new("_Color", Colour.White);

    /// <summary>Mixed into the main colour by its alpha.</summary>
    public static readonly PaintProperty<Colour> FrontColour = new("_fColor", Colour.Clear);
    public static readonly PaintProperty<float> Coat = new("_Coat", 1);
    public static readonly PaintProperty<float> Specular = new("_spec", 1);
    public static readonly PaintProperty<float> Reflection = new("_refl", 0);
    public static readonly PaintProperty<float> ReflectionPower = new("_refpow", 1);

    public static readonly PaintProperty<PaintPicture> WrapTop = new("_BodyWrapTop", PaintPicture.None);
    public static readonly PaintProperty<PaintPicture> WrapSide = new("_BodyWrap", PaintPicture.None);
    public static readonly PaintProperty<float> WrapFadeAngle = new("_BodywrapFade", 90);
    public static readonly PaintProperty<float> WrapFadeWidth = new("_BodywrapFadew", 0);
    public static readonly PaintProperty<float> WrapFadeY = new("_BodywrapFadeY", 0);
    public static readonly PaintProperty<float> WrapFadeYWidth = new("_BodywrapFadeYW", 0);
    public static readonly PaintProperty<Vector4> WrapPlace = new("_BodywrapTrans", WholeSheet);
    public static readonly PaintProperty<float> WrapRotation = new("_BodywrapRot", 0);

    // The decal layers count from 1.
    public static PaintProperty<Colour> DecalColour(int layer) => new($"_Decal{layer}C", Colour.White);

    public static PaintProperty<PaintPicture> DecalPicture(int layer) =>
        new(layer == 1 ? "_DecalTexture" : $"_Decal{layer}Texture", PaintPicture.None);

    public static PaintProperty<Vector4> DecalPlace(int layer) => new($"_Decal{layer}Trans", WholeSheet);

    public static PaintProperty<float> DecalRotation(int layer) => new($"_Decal{layer}Rot", 0);
}

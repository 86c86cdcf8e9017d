namespace Skolvar.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where the texture's alpha is above a half, absent elsewhere.</summary>
    Cutout,
    SeeThrough,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,
}

/// <summary>A coat for the vertices that take paint. Its colour multiplies theirs.</summary>
public readonly record struct Paint(Colour Colour, float Gloss = 0.85f, float Metal = 0);

/// <summary>How a mesh is drawn. It may be shared, and changed at any time.</summary>
public class Material
{
    /// <summary>For whoever looks for it among a model's materials.</summary>
    public string Name { get; init; } = "";

    /// <summary>Multiplies every vertex's colour and alpha.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Paint Paint { get; set; } = new(Colour.White);

    /// <summary>A picture laid over the paint, where its alpha says so. Colour beyond its alpha shines by itself.</summary>
    public Texture? Decal { get; set; }

    /// <summary>How brightly the vertices that glow shine in their own colour: 0 is off and 1 fully lit.</summary>
    public float Glow { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Drawn in its plain colours, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Of surfaces that lie in one plane, that with the higher number shows: markings on a road.</summary>
    public int Overlay { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}

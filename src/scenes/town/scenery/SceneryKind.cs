namespace Skolvar.Scenes.Town;

/// <summary>Scenery that is drawn alike. Each chunk of a kind that is in view costs one draw call.</summary>
public sealed class SceneryKind(string name, Material material)
{
    public string Name => name;
    public Material Material => material;

    /// <summary>The side of a chunk: larger ones make for fewer draw calls, smaller ones for fewer triangles.</summary>
    public float ChunkSize { get; init; } = 144;

    public bool CastsShadow { get; init; }
    public float DrawDistance { get; init; } = float.MaxValue;

    /// <summary>From this distance on, a chunk shows its far meshes. Those then throw its shadows as well.</summary>
    public float? FarFrom { get; init; }

    /// <summary>Its glowing vertices are lit at dusk and at night.</summary>
    public bool GlowsAfterDark { get; init; }

    /// <summary>It can be driven on: its triangles are colliders, tagged <see cref="Scenery.Street"/>.</summary>
    public bool IsGround { get; init; }
}

namespace Skolvar.Scenes.Town;

/// <summary>Scenery that is drawn alike. A kind costs about two draw calls a frame, and as many for shadows.</summary>
public sealed class SceneryKind(string name, Material material)
{
    public string Name => name;
    public Material Material => material;

    /// <summary>The side of the squares that are culled, and change their detail, as one.</summary>
    public float ChunkSize { get; init; } = 32;

    public bool CastsShadow { get; init; }
    public float DrawDistance { get; init; } = float.MaxValue;

    /// <summary>From this distance on, a chunk shows its far meshes. Those then throw its shadows as well.</summary>
    public float? FarFrom { get; init; }

    /// <summary>Its glowing vertices are lit at dusk and at night.</summary>
    public bool GlowsAfterDark { get; init; }

    /// <summary>It can be driven on: its triangles are colliders, tagged <see cref="Scenery.Street"/>.</summary>
    public bool IsGround { get; init; }
}

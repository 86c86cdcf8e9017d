namespace Skolvar.Scenes.Town;

/// <summary>The kinds of scenery that roads and land are made of. Whatever else is added to them draws for free.</summary>
public static class SceneryKinds
{
    /// <summary>See <see cref="Terrain.GrassAt"/>.</summary>
    public static SceneryKind Grass { get; } =
        new("Grass", new() { Texture = GroundTextures.Grass() }) { IsGround = true };

    /// <summary>See <see cref="RoadSurfaces.AsphaltAt"/>.</summary>
    public static SceneryKind Asphalt { get; } =
        new("Asphalt", new() { Texture = GroundTextures.Asphalt() }) { IsGround = true };

    /// <summary>Slabs, of which the texture holds <see cref="GroundTextures.SlabsAcross"/> each way.</summary>
    public static SceneryKind Paving { get; } =
        new("Paving", new() { Texture = GroundTextures.Paving() }) { IsGround = true };

    /// <summary>Kerb stones, which from afar are thinner than a pixel.</summary>
    public static SceneryKind Kerbs { get; } = new("Kerbs", Paving.Material) { IsGround = true, DrawDistance = 90 };

    /// <summary>The low slopes of grass behind pavements.</summary>
    public static SceneryKind Banks { get; } = new("Banks", Grass.Material) { IsGround = true, DrawDistance = 90 };

    /// <summary>Paint that lies flat on the ground.</summary>
    public static SceneryKind Markings { get; } =
        new("Markings", new() { Texture = GroundTextures.Paint(), Overlay = 1 }) { DrawDistance = 120 };

    public static SceneryKind Water { get; } = new("Water", new() { Texture = GroundTextures.Ripples() });

    /// <summary>Large things in plain colours.</summary>
    public static SceneryKind Structures { get; } =
        new("Structures", new()) { CastsShadow = true, GlowsAfterDark = true };

    /// <summary>Small things in plain colours, which are not missed from afar.</summary>
    public static SceneryKind Fittings { get; } =
        new("Fittings", new() { TwoSided = true }) { DrawDistance = 90, GlowsAfterDark = true };
}

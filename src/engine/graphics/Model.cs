namespace Skolvar.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Model(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public bool CastsShadow { get; set; } = true;

    /// <summary>A plainer mesh that throws the shadow in this one's place.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Plainer meshes for greater distances, nearest first.</summary>
    public DetailLevel[] Details { get; set; } = [];

    /// <summary>Not drawn when the nearest point of its bounds is farther from the camera than this.</summary>
    public float DrawDistance { get; set; } = float.MaxValue;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}

/// <summary>The mesh to show from a distance on.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);

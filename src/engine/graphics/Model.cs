namespace Skolvar.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Model(Mesh mesh, Material material) : Component
{
    (Mesh?, uint) measured;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public bool CastsShadow { get; set; } = true;

    /// <summary>A plainer mesh that throws the shadow in this one's place.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Plainer meshes for greater distances, nearest first.</summary>
    public DetailLevel[] Details { get; set; } = [];

    /// <summary>When set, it takes the place of the details and the shadow mesh, and distances count for each patch.</summary>
    public Patchwork? Patchwork { get; init; }

    /// <summary>
    /// Boxes in its own space that its triangles close in on every side. Wherever it is drawn, a camera leaves out what
    /// they hide.
    /// </summary>
    public SolidBox[] Solids { get; init; } = [];

    /// <summary>Not drawn when the nearest point of its bounds is farther from the camera than this.</summary>
    public float DrawDistance { get; set; } = float.MaxValue;

    public Bounds WorldBounds
    {
        get
        {
            if (measured != (Mesh, Node.PoseVersion))
                (measured, field) = ((Mesh, Node.PoseVersion), Mesh.Bounds.Transformed(Node.WorldMatrix));
            return field;
        }
    }

    public Mesh MeshAt(float distance)
    {
        for (var i = Details.Length - 1; i >= 0; i--)
            if (distance >= Details[i].From)
                return Details[i].Mesh;
        return Mesh;
    }

    protected override void OnEnabled() => Visuals.Current.Models.Add(this);

    protected override void OnDisabled() => Visuals.Current.Models.Remove(this);
}

/// <summary>The mesh to show from a distance on.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);

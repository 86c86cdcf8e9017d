namespace Skolvar;

/// <summary>Shows or hides a figure's meshes, leaving its animator running.</summary>
public sealed class CharacterToggleMesh : Component
{
    public List<Model> meshes = [];

    protected override void FirstUpdate() => meshes = Node.GetAllInChildren<Model>(includeInactive: true);

    public void Toggle(bool on)
    {
        if (meshes.Count == 0)
            meshes = Node.GetAllInChildren<Model>(includeInactive: true);
        foreach (var mesh in meshes)
            mesh.Node.Active = on;
    }
}

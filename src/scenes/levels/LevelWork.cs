using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>What the builders of one level's situations share while the level is built.</summary>
sealed class LevelWork(Scene scene, LevelChapter chapter, LevelPlan plan)
{
    public Scene Scene => scene;
    public LevelChapter Chapter => chapter;
    public LevelPlan Plan => plan;
    public Route Route { get; } = LevelRoutes.Of(plan);

    /// <summary>The town's, which is loaded before the level.</summary>
    public Signage Signage { get; } =
        Stage.Find<Signage>() ?? throw new InvalidOperationException("A level is built after its town.");

    public List<BoxCollider> Volumes { get; } = [];
    public MeshBuilder Markings { get; } = Brush.NewMesh();

    /// <summary>Whether a car standing here would be inside any of the trigger volumes made so far.</summary>
    public bool IsInVolume(Vector3 ground) =>
        Volumes.Any(volume =>
            Bounds.Around(volume.Centre, volume.Size).Contains(volume.Node.ToLocal(ground + Vector3.Up))
        );

    /// <summary>Draws the paint of all the situations, as one model.</summary>
    public void PaintMarkings(Node level)
    {
        var mesh = Markings.ToMesh();
        if (mesh.TriangleCount > 0)
            level.AddChild("Markings").Add(new Model(mesh, SceneryKinds.Markings.Material));
    }
}

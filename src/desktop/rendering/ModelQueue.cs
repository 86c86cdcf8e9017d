using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>A model as one view is to draw it: whole, or only some runs of its triangles; where it stands, or reflected.</summary>
readonly record struct QueuedModel(
    Model Model,
    Mesh Mesh,
    float Order,
    ReadOnlyMemory<TriangleRun> Runs = default,
    Matrix4x4? Pose = null,
    int Sequence = 0
)
{
    public Matrix4x4 WorldMatrix => Pose ?? Model.Node.WorldMatrix;
}

/// <summary>Sorts out which models a camera draws, in what detail and in what order.</summary>
sealed class ModelQueue
{
    readonly List<QueuedModel> solid = [];
    readonly List<QueuedModel> seeThrough = [];
    readonly List<QueuedModel> casters = [];
    readonly PatchPicker patches = new();
    readonly OcclusionBuffer occlusion = new();

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<QueuedModel> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Farthest first, after those that lie flat on something.</summary>
    public ReadOnlySpan<QueuedModel> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public ReadOnlySpan<QueuedModel> Casters => CollectionsMarshal.AsSpan(casters);

    public void Gather(Camera camera, Lens lens, Lens? sun, float detail)
    {
        solid.Clear();
        seeThrough.Clear();
        casters.Clear();
        patches.Begin(camera, detail, Occlusion(camera, lens, detail));
        var eye = camera.Node.Position;
        foreach (var model in Visuals.Current.Models)
        {
            if (!camera.Sees.Contains(model.Node.Layer))
                continue;
            var bounds = model.WorldBounds;
            var distance = camera.FlatHeight is null ? Vector3.Distance(eye, bounds.ClosestPoint(eye)) : 0;
            var reach = ReachOf(model, camera, detail);
            if (distance > reach)
                continue;

            var mesh = model.MeshAt(distance / detail);
            var isSolid = model.Material.Blend is Blend.Opaque or Blend.Cutout;
            if (
                isSolid
                && model.CastsShadow
                && sun is { } sunLens
                && patches.Pick(model, sunLens, reach, isShadow: true, out var runs)
            )
                casters.Add(new(model, model.ShadowMesh ?? mesh, 0, runs));
            if (mesh.TriangleCount == 0 || !patches.Pick(model, lens, reach, isShadow: false, out runs))
                continue;
            if (isSolid)
                solid.Add(
                    new(
                        model,
                        mesh,
                        model.Patchwork is null ? distance + bounds.Size.Length() / 4 : PatchworkOrder(model),
                        runs
                    )
                );
            else
                seeThrough.Add(
                    new(
                        model,
                        mesh,
                        model.Material.Overlay > 0
                            ? model.Material.Overlay - 1e5f
                            : -Vector3.Distance(eye, bounds.Centre),
                        runs
                    )
                );
        }
        foreach (var mirror in Visuals.Current.Mirrors)
            GatherReflections(mirror, camera, detail);
        Sort(solid);
        Sort(seeThrough);
    }

    /// <summary>Draws in the solid boxes of every opaque model that the camera sees, as far as it is drawn.</summary>
    OcclusionBuffer? Occlusion(Camera camera, in Lens lens, float detail)
    {
        if (!camera.OcclusionCulling || camera.FlatHeight is not null)
            return null;
        occlusion.Begin(camera);
        var eye = camera.Node.Position;
        foreach (var model in Visuals.Current.Models)
        {
            if (
                model.Solids.Length == 0
                || model.Material.Blend != Blend.Opaque
                || !camera.Sees.Contains(model.Node.Layer)
                || !lens.MightSee(model.WorldBounds)
            )
                continue;
            var (reach, place) = (Math.Min(ReachOf(model, camera, detail), camera.Far), model.Node.WorldMatrix);
            foreach (var solid in model.Solids)
            {
                var box = place.IsIdentity ? solid : solid.Transformed(place);
                var bounds = box.Bounds;
                if (Vector3.Distance(eye, bounds.ClosestPoint(eye)) <= reach && lens.MightSee(bounds))
                    occlusion.Add(box);
            }
        }
        occlusion.Finish();
        return occlusion;
    }

    static float ReachOf(Model model, Camera camera, float detail)
    {
        var reach = model.DrawDistance * detail;
        return camera.LayerDistances.TryGetValue(model.Node.Layer, out var limit)
            ? Math.Min(reach, limit * camera.DistanceScale)
            : reach;
    }

    // A reflection lies under its floor, so that the floor, drawn later, covers it: what is see-through in it goes
    // before everything else that is.
    void GatherReflections(Mirror mirror, Camera camera, float detail)
    {
        const float BeforeOverlays = -3e5f;
        var (eye, reflection) = (camera.Node.Position, mirror.Reflection);
        foreach (var model in Visuals.Current.Models)
        {
            if (!model.Node.IsUnder(mirror.Node) || !camera.Sees.Contains(model.Node.Layer))
                continue;
            var distance = Vector3.Distance(eye, model.WorldBounds.ClosestPoint(eye));
            var mesh = model.MeshAt(distance / detail);
            if (mesh.TriangleCount == 0)
                continue;
            var pose = model.Node.WorldMatrix * reflection;
            if (model.Material.Blend is Blend.Opaque or Blend.Cutout)
                solid.Add(new(model, mesh, distance, default, pose));
            else
                seeThrough.Add(new(model, mesh, BeforeOverlays - distance, default, pose));
        }
    }

    // Wide scenery comes after all else, and of that the ground, which throws no shadow and hides nothing, comes last.
    static float PatchworkOrder(Model model) => (model.CastsShadow ? 1e4f : 2e4f) - model.Material.Overlay;

    // Those of one order keep the order in which they were gathered, whatever else the view leaves out: two that meet
    // at the same depth are drawn the same way round in every frame.
    static void Sort(List<QueuedModel> queue)
    {
        var all = CollectionsMarshal.AsSpan(queue);
        for (var i = 0; i < all.Length; i++)
            all[i] = all[i] with { Sequence = i };
        all.Sort(ByOrder);
    }

    static int ByOrder(QueuedModel a, QueuedModel b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);
}

using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>A model as one view is to draw it.</summary>
readonly record struct QueuedModel(Model Model, Mesh Mesh, float Order);

/// <summary>Sorts out which models a camera draws, in what detail and in what order.</summary>
sealed class ModelQueue
{
    readonly List<QueuedModel> solid = [];
    readonly List<QueuedModel> seeThrough = [];
    readonly List<QueuedModel> casters = [];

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
        var eye = camera.Node.Position;
        foreach (var model in Visuals.Current.Models)
        {
            var layer = model.Node.Layer;
            if (!camera.Sees.Contains(layer))
                continue;
            var bounds = model.WorldBounds;
            var distance = camera.FlatHeight is null ? Vector3.Distance(eye, bounds.ClosestPoint(eye)) : 0;
            if (
                distance > model.DrawDistance * detail
                || (camera.LayerDistances.TryGetValue(layer, out var limit) && distance > limit * camera.DistanceScale)
            )
                continue;

            var mesh = model.MeshAt(distance / detail);
            var isSolid = model.Material.Blend is Blend.Opaque or Blend.Cutout;
            if (isSolid && model.CastsShadow && sun is { } sunLens && sunLens.MightSee(bounds))
                casters.Add(new(model, model.ShadowMesh ?? mesh, 0));
            if (mesh.TriangleCount == 0 || !lens.MightSee(bounds))
                continue;
            if (isSolid)
                solid.Add(new(model, mesh, distance + bounds.Size.Length() / 4));
            else
                seeThrough.Add(
                    new(
                        model,
                        mesh,
                        model.Material.Overlay > 0
                            ? model.Material.Overlay - 1e5f
                            : -Vector3.Distance(eye, bounds.Centre)
                    )
                );
        }
        solid.Sort(ByOrder);
        seeThrough.Sort(ByOrder);
    }

    static int ByOrder(QueuedModel a, QueuedModel b) => a.Order.CompareTo(b.Order);
}

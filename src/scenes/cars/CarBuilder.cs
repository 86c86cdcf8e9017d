using System.Runtime.CompilerServices;
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>Turns designs into meshes.</summary>
public static class CarBuilder
{
    static readonly ConditionalWeakTable<CarDesign, TrafficModel> TrafficModels = [];

    // The models that some car in the world still shows. A model never changes, so the next level's car shares the
    // meshes of the last level's, which is still there while the next is built, and nothing holds one that is gone.
    static readonly ConditionalWeakTable<CarDesign, WeakReference<CarModel>> Shown = [];

    /// <summary>The meshes of a design, shared with any car of it that is still about.</summary>
    public static CarModel Build(CarDesign design)
    {
        var shown = Shown.GetValue(design, static _ => new(null!));
        if (shown.TryGetTarget(out var model))
            return model;
        shown.SetTarget(model = Made(design));
        return model;
    }

    static CarModel Made(CarDesign design)
    {
        var body = new Coachwork(design, Detail.Full);
        var glass = new MeshBuilder().Use(Colour.White, new(Gloss: 1, Metal: 0.92f)).Add(body.Glass).ToMesh();
        var shell = Decals.Wrap(body.Assemble().ToMesh(), design);
        return new()
        {
            Design = design,
            Body = shell,
            Shadow = Shrunk(OnWheels(new(design, Detail.Distant, hullDetail: Detail.Light), design, Detail.Distant)),
            Glass = new MeshBuilder().MergeBothSides(glass).ToMesh(),
            Wheel = Wheels.Build(design, Detail.Full),
            Hubs = body.Hull.Hubs,
            Bounds = body.Bounds,
            CornerRadius = CornerRadius(shell, body.Bounds),
            Lamps = body.Lamps,
            Cabin = new Interior(design, body.Hull, body.Seating).Build(body),
            Spoiler = design.Spoiler is { } style ? Spoilers.Build(design, style) : null,
            SpoilerMount = Spoilers.MountOn(design),
            RoofMount = body.RoofMount,
            DriversDoor = new(-design.Width / 2 - 0.35f, 0, body.Seating.Eye.Z + 0.1f),
        };
    }

    /// <summary>Made once for each design, and shared by all the cars that have it.</summary>
    public static TrafficModel BuildForTraffic(CarDesign design) =>
        TrafficModels.GetValue(
            design,
            static design =>
            {
                var body = new Coachwork(design, Detail.Light);
                var (mesh, distant) = (
                    OnWheels(body, design, Detail.Light),
                    OnWheels(new(design, Detail.Distant), design, Detail.Distant)
                );
                return new(
                    design,
                    mesh,
                    distant,
                    Shrunk(distant),
                    body.Hull.Hubs,
                    body.Bounds,
                    CornerRadius(mesh, body.Bounds),
                    body.Lamps
                );
            }
        );

    /// <summary>
    /// The radius of the largest rounding of the upright edges of a box that still holds every point of a mesh within
    /// it: how far a body's corners are rounded, seen from above. A collider rounded so far is touched where the body
    /// is seen to touch, and a corner that clears another car to the eye clears it.
    /// </summary>
    public static float CornerRadius(Mesh mesh, Bounds box)
    {
        var (centre, half) = (box.Centre.XZ, box.Size.XZ / 2);
        var radius = Math.Min(half.X, half.Y);
        foreach (var vertex in mesh.Vertices)
        {
            // How far the point lies inside the two nearer sides. Beyond the box, as mirrors are, it is left out.
            var inside = half - Vector2.Abs(vertex.Position.XZ - centre);
            if (inside is { X: >= 0, Y: >= 0 } && vertex.Position.Y >= box.Min.Y)
                radius = Math.Min(radius, inside.X + inside.Y + MathF.Sqrt(2 * inside.X * inside.Y));
        }
        return radius;
    }

    static Mesh OnWheels(Coachwork body, CarDesign design, Detail detail)
    {
        var (mesh, wheel) = (body.Assemble(), Wheels.Build(design, detail));
        foreach (var hub in body.Hull.Hubs)
            mesh.BothSides(() => mesh.At(hub, default, () => mesh.Merge(wheel)));
        return Decals.Wrap(mesh.ToMesh(), design);
    }

    // Wherever the plain shape stuck out of the real one, it would throw a shadow on the paintwork.
    static Mesh Shrunk(Mesh mesh)
    {
        var shrunk = new MeshBuilder();
        return shrunk.Within(Matrix4x4.CreateScale(0.92f, 0.95f, 0.98f), () => shrunk.Merge(mesh)).ToMesh();
    }
}

using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// What shuts a road or a part of it: a barrier across it, a row of cones down a lane, an island of bollards. Each is
/// drawn only, and shown to the town's drivers as an obstacle, so that they stop short of it or go round.
/// </summary>
public static class Closures
{
    const float ConeSpacing = 4;
    const float BollardSpacing = 1.6f;

    static readonly Colour Kerb = Colour.Hex(0xC9CED8);
    static readonly Colour Paving = Colour.Hex(0x8E96A6);
    static readonly Colour Post = Colour.Hex(0x23272F);

    /// <summary>A barrier of striped boards on legs, across a width, standing at a pose that faces along the road.</summary>
    public static Node Barrier(Node parent, PathPose middle, float width)
    {
        var node = parent.AddChild("Barrier");
        node.Place(middle.Position, middle.Rotation);
        var mesh = new MeshBuilder();
        // Boards of a little over two metres each, side by side, as they come off a works lorry.
        var boards = Math.Max(1, (int)MathF.Round(width / 2.3f));
        var each = width / boards;
        for (var i = 0; i < boards; i++)
        {
            var x = -width / 2 + each * (i + 0.5f);
            RoadWorks.Barrier(mesh, new(x, 0, 0));
            mesh.Use(Colour.Hex(0xFFB01F), new(Gloss: 0.5f, Glow: 1)).Sphere(new(x, 1.12f, 0), 0.09f, 8);
        }
        node.Add(new Model(mesh.ToMesh(), RoadWorks.Material));
        node.Add(new Obstacle(width, 0.6f));
        return node;
    }

    /// <summary>Cones down a lane from one distance to another, at so far to the right of its middle.</summary>
    public static Node Cones(Node parent, Lane lane, float from, float to, float right)
    {
        var node = parent.AddChild("Cones");
        var mesh = new MeshBuilder();
        for (var ahead = 0f; from + ahead <= to; ahead += ConeSpacing)
            RoadWorks.Cone(mesh, new(lane, from), right, ahead);
        node.Add(new Model(mesh.ToMesh(), RoadWorks.Material));
        return node;
    }

    /// <summary>
    /// An island a hand high with a kerb round it and bollards down its middle, at a pose that faces along the road. It
    /// is solid; whoever builds one across a lane tells the traffic so.
    /// </summary>
    public static Node Island(Node parent, PathPose middle, float width, float length)
    {
        var node = parent.AddChild("Island");
        node.Place(middle.Position, middle.Rotation);
        var mesh = new MeshBuilder();
        mesh.Use(Kerb, Surface.Satin).RoundedBox(new(0, 0.07f, 0), new(width, 0.14f, length), 0.06f);
        mesh.Use(Paving).Box(new(0, 0.145f, 0), new(width - 0.3f, 0.01f, length - 0.3f));
        for (var z = -length / 2 + 0.8f; z <= length / 2 - 0.8f; z += BollardSpacing)
        {
            mesh.Use(Post, Surface.Satin).Cylinder(new(0, 0.14f, z), new(0, 1.0f, z), 0.09f, 10);
            mesh.Use(RoadWorks.White, new(Gloss: 0.6f, Glow: 1))
                .Cylinder(new(0, 0.78f, z), new(0, 0.9f, z), 0.095f, 10);
        }
        node.Add(new Model(mesh.ToMesh(), RoadWorks.Material));
        node.Add(new BoxCollider(new(width, 1, length)) { Centre = Vector3.Up * 0.5f });
        return node;
    }
}

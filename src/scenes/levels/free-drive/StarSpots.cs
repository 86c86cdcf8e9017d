using Skolvar.Engine.Modelling;
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// "StarSpawn": a star spot on every lane every so many metres, the spawner's volume around the car, and the label
/// that says what the last star paid.
/// </summary>
static class StarSpots
{
    /// <summary>Close enough that a spot is always near, far enough apart that stars do not crowd a street.</summary>
    const float Spacing = 30;

    /// <summary>The spawner reaches this far round the car, which takes in the streets one can see ahead.</summary>
    const float Reach = 60;

    const float StarSize = 0.9f;

    static readonly Material Gold = new() { Unlit = true, TwoSided = true };

    public static void Build(Scene scene)
    {
        var spots = scene.Add("Star spots");
        foreach (var lane in TownMap.Current.Network.Lanes)
            for (var along = Spacing / 2; along < lane.Length; along += Spacing)
            {
                var spot = spots.AddChild("Star spot");
                spot.Tag = StarSpawner.SpotTag;
                spot.Position = lane.Path.At(along).Position;
                spot.Add(new BoxCollider(new(0.5f)) { IsTrigger = true });
            }

        var follower = scene.Add("Star spawner");
        var volume = follower.AddChild("Volume");
        volume.Add(new Body { IsKinematic = true });
        volume.Add(new BoxCollider(new(Reach * 2, 20, Reach * 2)) { IsTrigger = true });
        volume.Add(new StarSpawner { starToSpawn = new Template<StarObj>(Star) });

        var canvas = Kit.Screen(scene, "Star coins", CanvasOrder.Screen);
        var coins = Kit.Text(Caption.Plain(""), TextSize.Heading, bold: true).Tinted(GoalLooks.Yellow);
        var label = canvas.AddChild(
            new UiNode("Star coins") { IgnoresPointer = true }
                .At(Anchor.Top, 0, -120)
                .Sized(160, 48)
        );
        label.With(Kit.Icon("coin", 36).Node.At(Anchor.Left), coins.Node.At(Anchor.Right));
        label.Add(new FreeDriveCoin { coinText = coins });
    }

    /// <summary>A gold star crossed with itself, so that it reads from any side, and the car's trigger round it.</summary>
    static StarObj Star()
    {
        var root = new Node("Star");
        var model = root.AddChild("Model");
        model.Add(new Model(StarMesh(), Gold) { CastsShadow = false });
        var pickup = root.AddChild("Pickup");
        pickup.Add(new BoxCollider(new(1.6f, 2.4f, 1.6f)) { IsTrigger = true });
        pickup.Add<StarPickup>();
        return root.Add(new StarObj { myStar = model });
    }

    static Mesh StarMesh()
    {
        var mesh = new MeshBuilder().Use(GoalLooks.Yellow);
        foreach (var across in (Vector3[])[Vector3.UnitX, Vector3.UnitZ])
        {
            var points = Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var angle = i * MathF.PI / 5;
                    var radius = (i % 2 == 0 ? 1 : 0.42f) * StarSize / 2;
                    return across * (MathF.Sin(angle) * radius) + Vector3.UnitY * (MathF.Cos(angle) * radius);
                })
                .ToArray();
            for (var i = 0; i < points.Length; i++)
                mesh.Polygon([Vector3.Zero, points[i], points[(i + 1) % points.Length]]);
        }
        return mesh.ToMesh();
    }
}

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

    // The spawner's volume lies on the road ahead of the car, from a little beyond its bonnet to as far as it comes
    // before a star goes, and from the middle of its lane out to its right: a star is dropped in its own lane, or in a
    // street that it may turn into, and never in the oncoming lanes, nor behind it where it would go unseen.
    const float AheadFrom = 10;
    const float AheadTo = 80;
    const float LeftOfCar = 1.5f;
    const float RightOfCar = 8;
    const float Height = 20;

    const float StarSize = 1.3f;

    /// <summary>From the top of the screen to the label, clear of the panel where the instructor speaks.</summary>
    const float BelowTheInstructor = 164;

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

        scene.Add(Spawner());
        CoinLabel(scene);
    }

    /// <summary>
    /// What the last star paid, for a moment at the top of the screen: below the instructor's panel, which would hide it,
    /// as at night the reminder of the lights stays up while one drives.
    /// </summary>
    public static FreeDriveCoin CoinLabel(Scene scene)
    {
        var canvas = Kit.Screen(scene, "Star coins", CanvasOrder.Screen);
        var coins = Kit.Text(Caption.Plain(""), TextSize.Heading, bold: true).Tinted(GoalLooks.Yellow);
        var label = canvas.AddChild(
            new UiNode("Star coins") { IgnoresPointer = true }
                .At(Anchor.Top, 0, -BelowTheInstructor)
                .Sized(120, 48)
        );
        label.With(Kit.Icon("coin", 36).Node.At(Anchor.Left), coins.Node.At(Anchor.Left, 44, 0));
        return label.Add(new FreeDriveCoin { coinText = coins });
    }

    /// <summary>The node that follows the car, turned from it, and under it the volume, turned back to face ahead.</summary>
    public static Node Spawner()
    {
        var follower = new Node("Star spawner");
        var volume = follower.AddChild("Volume");
        volume.LocalAngles = new(0, -StarSpawner.TurnFromCar, 0);
        volume.LocalPosition =
            volume.LocalRotation * new Vector3((RightOfCar - LeftOfCar) / 2, 0, (AheadFrom + AheadTo) / 2);
        volume.Add(new Body { IsKinematic = true });
        volume.Add(new BoxCollider(new(LeftOfCar + RightOfCar, Height, AheadTo - AheadFrom)) { IsTrigger = true });
        volume.Add(new StarSpawner { starToSpawn = new Template<StarObj>(Star) });
        return follower;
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

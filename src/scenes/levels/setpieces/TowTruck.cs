using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// A tow truck waiting in the lane with its beacon off. A car that comes up behind it and stops is hitched: the lift
/// reaches back to its nose, and the truck tows it along the road, sets it down, and drives off out of the way.
/// </summary>
public static class TowTruck
{
    const float Speed = 4;
    const float LeavingSpeed = 8;
    const float SettingDown = 1.5f;

    /// <summary>How far behind the truck a car may stand and still be reached by the lift.</summary>
    const float LiftReach = 8;

    static readonly Material Material = new();

    /// <param name="parent">What it is built under.</param>
    /// <param name="tow">Along which it tows the car, from where it waits.</param>
    /// <param name="away">From the end of the tow to where it drives out of sight.</param>
    /// <returns>The truck, whose towing waits for the car, and the hitch that takes the car.</returns>
    public static (Animator Drive, Node Hitch) Build(Node parent, Polyline tow, Polyline away)
    {
        var design = TrafficCars.Design("tow-truck");
        var truck = TrafficCars.Still(design).Node;
        parent.AddChild(truck);
        truck.Add(new Body { IsKinematic = true });
        truck.Add(new Obstacle(design.Width, design.Length));
        var behind = -design.Length / 2;
        var hinge = truck.Add(new Hinge { Anchor = new(0, 0.5f, behind - 0.4f) });
        var hitch = truck.AddChild("Hitch", new(0, 0, behind - LiftReach / 2));
        hitch.Add(new BoxCollider(new(design.Width, 1.6f, LiftReach)) { Centre = Vector3.Up * 0.8f, IsTrigger = true });
        hitch.Active = false;
        var lift = Lift(truck, new(0, 0.45f, behind));
        var clunk = truck.Add(new AudioSource { Sound = SetPieceSounds.Clunk, Range = 40 });
        var beacon = truck.AddChild(SirenLamps.Build("Beacon", CarBuilder.BuildForTraffic(design).Lamps.Sirens));
        beacon.Active = false;

        // The later part first: each drive puts the truck at its start as it is made.
        Clip[] leaves =
        [
            .. Drives
                .Along(truck, away, LeavingSpeed, () => truck.Active = false)
                .Select(clip =>
                    clip with
                    {
                        Name = "Leaves " + clip.Name,
                        Next = clip.Next is null ? null : "Leaves " + clip.Next,
                    }
                ),
        ];
        var clips = Drives.Along(truck, tow, Speed);
        clips[0] = clips[0] with
        {
            Events = [.. clips[0].Events, (0, clunk.Play), (0, () => beacon.Active = true)],
            Next = "Sets down",
        };
        var setsDown = new Clip("Sets down", SettingDown)
        {
            Next = leaves[0].Name,
            Events =
            [
                (0, () => (hinge.Enabled, lift.Active) = (false, false)),
                (SettingDown, () => beacon.Active = false),
            ],
        };
        return (truck.Add(new Animator([clips[0], setsDown, .. leaves]) { Enabled = false }), hitch);
    }

    /// <summary>The lift's arm and the cradle at its end, a metre long along z: it is stretched to where the car stands.</summary>
    static Node Lift(Node truck, Vector3 at)
    {
        var lift = truck.AddChild("Lift", at);
        lift.Rotation = Quaternion.FromYaw(180);
        var mesh = new MeshBuilder();
        mesh.Use(Colour.Hex(0x2A2F3A), Surface.Satin).Box(new(0, 0, 0.5f), new(0.22f, 0.18f, 1));
        mesh.Use(Colour.Hex(0xFFB01F), Surface.Satin).Box(new(0, 0.1f, 0.5f), new(0.12f, 0.03f, 1));
        lift.Add(new Model(mesh.ToMesh(), Material));
        lift.Active = false;
        return lift;
    }
}

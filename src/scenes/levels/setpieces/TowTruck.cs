using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// A tow truck waiting at the kerb with its hitch out behind. A car that drives up onto the hitch is coupled, and
/// the truck tows it along the road and sets it down at the end.
/// </summary>
public static class TowTruck
{
    const float HitchDepth = 2.2f;
    const float Speed = 4;

    /// <summary>Returns the truck's drive, which waits disabled until the car is coupled.</summary>
    public static Animator Build(Node parent, Polyline path)
    {
        var design = TrafficCars.Design("tow-truck");
        var truck = TrafficCars.Still(design).Node;
        parent.AddChild(truck);
        truck.Add(new Body { IsKinematic = true });
        var behind = -design.Length / 2;
        var hinge = truck.Add(new Hinge { Anchor = new(0, 0.5f, behind - 0.9f) });
        var hitch = truck.AddChild("Hitch", new(0, 0, behind - HitchDepth / 2));
        hitch.Add(
            new BoxCollider(new(design.Width, 1.6f, HitchDepth)) { Centre = Vector3.Up * 0.8f, IsTrigger = true }
        );
        var clunk = truck.Add(new AudioSource { Sound = SetPieceSounds.Clunk, Range = 40 });
        var beacon = truck.AddChild(SirenLamps.Build("Beacon", CarBuilder.BuildForTraffic(design).Lamps.Sirens));
        beacon.Active = false;

        var clips = Drives.Along(truck, path, Speed, () => (hinge.Enabled, beacon.Active) = (false, false));
        clips[0] = clips[0] with { Events = [.. clips[0].Events, (0, clunk.Play), (0, () => beacon.Active = true)] };
        return truck.Add(new Animator(clips) { Enabled = false });
    }
}

/*
 * Builds a car's lamps as nodes under its shell and hands them to the vehicle control. AddLamps
 * needs the finished control and the model's lamp places. The two headlight sets differ only in
 * name and Beam, while blinkers get a node of their own to flash.
 */
namespace Skolvar.Scenes.CarModels;

// Every lamp starts switched off.
public sealed partial class CarRig
{
    // A blinker goes on or off with each of its ticks.
    const float BlinkSeconds = 1;

    /// <summary>
    /// Dip tilts the beam down in degrees, so it sets where the middle meets a level road. From 1.2
    /// m up, 14 degrees reaches it about 4.8 m ahead, and 2 degrees about 34 m.
    /// </summary>
    static readonly Beam Dipped = new(Dip: 14, Spread: 104, Range: 36, Intensity: 6, Halo: 0.9f);
    static readonly Beam Full = new(Dip: 2, Spread: 62, Range: 85, Intensity: 9, Halo: 1.6f);

    void AddLamps(VehicleControl vehicle)
    {
        var lamps = model.Lamps;
        vehicle.headLights = [Headlights("Headlights", Full)];
        vehicle.dipperLights = Headlights("dipper headlights", Dipped);
        vehicle.brakeLightsObj = [shell.AddChild(LitLamps.Build("Tail_Lights", lamps.Brake, haloSize: 1.1f))];
        vehicle.reverseLights = [shell.AddChild(LitLamps.Build("Reverse_Lights", lamps.Reverse, haloSize: 0.6f))];

        var blinkers = shell.AddChild("Blinkers");
        vehicle.leftBlinker = [blinkers.AddChild(Blinker("left", lamps.LeftBlinker))];
        vehicle.rightBlinker = [blinkers.AddChild(Blinker("right", lamps.RightBlinker))];
    }

    static Node Blinker(string name, Lamp lamp)
    {
        var blinker = new Node(name) { Active = false };
        var lit = blinker.AddChild(LitLamps.Build("Lit", lamp, haloSize: 1));
        // The animator sits on the outer node and switches only the inner one, so a dark half does
        // not stop it. A share of 0.3 is lit, 0.7 dark.
        blinker.Add(new Animator(new Clip("Blink", BlinkSeconds, share => lit.Active = share < 0.5f) { Loops = true }));
        return blinker;
    }

    // One light serves for both lamps, since only a few can shine at a time. It is held high, to reach the road well.
    Node Headlights(string name, Beam beam)
    {
        var (head, tail) = (model.Lamps.Head, model.Lamps.Tail);
        var lights = shell.AddChild(LitLamps.Build(name, head, beam.Halo));
        // Active in itself, so it shows whenever its headlight parent does.
        lights.AddChild(LitLamps.Build("Tail lamps", tail, haloSize: 0.5f)).Active = true;
        Hang(lights, "Beam", new(new(0, head.Places[0].Y + 0.55f, model.Bounds.Max.Z), new(beam.Dip, 0, 0)))
            .Add(
                new Light
                {
                    Colour = head.Colour,
                    Intensity = beam.Intensity,
                    Range = beam.Range,
                    Spread = beam.Spread,
                }
            );
        return lights;
    }

    sealed record Beam(float Dip, float Spread, float Range, float Intensity, float Halo);
}

using Skolvar.Scenes.CarModels;

namespace Skolvar.Scenes.Town;

/// <summary>A school bus that stands to let children off. Its warnings all begin switched off.</summary>
/// <param name="Node">Its dormant tree.</param>
/// <param name="StopArms">Enabling one swings a stop sign out from the bus's left side.</param>
/// <param name="TailLights">The red lamps that flash in turn under its roof.</param>
public sealed record SchoolBus(Node Node, Animator[] StopArms, Node TailLights)
{
    const float SwingSeconds = 1.2f;
    const float SignWidth = 0.7f;

    public static SchoolBus Build(bool isDark)
    {
        var design = TrafficCars.Design("school-bus");
        var bus = TrafficCars.Still(design).Node;
        var material = SignModels.NewMaterial(isDark);
        Animator[] arms = [AddArm(bus, design, 0.3f, material), AddArm(bus, design, 0.92f, material)];

        var lamps = CarBuilder.BuildForTraffic(design).Lamps;
        var lights = bus.AddChild(SirenLamps.Build("Tail lights", [Flasher(-1), Flasher(1)]));
        lights.Active = false;
        return new(bus, arms, lights);

        Lamp Flasher(int side) =>
            lamps.Brake with
            {
                Places = [.. new[] { 0.5f, -0.5f }.Select(end => new Vector3(0.34f * side, 0.92f, end) * Size())],
            };

        Vector3 Size() => new(design.Width, design.Height, design.Length);
    }

    static Animator AddArm(Node bus, CarDesign design, float along, Material material)
    {
        var hinge = bus.AddChild(
            "Stop arm",
            new(-design.Width / 2 - 0.03f, design.Height * 0.55f, design.Along(along))
        );
        var sign = hinge.AddChild("Sign", new(-SignWidth / 2 - 0.08f, 0, 0));
        sign.LocalScale = new(SignWidth / SignModels.SizeOf(Roadsigns.Stop).X);
        sign.Add(new Model(SignModels.Plate(Roadsigns.Stop), material) { CastsShadow = false });
        Swing(0);
        return hinge.Add(new Animator(new Clip("Swing out", SwingSeconds, Swing)) { Enabled = false });

        void Swing(float share) => hinge.LocalAngles = new(0, -90 * Maths.SmoothStep(1, 0, share), 0);
    }
}

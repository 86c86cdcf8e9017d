using Skolvar.Scenes.CarModels;

namespace Skolvar.Scenes.Showrooms;

// The showroom put together: its furniture, its lights, the lens that sees it and the garage's own room. The garage,
// the deals' car view, the crates' won car and the upsells' panels all show their cars in it.
static partial class Showroom
{
    /// <summary>The height of a car's origin on the stand of a room grown <paramref name="roomScale"/> times.</summary>
    public static float CarHeight(float roomScale = 1, float carScale = 1) =>
        StandHeight * roomScale + CarRig.OriginHeight * carScale;

    /// <summary>A camera that sees the room through its air, against its backdrop.</summary>
    public static Camera Lens(Atmosphere air, float fieldOfView = 40) =>
        new()
        {
            FieldOfView = fieldOfView,
            Background = Backdrop,
            Atmosphere = air,
        };

    /// <summary>
    /// Puts the floor, the stand, its pool of light and the backdrop in <paramref name="room"/>; a ring of lamps at
    /// <paramref name="lampHeight"/>, unless there is none; and the warm fill and the cool rim at
    /// <paramref name="lightsAt"/>, the room itself unless another is named.
    /// </summary>
    public static void Furnish(Node room, float? lampHeight, Node? lightsAt = null)
    {
        Show(room, "Floor", Floor(), new() { Blend = Blend.SeeThrough, Overlay = 1 });
        Show(room, "Stand", Stand(), new() { Blend = Blend.SeeThrough, Overlay = 2 });
        Show(
            room,
            "Pool",
            Pool(),
            new()
            {
                Blend = Blend.Additive,
                Unlit = true,
                Overlay = 3,
            }
        );
        Show(room, "Backdrop", Cyclorama(), new() { Unlit = true, TwoSided = true });
        if (lampHeight is { } height)
            Show(room, "Lamps", LampRing(4.2f, height), new() { Glow = 1 });
        lightsAt ??= room;
        Lamp(lightsAt, "Fill", new(-5, 3, 4), Colour.Hex(0xFFE2C0), 0.8f);
        Lamp(lightsAt, "Rim", new(4, 2.5f, -5), Colour.Hex(0x7FB2FF), 1.2f);
    }

    /// <summary>
    /// The garage's room, filling a scene: its air and the camera that glides between views, the room with its lamps
    /// high enough to stay out of the picture of most cars, and the turntable that a drag spins, reflected in the floor.
    /// </summary>
    public static (Node Room, Node Turntable) Build(Scene scene)
    {
        var air = scene.Add("Showroom air").Add(Air());
        var camera = scene.Add("Main Camera");
        camera.Add(Lens(air));
        camera.Add<CameraDirector>();

        var room = scene.Add("Showroom");
        Furnish(room, lampHeight: 9f);

        var turntable = scene.Add("Turntable", Vector3.Up * CarHeight());
        turntable.Add(new GarageTurntable { garageBaseObject = turntable });
        turntable.Add(new Mirror { Height = StandHeight });
        return (room, turntable);
    }

    /// <summary>A part of the room, which casts no shadow of its own.</summary>
    public static void Show(Node room, string name, Mesh mesh, Material material) =>
        room.AddChild(name).Add(new Model(mesh, material) { CastsShadow = false });

    static void Lamp(Node room, string name, Vector3 place, Colour colour, float intensity) =>
        room.AddChild(name, place)
            .Add(
                new Light
                {
                    Colour = colour,
                    Intensity = intensity,
                    Range = 14,
                }
            );
}

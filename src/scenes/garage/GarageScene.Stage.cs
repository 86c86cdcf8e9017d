using Skolvar.Scenes.CarModels;

namespace Skolvar.Scenes.Garage;

// The showroom: the floor and the stand, the turntable, the lights, and the garage's own view of the car.
public static partial class GarageScene
{
    sealed record StageParts(Node SpawnPoint, Viewpoint View, Node Blob);

    /// <summary>The classic view looks at the car from its front left, a little from above.</summary>
    const float ViewYaw = 138;

    const float ViewPitch = 4;

    static StageParts BuildStage(Scene scene)
    {
        var air = scene.Add("Showroom air").Add(Showroom.Air());
        var camera = scene.Add("Main Camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 40,
                Background = Showroom.Backdrop,
                Atmosphere = air,
            }
        );
        camera.Add<CameraDirector>();

        var room = scene.Add("Showroom");
        Show(room, "Floor", Showroom.Floor(), Polished());
        Show(room, "Stand", Showroom.Stand(), Polished(overlay: 2));
        Show(
            room,
            "Pool",
            Showroom.Pool(),
            new()
            {
                Blend = Blend.Additive,
                Unlit = true,
                Overlay = 3,
            }
        );
        var blob = room.AddChild("Shadow");
        blob.Add(
            new Model(
                Showroom.Blob(),
                new()
                {
                    Blend = Blend.SeeThrough,
                    Unlit = true,
                    Overlay = 4,
                }
            )
            {
                CastsShadow = false,
            }
        );
        Show(room, "Backdrop", Showroom.Cyclorama(), new() { Unlit = true, TwoSided = true });
        // High enough to stay out of the picture of most cars; over the tallest they line its top edge.
        Show(room, "Lamps", Showroom.LampRing(4.2f, 9f), new() { Glow = 1 });
        Lamp(room, "Fill", new(-5, 3, 4), Colour.Hex(0xFFE2C0), 0.8f);
        Lamp(room, "Rim", new(4, 2.5f, -5), Colour.Hex(0x7FB2FF), 1.2f);

        var turntable = scene.Add("Turntable", Vector3.Up * (Showroom.StandHeight + CarRig.OriginHeight));
        turntable.Add(new GarageTurntable { garageBaseObject = turntable });
        turntable.Add(new Mirror { Height = Showroom.StandHeight });

        var pivot = scene.Add("View pivot");
        pivot.Angles = new(ViewPitch, ViewYaw, 0);
        var view = pivot.AddChild("Classic view", new(0, 0, -6));
        var classic = view.Add(new Viewpoint { FieldOfView = 40 });
        view.Add(new AutoAdjustCamera { rotationFactor = 0.04f, distanceMultiplier = 1.2f });
        scene.Add("Camera switcher").Add(new GarageCameraSwitcher { ClassicCamera = view });
        return new(turntable, classic, blob);
    }

    static Material Polished(int overlay = 1) => new() { Blend = Blend.SeeThrough, Overlay = overlay };

    static void Show(Node room, string name, Mesh mesh, Material material) =>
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

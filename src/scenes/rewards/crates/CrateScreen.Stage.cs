using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Garage;
using Skolvar.Z5R.CrateSystem;

namespace Skolvar.Scenes.Rewards;

// The stage of a won car: a small showroom under the host's screen, dark until a crate gives a car. The car turns
// slowly on the stand at twice the garage's scale, seen a little from above, with the screen's panel beneath it.
public static partial class CrateScreen
{
    const float StageScale = 1.8f;

    static CarSpawn CarStage(Scene scene)
    {
        var stage = scene.Add("Car stage");
        stage.Active = false;
        var air = stage.AddChild("Stage air").Add(Showroom.Air());
        var pivot = stage.AddChild("Stage view pivot", Vector3.Up * 1.6f);
        pivot.Angles = new(12, 150, 0);
        var view = pivot.AddChild("Stage view", new(0, 0, -19f));
        view.Add(new Viewpoint { FieldOfView = 40, ScreenPosition = new(0.5f, 0.58f) });
        var camera = stage.AddChild("Stage camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 40,
                Background = Showroom.Backdrop,
                Atmosphere = air,
            }
        );
        camera.Add(new CameraDirector { BlendSeconds = 0 });

        var room = stage.AddChild("Stage room");
        room.LocalScale = Vector3.One * StageScale;
        Show(room, "Floor", Showroom.Floor(), new() { Blend = Blend.SeeThrough, Overlay = 1 });
        Show(room, "Stand", Showroom.Stand(), new() { Blend = Blend.SeeThrough, Overlay = 2 });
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
        Show(room, "Backdrop", Showroom.Cyclorama(), new() { Unlit = true, TwoSided = true });
        Show(room, "Lamps", Showroom.LampRing(4.2f, 6.5f), new() { Glow = 1 });
        room.AddChild("Fill", new(-5, 3, 4))
            .Add(
                new Light
                {
                    Colour = Colour.Hex(0xFFE2C0),
                    Intensity = 0.8f,
                    Range = 14,
                }
            );
        room.AddChild("Rim", new(4, 2.5f, -5))
            .Add(
                new Light
                {
                    Colour = Colour.Hex(0x7FB2FF),
                    Intensity = 1.2f,
                    Range = 14,
                }
            );

        var turntable = stage.AddChild(
            "Turntable",
            Vector3.Up * StageScale * (Showroom.StandHeight + CarRig.OriginHeight)
        );
        turntable.Add(new Turning());
        var handler = stage.Add(new CarStageAnimationEventHandler());
        return stage.Add(new CarSpawn { spwanPoint = turntable, carStageAnimationEventHandler = handler });
    }

    static void Show(Node room, string name, Mesh mesh, Material material) =>
        room.AddChild(name).Add(new Model(mesh, material) { CastsShadow = false });

    /// <summary>Turns the stand a full round in twenty seconds.</summary>
    sealed class Turning : Component
    {
        protected override void Update() => Node.Angles = new(0, (float)(Time.RealNow * 18 % 360), 0);
    }
}

using Skolvar.Engine.UI;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Garage;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>
/// The deals' car in 3D: the garage's lit showroom, the chosen car on a turntable that a drag spins, its name, and
/// the ways back to the deals and on to the garage.
/// </summary>
public static class DealsCarsViewScene
{
    const float Margin = 24;

    public static void Register() => Stage.Register(Deals.CarsViewScene, Build);

    static void Build(Scene scene)
    {
        var stand = BuildStage(scene);
        var screen = Kit.Screen(scene, "Car view");
        var back = Kit.IconButton("back", size: 48);
        var title = Kit.Text("Deals.Car.Button", TextSize.Display, bold: true);
        var bar = new UiNode("Top bar")
            .At(Anchor.Top, y: -16)
            .Sized(0, 64)
            .FillWidth()
            .With(Kit.Row(16, back.Node, title.Node).At(Anchor.Left, Margin));
        var name = Kit.Text(Caption.Blank, TextSize.Heading, bold: true);
        var garage = Kit.PrimaryButton("Deals.Garage.Button", "garage");
        var foot = Kit.Column(16, name.Node, garage.Node).At(Anchor.Bottom, y: 40);
        screen.With(bar, foot);
        bar.Add(Entrance.Slide(new(0, 40)));
        foot.Add(Entrance.Slide(new(0, -40)));

        var view = screen.Add(new DealsCarsView { stand = stand, carName = name });
        back.Clicked += view.Back;
        garage.Clicked += view.GarageBtn;
        Kit.PopupCanvas(scene);
    }

    // The garage's room, seen from the car's front quarter a little from above.
    static Node BuildStage(Scene scene)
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
        Show(room, "Lamps", Showroom.LampRing(4.2f, 9f), new() { Glow = 1 });
        Lamp(room, "Fill", new(-5, 3, 4), Colour.Hex(0xFFE2C0), 0.8f);
        Lamp(room, "Rim", new(4, 2.5f, -5), Colour.Hex(0x7FB2FF), 1.2f);

        var turntable = scene.Add("Turntable", Vector3.Up * (Showroom.StandHeight + CarRig.OriginHeight));
        turntable.Add(new GarageTurntable { garageBaseObject = turntable });
        turntable.Add(new Mirror { Height = Showroom.StandHeight });

        var pivot = scene.Add("View pivot");
        pivot.Angles = new(6, 138, 0);
        pivot.AddChild("View", new(0, 0.2f, -8.5f)).Add(new Viewpoint { FieldOfView = 40 });
        return turntable.AddChild("Spawn point");
    }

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

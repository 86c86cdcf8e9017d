using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Scenes.Showrooms;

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
        var (_, turntable) = Showroom.Build(scene);
        var pivot = scene.Add("View pivot");
        pivot.Angles = new(6, 138, 0);
        pivot.AddChild("View", new(0, 0.2f, -8.5f)).Add(new Viewpoint { FieldOfView = 40 });
        return turntable.AddChild("Spawn point");
    }
}

namespace Skolvar.Scenes.CarModels;

// The views of a car on show. All stand on its left, so that the camera never crosses the car between two of them.
public sealed partial class CarRig
{
    const float ShowFieldOfView = 32;

    static readonly Vector3 FrontQuarter = new(-0.8f, 0.26f, 1);

    void AddViews(CarCustomisation car)
    {
        var (bounds, size, hubs) = (model.Bounds, model.Bounds.Size, model.Hubs);
        var rig = root.AddChild("Views", shell.LocalPosition);
        var middle = bounds.Centre with { Y = bounds.Max.Y * 0.45f };
        var betweenWheels = (hubs[0] + hubs[^1]) / 2 * new Vector3(0, 1, 1);
        var wheels = rig.AddChild("Wheels", betweenWheels).Add<TargetGroup>();
        var focus = wheels.Node.AddChild("Focus", middle - betweenWheels);

        // Far enough for the car to fit from any side.
        var wholeCar = 1.15f * size.Length() + 1.25f * size.Y;
        var sideOn = Math.Max(1.5f * size.Z, 2.6f * size.Y) + size.X / 2;

        var views = new CarCameraSystem
        {
            car = car,
            BoundingAnchors = wheels,
            FreeLookCam = OfCar<OrbitViewpoint>("Free look", new(-1, 0.4f, 0.55f), wholeCar),
            DefaultCam = OfCar<Viewpoint>("Default", FrontQuarter, wholeCar),
            UpsellCam = OfCar<Viewpoint>("Upsell", FrontQuarter, wholeCar),
            DecalCam = OfCar<Viewpoint>("Decal", new(-1, 0.24f, 0.12f), sideOn),
            WheelCam = CloseUp(
                "Wheel",
                hubs[0] with
                {
                    X = -hubs[0].X,
                },
                new(-1, 0.16f, 0.5f),
                11f * design.WheelRadius
            ),
            SpoilerCam = CloseUp("Spoiler", model.SpoilerMount, new(-0.7f, 0.36f, -1), 2.4f * size.X),
        };
        views.WheelCam.ScreenPosition = new(0.5f, 0.42f); // More of the car, and less of the floor.
        views.FreeLookCam.Node.Add<ManualFreeLookInput>();
        rig.Add(views).SetupBoundingAnchors();

        T OfCar<T>(string name, Vector3 from, float distance)
            where T : Viewpoint, new()
        {
            var view = Standing<T>(name, middle + from.Normalized * distance);
            view.Target = focus;
            return view;
        }

        // An offer steps back from the part, to leave room for its panel.
        Viewpoint CloseUp(string name, Vector3 part, Vector3 from, float distance)
        {
            var view = Standing<Viewpoint>(name, part + from.Normalized * distance);
            view.Node.Add(new ViewpointShift { Offset = new(0, 0, -0.3f * distance), Enabled = false });
            return view;
        }

        T Standing<T>(string name, Vector3 place)
            where T : Viewpoint, new() =>
            rig.AddChild(name, place).Add(new T { FieldOfView = ShowFieldOfView, Enabled = false });
    }
}

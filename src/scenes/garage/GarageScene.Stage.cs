namespace Skolvar.Scenes.Garage;

// The showroom: a floor, a turntable, the lights, and the garage's own view of the car.
public static partial class GarageScene
{
    sealed record StageParts(Node SpawnPoint, Viewpoint View);

    /// <summary>The classic view looks at the car from its front left, a little from above.</summary>
    const float ViewYaw = 140;

    const float ViewPitch = 8;

    static StageParts BuildStage(Scene scene)
    {
        var camera = scene.Add("Main Camera");
        camera.Add(new Camera { FieldOfView = 45, Background = Colour.Hex(0x141B28) });
        camera.Add<CameraDirector>();

        var turntable = scene.Add("Turntable");
        turntable.Add(new GarageTurntable { garageBaseObject = turntable });

        var pivot = scene.Add("View pivot");
        pivot.Angles = new(ViewPitch, ViewYaw, 0);
        var view = pivot.AddChild("Classic view", new(0, 0, -6));
        var classic = view.Add(new Viewpoint { FieldOfView = 45 });
        view.Add(new AutoAdjustCamera { rotationFactor = 0.1f });
        scene.Add("Camera switcher").Add(new GarageCameraSwitcher { ClassicCamera = view });
        return new(turntable, classic);
    }
}

using Skolvar.Scenes.Showrooms;

namespace Skolvar.Scenes.Garage;

// The showroom with the car's soft shadow on the stand, and the garage's own view of the car.
public static partial class GarageScene
{
    sealed record StageParts(Node SpawnPoint, Viewpoint View, Node Blob);

    /// <summary>The classic view looks at the car from its front left, a little from above.</summary>
    const float ViewYaw = 138;

    const float ViewPitch = 4;

    static StageParts BuildStage(Scene scene)
    {
        var (room, turntable) = Showroom.Build(scene);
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

        var pivot = scene.Add("View pivot");
        pivot.Angles = new(ViewPitch, ViewYaw, 0);
        var view = pivot.AddChild("Classic view", new(0, 0, -6));
        var classic = view.Add(new Viewpoint { FieldOfView = 40 });
        view.Add(new AutoAdjustCamera { rotationFactor = 0.04f, distanceMultiplier = 1.2f });
        scene.Add("Camera switcher").Add(new GarageCameraSwitcher { ClassicCamera = view });
        return new(turntable, classic, blob);
    }
}

using Skolvar.Scenes.Showrooms;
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
        camera.Add(Showroom.Lens(air));
        camera.Add(new CameraDirector { BlendSeconds = 0 });

        var room = stage.AddChild("Stage room");
        room.LocalScale = Vector3.One * StageScale;
        Showroom.Furnish(room, lampHeight: 6.5f);

        var turntable = stage.AddChild("Turntable", Vector3.Up * Showroom.CarHeight(StageScale, carScale: StageScale));
        turntable.Add(new Turning());
        var handler = stage.Add(new CarStageAnimationEventHandler());
        return stage.Add(new CarSpawn { spwanPoint = turntable, carStageAnimationEventHandler = handler });
    }

    /// <summary>Turns the stand a full round in twenty seconds.</summary>
    sealed class Turning : Component
    {
        protected override void Update() => Node.Angles = new(0, (float)(Time.RealNow * 18 % 360), 0);
    }
}

using Skolvar.Scenes.Screens;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.Garage;

/// <summary>
/// The garage: a lit stage with a turntable, on which the cars of one category are shown one by one, and over it
/// the interface that tells of the shown car and the ways to have it. A file for each part.
/// </summary>
public static partial class GarageScene
{
    public static void Register() => Stage.Register(sceneNameGarage, Build);

    static void Build(Scene scene)
    {
        var stage = BuildStage(scene);
        var screen = Kit.Screen(scene, "Garage interface");
        var hud = BuildHud(screen);
        Customise.CustomiseScreen.AddTo(scene, screen);
        var garage = scene
            .Add("Garage")
            .Add(
                new BaseGarage
                {
                    carSpawnPoint = stage.SpawnPoint,
                    mainCamera = stage.View,
                    AutoAdjustCam = true,
                    NextButton = hud.Next,
                    PreviousButton = hud.Previous,
                }
            );
        scene.Add("Disposer").Add<CarDisposer>();
        screen.Add(new StageFraming(stage.View, hud.Card.Node, stage.SpawnPoint, stage.Blob));
        var ui = screen.Add(Interface(hud));
        Wire(garage, ui, hud);
        Kit.PopupCanvas(scene);
    }
}

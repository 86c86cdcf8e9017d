using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The police bust's cut-scene for a level: two ways of being boxed in, staged at the lookout on the hill, where no
/// traffic comes and the town lies below. Only the bust's camera ever sees them.
/// </summary>
public static class PoliceBust
{
    const string Lookout = "lookout-1:middle";

    /// <summary>The parked cars are taken away for so far round the stage, so that nothing stands in the shot.</summary>
    const float ClearRadius = 16;

    /// <summary>A police car on its mark faces this way, in degrees, and stands so far from the player's car.</summary>
    // csharpier-ignore
    static readonly (Vector3 Mark, float Yaw)[][] Sets =
    [
        // Boxed in: one close behind, and two pulled across on the far side, as the camera sees it.
        [(new(0.3f, 0, -7), 5), (new(-3.2f, 0, 5.2f), 145), (new(-3.8f, 0, -2.8f), 30)],
        // A road block ahead, and one closing the way back.
        [(new(-2.5f, 0, 7), 118), (new(2.5f, 0, 7), 242), (new(3.8f, 0, -1.2f), 330)],
    ];

    /// <summary>
    /// Where each set's camera stands, and where it looks: a little below the player's car, which then sits above
    /// the middle of the screen, clear of the bust's panel.
    /// </summary>
    static readonly (Vector3 Eye, Vector3 Aim)[] Shots =
    [
        (new(8.5f, 3, 9.5f), new(0, -0.6f, 0)),
        (new(-8, 3.2f, -9.5f), new(0, -0.6f, 0.5f)),
    ];

    public static CopBustingScript AddTo(Scene scene)
    {
        var root = scene.Add("Police Bust");
        var pose = TownMap.Current.Network.Place(Lookout).Pose;
        Stage.Find<TownTraffic>()?.Parked.Clear(pose.Position, ClearRadius);
        var spawn = root.AddChild("Stage");
        spawn.Place(pose.Position, pose.Rotation);
        return root.Add(
            new CopBustingScript
            {
                copBustingSceneData = [.. Sets.Select((marks, index) => SetOf(index, marks, spawn))],
                copBustingPoliceCarData = [new("patrol car", PoliceCar, 0)],
                policeSirenLowToHighAudioSource = Source(root, "Rising siren", loops: false),
                policeSirenAudioSource = Source(root, "Siren", loops: true),
                policeRadioAudioSource = Source(root, "Radio", loops: false),
            }
        );
    }

    static CopBustingScript.CopBustingSceneDataClass SetOf(int index, (Vector3 Mark, float Yaw)[] marks, Node spawn) =>
        new($"set {index + 1}", new Template<CopBustingPrefabData>(() => BuildSet(marks, Shots[index])), spawn);

    static CopBustingPrefabData BuildSet((Vector3 Mark, float Yaw)[] marks, (Vector3 Eye, Vector3 Aim) shot)
    {
        var set = new Node("Police bust set");
        var player = set.AddChild("Player's car");
        var camera = set.AddChild("Camera", shot.Eye);
        camera.Add(new Camera { FieldOfView = 44 });
        camera.LookAt(shot.Aim);
        return set.Add(
            new CopBustingPrefabData
            {
                parentGO = set,
                cameraGO = camera,
                playerCarParentTransform = player,
                policeCarTransforms =
                [
                    .. marks.Select(
                        (mark, index) =>
                            set.AddChild(
                                new Node($"Police car {index + 1}")
                                {
                                    LocalPosition = mark.Mark,
                                    LocalAngles = new(0, mark.Yaw, 0),
                                }
                            )
                    ),
                ],
            }
        );
    }

    static readonly Template<Component> PoliceCar = new(() =>
    {
        var design = TrafficCars.Design("police");
        var car = TrafficCars.Still(design).Node;
        var lamps = CarBuilder.BuildForTraffic(design).Lamps;
        return car.Add(
            new CopBustingCopCarLightTurnOnOffManager
            {
                lightGO = VehicleLamps.AddNightLamps(car, lamps),
                sirenGO = [car.AddChild(SirenLamps.Build("Siren", lamps.Sirens))],
            }
        );
    });

    static AudioSource Source(Node root, string name, bool loops) =>
        root.AddChild(name).Add(new AudioSource { Loops = loops });
}

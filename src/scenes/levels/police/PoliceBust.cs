using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The police bust's cut-scene for a level: two ways of being boxed in, staged at the lookout on the hill, where no
/// traffic comes and the town lies below. Only the bust's camera ever sees them.
/// </summary>
public static class PoliceBust
{
    const string Stage = "lookout-1:middle";

    /// <summary>A police car on its mark faces this way, in degrees, and stands so far from the player's car.</summary>
    // csharpier-ignore
    static readonly (Vector3 Mark, float Yaw)[][] Sets =
    [
        // Boxed in: one behind, one across the way ahead, one alongside.
        [(new(0.4f, 0, -7.2f), 8), (new(2.6f, 0, 6.6f), 215), (new(-3.6f, 0, -1.6f), 28)],
        // A road block ahead, and one closing the way back.
        [(new(-2.5f, 0, 6.8f), 118), (new(2.5f, 0, 6.8f), 242), (new(-0.6f, 0, -7.6f), 354)],
    ];

    /// <summary>Where each set's camera stands, and the point of the player's car that it looks at.</summary>
    static readonly (Vector3 Eye, Vector3 Aim)[] Shots =
    [
        (new(6.2f, 2.3f, 6.8f), new(0, 0.7f, 0)),
        (new(-5.8f, 2.6f, -7.4f), new(0, 0.8f, 0.6f)),
    ];

    public static CopBustingScript AddTo(Scene scene)
    {
        var root = scene.Add("Police Bust");
        var pose = TownMap.Current.Network.Place(Stage).Pose;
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
        camera.Add(new Camera { FieldOfView = 50 });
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

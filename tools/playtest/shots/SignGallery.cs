using Skolvar.Engine.Modelling;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The sheet of all signs, and a row of posts and signals as a driver meets them.</summary>
sealed class SignGallery() : Gallery("signs")
{
    const int Across = 17;
    const float Spacing = 2.2f;

    public override IEnumerable<Shot> Shots() =>
        [
            new("sheet", game => Show(game, BuildSheet), (2560, 1040)),
            new("day", game => Show(game, scene => BuildRoadside(scene, Skies.Day(), isDark: false))),
            new("night", game => Show(game, scene => BuildRoadside(scene, Skies.Night(), isDark: true))),
        ];

    static void BuildSheet(Scene scene)
    {
        var material = SignModels.NewMaterial(isDark: false);
        foreach (var (place, face) in SignFace.All.Index())
            scene
                .Add(face.Name, new Vector3(place % Across, -(place / Across), 0) * Spacing)
                .Add(new Model(SignModels.Plate(face), material) { CastsShadow = false });
        scene
            .Add("Camera", new Vector3((Across - 1) / 2f, -3, -5) * Spacing)
            .Add(new Camera { FlatHeight = 7.4f * Spacing, Background = Colour.Hex(0x5B7590) });
    }

    static void BuildRoadside(Scene scene, Atmosphere sky, bool isDark)
    {
        scene.Add("Sky").Add(sky);
        var floor = new MeshBuilder().Use(Colour.Hex(0x5A606B)).Box(Vector3.Down, new(900, 2, 900));
        scene.Add("Floor").Add(new Model(floor.ToMesh(), new()));
        scene.Add("Camera", new(0, 2.4f, 0)).Add<Camera>();

        var signage = scene.Add("Signage").Add(new Signage(isDark));
        signage.Add(new(new(5, 0, 7), 0, Roadsigns.OneWayRoad, Roadsigns.Stop));
        signage.Add(new(new(6, 0, 13), 0, Roadsigns.SchoolSpeedLimit));
        signage.Add(new(new(-6, 0, 8), 180, Roadsigns.Yield));
        signage.Add(new(new(-6, 0, 11), 0, SignFace.Of(Roadsigns.RightCurve).MirroredIf(true)));
        signage.Cover(signage.Add(new(new(-6, 0, 16), 0, Roadsigns.NoUTurn)));
        signage.Add(new(new(-6, 0, 24), 0, Roadsigns.RaidRoad));
        signage.Add(new(new(-5, 0, 40), 0, SignFace.SpeedLimit(30)));
        signage.Add(new(new(-3, 0, 60), 0, Roadsigns.Stop));

        var lamps = signage.AddSignals(
            "Signals",
            [new(new(4.5f, 0, 16), 0, Phase: 0, 3, 6.5f), new(new(5, 0, 45), 0, Phase: 1)]
        );
        lamps.Show(1, SignalLight.GREEN);
    }
}

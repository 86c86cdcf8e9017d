/*
 * Makes two kinds of picture: a bare sheet with a plate for each face in SignFace.All, and a town
 * street by day or night with a Signage of its own. Roadside places its posts by their distance to
 * the right of and ahead of one spot, above which the camera stands, so larger distances lie
 * deeper in the picture.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The sheet of all signs, and a row of posts and signals as a driver meets them.</summary>
sealed class SignGallery() : Gallery("signs")
{
    const int Across = 17;
    const float Spacing = 2.2f;

    // Straight and quiet for a good way ahead, with room on both sides.
    const string Street = "valley-1:60";

    public override IEnumerable<Shot> Shots() =>
        [
            new("sheet", game => Show(game, BuildSheet), (2560, 1040)),
            new("day", game => Roadside(game, TownScene.Day, isDark: false)),
            new("night", game => Roadside(game, TownScene.Night, isDark: true)),
        ];

    static void BuildSheet(Scene scene)
    {
        var material = SignModels.NewMaterial(isDark: false);
        // Fills rows of 17 from the top down: face 20 lands in column 3 of row 1, at x 6.6 and y
        // -2.2.
        foreach (var (place, face) in SignFace.All.Index())
            scene
                .Add(face.Name, new Vector3(place % Across, -(place / Across), 0) * Spacing)
                .Add(new Model(SignModels.Plate(face), material) { CastsShadow = false });
        // Aims at column 8, the middle of 17, and at row 3, the middle of seven; more rows would
        // need a taller view and a lower camera.
        scene
            .Add("Camera", new Vector3((Across - 1) / 2f, -3, -5) * Spacing)
            .Add(new Camera { FlatHeight = 7.4f * Spacing, Background = Colour.Hex(0x5B7590) });
    }

    /// <summary>A stretch of a quiet street in the town, with its own posts and signals put up along both sides.</summary>
    static void Roadside(Playthrough game, string scene, bool isDark)
    {
        game.Load(scene);
        // Keeps the town's spawner from putting traffic in front of the posts.
        Stage.Find<TrafficSpawner>()!.Enabled = false;
        var road = TownMap.Current.Network.Place(Street).Pose;
        Vector3 At(float right, float ahead) => road.Moved(right, 0, ahead).Position;
        var heading = road.Forward.Yaw;

        var signage = new Node("Gallery signage").Spawn().Add(new Signage(isDark));
        signage.Add(new(At(5, 7), heading, Roadsigns.OneWayRoad, Roadsigns.Stop));
        signage.Add(new(At(6, 13), heading, Roadsigns.SchoolSpeedLimit));
        // Turned the opposite way to the other posts, as if for oncoming traffic.
        signage.Add(new(At(-6, 8), heading + 180, Roadsigns.Yield));
        signage.Add(new(At(-6, 11), heading, SignFace.Of(Roadsigns.RightCurve).MirroredIf(true)));
        signage.Cover(signage.Add(new(At(-6, 16), heading, Roadsigns.NoUTurn)));
        signage.Add(new(At(-6, 24), heading, Roadsigns.RaidRoad));
        signage.Add(new(At(-5, 40), heading, SignFace.SpeedLimit(30)));
        signage.Add(new(At(-3, 60), heading, Roadsigns.Stop));
        // The two signals have different phases, so that one can be given green apart from the
        // other.
        var lamps = signage.AddSignals(
            "Signals",
            [new(At(4.5f, 16), heading, Phase: 0, 3, 6.5f), new(At(5, 45), heading, Phase: 1)]
        );
        game.Frames();
        lamps.Show(1, SignalLight.GREEN);
        Look(road.Moved(0, 2.4f, 0).Position, road.Moved(0, 1.9f, 20).Position);
        game.Seconds(0.5f);
    }
}

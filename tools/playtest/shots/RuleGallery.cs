using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>Rules as a driver comes up to them: each built into a lesson of its own, seen from a little behind the car.</summary>
sealed class RuleGallery() : Gallery("rules")
{
    const string Lesson = "Rule gallery";

    static RoadNetwork Network => TownMap.Current.Network;

    public override IEnumerable<Shot> Shots() =>
        [
            new("stop", game => Approach(game, TownScene.Day, ["station-3", "station-4"], "stop", "station-3:end")),
            new(
                "give-way",
                game => Approach(game, TownScene.Dusk, ["station-3", "station-4"], "give-way", "station-3:end")
            ),
            new(
                "red-light",
                game => Approach(game, TownScene.Night, ["station-2", "station-3"], "red-light", "station-2:end")
            ),
            new(
                "one-way",
                game => Approach(game, TownScene.Day, ["market-2", "market-3"], "one-way", "market-2:end", back: true)
            ),
            new(
                "speed-limit",
                game =>
                    Approach(
                        game,
                        TownScene.Day,
                        ["station-2", "station-3"],
                        "speed-limit",
                        "station-2:30",
                        "\"limit\": 30"
                    )
            ),
            new(
                "double-line",
                game => Approach(game, TownScene.Day, ["market-1", "market-2"], "double-line", "market-1:20")
            ),
            new(
                "no-turn",
                game =>
                    Approach(
                        game,
                        TownScene.Day,
                        ["station-3", "station-4"],
                        "no-turn",
                        "station-3:end",
                        "\"into\": \"bank-1\"",
                        sign: "no-left-turn"
                    )
            ),
            new(
                "keep-right",
                game =>
                    Approach(
                        game,
                        TownScene.Day,
                        ["highway-south-1", "highway-south-2"],
                        "keep-right",
                        "highway-south-1:30"
                    )
            ),
        ];

    /// <summary>
    /// A lesson with the one situation, seen from a little above where its driver would be 16 m before the sign that
    /// tells of it, or before the place itself where it puts up none; with <paramref name="back"/>, as someone about to
    /// come in the wrong way sees it.
    /// </summary>
    /// <param name="sign">The face that tells of it, where the kind shows none of its own.</param>
    static void Approach(
        Playthrough game,
        string town,
        string[] route,
        string kind,
        string at,
        string values = "",
        bool back = false,
        string? sign = null
    )
    {
        var json = $"{{ \"kind\": \"{kind}\", \"at\": \"{at}\"{(values == "" ? "" : ", " + values)} }}";
        var situation = Json.Read<SituationPlan>(json)!;
        var plan = new LevelPlan
        {
            Level = 3,
            Route = route,
            Situations = [situation],
            Traffic = false,
        };
        Stage.Register(Lesson, scene => LevelScene.Build(scene, LevelChapter.Lessons, plan));
        game.Load(town);
        Stage.Load(Lesson, LoadMode.Additive);
        game.Seconds(2);
        Stage.Find("Introduction")?.Active = false;
        var place = Network.Place(at).Pose;
        if (back)
            place = place.Reversed;
        string[] faces = sign is null
            ?
            [
                .. Situations
                    .Find(kind)!
                    .SignsOf(situation)
                    .Select(face => SignFace.Of(face).Name.Replace("-single", "")),
            ]
            : [sign];
        var ahead = SignAhead(place, faces);
        var look = Look(place.Moved(0, 2.2f, ahead - 16).Position, place.Moved(1.5f, 1.6f, ahead + 4).Position, 50);
        if (Camera.Main is { } main && main != look)
            main.Node.Place(look.Node.Position, look.Node.Rotation);
        game.Seconds(1);
    }

    /// <summary>
    /// How far ahead of a place stands the nearest post that tells its traffic of the rule: a limit by any number,
    /// and the place itself where none does.
    /// </summary>
    /// <param name="names">The beginnings of the names of the faces that tell of it.</param>
    static float SignAhead(PathPose place, string[] names)
    {
        var posts = Stage
            .Find<Signage>()!
            .Near(place.Position, place.Yaw, 60)
            .Where(post => !post.IsCovered && post.Faces.Any(face => names.Any(face.Name.StartsWith)))
            .Select(post => Vector3.Dot(post.Foot - place.Position, place.Forward))
            .Where(ahead => ahead > -15);
        return posts.DefaultIfEmpty(0).OrderBy(Math.Abs).First();
    }
}

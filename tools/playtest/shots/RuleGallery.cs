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
                        "\"into\": \"bank-1\""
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
    /// A lesson with the one situation, seen from behind where its driver would be 25 m before it; with
    /// <paramref name="back"/>, as someone about to come in the wrong way sees it.
    /// </summary>
    static void Approach(
        Playthrough game,
        string town,
        string[] route,
        string kind,
        string at,
        string values = "",
        bool back = false
    )
    {
        var json = $"{{ \"kind\": \"{kind}\", \"at\": \"{at}\"{(values == "" ? "" : ", " + values)} }}";
        var plan = new LevelPlan
        {
            Level = 3,
            Route = route,
            Situations = [Json.Read<SituationPlan>(json)!],
            Traffic = false,
        };
        Stage.Register(Lesson, scene => LevelScene.Build(scene, LevelChapter.Lessons, plan));
        game.Load(town);
        Stage.Load(Lesson, LoadMode.Additive);
        game.Seconds(2);
        Stage.Find("Introduction")?.Active = false;
        var place = Network.Place(at).Pose;
        var (eye, target) = back
            ? (place.Moved(0, 3, 25).Position, place.Moved(0, 1.5f, -5).Position)
            : (place.Moved(0, 3, -25).Position, place.Moved(0, 1.5f, 5).Position);
        var look = Look(eye, target);
        if (Camera.Main is { } main && main != look)
            main.Node.Place(look.Node.Position, look.Node.Rotation);
        game.Seconds(1);
    }
}

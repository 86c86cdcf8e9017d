using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>A drafted level in words: its one-line comment, what it is about, and the instructor's first words.</summary>
static class Wording
{
    /// <summary>Each kind as the comment names it, and as the instructor asks for it.</summary>
    static readonly Dictionary<string, (string Noun, string Ask)> Kinds = new()
    {
        ["stop"] = ("a stop", "stop at the line"),
        ["lifted-stop"] = ("a stop that the works lift", "mind the works by the stop"),
        ["give-way"] = ("a give-way", "give way where the triangle says"),
        ["red-light"] = ("lights", "stop on red"),
        ["speed-limit"] = ("a limit", "keep under the limit"),
        ["school-zone"] = ("a school", "crawl past the school"),
        ["min-speed"] = ("a minimum speed", "keep above the minimum"),
        ["slow-traffic"] = ("slow traffic", "keep pace with the slow traffic"),
        ["keep-moving"] = ("a box junction", "keep out of the box until there is room"),
        ["speed-range"] = ("a speed range", "hold your speed within the range"),
        ["night-speed"] = ("a night limit", "keep to the night limit"),
        ["bridge-speed"] = ("a bridge limit", "cross the bridge slowly"),
        ["speed-camera"] = ("a speed camera", "pass the camera under the limit"),
        ["bend-advice"] = ("a bend", "slow for the bend"),
        ["one-way"] = ("a one-way street", "mind the one-way street"),
        ["no-turn"] = ("a banned turn", "make no banned turn"),
        ["no-u-turn"] = ("no U-turn", "never turn back"),
        ["no-overtaking"] = ("no overtaking", "stay behind and never overtake"),
        ["keep-right"] = ("keep right", "keep right of the island"),
        ["centre-lane-only"] = ("the centre lane", "keep to your lane by the centre lane"),
        ["double-line"] = ("a double line", "never cross the double line"),
        ["stay-in-lane"] = ("lane discipline", "stay in your lane"),
        ["no-shoulder"] = ("a shoulder", "keep off the shoulder"),
        ["no-parking"] = ("no parking", "do not stop where parking is banned"),
        ["slippery"] = ("a slippery stretch", "go gently on the slippery stretch"),
        ["train"] = ("a level crossing", "wait for the train"),
        ["drawbridge"] = ("the drawbridge", "wait while the bridge is up"),
        ["falling-rocks"] = ("falling rocks", "watch for rocks"),
        ["tow-truck"] = ("a tow", "ride the tow truck"),
        ["school-bus"] = ("a school bus", "stop behind the school bus"),
        ["cyclist"] = ("a cyclist", "give the cyclist room"),
        ["cyclist-waits"] = ("a cycle lane", "let the cyclist go first"),
        ["loading-zone"] = ("a loading zone", "wait by the loading zone"),
        ["truck-blind-zone"] = ("a lorry", "keep out of the lorry's blind spot"),
        ["emergency-vehicle"] = ("an ambulance", "pull over for the ambulance"),
        ["flagger"] = ("road works", "do as the flagger signals"),
        ["busy-traffic"] = ("busy traffic", "take your time in the busy traffic"),
        ["truck-rollover"] = ("a sharp bend", "take the sharp bend slowly"),
        ["toll-booth"] = ("the toll", "stop at the toll booth"),
        ["high-occupancy-lane"] = ("a car-pool lane", "keep out of the car-pool lane"),
        ["fire-station"] = ("the fire station", "keep the fire station's apron clear"),
        ["restricted-area"] = ("a restricted area", "keep out of the restricted area"),
        ["authorised-vehicles"] = ("a reserved bay", "leave the reserved bay free"),
        ["loading-bay"] = ("a loading bay", "leave the loading bay free"),
        ["narrow-winding"] = ("a narrow road", "go carefully on the narrow road"),
        ["swing-gates"] = ("gates", "wait for the gates"),
        ["barrier"] = ("a barrier", "wait for the barrier"),
        ["turn-back"] = ("no turning back", "never turn back"),
        ["wrong-side"] = ("two-way traffic", "keep to your side"),
    };

    static readonly string[] Counted = ["no", "one", "two", "three", "four", "five"];

    public static string Comment(LevelPlan plan) =>
        $"// {Capital(Weather(plan, "in the rain: ", "in fog: ", "at dusk: ", "at night: ") + Nouns(plan))}, on the way to {GoalNoun(plan)}.";

    public static string Teaches(LevelPlan plan) =>
        Capital(string.Join(", ", Drawn(plan).Select(kind => Kinds[kind].Noun).Append(GoalNoun(plan)).Distinct()));

    public static string Startup(LevelPlan plan)
    {
        var asks = Drawn(plan).Select(kind => Kinds[kind].Ask).Distinct().ToList();
        var weather = Weather(
            plan,
            "Rain today: wipers on. ",
            "Fog today: lights on. ",
            "Dusk: lights on. ",
            "Lights on. "
        );
        var middle = asks.Count == 0 ? "" : $"{Capital(List(asks))}, then ";
        return $"{weather}{(middle == "" ? Capital(GoalAsk(plan)) : middle + GoalAsk(plan))}.";
    }

    /// <summary>The kinds that a learner meets, in the order met; pointers to the town's own signs are not among them.</summary>
    static IEnumerable<string> Drawn(LevelPlan plan) =>
        plan.Situations.Select(KindOf).Where(Kinds.ContainsKey).Distinct();

    /// <summary>A stop that works lift is its own thing to the learner.</summary>
    static string KindOf(SituationPlan plan) =>
        plan.Kind == "stop" && plan.Values.ContainsKey("managed") ? "lifted-stop" : plan.Kind;

    static string Nouns(LevelPlan plan)
    {
        var nouns = Drawn(plan).Select(kind => Kinds[kind].Noun).ToList();
        return nouns.Count == 0 ? "a quiet drive" : List(nouns);
    }

    static string GoalNoun(LevelPlan plan)
    {
        var park = plan.Goals[^1];
        var bay =
            park.Values.ContainsKey("rival") ? "a bay that another car races for"
            : park.Values.ContainsKey("reverse") ? "a bay to back into"
            : "a bay";
        var checkpoints = plan.Goals.Length - 1;
        return checkpoints switch
        {
            0 => bay,
            1 => $"{bay} by a checkpoint",
            _ => $"{bay} by {Counted[checkpoints]} checkpoints",
        };
    }

    static string GoalAsk(LevelPlan plan)
    {
        var park = plan.Goals[^1];
        var bay =
            park.Values.ContainsKey("rival") ? "get to the bay before the other car"
            : park.Values.ContainsKey("reverse") ? "back into the bay"
            : "park in the bay";
        var stops = plan.Goals.SkipLast(1).Any(goal => goal.Values.ContainsKey("stop"));
        return (plan.Goals.Length - 1) switch
        {
            0 => bay,
            1 when stops => $"stop at the checkpoint and {bay}",
            1 => $"pass the checkpoint and {bay}",
            _ when stops => $"stop at the first checkpoint, pass the rest and {bay}",
            _ => $"pass every checkpoint and {bay}",
        };
    }

    static string Weather(LevelPlan plan, string rain, string fog, string dusk, string night) =>
        plan.Rain ? rain
        : plan.Fog ? fog
        : plan.Time switch
        {
            LevelDataDayNightEnum.Dusk => dusk,
            LevelDataDayNightEnum.Night => night,
            _ => "",
        };

    static string List(IReadOnlyList<string> items) =>
        items.Count == 1 ? items[0] : $"{string.Join(", ", items.SkipLast(1))} and {items[^1]}";

    static string Capital(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}

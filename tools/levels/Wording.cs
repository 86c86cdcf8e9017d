/*
 * Turns a level plan into English: a one-line code comment, a list of topics, and the instructor's
 * opening words. All three take the plan's situations through Drawn, which keeps the kinds found
 * in the Kinds table, so a kind missing there goes unmentioned. The last goal is taken to be the
 * bay, and the goals before it count as checkpoints. A plan therefore needs at least one goal.
 */
using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>A drafted level in words: its one-line comment, what it is about, and the instructor's first words.</summary>
static class Wording
{
    /// <summary>Each kind as the comment names it, and as the instructor asks for it.</summary>
    static readonly Dictionary<string, (string Noun, string Ask)> Kinds = new()
    {
        ["stop"] = ("a stop", "stop at the line"),
        ["lifted-stop"] = ("a stop that the works lift", "mind the works at the stop"),
        ["give-way"] = ("a give-way", "give way"),
        ["red-light"] = ("lights", "stop on red"),
        ["speed-limit"] = ("a limit", "keep to the limit"),
        ["school-zone"] = ("a school", "slow down past the school"),
        ["min-speed"] = ("a minimum speed", "keep at or above the minimum speed"),
        ["slow-traffic"] = ("slow traffic", "keep pace with the slow traffic"),
        ["keep-moving"] = ("a box junction", "keep the box clear"),
        ["speed-range"] = ("a speed range", "keep within the speed range"),
        ["night-speed"] = ("a night limit", "keep to the night limit"),
        ["bridge-speed"] = ("a bridge limit", "cross the bridge slowly"),
        ["speed-camera"] = ("a speed camera", "mind the speed camera"),
        ["bend-advice"] = ("a bend", "slow down for the bend"),
        ["one-way"] = ("a one-way street", "mind the one-way street"),
        ["no-turn"] = ("a banned turn", "make no banned turn"),
        ["no-u-turn"] = ("no U-turn", "never turn back"),
        ["no-overtaking"] = ("no overtaking", "do not overtake"),
        ["keep-right"] = ("keep right", "keep right of the island"),
        ["centre-lane-only"] = ("the centre lane", "mind the centre lane"),
        ["double-line"] = ("a double line", "never cross the double line"),
        ["stay-in-lane"] = ("lane discipline", "stay in your lane"),
        ["no-shoulder"] = ("a shoulder", "keep off the shoulder"),
        ["no-parking"] = ("no parking", "do not stop where parking is banned"),
        ["slippery"] = ("a slippery stretch", "go gently on the slippery stretch"),
        ["train"] = ("a level crossing", "wait for the train"),
        ["drawbridge"] = ("the drawbridge", "wait for the bridge"),
        ["falling-rocks"] = ("falling rocks", "watch for falling rocks"),
        ["tow-truck"] = ("a tow", "let the tow truck take you"),
        ["school-bus"] = ("a school bus", "stop behind the school bus"),
        ["cyclist"] = ("a cyclist", "give the cyclist room"),
        ["cyclist-waits"] = ("a cycle lane", "let the cyclist cross"),
        ["loading-zone"] = ("a loading zone", "keep out of the loading zone"),
        ["truck-blind-zone"] = ("a lorry", "keep back from the lorry"),
        ["emergency-vehicle"] = ("an ambulance", "pull over for the ambulance"),
        ["flagger"] = ("road works", "do as the flagger signals"),
        ["busy-traffic"] = ("busy traffic", "take your time in the traffic"),
        ["truck-rollover"] = ("a sharp bend", "take the sharp bend slowly"),
        ["toll-booth"] = ("the toll", "stop at the toll booth"),
        ["high-occupancy-lane"] = ("a car-pool lane", "keep out of the car-pool lane"),
        ["fire-station"] = ("the fire station", "keep the fire station clear"),
        ["restricted-area"] = ("a restricted area", "keep out of the restricted area"),
        ["authorised-vehicles"] = ("a reserved bay", "leave the reserved bay free"),
        ["loading-bay"] = ("a loading bay", "leave the loading bay free"),
        ["narrow-winding"] = ("a narrow road", "take the narrow road with care"),
        ["swing-gates"] = ("gates", "wait for the gates"),
        ["barrier"] = ("a barrier", "wait for the barrier"),
        ["turn-back"] = ("no turning back", "never turn back"),
        ["wrong-side"] = ("two-way traffic", "keep to your side"),
        ["ramp-bend"] = ("a bend on the ramp", "slow down for the bend on the ramp"),
    };

    /// <summary>More than this, and the instructor names the first few and asks for the rest as one.</summary>
    const int MostAsks = 4;

    /// <summary>
    /// The index is the number itself, so Counted[2] is "two". GoalNoun reads it from two
    /// checkpoints up, and the array reaches to five; a plan with more needs more words here.
    /// </summary>
    static readonly string[] Counted = ["no", "one", "two", "three", "four", "five"];

    /// <summary>
    /// A rainy plan with a stop and a train gives "// In the rain: a stop and a level crossing, on
    /// the way to a bay." Without weather or known kinds it starts "// A quiet drive".
    /// </summary>
    public static string Comment(LevelPlan plan) =>
        $"// {Capital(Weather(plan, "in the rain: ", "in fog: ", "at dusk: ", "at night: ") + Nouns(plan))}, on the way to {GoalNoun(plan)}.";

    public static string Teaches(LevelPlan plan) =>
        Capital(string.Join(", ", Drawn(plan).Select(kind => Kinds[kind].Noun).Append(GoalNoun(plan)).Distinct()));

    public static string Startup(LevelPlan plan)
    {
        // Kinds can share an ask: "no-u-turn" and "turn-back" both say "never turn back". Distinct
        // runs on the asks too, before they are counted, so that such a pair takes one place.
        var asks = Drawn(plan).Select(kind => Kinds[kind].Ask).Distinct().ToList();
        // Four asks stay as they are; five become the first three and "watch for more signs",
        // which makes four again.
        if (asks.Count > MostAsks)
            asks = [.. asks.Take(MostAsks - 1), "watch for more signs"];
        // Added after the cut, so the checkpoint is named even when the list was shortened, which
        // can then hold five asks. The last goal is skipped because GoalAsk speaks for it.
        if (plan.Goals.SkipLast(1).Any(goal => goal.Values.ContainsKey("stop")))
            asks.Add("stop at the checkpoint");
        var lights = plan.Fog || plan.Time is LevelDataDayNightEnum.Dusk or LevelDataDayNightEnum.Night;
        // The first match wins: rain at night gives "Rain: headlights and wipers on. ", while fog
        // at night gives only the fog phrase. Each phrase ends in a space because the next
        // sentence follows directly.
        var weather =
            plan.Rain ? (lights ? "Rain: headlights and wipers on. " : "Rain: wipers on. ")
            : plan.Fog ? "Fog: headlights on. "
            : plan.Time switch
            {
                LevelDataDayNightEnum.Dusk => "Dusk: headlights on. ",
                LevelDataDayNightEnum.Night => "Headlights on. ",
                _ => "",
            };
        var goal = GoalAsk(plan);
        // List cannot take an empty list, so without asks the goal stands alone, as in "Park in
        // the bay." Two asks read "Stop at the line and give way, then park in the bay."
        return $"{weather}{Capital(asks.Count == 0 ? goal : $"{List(asks)}, then {goal}")}.";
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
        // A bay with both keys is described by its rival alone. GoalAsk tests in the same order,
        // so the comment and the instructor agree.
        var bay =
            park.Values.ContainsKey("rival") ? "a bay that another car races for"
            : park.Values.ContainsKey("reverse") ? "a bay to back into"
            : "a bay";
        // Three goals are two checkpoints and a bay, hence "a bay by two checkpoints".
        var checkpoints = plan.Goals.Length - 1;
        return checkpoints switch
        {
            0 => bay,
            1 => $"{bay} by a checkpoint",
            _ => $"{bay} by {Counted[checkpoints]} checkpoints",
        };
    }

    /// <summary>Only the bay: the checkpoints on the way show themselves, and a stop at one is asked for with the rest.</summary>
    static string GoalAsk(LevelPlan plan)
    {
        var park = plan.Goals[^1];
        return park.Values.ContainsKey("rival") ? "beat the other car to the bay"
            : park.Values.ContainsKey("reverse") ? "back into the bay"
            : "park in the bay";
    }

    /// <summary>
    /// Rain goes before fog and fog before the time of day, as in Startup. Clear daylight gives an
    /// empty text, so the caller can put the result in front without a test.
    /// </summary>
    static string Weather(LevelPlan plan, string rain, string fog, string dusk, string night) =>
        plan.Rain ? rain
        : plan.Fog ? fog
        : plan.Time switch
        {
            LevelDataDayNightEnum.Dusk => dusk,
            LevelDataDayNightEnum.Night => night,
            _ => "",
        };

    /// <summary>
    /// Two items give "a and b", three give "a, b and c". An empty list fails at the last item's
    /// index, so callers deal with that case first.
    /// </summary>
    static string List(IReadOnlyList<string> items) =>
        items.Count == 1 ? items[0] : $"{string.Join(", ", items.SkipLast(1))} and {items[^1]}";

    /// <summary>
    /// The invariant culture gives the same letter on every machine; under a Turkish one, "i" would
    /// become a dotted capital.
    /// </summary>
    static string Capital(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}

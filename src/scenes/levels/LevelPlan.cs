using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skolvar.Scenes.Levels;

/// <summary>A level as its designer writes it: where it is driven, what it puts in the town and where it ends.</summary>
public sealed record LevelPlan
{
    public int Level { get; init; }

    /// <summary>What the lesson is about, in a word or two. For whoever edits the levels.</summary>
    public string Teaches { get; init; } = "";

    public LevelDataDayNightEnum Time { get; init; } = LevelDataDayNightEnum.Day;

    /// <summary>The roads that the level is driven along, in order.</summary>
    public string[] Route { get; init; } = [];

    /// <summary>Where the route begins, if not at the start of its first road.</summary>
    public string? From { get; init; }

    /// <summary>Where it ends, if not at the end of its last road.</summary>
    public string? To { get; init; }

    public SituationPlan[] Situations { get; init; } = [];

    /// <summary>Reached in this order; the last one wins the level.</summary>
    public GoalPlan[] Goals { get; init; } = [];

    /// <summary>The instructor's pages before the drive; without them the lesson's description is its one page.</summary>
    public IntroPage[] Intro { get; init; } = [];

    /// <summary>The instructor's first words when the drive begins: a text key.</summary>
    public string? Startup { get; init; }

    /// <summary>Whether the town's traffic drives in it.</summary>
    public bool Traffic { get; init; } = true;

    public bool Rain { get; init; }
    public bool Fog { get; init; }
}

/// <summary>Something that a level puts at a place in the town: signs, markings, volumes and actors.</summary>
/// <param name="Kind">Names its builder.</param>
/// <param name="At">A place such as "elm-2:40", read as the route meets it.</param>
public sealed record SituationPlan(string Kind, string At)
{
    /// <summary>Whatever else its builder is told.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Values { get; init; } = [];
}

/// <summary>A place to stop at or to pass, written <c>{ "park": "market-3:40" }</c> or <c>{ "checkpoint": ... }</c>.</summary>
public sealed record GoalPlan
{
    public const string ParkKind = "park";
    public const string CheckpointKind = "checkpoint";

    public string? Park { get; init; }
    public string? Checkpoint { get; init; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement> Values { get; init; } = [];

    [JsonIgnore]
    public string Kind => Park is null ? CheckpointKind : ParkKind;

    [JsonIgnore]
    public string At => Park ?? Checkpoint ?? "";

    public SituationPlan AsSituation() => new(Kind, At) { Values = Values };
}

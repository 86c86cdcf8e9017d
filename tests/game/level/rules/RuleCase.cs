using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

/// <summary>
/// One row of the rules' table: a situation as a level file writes it, how the car is driven through it, and what
/// must follow. Rows are plain data, so that each runs in a world of its own.
/// </summary>
/// <param name="Name">Says what the row shows.</param>
/// <param name="Situation">The situation's entry in a level file, without its braces' quotes: <c>"kind": "stop", "at": "elm-2:end"</c>.</param>
/// <param name="Route">The roads of the level, along which the car drives unless <see cref="Drive.Through"/> says otherwise.</param>
public sealed record RuleCase(string Name, string Situation, string[] Route, Drive Drive, Outcome Outcome)
{
    /// <summary>Early enough that the police let a few rules go.</summary>
    public int Level { get; init; } = 3;

    public LevelDataDayNightEnum Time { get; init; } = LevelDataDayNightEnum.Day;
    public bool FreeDrive { get; init; }

    /// <summary>Driven in the lessons' chapter, whatever the time of day, where the Night chapter's would be at night.</summary>
    public bool InLessons { get; init; }

    /// <summary>At night: 0 off, 1 dipped, 2 full.</summary>
    public int Beams { get; init; } = 2;

    public SituationPlan Plan => Json.Read<SituationPlan>("{" + Situation + "}")!;

    public override string ToString() => Name;
}

/// <summary>How the car is driven: by its pedals and wheel, as a player would.</summary>
/// <param name="Speed">What the speedometer is held at.</param>
public sealed record Drive(float Speed)
{
    /// <summary>
    /// Places to drive straight between, in place of the route, for a way that no route takes. "elm-2:40@-3.7" is
    /// 3.7 m to the left of the place, as its lane's driver faces.
    /// </summary>
    public string[]? Through { get; init; }

    /// <summary>Comes to a stop with the car's nose this far before a place, and waits.</summary>
    public string? StopAt { get; init; }

    public float StopShort { get; init; } = 2;
    public float Wait { get; init; } = 2;

    /// <summary>Waits at <see cref="StopAt"/> until the signal at the end of its lane shows this.</summary>
    public Aspect? WaitFor { get; init; }

    /// <summary>
    /// Slows to this speed from <see cref="SlowFrom"/> metres before <see cref="StopAt"/> to <see cref="SlowTo"/>,
    /// without stopping.
    /// </summary>
    public float? Crawl { get; init; }

    public float SlowFrom { get; init; } = 30;

    /// <summary>Negative past <see cref="StopAt"/>.</summary>
    public float SlowTo { get; init; } = -10;

    /// <summary>The blinker that is on: -1 left, 1 right.</summary>
    public int Blinker { get; init; }

    /// <summary>Metres along the way at which the drive ends; its end if not given.</summary>
    public float? Until { get; init; }
}

/// <summary>What a row must leave behind.</summary>
/// <param name="Coins">The change of the balance.</param>
/// <param name="Broken">Rules counted as broken.</param>
/// <param name="Shown">The key of the text that the instructor shows last, or null for none.</param>
public sealed record Outcome(int Coins, int Broken, string? Shown = null)
{
    public bool Lost { get; init; }
}

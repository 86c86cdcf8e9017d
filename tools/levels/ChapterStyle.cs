using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>What one level of a chapter asks for, by its number.</summary>
/// <param name="Legs">Roads on the route.</param>
/// <param name="Metres">Roughly how far to the last goal.</param>
/// <param name="Situations">How many, counting a junction's lights as one.</param>
/// <param name="Hardness">0 for the chapter's first level, 1 for its last.</param>
sealed record Ask(
    int Number,
    int Legs,
    float Metres,
    int Situations,
    int Checkpoints,
    bool Reverse,
    bool Race,
    bool StopAtCheckpoint,
    LevelDataDayNightEnum Time,
    bool Rain,
    bool Fog,
    float Hardness,
    Must[] Musts
);

/// <summary>How a chapter's levels grow harder, and the names of their texts.</summary>
sealed record ChapterStyle(int Size, string ScenePrefix, string TextPrefix, Func<int, LevelDataDayNightEnum> TimeOf)
{
    public static ChapterStyle Of(LevelChapter chapter) =>
        chapter.Folder switch
        {
            "night" => new(
                100,
                "Night_",
                "Night.N",
                number => number % 5 == 2 ? LevelDataDayNightEnum.Dusk : LevelDataDayNightEnum.Night
            ),
            _ => new(
                150,
                "Mission_",
                "Challenge.C",
                number => number > 20 && number % 6 == 4 ? LevelDataDayNightEnum.Dusk : LevelDataDayNightEnum.Day
            ),
        };

    public string StartupKey(int number) => $"{TextPrefix}{number}.Startup";

    /// <summary>What the level asks, and then what it may ask instead, each a little less.</summary>
    public IEnumerable<Ask> Asks(int number)
    {
        var ask = Ask(number, IsRace(number));
        yield return ask;
        if (ask.Race)
            yield return ask = Ask(number, race: false);
        if (ask.Reverse)
            yield return ask = ask with { Reverse = false };
        while (ask.Legs > 2 + ask.Checkpoints)
            yield return ask = ask with { Legs = ask.Legs - 1, Situations = Math.Max(2, ask.Situations - 1) };
    }

    static bool IsRace(int number) => number % 25 == 15;

    Ask Ask(int number, bool race)
    {
        var hardness = (number - 1f) / (Size - 1);
        var rain = number > 12 && number % 7 == 3;
        var checkpoints = number < 8 ? 0 : 1 + (hardness > 0.5f && number % 2 == 0 ? 1 : 0);
        return new(
            number,
            Math.Max(2 + checkpoints, 2 + (int)(hardness * 4) + (number % 3 == 0 ? 1 : 0)),
            350 + hardness * 850,
            2 + (int)MathF.Round(hardness * 4),
            checkpoints,
            Reverse: !race && number >= 16 && number % 4 == 2,
            Race: race,
            StopAtCheckpoint: number > 50 && number % 5 == 1,
            TimeOf(number),
            rain,
            Fog: !rain && number > 30 && number % 11 == 6,
            hardness,
            Must.For(number)
        );
    }
}

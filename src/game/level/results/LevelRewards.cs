using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// How a won level is graded and paid. The reward tables leave one array a chapter in the store for each kind of
/// reward, entry n - 1 for level n; an array that was never stored reads as empty.
/// </summary>
public static class LevelRewards
{
    /// <summary>The first lessons always earn three stars; elsewhere the stars are the share of the rules followed.</summary>
    public static int Stars(ChapterMode chapter, int level, int rules, int broken)
    {
        if (chapter == ChapterMode.SKOLVAR && level <= Grace_plays_star)
            return 3;
        if (rules < 1)
            return 2;
        var share = Math.Max(rules - broken, 0) / (float)rules * 100;
        return share >= percent3_Star ? 3
            : share >= percent2_Star ? 2
            : 1;
    }

    /// <summary>The star value times the level's bonus, in fives; a half five goes to the even number.</summary>
    public static int Coins(int starValue, float bonus) =>
        5 * (int)MathF.Round(bonus * starValue / 5, MidpointRounding.ToEven);

    /// <summary>What begins the names of a chapter's arrays. Every chapter without arrays of its own is paid as the lessons.</summary>
    public static string Prefix(ChapterMode chapter) =>
        chapter switch
        {
            ChapterMode.CHALLENGES => "mission_",
            ChapterMode.NIGHT => "night_",
            _ => "city_driving_",
        };

    /// <summary>Only the lessons, the Challenges and the night levels pay keys and blueprints.</summary>
    public static bool PaysKeysAndBlueprints(ChapterMode chapter) =>
        chapter is ChapterMode.SKOLVAR or ChapterMode.CHALLENGES or ChapterMode.NIGHT;

    /// <exception cref="IndexOutOfRangeException">The level lies beyond the array.</exception>
    public static int StarValue(ChapterMode chapter, int level, int stars) =>
        stars < 1 ? 0 : Stored.GetInts(Prefix(chapter) + "star_" + Math.Min(stars, 3))[level - 1];

    /// <exception cref="IndexOutOfRangeException">The level lies beyond the array.</exception>
    public static float Bonus(ChapterMode chapter, int level) => Stored.GetFloats(Prefix(chapter) + "bonus")[level - 1];

    public static int[] Keys(ChapterMode chapter, int stars) => Stored.GetInts(Prefix(chapter) + "key_" + stars);

    public static int[] Blueprints(ChapterMode chapter, int stars) =>
        Stored.GetInts(Prefix(chapter) + "blueprint_" + stars);
}

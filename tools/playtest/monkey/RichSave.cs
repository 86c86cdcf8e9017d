using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The save of a player who has come a long way: most lessons won, some Challenges and Night levels, money and cars.</summary>
static class RichSave
{
    // MainController's mark of a player who has launched the game before, whom it does not set up again.
    const string HasStartedBefore = "YouAreOld";

    public static void Write(Rng dice)
    {
        Stored.SaveBool(HasStartedBefore, true);
        Stored.SaveInt(KEY_COINBALANCE, dice.Range(20_000, 500_000));
        Stored.SaveInt(KEY_KEYSBALANCE, dice.Range(5, 80));
        Stored.SaveInt(KEY_BLUEPRINTBALANCE, dice.Range(5, 80));
        Won(ChapterMode.SKOLVAR, dice.Range(40, noOfLevelsInSkolvar + 1), dice);
        Won(ChapterMode.CHALLENGES, dice.Range(1, 30), dice);
        Won(ChapterMode.NIGHT, dice.Range(1, 20), dice);
        foreach (var (car, _) in Catalogue.Speeds)
            if (dice.Chance(0.3f))
                Stored.SaveBool(KEY_ISCARUNLOCKED + car, true);
    }

    static void Won(ChapterMode chapter, int levels, Rng dice)
    {
        for (var level = 1; level <= levels; level++)
        {
            var name = ScoreManager.LevelName(chapter, level);
            Stored.SaveInt(KEY_LEVELSTARS + name, dice.Range(1, 4));
            Stored.SaveBool(KEY_ISLEVELUNLOCKED + name, true);
        }
        if (levels < ScoreManager.LevelCount(chapter))
            Stored.SaveBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(chapter, levels + 1), true);
    }
}

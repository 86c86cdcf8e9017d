/*
 * Photographs the win summary without playing a level. Won fills in the static results that a
 * finished level would leave, the summary scene is loaded, and the running time picks the step of
 * its arrival. Those results must be set after the launch and before the load. Paid carries on
 * from a finished Summary, while Rating prepares the rating prompt instead.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The win summary at each step of its arrival, with each number of stars and each multiplier.</summary>
sealed class WinGallery() : Gallery("win")
{
    /// <summary>
    /// Seconds counted from the summary's load. Each shot starts over, so the last one plays all 6
    /// seconds rather than going on from the one before.
    /// </summary>
    static readonly (string Name, float Seconds)[] Moments =
    [
        ("stars", 0.6f),
        ("aside", 2.6f),
        ("offer", 4),
        ("ways", 6),
    ];

    static readonly (string Name, (int, int) Size)[] Screens =
    [
        ("4x3", (1024, 768)),
        ("16x9", (1920, 1080)),
        ("21x9", (2560, 1080)),
    ];

    public override IEnumerable<Shot> Shots() =>
        [
            .. from screen in Screens
            from moment in Moments
            select new Shot($"{moment.Name}-{screen.Name}", game => Summary(game, 3, moment.Seconds), screen.Size),
            new("two-stars-2x", game => Summary(game, 2, 6, multiplierShownBefore: true), (1920, 1080)),
            new("one-star-blueprints", game => Summary(game, 1, 6, blueprints: true), (1280, 720)),
            new("paid-4x3", game => Paid(game), (1024, 768)),
            new("paid-21x9", game => Paid(game), (2560, 1080)),
            new("rating-16x9", Rating, (1920, 1080)),
            new("rating-4x3", Rating, (1024, 768)),
        ];

    static void Summary(
        Playthrough game,
        int stars,
        float seconds,
        bool multiplierShownBefore = false,
        bool blueprints = false
    )
    {
        game.Launch();
        Won(stars, blueprints);
        // Written on each call, false included, so that a value from an earlier summary does not
        // carry over.
        multiplier2X3XToggle = multiplierShownBefore;
        game.Load(sceneNameInterimScreen);
        game.Seconds(seconds);
    }

    static void Paid(Playthrough game)
    {
        Summary(game, 3, 6);
        // Set before the call below, which completes the multiplier; the summary must already be
        // loaded for its instance to exist.
        doubleCoins = true;
        InterimScreen.instance!.CoinMultiplierDone();
        game.Seconds(2.5f);
    }

    static void Rating(Playthrough game)
    {
        game.Launch();
        Won(3, false);
        // Both records are for day 1: three stars counted and the popup not yet shown.
        SetRateUs_StarCountForDay(1, 3);
        SetRateUs_PopUpShownStatusForDay(1, false);
        game.Load(sceneNameInterimScreen);
        game.Seconds(1);
    }

    // What the level controller leaves behind when a lesson is won.
    static void Won(int stars, bool blueprints)
    {
        // Expects one to three stars, from which the other results follow. Three give 120 coins, 2
        // of 3 keys, no rules broken and health 4 of 4; one gives 40 coins, no keys, 2 of 6 rules
        // broken and health 2 of 4. Zero stars would make the keys negative.
        currentStarCount = stars;
        GameManager.totalCoinsEarnedInThisLevel = 40 * stars;
        bonusCoinsEarned = 20;
        (KeysEarnedInThisLevel, TotalKeysInThisLevel) = (stars - 1, 3);
        (BluePrintsEarnedInThisLevel, TotalBluePrintsInThisLevel) = blueprints ? (2, 6) : (0, 0);
        (noOfRulesTotalInLastLevel, noOfRulesNotFollowedInLastLevel) = (6, 3 - stars);
        (carHealthInLastLevel, carMaxHealthInLastLevel) = (stars + 1, 4);
        lastPlayedLevel = "3";
    }
}

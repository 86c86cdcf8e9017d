/*
 * Keeps the conditions that open Challenges and Free Drive, the unlocked flags of the chapters,
 * and the record of what was played last. The properties read Stored at each access, and the
 * default in a getter holds until a value is stored. Chapters are stored as their enum names and
 * turned back by EnumHelper.ToEnum, directly or through Chapter, with a fallback for text that
 * names none. The last chapter is also held in a field, which LastPlayedChapter brings into line
 * whenever it is read or set.
 */
namespace Skolvar;

// What unlocks the chapters, and what was played last.
public static partial class Z5RGameConstants
{
    /// <summary>
    /// Doubles as the fallback for a missing or unknown stored name, so the chapter last known in
    /// this run stands, or SKOLVAR at the start.
    /// </summary>
    public static ChapterMode _lastPlayedChapter = ChapterMode.SKOLVAR;

    // csharpier-ignore-start
    public static int UnlockChallenge_LevelCount { get => Stored.GetInt(nameof(UnlockChallenge_LevelCount), 25); set => Stored.SaveInt(nameof(UnlockChallenge_LevelCount), value); }
    /// <summary>
    /// The key comes from nameof, so renaming the property would abandon the value that players
    /// have stored and bring back the default.
    /// </summary>
    public static int UnlockFD_LevelCount { get => Stored.GetInt(nameof(UnlockFD_LevelCount), 70); set => Stored.SaveInt(nameof(UnlockFD_LevelCount), value); }
    public static int unlockXPChallenges { get => Stored.GetInt(nameof(unlockXPChallenges)); set => Stored.SaveInt(nameof(unlockXPChallenges), value); }
    public static int unlockXPFreeDrive { get => Stored.GetInt(nameof(unlockXPFreeDrive)); set => Stored.SaveInt(nameof(unlockXPFreeDrive), value); }
    public static int UnlockChallenges_Coins { get => Stored.GetInt(nameof(UnlockChallenges_Coins), 10000); set => Stored.SaveInt(nameof(UnlockChallenges_Coins), value); }
    public static int UnlockFreeDrive_Coins { get => Stored.GetInt(nameof(UnlockFreeDrive_Coins), 60000); set => Stored.SaveInt(nameof(UnlockFreeDrive_Coins), value); }
    public static int EntryPassFreeDrive_Coins { get => Stored.GetInt(nameof(EntryPassFreeDrive_Coins), 2000); set => Stored.SaveInt(nameof(EntryPassFreeDrive_Coins), value); }
    public static int chapterUnlockChallengesByAdsCount { get => Stored.GetInt(nameof(chapterUnlockChallengesByAdsCount), 10); set => Stored.SaveInt(nameof(chapterUnlockChallengesByAdsCount), value); }
    public static int chapterUnlockFreeDriveByAdsCount { get => Stored.GetInt(nameof(chapterUnlockFreeDriveByAdsCount), 25); set => Stored.SaveInt(nameof(chapterUnlockFreeDriveByAdsCount), value); }

    // The videos that are still to be watched.
    public static int chapterUnlockChallengesByAdsCountCurrent { get => Stored.GetInt(nameof(chapterUnlockChallengesByAdsCountCurrent), chapterUnlockChallengesByAdsCount); set => Stored.SaveInt(nameof(chapterUnlockChallengesByAdsCountCurrent), value); }
    /// <summary>
    /// Until it is first saved, this follows the full count, 25 by default. Once saved it stands
    /// alone: 24 left stays 24 even if the full count changes to 10.
    /// </summary>
    public static int chapterUnlockFreeDriveByAdsCountCurrent { get => Stored.GetInt(nameof(chapterUnlockFreeDriveByAdsCountCurrent), chapterUnlockFreeDriveByAdsCount); set => Stored.SaveInt(nameof(chapterUnlockFreeDriveByAdsCountCurrent), value); }

    public static bool ChallengesUnlocked { get => Stored.GetBool("IsChallengesUnlocked"); set => Stored.SaveBool("IsChallengesUnlocked", value); }
    public static bool NightUnlocked { get => Stored.GetBool("IsNightUnlocked"); set => Stored.SaveBool("IsNightUnlocked", value); }
    /// <summary>
    /// The getter adds the forced unlock, while the setter stores only the player's own flag.
    /// Storing false therefore still reads as true while OpenWorldForceUnlock is on.
    /// </summary>
    public static bool FreeDriveUnlocked { get => Stored.GetBool("IsFreeDriveUnlocked") || OpenWorldForceUnlock == OnStatus; set => Stored.SaveBool("IsFreeDriveUnlocked", value); }
    public static string LastUnlockedChapter { get => Stored.GetString(nameof(LastUnlockedChapter), "skolvar"); set => Stored.SaveString(nameof(LastUnlockedChapter), value); }
    public static string lastUnlockedLevelGA { get => Stored.GetString(nameof(lastUnlockedLevelGA)); set => Stored.SaveString(nameof(lastUnlockedLevelGA), value); }
    public static string lastPlayedLevel { get => Stored.GetString(nameof(lastPlayedLevel), "1"); set => Stored.SaveString(nameof(lastPlayedLevel), value); }
    public static bool NewChallengesLevelBannerShown { get => Stored.GetBool("NewChallengesLevelShown"); set => Stored.SetBool("NewChallengesLevelShown", value); }
    public static bool ChallengesUpdatedUserPopupShown { get => Stored.GetBool(nameof(ChallengesUpdatedUserPopupShown)); set => Stored.SaveBool(nameof(ChallengesUpdatedUserPopupShown), value); }
    /// <summary>
    /// Shares its key with LastPlayedChapter, whose name it is stored under. Setting this one
    /// leaves _lastPlayedChapter as it was until LastPlayedChapter is next read.
    /// </summary>
    public static string LastPlayedChapterName { get => Stored.GetString(nameof(LastPlayedChapter), _lastPlayedChapter.ToString()); set => Stored.SetString(nameof(LastPlayedChapter), value); }
    // csharpier-ignore-end

    public static ChapterMode UnlockChallenge_LevelChapterName
    {
        // A missing key gives SKOLVAR, but stored text that names no chapter gives NIGHT.
        get =>
            Chapter(nameof(UnlockChallenge_LevelChapterName), absent: ChapterMode.SKOLVAR, unknown: ChapterMode.NIGHT);
        set => Stored.SaveString(nameof(UnlockChallenge_LevelChapterName), value.ToString());
    }

    public static ChapterMode UnlockFD_LevelChapterName
    {
        get =>
            Chapter(nameof(UnlockFD_LevelChapterName), absent: ChapterMode.CHALLENGES, unknown: ChapterMode.CHALLENGES);
        set => Stored.SaveString(nameof(UnlockFD_LevelChapterName), value.ToString());
    }

    public static ChapterMode LastPlayedChapter
    {
        // Reading has a side effect: it refreshes the field, which is then the fallback for the
        // next read.
        get => _lastPlayedChapter = EnumHelper.ToEnum(LastPlayedChapterName, _lastPlayedChapter);
        set => LastPlayedChapterName = (_lastPlayedChapter = value).ToString();
    }

    /// <summary>
    /// The stored text is either a number or a Free Drive name. "12" gives 12, "free_drive_dusk"
    /// gives 2, empty text gives 1, and other text that is no number gives 0.
    /// </summary>
    public static int lastPlayedLevelInt =>
        lastPlayedLevel switch
        {
            "" or "free_drive_day" => 1,
            "free_drive_dusk" => 2,
            "free_drive_night" => 3,
            var text => Numbers.IntOrZero(text),
        };

    /// <summary>
    /// The default here is Free Drive, whereas the analytics words fall back to "skolvar", so a new
    /// mode needs a case in both.
    /// </summary>
    public static string GetCurrentChapterName() =>
        curMode switch
        {
            ChapterMode.SKOLVAR => "Skolvar",
            ChapterMode.CHALLENGES => "Challenges",
            ChapterMode.NIGHT => "Night Driving",
            _ => "Free Drive",
        };

    /// <summary>
    /// The level list of the lessons, Challenges or Night; null for Free Drive and the seasons, whose lists are
    /// reached in ways of their own.
    /// </summary>
    public static string? LevelSelectOf(ChapterMode chapter) =>
        chapter switch
        {
            ChapterMode.SKOLVAR => sceneNameLevelSelectSkolvar,
            ChapterMode.CHALLENGES => sceneNameLevelSelectMissions,
            ChapterMode.NIGHT => sceneNameLevelSelectNight,
            _ => null,
        };

    /// <summary>
    /// Capitals match the enum names, so "night" is read as NIGHT; the invariant culture keeps its
    /// i from becoming a dotted capital on a Turkish device.
    /// </summary>
    static ChapterMode Chapter(string key, ChapterMode absent, ChapterMode unknown) =>
        EnumHelper.ToEnum(Stored.GetString(key, absent.ToString()).ToUpperInvariant(), unknown);
}

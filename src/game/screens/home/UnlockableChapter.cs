using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>What differs between the two chapters that can be unlocked by coins or by videos.</summary>
public sealed record UnlockableChapter(
    ChapterMode Mode,
    string Label,
    Func<int> Price,
    Func<int> Videos,
    Func<int> VideosLeft,
    Action<int> SetVideosLeft,
    Func<bool> IsUnlocked,
    Action<bool> SetUnlocked,
    Action<bool> SetVideoFlag,
    string Placement
)
{
    public static readonly UnlockableChapter Challenges = new(
        ChapterMode.CHALLENGES,
        "challenges",
        () => UnlockChallenges_Coins,
        () => chapterUnlockChallengesByAdsCount,
        () => chapterUnlockChallengesByAdsCountCurrent,
        left => chapterUnlockChallengesByAdsCountCurrent = left,
        () => ChallengesUnlocked,
        unlocked => ChallengesUnlocked = unlocked,
        on => isWatchVideoForChapterUnlockChallenge = on,
        "chapter_video_challenges_home"
    );

    public static readonly UnlockableChapter FreeDrive = new(
        ChapterMode.FREE,
        "free_drive",
        () => UnlockFreeDrive_Coins,
        () => chapterUnlockFreeDriveByAdsCount,
        () => chapterUnlockFreeDriveByAdsCountCurrent,
        left => chapterUnlockFreeDriveByAdsCountCurrent = left,
        () => FreeDriveUnlocked,
        unlocked => FreeDriveUnlocked = unlocked,
        on => isWatchVideoForChapterUnlockFreeDrive = on,
        "chapter_video_freedrive_home"
    );

    /// <summary>The chapter of a mode, or null for one that cannot be unlocked so.</summary>
    public static UnlockableChapter? Of(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.CHALLENGES => Challenges,
            ChapterMode.FREE => FreeDrive,
            _ => null,
        };

    /// <summary>The key under which the ad wrapper counts the videos watched for this unlock.</summary>
    public string AdFillKey => $"{Mode}_Unlock_AdFill";
}

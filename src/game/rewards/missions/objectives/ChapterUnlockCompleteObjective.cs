/*
 * Follows whether one chapter is unlocked or completed, judging from reports of how the chapters
 * stand. Subscribing asks for such a report, so that progress made earlier is seen at once.
 */
namespace Skolvar.MissionSystem;

public enum ChapterObjectiveType
{
    None,
    ChapterUnlock,
    ChapterComplete,
}

/// <summary>Counts every report in which its chapter stands so, and therefore wants a target of 1.</summary>
public sealed class ChapterUnlockCompleteObjective(
    Z5RGameConstants.ChapterMode chapterMode,
    ChapterObjectiveType chapterObjectiveType
) : Objective
{
    /// <summary>
    /// SKOLVAR becomes skolvar, which gives unlock_skolvar_chapter.
    /// </summary>
    string Chapter => chapterMode.ToString().ToLowerInvariant();

    /// <summary>What the player did before the mission began counts too.</summary>
    public override void Subscribe()
    {
        base.Subscribe();
        // Comes after base.Subscribe, so that this objective is already listening when the report
        // is made.
        MissionEventTracker.ChapterUnlockChapterCompleteEvent();
    }

    public override string GetObjectiveType() =>
        chapterObjectiveType switch
        {
            ChapterObjectiveType.ChapterUnlock => $"unlock_{Chapter}_chapter",
            ChapterObjectiveType.ChapterComplete => $"complete_{Chapter}_chapter",
            _ => $"chapter_{objectiveCompleteCount}",
        };

    protected override void Listen(bool listens)
    {
        if (listens)
            MissionEventManager.OnChapterCompleteEvent += ChapterCompleteEventCalled;
        else
            MissionEventManager.OnChapterCompleteEvent -= ChapterCompleteEventCalled;
    }

    void ChapterCompleteEventCalled(ChapterDataForMissionEvent chapters)
    {
        // A chapter missing from the report gives a default value with both flags false, so
        // nothing counts.
        var chapter = Array.Find(chapters.chapterDatas, each => each.chapterMode == chapterMode);
        // An objective type of None reaches the second branch and is false there.
        CountIf(
            chapterObjectiveType == ChapterObjectiveType.ChapterUnlock
                ? chapter.isUnlocked
                : chapterObjectiveType == ChapterObjectiveType.ChapterComplete && chapter.isCompleted
        );
    }
}

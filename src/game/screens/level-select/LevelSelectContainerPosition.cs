using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Slides a chapter's list of levels so that the furthest level that is open is in view.</summary>
public sealed class LevelSelectContainerPosition : UiComponent
{
    // Where each chapter's list stands: at its start, and moved by one pitch a level from the fifth on, since the
    // first four fit on the first screen. Challenges end early, at the far end of their list.
    readonly record struct Placing(float StartX, float Pitch, int LastMoving, float BeyondX);

    static readonly Placing Lessons = new(4179, 90, 100, 4179 - (90 * 100 - 360));
    static readonly Placing Challenges = new(6435.4f, 90, 145, -6435.4f);
    static readonly Placing Night = new(4479, 96, 100, 4479 - (96 * 100 - 384));
    static readonly Placing Other = new(812, 90, 0, 812);

    public required ScrollView levelSelectContainerRectTransform;
    public int CurrentLevelNumber = 1;

    /// <summary>The list's pitch on this screen: one level's button and the space after it.</summary>
    public float layoutPitch = 90;

    protected override void FirstUpdate()
    {
        SetCurrentLevelNumber();
        SetPosition();
    }

    public void SetCurrentLevelNumber() => CurrentLevelNumber = ScoreManager.GetLastUnlockLevelForChapter(curMode);

    public void SetPosition()
    {
        var placing = PlacingOf(curMode);
        if (AnchoredX(curMode, CurrentLevelNumber) is { } x)
            levelSelectContainerRectTransform.Position = (placing.StartX - x) / placing.Pitch * layoutPitch;
    }

    /// <summary>Where the list's content stands for the furthest open level <paramref name="level"/>; null leaves it.</summary>
    public static float? AnchoredX(ChapterMode mode, int level)
    {
        var placing = PlacingOf(mode);
        return level switch
        {
            _ when placing == Other || level <= 3 => placing.StartX,
            4 => null,
            _ when level <= placing.LastMoving => placing.StartX - (placing.Pitch * level - 4 * placing.Pitch),
            _ => placing.BeyondX,
        };
    }

    static Placing PlacingOf(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.SKOLVAR => Lessons,
            ChapterMode.CHALLENGES => Challenges,
            ChapterMode.NIGHT => Night,
            _ => Other,
        };
}

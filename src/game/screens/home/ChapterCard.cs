using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A chapter's card on the home screen: how far the player has come in it, or what it waits for.</summary>
public sealed class ChapterCard : UiComponent
{
    public ChapterMode chapter;
    public required UiNode lockBadge;
    public required Label status;

    /// <summary>The bar of the levels won; hidden while the chapter is locked, and for Free Drive.</summary>
    public UiNode? progress;

    public Graphic? progressBar;

    // A locked Free Drive looks again now and then, for its entry pass may come free while the card is on show.
    const float PassLookSeconds = 1;
    float passLookedAt;

    protected override void OnEnabled() => Refresh();

    // By the first frame the home screen, which knows of the pass, is awake.
    protected override void FirstUpdate() => Refresh();

    protected override void Update()
    {
        if (chapter != ChapterMode.FREE || Time.RealNow - passLookedAt < PassLookSeconds)
            return;
        Refresh();
    }

    public void Refresh()
    {
        var isOpen = IsOpen(chapter);
        passLookedAt = Time.RealNow;
        // A tap on a locked Free Drive whose pass has come free drives at once, so its card does not call it locked.
        if (!isOpen && chapter == ChapterMode.FREE && ChapterSelect.inst.IfExists()?.IsOpenWorldTimerComplete() == true)
        {
            lockBadge.Active = false;
            progress?.Active = false;
            status.Show(GetText("Home.EntryPass.Ready.Text"));
            return;
        }
        lockBadge.Active = !isOpen;
        var levels = ScoreManager.LevelCount(chapter);
        progress?.Active = isOpen && levels > 0;
        if (isOpen && levels > 0)
        {
            var won = ScoreManager.GetCompletedLevelForChapter(chapter);
            progressBar?.Fill = (float)won / levels;
            status.Show(FormatText(ProgressText(chapter), won, levels));
        }
        else
            status.Show(isOpen ? GetText("Home.FreeDrive.Open.Text") : WaitsFor(chapter));
    }

    // Each chapter counts its own kind of drive, which some languages name in the count.
    public static string ProgressText(ChapterMode chapter) =>
        chapter switch
        {
            ChapterMode.CHALLENGES => "Home.Progress.Challenges.Text",
            ChapterMode.NIGHT => "Home.Progress.Night.Text",
            _ => "Home.Progress.Lessons.Text",
        };

    public static bool IsOpen(ChapterMode chapter) =>
        chapter switch
        {
            ChapterMode.NIGHT => ChapterSelect.IsNightOpen,
            _ => ScoreManager.IsChapterUnlocked(chapter),
        };

    static string? WaitsFor(ChapterMode chapter) =>
        chapter switch
        {
            ChapterMode.CHALLENGES => ToGo(
                ChallengesLevelsToGo,
                "Home.Challenges.Locked.Text",
                "Home.Challenges.Locked.TextSingle"
            ),
            ChapterMode.FREE => ToGo(
                ChapterSelect.FreeDriveLevelsToGo,
                "Home.FreeDrive.Locked.Text",
                "Home.FreeDrive.Locked.TextSingle"
            ),
            _ => GetText("Home.Night.Locked.Text"),
        };

    static int ChallengesLevelsToGo =>
        UnlockChallenge_LevelCount - ScoreManager.GetCompletedLevelForChapter(UnlockChallenge_LevelChapterName);

    // Never fewer than one: a chapter that waits for none is opened by the next win or tap.
    static string? ToGo(int levels, string many, string one) => CountText(many, one, Math.Max(1, levels));
}

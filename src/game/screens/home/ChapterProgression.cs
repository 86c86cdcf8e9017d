using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>How much of a chapter has been won, as a bar and a percentage, on its level list.</summary>
public sealed class ChapterProgression : UiComponent
{
    public required ProgressBar progressBar;
    public ChapterMode chapterMode = ChapterMode.SKOLVAR;

    /// <summary>A localisation key with one argument, the whole percentage.</summary>
    public string progressFormat = "ChapterProgression.Percent.Text";

    protected override void FirstUpdate()
    {
        if (LevelsOf(chapterMode) is { } levels)
            progressBar.SetData(ScoreManager.GetCompletedLevelForChapter(chapterMode), levels);
        Localise();
        LocalisationListener.localisationChanged += Localise;
        Z5RFirebaseHelper.Send(
            "display_level_select",
            ("content_name", curMode.ToString().ToLowerInvariant()),
            Z5RFirebaseEventsManager.LevelNumber,
            ("action", "shown"),
            ("chapter_completion_percentage", progressBar.Progress * 100)
        );
    }

    protected override void Destroyed() => LocalisationListener.localisationChanged -= Localise;

    public void Localise() =>
        progressBar.SetProgressText(
            GlobalLocalisation.FormatText(progressFormat, (int)MathF.Floor(progressBar.Progress * 100)) ?? ""
        );

    // The chapters whose bar has a length; another chapter's bar is given no data.
    static int? LevelsOf(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.CHALLENGES => 150,
            ChapterMode.SKOLVAR => 100,
            _ => null,
        };
}

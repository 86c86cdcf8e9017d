/*
 * Builds the strip that stands above a chapter's list of levels. Progress makes a track, a label
 * and the two components that tie them to the chapter, and answers null for a chapter without a
 * bar, so a caller must allow for having nothing to place. For the Challenges it also asks
 * NewLevelsBanner for a yellow pill and puts that over the bar.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.Screens;

// Above the list, how much of the chapter is won; on the Challenges list, the word that new challenges are here,
// until the player has seen them once.
public static partial class LevelSelectScreens
{
    static UiNode? Progress(ChapterMode chapter)
    {
        if (chapter is not (ChapterMode.SKOLVAR or ChapterMode.CHALLENGES))
            return null;
        var (track, fill) = Kit.ProgressBar(Palette.Green);
        track.Sized(240, 16);
        var text = Kit.Text(Caption.Blank, TextSize.Small, bold: true);
        text.Outline = Palette.Asphalt;
        var bar = Kit.Row(16, track, text.Node);
        // ChapterProgression is handed this component, so it has to be made first. The label
        // starts blank, and no figure is written into it here.
        var progress = bar.Add(new ProgressBar { fill = fill, progressText = text });
        bar.Add(new ChapterProgression { progressBar = progress, chapterMode = chapter });

        UiNode[] rows = chapter == ChapterMode.CHALLENGES ? [NewLevelsBanner(), bar] : [bar];
        var top = Kit.Column(12, rows).At(Anchor.Top, y: -24);
        top.Add(Entrance.Fade());
        return top;
    }

    /// <summary>
    /// The pill takes its size from the icon and the text, so a longer translation widens it.
    /// </summary>
    static UiNode NewLevelsBanner()
    {
        var text = Kit.Text("LevelSelect.NewChallenges.Text", TextSize.Small, bold: true).Tinted(Palette.Asphalt);
        var banner = new UiNode("New levels")
        {
            Layout = new Row { Spacing = 8, Padding = new(16, 6) },
            Fits = Fit.Both,
        }.With(Kit.Icon("star", 20).Node, text.Node);
        banner.Add(
            new Panel
            {
                Colour = Palette.Yellow,
                Radius = 100,
                Shadow = 6,
            }
        );
        banner.Add<NewLevelAddedBannerOneTime>();
        return banner;
    }
}

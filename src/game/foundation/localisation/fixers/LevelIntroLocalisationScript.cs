using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Fills its label with the title or the description of the lesson that is starting.</summary>
public sealed class LevelIntroLocalisationScript : Component
{
    public bool isTitle;

    protected override void FirstUpdate()
    {
        if (curMode != ChapterMode.SKOLVAR)
            return;
        var label = Node.Require<Label>();
        if (isTitle)
        {
            label.Show(GlobalLocalisation.FormatText("Skolvar.Title.L" + thisLevelNoForLoadingText).InCapitals());
            return;
        }
        label.Show(GlobalLocalisation.FormatText("Skolvar.Description.L" + thisLevelNoForLoadingText));
        Node.Add(new LocalisationFixerScript { japaneseRemoveBestFit = true, targetTextSize = 25 });
    }
}

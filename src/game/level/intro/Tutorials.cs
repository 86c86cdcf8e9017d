/*
 * Keeps the index of the shown page in counter: each turn moves it within the list, sets both
 * buttons to match, then shows that page and hides the rest.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Pages that are turned back and forth, one shown at a time.</summary>
public sealed class Tutorials : Component
{
    public List<UiNode> tutorialPages = [];
    public required Button prevButton;
    public required Button nextButton;
    public int counter;

    public void ShowNextTutorial()
    {
        if (counter < tutorialPages.Count - 1)
            counter++;
        // Of three pages, turning from index 1 gives 2, and 2 < 2 fails, which locks the button on
        // the last page.
        nextButton.Interactable = counter < tutorialPages.Count - 1;
        prevButton.Interactable = true;
        ShowCurrent();
    }

    public void ShowPrevTutorial()
    {
        if (counter > 0)
            counter--;
        prevButton.Interactable = counter > 0;
        nextButton.Interactable = true;
        ShowCurrent();
    }

    void ShowCurrent()
    {
        foreach (var (i, page) in tutorialPages.Index())
            page.Active = i == counter;
    }
}

/*
 * Switches between the settings pages by turning their nodes on and off. ShowPage does this for
 * four of them, and the tabs need no call, since Update reads the nodes each frame. The language
 * panel lies outside that set and raises a flag that makes GoBack return early.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

// The screen's pages: one shows at a time, and the language panel opens over them.
public sealed partial class Settings
{
    public void ShowControlsPanel()
    {
        selectInstructorPanel?.Active = false;
        // Needs both a level in play and the pause flag, which FirstUpdate sets before its own
        // call.
        if (Level is not null && Pause.inPause)
            Time.Scale = 0;
        ShowPage(controlsPanel);
    }

    public void ShowTutorials() => ShowPage(tutorialsPanel);

    public void ShowInstructorSelect(bool show)
    {
        if (show)
            ShowPage(selectInstructorPanel);
        else
            selectInstructorPanel?.Active = false;
    }

    public void ShowAudioPage() => ShowPage(audioPanel);

    public void ShowSharePanel()
    {
        controlsPanel.Active = false;
        tutorialsPanel?.Active = false;
        audioPanel?.Active = false;
    }

    public void ShowLanguageSelection()
    {
        isLanguageSelection = true;
        languageSelectionPanel?.Active = true;
    }

    /// <summary>The language drop-down: its options are the supported languages, in their order.</summary>
    public void LanguageChanged(int index)
    {
        // An index outside the list, such as -1, finds no language and changes nothing.
        if (GlobalLocalisation.SupportedLanguages.ElementAtOrDefault(index) is { } language)
            GlobalLocalisation.TrySetAllowedLanguage(language);
    }

    /// <summary>
    /// An unassigned page arrives as null, which hides the others and shows none.
    /// </summary>
    void ShowPage(UiNode? shown)
    {
        foreach (var page in (ReadOnlySpan<UiNode?>)[controlsPanel, tutorialsPanel, audioPanel, selectInstructorPanel])
            page?.Active = page == shown;
    }
}

/*
 * Leads through the pages held by Tutorials, then starts the first lesson. Each turn of a page
 * goes through ShowWayOn, which swaps the next button for the start button on the last page.
 * TutorialClosed records that the welcome is over, sets the shared level state and hands over to
 * LoadingMultipleScenes.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The new player's welcome: the keys, a page at a time, and then the first lesson.</summary>
public sealed class OnboardingTutorial : Component
{
    const string FirstLesson = "Level_1_1";

    public static bool OnboardingTutorialDone
    {
        get => Stored.GetBool("onboardingTutorialDone");
        set => Stored.SaveBool("onboardingTutorialDone", value);
    }

    public required Tutorials pages;

    /// <summary>Turns to the next page; on the last, the start button takes its place.</summary>
    public required Button nextButton;
    public required Button startButton;

    /// <summary>
    /// Set by the first press and not cleared again, so later presses neither report nor load
    /// anything.
    /// </summary>
    bool isClosed;

    public void NextPage()
    {
        pages.ShowNextTutorial();
        ShowWayOn();
    }

    public void PreviousPage()
    {
        pages.ShowPrevTutorial();
        ShowWayOn();
    }

    void ShowWayOn()
    {
        // The counter starts from 0: of four pages, the last is number 3.
        var isLast = pages.counter == pages.tutorialPages.Count - 1;
        nextButton.Node.Active = !isLast;
        startButton.Node.Active = isLast;
    }

    protected override void FirstUpdate()
    {
        // Needed before any page is turned, as a single page is already the last.
        ShowWayOn();
        LogFireBaseEvent("display_ftue_onboard_user", "level", lastPlayedLevelInt, false);
        LogFireBaseEvent(
            "display_ftue_onboard_user",
            "content_name",
            GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents(),
            true
        );
    }

    /// <summary>Starts the first lesson, once however often it is pressed.</summary>
    public void TutorialClosed()
    {
        if (isClosed)
            return;
        isClosed = true;
        OnboardingTutorialDone = true;
        LogFireBaseEvent("onboarding_tutorial", "action", "tap", false);
        Stored.SaveInt("ftueIntroOver", 1);
        Time.Scale = 1;

        // Tests the mode the player came in with, before it is overwritten below. In another mode
        // the mark is not made, because && stops first.
        if (curMode == ChapterMode.SKOLVAR && FirstTime.Mark("FTUE_chapter_select"))
        {
            LogFireBaseEvent("select_chapter", "content_name", "skolvar", false);
            LogFireBaseEvent("select_chapter", "chapter_state", "unlocked", true);
            Z5RFirebaseEventsManager.FTUEChapterName(GetTheCurrentModeStringForFirebaseEvents());
        }

        (levelFromSource, curMode, thisLevelNoForLoadingText) = ("ftue", ChapterMode.SKOLVAR, 1);
        FirstTime.Mark("FTUE_Skolvar_Level_1");
        if (FirstTime.Mark("FTUE_tap_level_1"))
            Z5RFirebaseEventsManager.FTUETapLevel1("skolvar");

        // The level has to be set before GetScenesToLoad, which is passed none, and before the
        // loading screen reads the shared state.
        levelNo = FirstLesson;
        LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
        gameState = GameStates.GAME_PLAY;
    }
}

using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The instructor's introduction to a level: a few pages, then the level's camera, which brings the HUD. Challenges
/// and Night levels skip the pages, Free Drive skips the whole of it; a first player chooses the side of the controls.
/// </summary>
public sealed partial class InGameHUD : Component
{
    const float MissionStartDelay = 1.5f;
    const string ControlSetupKey = "InitalControlSetup";

    public List<UiNode> allPages = [];
    public int pageCounter;

    /// <summary>One text in two wordings, for a small screen and a large one.</summary>
    public UiNode? freeDriveTextiphone;

    public UiNode? freeDriveTextipad;
    public UiNode? selectControlPanel;
    public Label? introLevelNumberText;

    /// <summary>Leaves the pages at any time.</summary>
    public UiNode? driveButton;

    public NoInternetPopup? noInternetPopup;

    public static bool tutorialCompleted
    {
        get => Stored.GetBool(nameof(tutorialCompleted));
        set => Stored.SaveBool(nameof(tutorialCompleted), value);
    }

    bool started;

    protected override void Created()
    {
        // In from the corner, which the layout mirrors where the language reads from right to left.
        driveButton?.Offset = new(-115, 65);
    }

    protected override void FirstUpdate() => Run(Open());

    IEnumerable<Wait> Open()
    {
        if (curMode == ChapterMode.FREE)
        {
            StartGame();
            yield break;
        }
        var isPhone = DeviceSize.isPhone();
        freeDriveTextiphone?.Active = isPhone;
        freeDriveTextipad?.Active = !isPhone;

        if (allPages.Count > 0)
        {
            ShowOnly(0);
            islevelIntroOn = true;
        }
        IEnumerable<Wait> start = [];
        if (LastPlayedChapter == ChapterMode.CHALLENGES || curMode == ChapterMode.NIGHT)
        {
            ShowOnly(-1);
            start = StartAfterAWhile();
        }

        introLevelNumberText?.Show(LoadingTips.NumberText(thisLevelNoForLoadingText));
        Z5RFirebaseEventsManager.DisplayLevelIntro("shown", "");
        foreach (var wait in start)
            yield return wait;
    }

    IEnumerable<Wait> StartAfterAWhile()
    {
        yield return Wait.Seconds(MissionStartDelay);
        StartGameMission();
    }

    /// <summary>Turns the page; past the last one the level starts.</summary>
    public void NextPage()
    {
        ShowOnly(++pageCounter);
        islevelIntroOn = false;
        if (pageCounter != allPages.Count)
            return;

        if (!Stored.Has("FTUE_tap_level_info"))
        {
            Stored.SaveString("FTUE_tap_level_info", "oneTime");
            Z5RFirebaseHelper.Send("ftue_tap_level_info", ("tap", "tap"));
        }
        Z5RFirebaseEventsManager.DisplayLevelIntro("tap", "drive");
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(true);
        Leave();
    }

    public void ShowTutorial()
    {
        pageCounter = 0;
        ShowOnly(0);
    }

    /// <summary>Leaves the introduction before its last page, as skip does and as Free Drive does at once.</summary>
    public void StartGame()
    {
        Z5RFirebaseHelper.Send(
            "display_level_intro",
            ("action", "tap"),
            ("level", thisLevelNoForLoadingText),
            Z5RFirebaseEventsManager.DetailedMode
        );
        Leave();
    }

    // Past the last page or by skip, the first player ever goes through the choice of the controls' side, which a
    // lesson of a single page offers in no other way.
    void Leave()
    {
        tutorialCompleted = true;
        islevelIntroOn = false;
        levelStartTime = Clock.Now;
        if (Stored.GetInt(ControlSetupKey) != 0 || selectControlPanel is null)
            ContinuePressedSelectControlScreen();
        else
            ShowInitialControlSelection();
    }

    /// <summary>Starts a level that has no pages to read.</summary>
    public void StartGameMission()
    {
        tutorialCompleted = true;
        StartLevel();
        Node.Destroy();
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(true);
    }

    public void ContinuePressedSelectControlScreen() => StartLevel();

    void ShowInitialControlSelection()
    {
        // The choice takes the place of the card that holds the pages, and of its skip, rather than lying over them.
        if (allPages.FirstOrDefault()?.Parent?.Parent is { } card)
            card.Active = false;
        driveButton?.Active = false;
        selectControlPanel!.Active = true;
        Stored.SaveInt(ControlSetupKey, 2);
        SelectControl(2);
    }

    // The camera adds the HUD, so it must be started once only, whichever way the player leaves.
    void StartLevel()
    {
        if (started)
            return;
        started = true;
        CarCameras.instance.IfExists()?.StartCam();
        Node.Active = false;
    }

    /// <summary>Shows the page at an index and hides the others; any index off the list hides them all.</summary>
    void ShowOnly(int index)
    {
        foreach (var (i, page) in allPages.Index())
            page.Active = i == index;
    }
}

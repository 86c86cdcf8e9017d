using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A chapter's list of levels, or Free Drive's choice of light. It starts what is tapped, once, and refuses a
/// level beyond the offline grace plays while there is no connection.
/// </summary>
public sealed partial class LevelSelect : Component
{
    const string FirstChapterSelectKey = "FTUE_chapter_select";
    const string FirstLevelTapKey = "FTUE_tap_level_1";
    const string FirstTime = "oneTime";

    public required Label coinBalance;
    public required Label gracePlayMsg;
    public required UiNode noInternetPopup;

    /// <summary>The caption of the button that plays the furthest level open, when the screen has one.</summary>
    public Label? playButtonText;

    /// <summary>The day or dusk label of the free-drive screen.</summary>
    public Label? LightText;

    // The loader replaces this scene, so a second tap meanwhile would only start it over.
    bool isStarting;

    /// <summary>Whether a loaded scene has this name.</summary>
    public static bool GetLoadedSceneByName(string name) => Stage.IsLoaded(name);

    protected override void Created()
    {
        if (LevelDataManager.instance.Exists())
            LevelDataManager.SetChapterData();
    }

    // The button says what it plays, as the chapter calls its levels.
    static string PlayButtonKey =>
        curMode switch
        {
            ChapterMode.SKOLVAR => "LevelSelect.PlayLesson.Button",
            ChapterMode.CHALLENGES => "LevelSelect.PlayChallenge.Button",
            ChapterMode.NIGHT => "LevelSelect.PlayNightDrive.Button",
            _ => "LevelSelect.Play.Button",
        };

    protected override void FirstUpdate()
    {
        gracePlayMsg.Show(GlobalLocalisation.GetText("NoInternet.SwitchOn.Text"));
        RefreshBalance();
        playButtonText?.Show(
            GlobalLocalisation.FormatText(PlayButtonKey, ScoreManager.GetLastUnlockLevelForChapter(curMode))
        );
        if (GetLoadedSceneByName("Pause"))
            Stage.Unload("Pause");
        Time.Scale = 1;

        if (curMode == ChapterMode.SKOLVAR && !Stored.Has(FirstChapterSelectKey))
        {
            Stored.SetString(FirstChapterSelectKey, FirstTime);
            LogFireBaseEvent("select_chapter", "content_name", "skolvar", false);
            LogFireBaseEvent("select_chapter", "chapter_state", "unlocked", true);
            Z5RFirebaseEventsManager.FTUEChapterName("skolvar");
        }
        if (curMode == ChapterMode.CHALLENGES)
            NewChallengesLevelBannerShown = true;
        LogFireBaseEvent("screen", "level_select_screen", ScreenLabel, false);
    }

    protected override void Update() => RefreshBalance();

    static string ScreenLabel =>
        curMode switch
        {
            ChapterMode.FREE => "free_drive",
            ChapterMode.CHALLENGES => "challenges",
            _ => "skolvar",
        };

    void RefreshBalance() => coinBalance.Text = GlobalLocalisation.Grouped(ScoreManager.GetCoinBalance());

    /// <summary>Sends the first level tap of the player's life, whatever chapter it is in.</summary>
    static void FirstLevelTap(string label)
    {
        if (Stored.Has(FirstLevelTapKey))
            return;
        Stored.SetString(FirstLevelTapKey, FirstTime);
        Z5RFirebaseEventsManager.FTUETapLevel1(label);
    }
}

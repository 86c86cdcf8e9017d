using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The home screen: the chapters with their locks, play more, the coin balance, the promoted games and the ways to
/// the other screens. A file for each topic.
/// </summary>
public sealed partial class ChapterSelect : UiComponent
{
    /// <summary>The first home screen of the scene; a later copy does not replace it.</summary>
    public static ChapterSelect? inst;

    public required Label coinBalance;
    public required UiNode updateGamePopup;
    public required UiNode noInternetPopup;
    public UiNode? gameCenterBtn;
    public UiNode? googlePlayBtn;

    // Set once a tap has asked for another scene, so that a second tap in the meantime asks for nothing.
    bool isLeaving;

    protected override void Created()
    {
        if (!inst.Exists())
            inst = this;
        gameCenterBtn?.Active = false;
        googlePlayBtn?.Active = true;
    }

    protected override void FirstUpdate()
    {
        Assets.ReleaseUnused();
        ShowUpdatePopup();
        if (GetLoadedSceneByName(sceneNamePause))
            Stage.Unload(sceneNamePause);
        Time.Scale = 1;
        isMissionMode = false;
        InitAdNetwork();
        SetAlsoPlayData();
        if (!MoreGamesDataReady)
            Run(LoadNewAlsoPlay());
        UpdateTextAfterLocalization();
        ShowComingScreens();
    }

    protected override void Update() => ShowBalance();

    void ShowBalance() => coinBalance.Text = ConvertNumber(ScoreManager.GetCoinBalance());

    public void ShowNoInternetPopup(bool active) => noInternetPopup.Active = active;

    /// <summary>Closes the topmost popup, if one is open: true when it did.</summary>
    public bool HandleBackButton()
    {
        if (noInternetPopup.Active)
            noInternetPopup.Active = false;
        else if (FreeDriveLockedPopUp.Active || CongratsPopUp.Active)
            FreeDriveLockedPopUp.Active = CongratsPopUp.Active = false;
        else if (ChallengeLockedPopUp.Active || ChallengeUnLockedPopUp.Active || ChallengeCongratsPopUp.Active)
            ChallengeLockedPopUp.Active = ChallengeUnLockedPopUp.Active = ChallengeCongratsPopUp.Active = false;
        else if (updateGamePopup.Active)
            UpdateLater();
        else
            return false;
        return true;
    }

    public static bool GetLoadedSceneByName(string name) => Stage.IsLoaded(name);

    /// <summary>The whole of a texture resource, as a picture.</summary>
    public static Sprite? GetSpriteFromResources(string name) =>
        Assets.Load<Texture>(name) is { } texture ? new Sprite(texture) : null;

    /// <summary>Loads another scene, unless a tap has already asked for one.</summary>
    void Leave(string scene, GameStates state)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        gameState = state;
        Stage.Load(scene);
    }

    /// <summary>True only at the first tap on any home button that carries the first-time mark.</summary>
    static bool FirstTimeOnScreen() => MarkOnce("FTUE_chapter_select");

    /// <summary>Adds to an event that goes out when one of another name begins.</summary>
    static void LeaveOpen(string eventName, params EventParameter[] parameters)
    {
        foreach (var (name, value) in parameters)
            Z5RFirebaseHelper.LogFireBaseEvent(eventName, name, value, sendTrigger: false);
    }
}

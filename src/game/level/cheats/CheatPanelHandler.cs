using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The tester's panel, over every screen: F2 or its corner button opens it, Esc or its close button puts it away.
/// It shows how far the interstitial timer has run, and lists the achievements so that each can be unlocked. A level
/// being driven stands still while it is open. Without the developer switch it takes itself away as soon as it is made.
/// </summary>
public sealed class CheatPanelHandler : Component
{
    public const Key PanelKey = Key.F2;

    const float TimerPeriod = 0.65f;

    /// <summary>In the order in which the panel lists them.</summary>
    public static readonly string[] Achievements =
    [
        ACH_Safety_First,
        ACH_Quick_Learner,
        ACH_Pro_Driver,
        ACH_Collector,
        ACH_Mark_Of_Excellence,
        ACH_City_Driver,
        ACH_Owned_It,
        ACH_Color_It,
        ACH_License_Holder,
    ];

    public Node? cheatPanel;
    public Label? interstitialTimer;
    public Node? achievementPanel;

    /// <summary>One achievement's button; its copies are placed where <see cref="achievementList"/> says.</summary>
    public ITemplate<Button>? achievementButtonPrefab;

    public Node? achievementList;
    public bool achievementInit;

    Routine? display;

    /// <summary>The achievements' buttons by id; one whose achievement the player has takes no more clicks.</summary>
    readonly Dictionary<string, Button> achievementButtons = [];

    /// <summary>Whether opening the panel stopped a level's clock, which closing it starts again.</summary>
    bool stoppedTheLevel;

    /// <summary>While it is open, the back key is the panel's.</summary>
    public static bool IsOpen { get; private set; }

    protected override void Created()
    {
        if (!Backend.IsDeveloper)
        {
            Node.Destroy();
            return;
        }
        Node.KeepAcrossLoads();
        cheatPanel?.Active = false;
        achievementPanel?.Active = false;
    }

    protected override void OnEnabled() => display = Run(ShowInterstitialTimer());

    protected override void OnDisabled() => display?.Stop();

    protected override void Destroyed()
    {
        GameServicesHelper.Unlocked -= MarkUnlocked;
        IsOpen = false;
        LetTheLevelGoOn();
    }

    protected override void Update()
    {
        IsOpen = cheatPanel is { Active: true };
        // A level that starts behind the open panel waits for it too; a cheat that leaves the level, or a scene that
        // ends it, takes the level's stop away with it.
        if (IsOpen && LevelInPlay is not null)
            StopTheLevel();
        else if (stoppedTheLevel)
            LetTheLevelGoOn();
        if (Input.WasPressed(PanelKey) && !TextField.IsTyping && Input.Take(PanelKey))
        {
            if (IsOpen)
                OnClickCloseButton();
            else
                OnClickPanelButton();
        }
        // An alert lies over the panel, and the back key is its own first.
        else if (IsOpen && !Alert.IsShowing && Input.Take(Key.Escape))
        {
            if (achievementPanel is { Active: true })
                ToggleAchievementPanel(false);
            else
                OnClickCloseButton();
        }
    }

    public void OnClickPanelButton()
    {
        cheatPanel?.Active = true;
        IsOpen = true;
        StopTheLevel();
    }

    public void OnClickCloseButton()
    {
        ToggleAchievementPanel(false);
        cheatPanel?.Active = false;
        IsOpen = false;
        LetTheLevelGoOn();
    }

    /// <summary>A level that is being driven, at full speed: one that is paused, slowed or ending is left as it is.</summary>
    public static GameManager? LevelInPlay =>
        GameManager.gameManager.IfExists() is { currentGameState: GameManager.AllGameStates.INGAME } level
        && !GameManager.levelEnd
            ? level
            : null;

    void StopTheLevel()
    {
        if (stoppedTheLevel || LevelInPlay is null || Time.Scale != 1)
            return;
        Time.Scale = 0;
        stoppedTheLevel = true;
    }

    void LetTheLevelGoOn()
    {
        if (!stoppedTheLevel)
            return;
        stoppedTheLevel = false;
        if (Time.Scale == 0)
            Time.Scale = 1;
    }

    public void ToggleAchievementPanel(bool active)
    {
        achievementPanel?.Active = active;
        if (!active || achievementInit)
            return;
        achievementInit = true;
        if (achievementButtonPrefab is null)
            return;
        foreach (var id in Achievements)
        {
            var button = achievementButtonPrefab.Spawn(achievementList ?? achievementPanel);
            var achievement = Achievement.Find(id);
            var name = achievement is null ? id : GlobalLocalisation.GetText(achievement.TitleKey) ?? id;
            button.Node.GetInChildren<Label>()?.Text = $"{name}\n{id}";
            button.Clicked += () => UnlockAchievement(id);
            button.Interactable = achievement is null || !GameServicesHelper.Has(achievement);
            achievementButtons[id] = button;
        }
        GameServicesHelper.Unlocked += MarkUnlocked;
    }

    // So that a click is seen to have done its work, here or under the panel.
    void MarkUnlocked(Achievement achievement)
    {
        if (achievementButtons.GetValueOrDefault(achievement.Id) is { } button)
            button.Interactable = false;
    }

    static void UnlockAchievement(string id)
    {
        Logger.Log("UnlockAcievement " + id);
        GameServicesHelper.UnlockAchievements(id);
    }

    IEnumerable<Wait> ShowInterstitialTimer()
    {
        while (true)
        {
            interstitialTimer?.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0} / {1}",
                InterstitialTimer,
                (int)Z5RAdHelper.interstitialTimer
            );
            yield return Wait.RealSeconds(TimerPeriod);
        }
    }
}

using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// In the first night level, the instructor teaches the beam cycle, one press of the headlight button at a time.
/// The first press counts as learnt, so a player who leaves at once is not taught again.
/// </summary>
public sealed class NightTutorial : UiComponent
{
    const float LastWordSeconds = 1.5f;

    /// <summary>The panel beside a wheel on the left, and the one beside a wheel on the right.</summary>
    public required UiNode panel1;

    public required UiNode panel2;
    public required Label instructionsText;
    public required Label instructionsText2;
    public required Image instructorImage;
    public required Image instructorImage2;

    /// <summary>Presses of the headlight button so far.</summary>
    public int textCounter;

    public static bool nightTutorialDone
    {
        get => Stored.GetBool(nameof(nightTutorialDone));
        set => Stored.SaveBool(nameof(nightTutorialDone), value);
    }

    static bool IsNightScene => Stage.ActiveScene.Name == sceneNameRoadsignsNight;

    protected override void FirstUpdate()
    {
        if (!IsNightScene || nightTutorialDone)
        {
            Node.Active = false;
            return;
        }
        Node.Active = true;
        SendOnce("shown");
        ChoosePanel();
        Say("Night.Tutorial1.Text");
    }

    bool isHiddenByWarning;

    protected override void Update()
    {
        var hud = UIManager.ui.IfExists();
        if (hud?.happyFace is { } face)
            instructorImage.Sprite = instructorImage2.Sprite = face;
        // It shares the instructor's place, and steps aside while the instructor says something else there.
        var isInstructorSpeaking = hud is not null && (hud.notificationPanel.Active || hud.rewardPenaltyObj.Active);
        Node.Alpha = isHiddenByWarning || isInstructorSpeaking ? 0 : 1;
    }

    /// <summary>Puts the instruction on the side away from the wheel.</summary>
    public void SwitchPanel()
    {
        if (IsNightScene && !nightTutorialDone)
            ChoosePanel();
    }

    /// <summary>Each press of the headlight button moves to the next beam, and to the next instruction.</summary>
    public void UpdateText()
    {
        ChoosePanel();
        switch (textCounter++)
        {
            case 0:
                nightTutorialDone = true;
                Say("Night.Tutorial2.Text");
                SendOnce("tap_dim_light");
                break;
            case 1:
                After(LastWordSeconds, HideNotification);
                Say("Night.Tutorial3.Text");
                SendOnce("tap_full_light");
                break;
            default:
                HideNotification();
                SendOnce("tap_off_light");
                break;
        }
    }

    void ChoosePanel()
    {
        var isWheelOnTheRight = Stored.GetInt("drive", 2) == 1;
        (panel2.Active, panel1.Active) = (isWheelOnTheRight, !isWheelOnTheRight);
    }

    public void HidePopUp() => panel1.Active = panel2.Active = false;

    public void HideNotification() => Node.Active = false;

    public void HideVisibility() => (isHiddenByWarning, Node.Alpha) = (true, 0);

    public void RestoreVisibility() => (isHiddenByWarning, Node.Alpha) = (false, 1);

    public Sprite? GetSpriteFromResources(string name) => UIManager.GetSpriteFromResources(name);

    void Say(string key)
    {
        foreach (var text in (ReadOnlySpan<Label>)[instructionsText, instructionsText2])
        {
            text.Show(GlobalLocalisation.GetText(key));
            SetLineSpaceIfItIsArabic(text);
        }
    }

    // Each step is reported once per installation.
    static void SendOnce(string action)
    {
        var sentKey = "display_ftue_level_night" + action;
        if (Stored.GetBool(sentKey))
            return;
        Z5RFirebaseHelper.Send(
            "display_ftue_level_night",
            ("action", action),
            Z5RFirebaseEventsManager.LevelNumber,
            Z5RFirebaseEventsManager.DetailedMode
        );
        Stored.SaveBool(sentKey, true);
    }
}

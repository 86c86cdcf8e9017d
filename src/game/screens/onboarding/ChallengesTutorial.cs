/*
 * Decides in FirstUpdate whether the explanation is due: only in CHALLENGES mode, and only while
 * the stored flag is unset. TutorialClosed ends it, brings the other buttons back and sets the
 * flag.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>On the first visit of the Challenges list, the instructor explains what is different about them.</summary>
public sealed class ChallengesTutorial : Component
{
    public static bool challengesTutorialDone
    {
        get => Stored.GetBool(nameof(challengesTutorialDone));
        set => Stored.SaveBool(nameof(challengesTutorialDone), value);
    }

    public required UiNode TutorialPanelGO;
    public Image? CharacterImage;
    public UiNode? OtherButtonsPanelGO;

    protected override void FirstUpdate()
    {
        if (curMode != ChapterMode.CHALLENGES || challengesTutorialDone)
        {
            TutorialPanelGO.Active = false;
            return;
        }
        // The picture is optional; its path is built from the chosen character's name.
        if (CharacterImage.Exists())
            CharacterImage.Sprite = Assets.Load<Sprite>("Char/" + CurrentlyChosenCharacter + "_full_image");
        TutorialPanelGO.Active = true;
        OtherButtonsPanelGO?.Active = false;
        Z5RFirebaseHelper.LogFireBaseEvent("challenges_tutorial", "action", "shown", false);
    }

    public void TutorialClosed()
    {
        OtherButtonsPanelGO?.Active = true;
        Node.Active = false;
        ChallengesUpdatedUserPopupShown = true;
        // Stored on closing, not on showing, so a player who leaves with the panel still open is
        // shown it again.
        challengesTutorialDone = true;
        Z5RFirebaseHelper.LogFireBaseEvent("challenges_tutorial", "action", "tap", false);
    }
}

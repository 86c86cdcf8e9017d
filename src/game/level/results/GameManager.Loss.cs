/*
 * Takes a lost level to its end or to a pause. LoseLevel does what both outcomes share, then hands
 * over to EndLevelLost, which loads the end scene, or to OfferRevive, which holds the car still
 * under the revive panel. currentGameState tells them apart afterwards: OTHER for the first,
 * REVIVE for the second.
 */
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// A lost level offers a revive, except in the Challenges, where one crash ends it.
public sealed partial class GameManager
{
    const float ReviveDrag = 250;
    const float ReviveAngularDrag = 200;

    void LoseLevel()
    {
        // Only a scene of the older flow holds the result panel.
        Stage.FindAll<LevelEnd>(includeInactive: true).FirstOrDefault()?.ShowLossTexts(ignoredRule);
        if (isFreeMode)
            EntryPassTimerHandler.SetStartTime();
        HideMap();
        if (curMode == ChapterMode.CHALLENGES)
            EndLevelLost();
        else
            OfferRevive();
    }

    void OfferRevive()
    {
        Logger.Log("should show revive screen");
        Time.Scale = 1;
        // Zeroed velocities stop the car at once and the heavy drag keeps it there; the drag
        // outlasts this method, so driving on needs it lowered.
        if (myCarRigidbody.IfExists() is { } body)
        {
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            (body.Drag, body.AngularDrag) = (ReviveDrag, ReviveAngularDrag);
        }
        var hud = UIManager.ui.IfExists();
        hud?.Accelerator(0);
        hud?.Brake(0);
        // Tested before the state is set below, so a second loss during an offer does not open the
        // panel again.
        if (currentGameState != AllGameStates.REVIVE)
            hud?.ShowRevivePanel(true);
        currentGameState = AllGameStates.REVIVE;
        hud?.HideNotificationPanel();
    }

    void EndLevelLost()
    {
        gameOver = levelEnd = true;
        if (myCar.IfExists() is { } car)
            foreach (var source in car.Node.GetAllInChildren<AudioSource>(includeInactive: true))
                source.Enabled = false;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(false);
        if (UIManager.ui.IfExists() is { } hud)
        {
            hud.HideOnScreenUI();
            hud.HideNotificationPanel();
        }
        Level_win_lose = false;
        UIManager.ui.IfExists()?.UpdateStars(0);
        currentGameState = AllGameStates.OTHER;
        noOfRulesNotFollowed = 0;
        Stage.Load("GameOver");
        AudioManager.aud.IfExists()?.MenuMusic(true);
    }
}

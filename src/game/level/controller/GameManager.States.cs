/*
 * Runs one frame of the level according to currentGameState. While the state is INGAME, Drive
 * applies the steering, shows the speed and advances the clock, which can itself move a time trial
 * to GAMELOSE. REVIVE and OTHER brake the car by raising its drag, and Drive clears that drag once
 * play resumes. The ad banner is tracked by bannerToggled, so it can be hidden for a police bust
 * and shown again afterwards.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The level's state machine, run once a frame.
public sealed partial class GameManager
{
    /// <summary>The end states brake the car with drag up to this, growing by <see cref="DragGrowth"/> a second.</summary>
    const float EndDrag = 250;

    const float DragGrowth = 100;

    protected override void Update()
    {
        CancelBustOnLevelEnd();
        // PAUSED has no case, so neither the clock nor the braking advances in it.
        switch (currentGameState)
        {
            case AllGameStates.WAITING:
                // The HUD starts play: at once, or at the first touch of a first lesson.
                break;
            case AllGameStates.INGAME:
                Drive();
                break;
            case AllGameStates.GAMEWIN:
                WinLevel();
                break;
            case AllGameStates.GAMELOSE:
                LoseLevel();
                break;
            case AllGameStates.REVIVE:
                Time.Scale = 1;
                BrakeToAStop();
                break;
            case AllGameStates.OTHER:
                BrakeToAStop();
                break;
            case AllGameStates.COPBUSTING:
                if (bannerToggled)
                    HideBanner();
                break;
        }
        if (currentGameState is AllGameStates.REVIVE or AllGameStates.COPBUSTING)
            Time.Scale = 1;
    }

    /// <summary>
    /// The throttle is zeroed whatever the value of paused.
    /// </summary>
    protected override void AppPaused(bool paused) => UIManager.ui.IfExists()?.Accelerator(0);

    protected override void Destroyed()
    {
        Z5RAdHelper.bannerScreenActive = false;
        StopKeepingStartingBalance();
    }

    void Drive()
    {
        ShowBannerOnce();
        // IsEscapePause keeps a second press from pausing again until it is cleared.
        if (
            Input.WasPressed(Key.Escape)
            && !UIManager.IsEscapePause
            && !Alert.IsShowing
            && !CheatPanelHandler.IsOpen
            && !isShowingAdBreak
            && UIManager.ui.IfExists() is { } hud
        )
        {
            hud._Pause();
            UIManager.IsEscapePause = true;
        }
        SteeringInput.Apply(this);
        if (myCarRigidbody.IfExists() is { } body)
            body.Drag = body.AngularDrag = 0;
        if (myCar.IfExists() is { } car)
            UIManager.ui.IfExists()?.UpdateSpeed(car.speed);
        RunClock();
    }

    // A timed level that is no time trial counts from when play started, and never runs out.
    void RunClock()
    {
        // With 120 s allowed and play begun at second 7, the other branch gives 120 + 7 - 30 = 97
        // at second 30.
        if (!hasTimer || isTimetrial)
        {
            timer += Time.Delta;
            timeRemaining = maxTimeInSeconds - (int)timer;
        }
        else
            timeRemaining = maxTimeInSeconds + timeToStartGame - (int)Time.SinceSceneLoad;
        if (!isTimetrial)
            return;
        UIManager
            .ui.IfExists()
            ?.timer?.Text = timeRemaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The switch in Update has already chosen its case, so LoseLevel first runs on the next
        // frame.
        if (timeRemaining <= 0)
            currentGameState = AllGameStates.GAMELOSE;
    }

    /// <summary>
    /// From a drag of 0 the limit is reached after about 2.5 s; only the linear drag is tested, as
    /// both grow in step.
    /// </summary>
    void BrakeToAStop()
    {
        if (myCarRigidbody.IfExists() is not { } body || body.Drag >= EndDrag)
            return;
        body.Drag += DragGrowth * Time.Delta;
        body.AngularDrag += DragGrowth * Time.Delta;
    }

    /// <summary>
    /// Cheap enough to call every frame, since it returns at once while the banner is up.
    /// </summary>
    void ShowBannerOnce()
    {
        if (IsInGameBannerOn != 1 || bannerToggled)
            return;
        Z5RAdHelper.bannerScreenActive = true;
        Z5RAdHelper.ToggleBanner(true);
        bannerToggled = true;
    }

    void HideBanner()
    {
        Z5RAdHelper.bannerScreenActive = false;
        Z5RAdHelper.ToggleBanner(false);
        bannerToggled = false;
    }

    void HideMap() => UIManager.ui.IfExists()?.map?.Active = false;
}

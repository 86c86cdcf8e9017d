/*
 * Runs one test over four pairings: a video seen to its end or closed early, asked for by a bust
 * or by a revive. Each case starts a HUD, waits for the ad network, pauses the level, shows the
 * video over the pause and closes it. The pause scene, the time scale and Pause.inPause must then
 * agree on whether the level is running again.
 */
using Skolvar.Scenes;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using static Skolvar.Z5RAdHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>A video watched from the paused level resumes it when it closes; only an unpaid bust video does not.</summary>
public sealed class PauseAfterAdTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void ClosingTheVideoResumesThePausedLevel(bool watchedToTheEnd, bool isBustVideo, bool resumes) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            AudioServices.AddTo(Stage.ActiveScene);
            AlertDialog.Register();
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            instance!.InitiliseAdNetwork();
            sim.Until(() => isAdSDKInitilized);
            GameManager.gameManager!.currentGameState = GameManager.AllGameStates.INGAME;
            hud._Pause();
            sim.Frames(2);

            isWatchVideoForCopBustingScreen = isBustVideo;
            ShowRewardedVideo(isBustVideo ? "cop_busting_video" : "revive_video");
            sim.Frames(2);
            // Simulated time decides the outcome: after 6 s the video has paid, after 2 s it has
            // not.
            sim.Seconds(watchedToTheEnd ? 6 : 2);
            Backend.Ads.OnScreen!.Close();
            sim.Frames(3);

            Assert.Equal(resumes, !Stage.IsLoaded(sceneNamePause));
            Assert.Equal(resumes ? 1 : 0, Time.Scale);
            Assert.Equal(!resumes, Pause.inPause);
        });
}

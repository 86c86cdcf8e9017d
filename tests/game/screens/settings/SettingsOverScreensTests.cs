/*
 * Loads the settings over a level that has ended, once with its controller alive and once with it
 * destroyed, then goes back. Time must stay at 1 and no pause screen may appear.
 */
namespace Skolvar.Tests;

/// <summary>The end screens still read the level's controller: the settings over them must not take it for a drive.</summary>
public sealed class SettingsOverScreensTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OverAFinishedLevelTheSettingsNeitherStopTimeNorBringBackThePause(bool isDestroyed) =>
        Isolated.Run(sim =>
        {
            HudFixture.Start(sim);
            var level = GameManager.gameManager!;
            GameManager.levelEnd = true;
            if (isDestroyed)
                level.Node.Destroy();
            sim.Frames();

            // Loaded directly and not from a pause, so there is no pause to return to when GoBack
            // closes it.
            Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);
            sim.Frames(2);
            Assert.Equal(1, Time.Scale);
            Assert.False(Pause.inPause);

            Settings.settings!.GoBack();
            sim.Frames(2);
            Assert.False(Stage.IsLoaded(Settings.sceneNameSettings));
            Assert.False(Stage.IsLoaded(Z5RGameConstants.sceneNamePause));
            Assert.False(Z5RGameConstants.SettingsOpen);
        });
}

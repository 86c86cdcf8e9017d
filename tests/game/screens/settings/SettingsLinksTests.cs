using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class SettingsLinksTests
{
    /// <summary>Online the privacy policy opens as our page; offline the player is told so, and no page opens.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePrivacyLinkOpensOnlyOnline(bool offline) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);
            sim.Frames(2);
            Backend.Switches.Network = offline ? NetworkSwitch.Offline : NetworkSwitch.Online;

            Settings.settings!.PrivacyPolicyPressed();
            sim.Frames(2);

            Assert.Equal(offline, Alert.IsShowing);
            Assert.Equal(offline ? null : "Privacy policy", WebPage.Current?.title.Text);
        });

    // The tap is the settings screen's, whichever screen the settings lie over.
    [Fact]
    public void TheAchievementsButtonReportsItsTapAsTheSettingsScreens() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Z5RGameConstants.settingClickedFrom = "pause";
            Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);
            sim.Frames(2);

            Settings.settings!.AchievementsPressed();
            sim.Frames(2);

            Assert.Contains("screen_button_tap button_name=\"achievement\" source=\"setting_screen\"", Recorded.Events);
        });
}

/*
 * Takes the banner through one simulated run: the ad helper starts, then the test changes the
 * screen's flag, loads scenes and at last sets the remove-ads entitlement, asking the backend
 * after each step whether a banner is shown. The flags are static and carry over from step to
 * step, so the steps depend on their order.
 */
using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.Z5RAdHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class BannerTests
{
    [Fact]
    public void TheBannerFollowsTheScreenTheScenesAndTheEntitlement() =>
        Isolated.Run(sim =>
        {
            AudioServices.AddTo(Stage.ActiveScene);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            instance!.InitiliseAdNetwork();
            sim.Until(() => isAdSDKInitilized);
            sim.Frames(2);
            Assert.True(isBannerAdCreated);
            Assert.False(Backend.Ads.IsBannerShown);

            // Shown only while the screen allows it.
            ToggleBanner(true);
            sim.Frames();
            Assert.False(Backend.Ads.IsBannerShown);
            bannerScreenActive = true;
            ToggleBanner(true);
            Assert.True(Backend.Ads.IsBannerShown);

            // "roadsigns" follows the night switch, "roadsigns_dusk" the general rule; a night level's every load ends
            // with the night switch.
            IsInGameBannerNight = 0;
            // Each row expects the opposite of the one before, starting from a shown banner, so a
            // load that left the banner as it was would fail its row.
            foreach (
                var (scene, night, shown) in new[]
                {
                    ("roadsigns", false, false),
                    ("roadsigns_dusk", false, true),
                    ("Garage", false, false),
                    ("roadsigns_dusk", false, true),
                    ("Level_1_3", true, false),
                }
            )
            {
                LevelDataManager.isNight = night;
                Stage.Register(scene, _ => { });
                Stage.Load(scene);
                sim.Frames(2);
                Assert.Equal(shown, Backend.Ads.IsBannerShown);
            }

            // The entitlement must win over an explicit ToggleBanner(true) as well as over the
            // scene load after it.
            NoAdsPurchased = true;
            ToggleBanner(true);
            Stage.Register("HUD", _ => { });
            Stage.Load("HUD");
            sim.Frames(2);
            Assert.False(Backend.Ads.IsBannerShown);
        });
}

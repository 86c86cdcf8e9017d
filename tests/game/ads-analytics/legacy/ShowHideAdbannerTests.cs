/*
 * Checks the banner's visibility through one showing and one hiding of a screen that carries the
 * component. The ad helper is brought up first, then the two static switches are set, and only
 * then does the screen become active. Each data row supplies the settings and the two expected
 * states.
 */
using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class ShowHideAdbannerTests
{
    // Whether the banner shows while the object is active and after it goes; on a level's screen the remote in-game
    // switch has the last word.
    [Theory]
    [InlineData(true, true, false, 1, true, false)]
    [InlineData(false, false, false, 1, false, true)]
    [InlineData(true, false, true, 1, true, true)]
    [InlineData(true, false, true, 0, false, false)]
    public void TheBannerComesAndGoesWithItsObject(
        bool showOnStart,
        bool hideOnDestroy,
        bool isInGame,
        int inGameBanner,
        bool shownWhileActive,
        bool shownAfter
    ) =>
        Isolated.Run(sim =>
        {
            AudioServices.AddTo(Stage.ActiveScene);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            // Initialisation is awaited because the flag may only turn true some frames after the
            // call.
            sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
            sim.Frames(2);
            (Z5RAdHelper.bannerScreenActive, IsInGameBannerOn) = (true, inGameBanner);

            // The screen starts inactive so that the component gets its settings before its first
            // activation.
            var screen = new Node("Screen") { Active = false }.Spawn();
            screen.Add(
                new ShowHideAdbanner
                {
                    ShowOnStart = showOnStart,
                    HideOnDestroy = hideOnDestroy,
                    isInGame = isInGame,
                }
            );
            // The second step only deactivates the screen; nothing is destroyed. With
            // HideOnDestroy false and the remote switch at 1, the banner therefore stays up.
            foreach (var (active, shown) in new[] { (true, shownWhileActive), (false, shownAfter) })
            {
                screen.Active = active;
                sim.Frames();
                Assert.Equal(shown, Backend.Ads.IsBannerShown);
            }
        });
}

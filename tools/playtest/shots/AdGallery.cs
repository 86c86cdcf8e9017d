/*
 * Arranges the game for pictures of its ads, each over the screen where a player would meet it.
 * Most shots go through Drive, which clears what the shot before left, launches a drive with the
 * HUD, and starts the ad service; the shot then asks for its ad and lets a set time pass. The menu
 * and level-select shots launch and start the ads themselves. Mode, time scale and ad switches are
 * static and shared by the shots, so each value has to be set before the scene or ad that reads
 * it.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>
/// Our road-safety ads over a drive: the rewarded clip, the interstitial and the slim banner; the search for a video;
/// Free Drive's ad break; and our promotion of another game of ours.
/// </summary>
sealed class AdGallery() : Gallery("ads")
{
    const string Extra = "Ads gallery";

    /// <summary>
    /// The first suffix is empty, so a shot at 1280 by 720 keeps its bare name: "interstitial",
    /// then "interstitial-narrow" and "interstitial-wide".
    /// </summary>
    static readonly (string Suffix, (int, int) Size)[] Screens =
    [
        ("", (1280, 720)),
        ("-narrow", (1024, 768)),
        ("-wide", (2560, 1080)),
    ];

    public override IEnumerable<Shot> Shots() =>
        [
            .. Sizes("clip-counting", game => Clip(game, 2)),
            new("clip-watched", game => Clip(game, 6), (1280, 720)),
            .. Sizes("interstitial", Interstitial),
            .. Sizes("banner-over-hud", Banner),
            .. Sizes("banner-over-menu", BannerOverMenu),
            .. Sizes("banner-over-levels", BannerOverLevels),
            .. Sizes("banner-over-pause", BannerOverPause),
            .. Sizes("searching", game => Search(game, 1)),
            new("search-failed", game => Search(game, 16), (1280, 720)),
            .. Sizes("break-countdown", game => Break(game, 1.5f)),
            .. Sizes("break-reward", game => Break(game, 4)),
            .. Sizes("break-offer", BreakOffer),
            .. Sizes("promotion", Promotion),
            .. Sizes("promotion-banner", PromotionBanner),
        ];

    static IEnumerable<Shot> Sizes(string name, Action<Playthrough> arrange) =>
        Screens.Select(screen => new Shot(name + screen.Suffix, arrange, screen.Size));

    /// <summary>
    /// The wait picks the picture: after 1 second the search is still to be running, after 16 it is
    /// to have given up.
    /// </summary>
    static void Search(Playthrough game, float seconds)
    {
        // Nothing at all to show, not even an interstitial to stand in for the video.
        Drive(game, ads: AdsSwitch.NoFill);
        Z5RAdHelper.ShowRewardedVideo("revive_video");
        game.Seconds(seconds);
    }

    /// <summary>
    /// Launches a drive with the HUD over it and the ad service running. With the default switch it
    /// returns only once an interstitial is ready; with another it returns earlier, since waiting
    /// for one would be in vain.
    /// </summary>
    static void Drive(Playthrough game, string drive = TestDrive.Day, AdsSwitch ads = AdsSwitch.Ok)
    {
        // The shot before may have left an ad on screen: it closes while the game that showed it is still there.
        Backend.Ads.OnScreen?.Close();
        // A few frames let the closing reach the game before the launch replaces its scenes.
        game.Frames(3);
        // The pause shots leave the time scale at 0, which would freeze the next drive.
        Time.Scale = 1;
        // Set before the ad service starts, so that its first requests already meet the chosen
        // outcome.
        Backend.Switches.Ads = ads;
        game.Launch(drive);
        game.Load(sceneNameHUD, LoadMode.Additive);
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        game.Until(() => Z5RAdHelper.isAdSDKInitilized, "the ads start");
        game.Seconds(0.5f);
        UIManager.ui!.onScreenUIPanel.Active = true;
        // An interstitial at hand, whatever the shot before left of the service's retries.
        if (ads != AdsSwitch.Ok)
            return;
        Z5RAdHelper.LoadInterstitial();
        // Both sides must agree: the backend holds an interstitial, and the game's own flag has
        // taken note of it.
        game.Until(() => Backend.Ads.IsInterstitialReady && OpenWorldVariables.isInterstitialReady, "an interstitial");
    }

    /// <summary>
    /// The moment is counted from the request: 2 seconds catches the clip still counting, 6 seconds
    /// shows it watched.
    /// </summary>
    static void Clip(Playthrough game, float seconds)
    {
        Drive(game);
        Z5RAdHelper.ShowRewardedVideo("revive_video");
        game.Seconds(seconds);
    }

    static void Interstitial(Playthrough game)
    {
        Drive(game);
        Z5RAdHelper.ShowInterstitial("");
        game.Seconds(0.5f);
    }

    static void Banner(Playthrough game)
    {
        Drive(game);
        ShowBanner(game);
        // Drives on for a second, so that the HUD under the banner is that of a moving car.
        game.Hold([Key.W], 1);
    }

    /// <summary>
    /// Does not use Drive, so it neither closes an ad nor resets the time scale. Its place in
    /// Shots, before the shots that pause, means that no earlier one has set the scale to 0.
    /// </summary>
    static void BannerOverMenu(Playthrough game)
    {
        game.Launch();
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        game.Until(() => Z5RAdHelper.isAdSDKInitilized, "the ads start");
        Over(
            game,
            scene =>
                Kit.Screen(scene, "Menu")
                    .With(
                        Kit.Town(),
                        Kit.Dialog(
                            new UiNode("Dialog").Fill(),
                            "Ads.Search.Failed.Title",
                            Kit.Paragraph("Ads.Search.Failed.Text"),
                            Kit.PrimaryButton("Ads.Search.TryAgain.Text")
                        )
                    )
        );
        ShowBanner(game);
    }

    static void BannerOverLevels(Playthrough game)
    {
        // The mode is chosen before the launch, so that the level screen finds it when it loads.
        curMode = ChapterMode.SKOLVAR;
        game.Launch(sceneNameLevelSelectSkolvar);
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        game.Until(() => Z5RAdHelper.isAdSDKInitilized, "the ads start");
        ShowBanner(game);
        game.Seconds(1);
    }

    static void BannerOverPause(Playthrough game)
    {
        Drive(game);
        // Time stops before the overlay loads, as in a paused drive; Drive sets it going again for
        // the next shot that uses it.
        Time.Scale = 0;
        game.Load(sceneNamePause, LoadMode.Additive);
        ShowBanner(game);
        game.Seconds(1);
    }

    /// <summary>
    /// Needs a started ad service. The screen is marked as one that may have a banner before the
    /// banner is asked for.
    /// </summary>
    static void ShowBanner(Playthrough game)
    {
        Z5RAdHelper.bannerScreenActive = true;
        Z5RAdHelper.ToggleBanner(true);
        game.Seconds(0.5f);
        Z5RAdHelper.ToggleBanner(true);
        game.Frames(2);
    }

    /// <summary>Free Drive's break, so many seconds after its countdown's last three began.</summary>
    static FreeDriveGameplayIntervalManager Break(Playthrough game, float seconds)
    {
        // Drive does not choose a mode, so both values are set ahead of it for the scene to find.
        curMode = ChapterMode.FREE;
        isPlayingFreeDrive = true;
        Drive(game, TestDrive.Day);
        FreeDriveGameplayIntervalManager manager = null!;
        // The manager exists only once the builder has run, which Over brings about by loading the
        // scene; the lines below rely on that.
        Over(game, scene => manager = AdBreakPanels.Add(Kit.Screen(scene, "Break", CanvasOrder.Overlay), null, null));
        // Skips the wait for the break. From 3, a shot at 1.5 seconds is halfway through the
        // countdown, and one at 4 is a second past its end.
        manager.countDownTimer = 3;
        game.Seconds(seconds);
        return manager;
    }

    static void BreakOffer(Playthrough game)
    {
        Break(game, 7.5f);
        // By 7.5 seconds the break's ad may be up; closing it uncovers the offer that follows.
        Backend.Ads.OnScreen?.Close();
        game.Seconds(1);
    }

    static void Promotion(Playthrough game)
    {
        curMode = ChapterMode.FREE;
        isPlayingFreeDrive = true;
        Drive(game, TestDrive.Day);
        ShowBanner(game);
        // The template's prototype is initialised before the popup manager gets the template, so
        // the popup is made from a prepared one.
        var promotion = Assets.Load<ITemplate<Popup>>(InHouseInterstitialAdPopup.ResourcePath)!;
        ((InHouseInterstitialAdPopup)promotion.Prototype).Init(null);
        PopupManager.Instance!.AddPopup(promotion, PopupManager.PopupOpenMode.Immediate);
        game.Seconds(1);
    }

    // On the pause overlay, which slides it in half a second after it opens.
    static void PromotionBanner(Playthrough game)
    {
        Drive(game);
        Time.Scale = 0;
        game.Load(sceneNamePause, LoadMode.Additive);
        // Two seconds cover the half-second delay and the slide itself.
        game.Seconds(2);
    }

    /// <summary>
    /// Lays a scene built on the spot over those already loaded, where Show would replace them. The
    /// name is shared, so each call registers its builder right before the load.
    /// </summary>
    static void Over(Playthrough game, Action<Scene> build)
    {
        Stage.Register(Extra, build);
        game.Load(Extra, LoadMode.Additive);
        game.Frames(2);
    }
}

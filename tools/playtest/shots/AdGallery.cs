using Skolvar.Services;

namespace Skolvar.Playtest;

/// <summary>Our road-safety ads over a drive: the rewarded clip, the interstitial and the slim banner.</summary>
sealed class AdGallery() : Gallery("ads")
{
    public override IEnumerable<Shot> Shots() =>
        [
            new("clip-counting", game => Clip(game, 2), (1280, 720)),
            new("clip-watched", game => Clip(game, 6), (1280, 720)),
            new("interstitial-21x9", Interstitial, (2560, 1080)),
            new("banner-over-hud", Banner, (1280, 720)),
            new("banner-4x3", Banner, (1024, 768)),
            new("searching", game => Search(game, 1), (1280, 720)),
            new("search-failed", game => Search(game, 16), (1280, 720)),
        ];

    static void Search(Playthrough game, float seconds)
    {
        Drive(game);
        Backend.Switches.Ads = AdsSwitch.NoFill;
        Z5RGameConstants.isInterstitialLoaded = false;
        Z5RAdHelper.ShowRewardedVideo("revive_video");
        game.Seconds(seconds);
    }

    static void Drive(Playthrough game)
    {
        Backend.Ads.OnScreen?.Close();
        Backend.Switches.Ads = AdsSwitch.Ok;
        game.Launch(TestDrive.Day);
        game.Load(Z5RGameConstants.sceneNameHUD, LoadMode.Additive);
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        game.Until(() => Z5RAdHelper.isAdSDKInitilized, "the ads start");
        game.Seconds(0.5f);
        UIManager.ui!.onScreenUIPanel.Active = true;
    }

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
        Z5RAdHelper.bannerScreenActive = true;
        Z5RAdHelper.ToggleBanner(true);
        game.Seconds(0.5f);
        Z5RAdHelper.ToggleBanner(true);
        game.Hold([Key.W], 1);
    }
}

using Skolvar.Scenes.Screens;
using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class AdTipTests
{
    // However the ads come, full screen or on the banner, in one launch or across two, a tip never follows itself.
    [Fact]
    public void NoTipShowsTwiceInARow() =>
        Isolated.Run(sim =>
        {
            AdScreens.AddTo(Stage.ActiveScene);
            var overlay = Stage.Find<AdOverlay>()!;
            Backend.Ads.Initialise("key", "player");
            sim.Frames(2);
            // The last launch ended on the tip that this launch's first ad would show.
            Stored.SetInt("LastAdTip", 0);

            var seen = new List<string>();
            for (var ad = 0; ad < 6; ad++)
            {
                Backend.Ads.LoadInterstitial();
                sim.Frames(2);
                Backend.Ads.ShowInterstitial("");
                sim.Frames(3);
                seen.Add(overlay.title.Text);
                Backend.Ads.OnScreen!.Close();
                sim.Frames(3);
                if (ad % 2 == 1)
                {
                    Backend.Ads.LoadBanner();
                    Backend.Ads.DisplayBanner();
                    sim.Frames(2);
                    seen.Add(overlay.bannerText.Text);
                    Backend.Ads.HideBanner();
                    sim.Frames(2);
                }
            }

            var first = GlobalLocalisation.GetText(overlay.tips[0].Title);
            Assert.NotEqual(first, seen[0]);
            Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.Equal(overlay.tips.Length, seen.Distinct().Count());
        });
}

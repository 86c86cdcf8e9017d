/*
 * Checks what a tap on a promotion tile opens and reports, and which pictures the tiles show. The
 * tests open the home screen through HomeFixture, put a link or picture files in place, and call
 * the tile's method or SetAlsoPlayData. Links that would leave the game are collected in
 * sim.OpenedLinks, while a page of the game's own appears as WebPage.Current.
 */
using SkiaSharp;
using static Skolvar.Tests.HomeFixture;

namespace Skolvar.Tests;

public sealed class PromotionTileTests
{
    // The stored link of a tile is remote data: only the web's own addresses go to the browser.
    [Theory]
    [InlineData("https://skolvar.example/games/rally", true)]
    [InlineData("http://skolvar.example/games/rally", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void ATileOpensOnlyAWebAddress(string link, bool opens) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            // The link is stored after the screen has opened, so the tile must read it at the tap.
            Stored.SaveString("also_play_click_url_3", link);

            home.promoClick3();

            // OriginalString is the text the Uri was made from, so the comparison is with the link
            // exactly as stored.
            Assert.Equal(opens ? [link] : [], sim.OpenedLinks.Select(uri => uri.OriginalString));
            // The tap is reported once whether or not the link is allowed to open; only being
            // offline keeps it back.
            Assert.Single(EventsNamed("tap_promotions"));
        });

    [Fact]
    public void OfflineATileOpensNothingAndSendsNothing() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            Offline = true;

            home.promoClick3();

            Assert.Empty(sim.OpenedLinks);
            Assert.True(Alert.IsShowing);
            Assert.Empty(EventsNamed("tap_promotions"));
        });

    [Fact]
    public void WithoutAStoredCampaignBothEventsNameTheBuiltInOne() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);

            home.promoClick2();

            // The expected campaign comes from the screen's built-in data, so a change of that
            // data needs no change here.
            var campaign = home.androidDefaultAlsoPlayDataClass.alsoPlay2Campaign;
            // A game of ours has its page in the store, which this computer lacks: our own page of it shows instead.
            Assert.Empty(sim.OpenedLinks);
            sim.Frames(2);
            Assert.Equal(OurGames.Name(campaign), WebPage.Current!.title.Text);
            Assert.All(
                [.. EventsNamed("tap_promotions"), .. EventsNamed("cross_promotion")],
                line => Assert.Contains($"campaignid=\"{campaign}\"", line)
            );
        });

    // The downloaded pictures are shown only as a whole set of six.
    [Theory]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void TheDownloadedPicturesShowOnlyAsACompleteSet(int files, bool downloaded) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            // Slots count from 1, so five files leave only the sixth tile without a picture.
            for (var slot = 1; slot <= files; slot++)
                File.WriteAllBytes(ChapterSelect.AlsoPlayFile(slot), Png());

            home.SetAlsoPlayData();

            // A width of 4 marks the picture written by this test. Without a sprite the pattern is
            // simply false.
            Assert.Equal(downloaded, home.alsoPlayImg06.Sprite?.Texture is { Width: 4 });
            // The first tile has its file in both rows, yet with one of the six missing it must
            // keep the built-in picture.
            Assert.Equal(downloaded, home.alsoPlayImg01.Sprite != home.androidDefaultAlsoPlayDataClass.alsoPlay1Image);
        });

    /// <summary>
    /// A decodable picture, small enough to be told from the built-in ones by its width. ToArray
    /// copies the encoded bytes, so they outlive the bitmap.
    /// </summary>
    static byte[] Png()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}

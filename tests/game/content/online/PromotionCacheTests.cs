/*
 * Runs the promotion components against the simulated content host and checks which files and
 * stored settings they leave behind. Each caching test writes a list as JSON into a static field
 * of Z5RGameConstants, runs one caching round through Pass or Cache, and then looks at the disk
 * and at Stored. Files and settings last from one round to the next within a test, so a later list
 * is judged by what it changes. Two further tests need no round: one lays out the cache by hand
 * for the older reader, the other feeds service replies straight to Z5RDynamic.
 */
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class PromotionCacheTests
{
    static string Host(string file) => Backend.Addresses.OnContentHost("promotion/" + file);

    /// <summary>
    /// Pairs the number words with the games in order and stops at the shorter list, so "one" is
    /// pinepost and "three" is tramvale. Only the click address takes the argument; the picture's
    /// address depends on the game alone, which lets a test change the link without changing the
    /// picture.
    /// </summary>
    static string Tiles(string click) =>
        Json.Write(
            new[] { "one", "two", "three", "four", "five", "six" }
                .Zip(OurGames.All)
                .ToDictionary(
                    pair => pair.First,
                    pair => new
                    {
                        campaign = pair.Second,
                        image_url = Host(pair.Second + "-tile.png"),
                        click_url = click + pair.Second,
                    }
                )
        );

    // A tile is fetched when its picture's address changes or its file has gone; an unchanged address keeps the
    // tile as it is, link and all.
    [Fact]
    public void ATileIsFetchedAgainOnlyWhenItsAddressChangesOrItsFileIsGone() =>
        Isolated.Run(sim =>
        {
            isRemoteConfigDataReady = true;
            More_games = Tiles("https://skolvar.example/games/");
            Pass(sim);
            Assert.All(Enumerable.Range(1, 6), tile => Assert.True(File.Exists(ChapterSelect.AlsoPlayFile(tile))));

            More_games = Tiles("https://skolvar.example/other/");
            // The second list has new links but the same pictures, so nothing but the missing file
            // makes tile 3 due. Tile 1 therefore keeps its link under games/, while tile 3 takes
            // the one under other/.
            File.Delete(ChapterSelect.AlsoPlayFile(3));
            Pass(sim);
            Assert.True(File.Exists(ChapterSelect.AlsoPlayFile(3)));
            Assert.Equal(
                ["https://skolvar.example/games/pinepost", "https://skolvar.example/other/tramvale"],
                [Stored.GetString("also_play_click_url_1"), Stored.GetString("also_play_click_url_3")]
            );
        });

    // Slots beyond a shorter list lose their files and settings; a slot whose game is now a film trades its picture
    // for the film; a list that is not JSON leaves the cache alone.
    [Fact]
    public void TheEndScreensSlotsFollowTheListPictureOrFilm() =>
        Isolated.Run(sim =>
        {
            // Remote values that could not be fetched are settled too: the promotions then follow the stored list.
            sim.StartAnalytics();
            Backend.Switches.Remote = ServiceSwitch.Fail;
            new Node("Remote values").Spawn().Add<Z5RFirebaseRemoteConfig>();
            // Six pictures fill slots 0 to 5, which gives the count of 6 and the file looked for
            // in slot 5.
            Ingame_multi_promo = Promotions(OurGames.All.Select(game => game + "-promo.png"));
            Cache(sim);
            Assert.Equal(6, Stored.GetInt("yoyoCount"));
            Assert.True(File.Exists(Z5RYoYocaching.SlotFile(5, video: false)));

            // The list's keys count from 1 and the slots from 0: the film under key "2" lands in
            // slot 1, and slot 4, past the three entries, must lose both its file and its stored
            // campaign.
            Ingame_multi_promo = Promotions(["pinepost-promo.png", "ferrywick-film.mp4", "tramvale-promo.png"]);
            Cache(sim);
            Assert.Equal(3, Stored.GetInt("yoyoCount"));
            Assert.Equal(
                (false, true, false, false),
                (
                    File.Exists(Z5RYoYocaching.SlotFile(1, video: false)),
                    File.Exists(Z5RYoYocaching.SlotFile(1, video: true)),
                    File.Exists(Z5RYoYocaching.SlotFile(4, video: false)),
                    Stored.Has("yoyo_campaign4")
                )
            );

            Ingame_multi_promo = "not a list";
            Cache(sim);
            Assert.True(File.Exists(Z5RYoYocaching.SlotFile(2, video: false)));
        });

    // The older reader of the cache shows the slots in the end screen's turn, from the first again past the list.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void TheCachedPicturesAreShownInTurn(int next, int shown) =>
        Isolated.Run(sim =>
        {
            // Three slots get the same picture because the turn is read from the stored number,
            // not from what is drawn. That number ends one past the slot shown: 1 shows slot 1 and
            // stores 2, while 4 is beyond the count of 3, shows slot 0 and stores 1.
            foreach (var slot in Enumerable.Range(0, 3))
                File.Copy(
                    Shipped.PathOf("host/promotion/pinepost-promo.png"),
                    Z5RYoYocaching.SlotFile(slot, video: false)
                );
            Z5RYoYocaching.yoyoLoaded = true;
            Stored.SaveInt("yoyoCount", 3);
            Stored.SaveInt("currentyoyocount", next);
            var reader = new Node("Promotions")
                .Spawn()
                .Add(new Z5RYoYocaching { yoyoImage = new Engine.UI.UiNode("Picture").Add(new Engine.UI.Image()) });
            reader.showYoYo();
            Assert.Equal((shown + 1, true), (Stored.GetInt("currentyoyocount"), reader.yoyoImage!.Sprite is not null));
        });

    /// <summary>
    /// The seconds may come as a number or as a string of digits. A missing value, a word or a
    /// reply that is not JSON gives 30.
    /// </summary>
    [Theory]
    [InlineData("""{"result": {"extras": {"remote_config_cache_seconds": 3600}}}""", 3600)]
    [InlineData("""{"result": {"extras": {"remote_config_cache_seconds": "600"}}}""", 600)]
    [InlineData("""{"result": {}}""", 30)]
    [InlineData("""{"result": {"extras": {"remote_config_cache_seconds": "soon"}}}""", 30)]
    [InlineData("not json", 30)]
    public void TheServiceSaysHowLongRemoteValuesMayBeCached(string reply, int seconds) =>
        Isolated.Run(sim =>
        {
            sim.FaultsAreExpected = true;
            Z5RDynamic.ApplyReply(reply);
            Assert.Equal(seconds, RemoteConfigCacheSeconds);
        });

    static string Promotions(IEnumerable<string> files) =>
        Json.Write(
            files
                .Select((file, slot) => (file, slot))
                .ToDictionary(
                    pair => $"{pair.slot + 1}",
                    pair => new
                    {
                        campaign = pair.file,
                        image_url = Host(pair.file),
                        click_url = Backend.Addresses.OnContentHost("games/init"),
                    }
                )
        );

    /// <summary>
    /// Runs one caching round for the tiles. The ready flag is static and still set from an earlier
    /// round, so it is cleared before the component spawns; otherwise the wait would end at once.
    /// </summary>
    static void Pass(TestWorld sim)
    {
        MoreGamesDataReady = false;
        var cache = new Node("Also play").Spawn().Add<DynamicAlsoPlay>();
        sim.Until(() => MoreGamesDataReady, 30);
        cache.Node.Destroy();
        sim.Frames();
    }

    /// <summary>
    /// Runs one caching round for the end screen's slots. It clears the static loaded flag first
    /// and then lets a fixed eight simulated seconds go by instead of waiting for a flag.
    /// </summary>
    static void Cache(TestWorld sim)
    {
        Z5RYoYocaching.yoyoLoaded = false;
        var cache = new Node("Promotions").Spawn().Add<Z5RYoYocaching>();
        sim.Seconds(8);
        cache.Node.Destroy();
        sim.Frames();
    }
}

/*
 * Works the Free Drive lighting tray by its buttons, its key and the passing of time, and checks
 * which lighting can be asked for, when the tray is open and where it lies on the screen. The
 * lighting and the chapter are shared static state, so they are set before a tray is built; the
 * Tray helper does this for most tests. A press that asks for a video shows in isWatchReviveVideo,
 * and the test of the paid video follows such a press through the ad to the scenes loaded and the
 * events recorded.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LightingTrayTests
{
    // The lighting one is in, and whether the day and the night button can be pressed. At dusk neither lighting is the
    // other's.
    [Theory]
    [InlineData("Day", false, true)]
    [InlineData("Night", true, false)]
    [InlineData("Dusk", false, false)]
    public void OnlyTheOtherLightingsButtonWorks(string mode, bool day, bool night) =>
        Isolated.Run(sim =>
        {
            var tray = Tray(sim, mode);
            Assert.Equal((day, night), (tray.dayButton.Interactable, tray.nightButton.Interactable));
            // The icons go by the present lighting, not by the button that can be pressed: by day
            // videoIconDay is active while the night button works. At dusk neither is active.
            Assert.Equal((mode == "Day", mode == "Night"), (tray.videoIconDay.Active, tray.videoIconNight.Active));
        });

    [Fact]
    public void TheButtonOfThePresentLightingShowsNoVideo() =>
        Isolated.Run(sim =>
        {
            var tray = Tray(sim, "Day");
            // The handler is called directly, which a button that cannot be pressed does not
            // prevent, so the handler itself has to turn down the present lighting.
            tray.OnClickDayButton();
            Assert.False(isWatchReviveVideo);
            tray.OnClickNightButton();
            Assert.True(isWatchReviveVideo);
        });

    // One key opens the tray and, pressed again, takes the other lighting's video; at dusk the second press closes the
    // tray. Its cap shows on the one button that it presses next.
    [Theory]
    [InlineData("Day", "Night light", true)]
    [InlineData("Night", "Day light", true)]
    [InlineData("Dusk", "Lighting close", false)]
    public void TheTraysKeyOpensItAndThenPressesTheOtherLighting(string mode, string second, bool video) =>
        Isolated.Run(sim =>
        {
            var tray = Tray(sim, mode);
            // Comparing the whole list also proves that no second button holds the key, which
            // would make one press do two things.
            Assert.Equal(["Lighting open"], KeyHolders(tray));
            PressTheKey(sim);
            Assert.True(tray.IsTrayOpen);
            Assert.Equal([second], KeyHolders(tray));
            // The first press only opens the tray; a video must take a second one.
            Assert.False(isWatchReviveVideo);
            PressTheKey(sim);
            // One expected value serves for both: by day and by night the second press asks for a
            // video and leaves the tray open, while at dusk it asks for none and closes the tray.
            Assert.Equal((video, video), (isWatchReviveVideo, tray.IsTrayOpen));
        });

    static void PressTheKey(TestWorld sim)
    {
        sim.World.Input.Press(LightingTray.TrayKey);
        sim.World.Input.Release(LightingTray.TrayKey);
        // Half a second lets the press take effect, yet two presses together stay well below the
        // three idle seconds after which the tray closes by itself.
        sim.Seconds(0.5f);
    }

    // The tray's buttons that hold the key, by name.
    static string[] KeyHolders(DayNightToggleButton tray) =>
        [
            .. from button in tray.Node.GetAllInChildren<Button>(includeInactive: true)
            where button.Hotkey == LightingTray.TrayKey
            select button.Node.Name,
        ];

    [Fact]
    public void TheTrayClosesThreeIdleSecondsAfterItsLastTouch() =>
        Isolated.Run(sim =>
        {
            var tray = Tray(sim, "Day");
            tray.OnClickToggleTray(true);
            // Closing by hand and reopening two seconds later shows that the idle time is counted
            // anew. Were it still counted from the first opening, the tray would close one second
            // after the second.
            tray.OnClickToggleTray(false);
            Assert.False(tray.IsTrayOpen);
            sim.Seconds(2);
            tray.OnClickToggleTray(true);
            sim.Seconds(2.8f);
            // By now 4.8 seconds have passed since the first opening but only 2.8 since the last.
            // The next 0.4 make it 3.2, past the limit of three.
            Assert.True(tray.IsTrayOpen);
            sim.Seconds(0.4f);
            Assert.False(tray.IsTrayOpen);
            Assert.True(tray.openTrayButton.Active);
        });

    [Fact]
    public void OutsideFreeDriveTheTrayIsNeitherSeenNorTouched() =>
        Isolated.Run(sim =>
        {
            var tray = Tray(sim, "Day", ChapterMode.SKOLVAR);
            var node = (UiNode)tray.Node;
            // The tray is still built in other chapters. It is fully transparent and takes no
            // input, and it lets the pointer through to whatever lies beneath.
            Assert.Equal((0f, false, false), (node.Alpha, node.Interactable, node.BlocksPointer));
        });

    // A paid video reloads Free Drive in the other light; offline the light stays, and the refusal is reported.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APaidVideoReloadsFreeDriveInTheOtherLight(bool online) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            // The scenes are stood in for: what matters is which are loaded.
            foreach (var scene in (string[])["roadsigns", "roadsigns_night", "Level_free", "StarSpawn"])
                Stage.Register(scene, _ => { });
            sim.StartAnalytics();
            AudioServices.AddTo(Stage.ActiveScene);
            AlertDialog.Register();
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            // The ad network gets ready over several frames, and the button must not be pressed
            // before that.
            sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
            (levelNo, lastPlayedLevel) = ("day", "1");
            var tray = Tray(sim, "Day");
            // The network goes only after the ads are ready, so that the offline case fails at the
            // press and not while setting up.
            if (!online)
                Backend.Switches.Network = NetworkSwitch.Offline;

            tray.OnClickNightButton();
            sim.Frames(2);
            if (online)
            {
                sim.Seconds(6);
                // An ad has to be on screen at this point, and closing it is what lets the reload
                // go ahead.
                Backend.Ads.OnScreen!.Close();
            }
            // Both cases wait equally long, so that offline the missing reload is not merely a
            // late one.
            sim.Seconds(10);

            var events = Recorded.Events;
            if (online)
            {
                // Day, day and 1 were set before the press, so all three values must have been
                // changed by the switch.
                Assert.Equal(("Night", "night", "3"), (freeDriveModeString, levelNo, lastPlayedLevel));
                // The list is exact and in order: the night town comes first, and the day town
                // must not be among the scenes.
                Assert.Equal("roadsigns_night Level_free StarSpawn", string.Join(' ', Stage.LoadedScenes));
                Assert.Equal("weather_select_night", fromSourceType);
                Assert.Contains(events, line => line.StartsWith("tap_modes_tray ", StringComparison.Ordinal));
                Assert.Contains(
                    events,
                    line =>
                        line.StartsWith("unlock_item ", StringComparison.Ordinal)
                        && line.Contains("item_name=\"night\"", StringComparison.Ordinal)
                        && line.Contains("type=\"wheather_night\"", StringComparison.Ordinal)
                );
            }
            else
            {
                // Offline the request for a video is withdrawn as well, or the flag would still be
                // set from the press.
                Assert.Equal(("Day", "day", false), (freeDriveModeString, levelNo, isWatchReviveVideo));
                Assert.False(Stage.IsLoaded("Level_free"));
                Assert.Contains(
                    events,
                    line =>
                        line.StartsWith("display_no_internet ", StringComparison.Ordinal)
                        && line.Contains("type=\"wheather_night\"", StringComparison.Ordinal)
                );
            }
        });

    // The tray shows itself off once an installation, once the loading screen has gone, and then opens.
    [Fact]
    public void TheFirstTimeHintPlaysOnceAndOpensTheTray() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            (curMode, freeDriveModeString) = (ChapterMode.FREE, "Day");
            // The tray is made by the scene's builder, so each loading of the scene gets a new
            // one, as a new visit to Free Drive would.
            Stage.Register("free", scene => Kit.Screen(scene, "HUD").AddChild(LightingTray.Build()));
            // True only if the tray is still closed one second after loading and open at six, so a
            // tray that starts open does not pass for the hint.
            bool OpensAfterLoading()
            {
                var done = false;
                // The handler is added before loading starts, so that the end of loading cannot be
                // missed.
                LoadingVisualiser.OnLoadingDone += () => done = true;
                LoadingMultipleScenes.LoadScenes("free");
                sim.Until(() => done);
                var tray = Stage.Find<DayNightToggleButton>()!;
                sim.Seconds(1);
                var early = tray.IsTrayOpen;
                sim.Seconds(5);
                return !early && tray.IsTrayOpen;
            }

            Assert.True(OpensAfterLoading());
            // This stored value outlives the scene and keeps the second loading from playing the
            // hint again.
            Assert.Equal(1, Stored.GetInt(DayNightToggleButton.ftueKey));
            Assert.False(OpensAfterLoading());
        });

    // Whoever speaks at the top of the view, by day or by night, whatever else is open and whichever hand steers, the
    // tray stays in sight and clear of every control: by night the instructor asks for the lights, and the tray must
    // not hide under the words.
    [Theory]
    [InlineData(2, 1024, 768)]
    [InlineData(2, 1920, 1080)]
    [InlineData(2, 2560, 1080)]
    [InlineData(1, 1024, 768)]
    [InlineData(1, 1920, 1080)]
    [InlineData(1, 2560, 1080)]
    public void TheTrayIsClearOfTheInstructorAndOfEveryControl(int hand, int width, int height) =>
        Isolated.Run(sim =>
        {
            // The size and the steering hand are set before the HUD is built, so that it is laid
            // out for them from the start.
            sim.World.ScreenSize = new(width, height);
            Stored.SetInt("drive", hand);
            freeDriveModeString = DayNightToggleButton.NIGHT_MODE;
            var hud = HudFixture.Start(sim, chapter: ChapterMode.FREE);
            var coins = (UiNode)StarSpots.CoinLabel(Stage.ActiveScene).Node;
            hud.onScreenUIPanel.Active = hud.highLowHeadlightButton.Active = true;
            var night = Stage.FindAll<NightTutorial>(includeInactive: true).Single();
            night.Node.Active = night.panel1.Active = night.panel2.Active = true;
            // Panels that may seldom be seen together are all switched on at once, so one pass
            // covers each of them against the tray.
            hud.notificationPanel.Active = hud.rewardPenaltyObj.Active = coins.Active = true;
            // And the offer to remove the ads, which slides in after each ad break.
            var offer = (UiNode)
                AdBreakPanels
                    .Add(Kit.Screen(Stage.ActiveScene, "Ad break", CanvasOrder.Overlay), null, null)
                    .removeAdsPanel;
            offer.Active = true;
            // And the map's window, open.
            var map = Guidance.AddMap(GameManager.gameManager!.Node);
            map.Active = true;
            var tray = Stage.Find<DayNightToggleButton>()!;
            tray.OpenTray();
            sim.Seconds(0.5f);

            var trayRect = ((UiNode)tray.Node).ScreenRect;
            // Cutting the tray's rectangle to the screen leaves it unchanged only if it lies
            // wholly inside. On a screen 1024 wide, one reaching to 1030 would be cut to 1024 and
            // differ.
            Assert.Equal(trayRect, new Rect(default, new(width, height)).Intersection(trayRect));
            UiNode[] others =
            [
                hud.notificationPanel,
                hud.rewardPenaltyObj,
                night.panel1,
                night.panel2,
                hud.coinsPanel,
                coins,
                offer,
                (UiNode)map.Find($"{Guidance.MapWindowName}/Frame")!,
                .. Buttons(hud.onScreenUIPanel),
            ];
            foreach (var other in others)
                Assert.True(trayRect.Intersection(other.ScreenRect).IsEmpty, $"{other.Path} covers the tray");
        });

    /// <summary>
    /// Gathers the outermost running controls at or below a node. A running control is returned
    /// whole and not searched further; any other node is looked through to its active children, so
    /// hidden branches add nothing.
    /// </summary>
    static IEnumerable<UiNode> Buttons(UiNode node) =>
        node.Get<Control>() is { IsRunning: true }
            ? [node]
            : node.Children.OfType<UiNode>().Where(child => child.Active).SelectMany(Buttons);

    /// <summary>
    /// Builds a tray on a HUD screen of its own. The chapter and the lighting come first because
    /// the tray's state depends on them, and two frames pass so that callers find it settled.
    /// </summary>
    static DayNightToggleButton Tray(TestWorld sim, string mode, ChapterMode chapter = ChapterMode.FREE)
    {
        (curMode, freeDriveModeString) = (chapter, mode);
        var canvas = Kit.Screen(Stage.ActiveScene, "HUD");
        var tray = canvas.AddChild(LightingTray.Build()).Get<DayNightToggleButton>()!;
        sim.Frames(2);
        return tray;
    }
}

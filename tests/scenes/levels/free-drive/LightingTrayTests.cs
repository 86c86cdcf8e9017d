using Skolvar.Engine.UI;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Screens;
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
            Assert.Equal((mode == "Day", mode == "Night"), (tray.videoIconDay.Active, tray.videoIconNight.Active));
        });

    [Fact]
    public void TheButtonOfThePresentLightingShowsNoVideo() =>
        Isolated.Run(sim =>
        {
            var tray = Tray(sim, "Day");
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
            Assert.Equal(["Lighting open"], KeyHolders(tray));
            PressTheKey(sim);
            Assert.True(tray.IsTrayOpen);
            Assert.Equal([second], KeyHolders(tray));
            Assert.False(isWatchReviveVideo);
            PressTheKey(sim);
            Assert.Equal((video, video), (isWatchReviveVideo, tray.IsTrayOpen));
        });

    static void PressTheKey(TestWorld sim)
    {
        sim.World.Input.Press(LightingTray.TrayKey);
        sim.World.Input.Release(LightingTray.TrayKey);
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
            tray.OnClickToggleTray(false);
            Assert.False(tray.IsTrayOpen);
            sim.Seconds(2);
            tray.OnClickToggleTray(true);
            sim.Seconds(2.8f);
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
            Assert.Equal((0f, false, false), (node.Alpha, node.Interactable, node.BlocksPointer));
        });

    static DayNightToggleButton Tray(TestWorld sim, string mode, ChapterMode chapter = ChapterMode.FREE)
    {
        (curMode, freeDriveModeString) = (chapter, mode);
        var canvas = Kit.Screen(Stage.ActiveScene, "HUD");
        var tray = canvas.AddChild(LightingTray.Build()).Get<DayNightToggleButton>()!;
        sim.Frames(2);
        return tray;
    }
}

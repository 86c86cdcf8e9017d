/*
 * Checks the night tutorial as the player meets it, inside a HUD scene loaded over a level. The
 * tests about the panel go through Night, which loads a bare night level and then the HUD, and
 * hands back both the HUD and the tutorial. They press the beam switch by calling the HUD, while
 * the test with a real car taps the L key. The tutorial's done flag is static, so one run can load
 * the night twice and see what the second visit does.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class NightTutorialTests
{
    [Fact]
    public void TheFirstNightTeachesTheBeamsOnceAndTheFirstPressCountsAsLearnt() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            // Stored before the HUD loads: with drive at 1 the tutorial opens panel2 and writes to
            // instructionsText2.
            Stored.SaveInt("drive", 1);
            var (hud, tutorial) = Night(sim);
            Assert.True(tutorial.Node.IsLive);
            Assert.Equal((false, true), (tutorial.panel1.Active, tutorial.panel2.Active));
            Assert.Equal(GlobalLocalisation.GetText("Night.Tutorial1.Text"), tutorial.instructionsText2.Text);

            hud.ToggleUpperDipper();
            Assert.True(NightTutorial.nightTutorialDone);
            Assert.Equal(GlobalLocalisation.GetText("Night.Tutorial2.Text"), tutorial.instructionsText2.Text);

            (hud, tutorial) = Night(sim);
            // The flag from the first night is still set, so the reloaded tutorial stays dark. The
            // press after it must record nothing, which is why two loads and two presses leave
            // only two events below.
            Assert.False(tutorial.Node.IsLive);
            hud.ToggleUpperDipper();
            Assert.Equal(
                ["shown", "tap_dim_light"],
                Recorded
                    .Events.Where(line => line.StartsWith("display_ftue_level_night ", StringComparison.Ordinal))
                    .Select(line => line.Split('"')[1])
            );
        });

    [Fact]
    public void ItsThirdInstructionLingersAndThenItGoes() =>
        Isolated.Run(sim =>
        {
            var (hud, tutorial) = Night(sim);
            hud.ToggleUpperDipper();
            hud.ToggleUpperDipper();
            Assert.Equal(GlobalLocalisation.GetText("Night.Tutorial3.Text"), tutorial.instructionsText.Text);
            // The second press brought the third text. It is still up 1.3 s later and gone by 1.6
            // s, so the linger ends between the two.
            sim.Seconds(1.3f);
            Assert.True(tutorial.Node.IsLive);

            sim.Seconds(0.3f);
            Assert.False(tutorial.Node.IsLive);
        });

    [Fact]
    public void ItsFirstPressLightsTheDippedBeamsEvenWhenTheHudCameBeforeTheCar() =>
        Isolated.Run(sim =>
        {
            // As in Free Drive by night: the HUD is up before the car has looked at the dark.
            Startup.RegisterContent();
            sim.World.ScreenSize = new(1920, 1080);
            curMode = ChapterMode.FREE;
            new TestTrack(sim, sceneNameRoadsignsNight).InALevel();
            // The HUD gets three frames with no car in the level. Spawning the car before this
            // would hide the very order that is being checked.
            Stage.Load(sceneNameHUD, LoadMode.Additive);
            sim.Frames(3);
            var body = Assets
                .Load<ITemplate<Cars>>($"CarsPrefab/{DefaultCar}")!
                .Spawn(Vector3.Up * CarRig.OriginHeight, Quaternion.Identity);
            // The car came after the level, so it is handed to the manager here.
            var car = Stage.Find<GameManager>()!.myCar = body.myCar!;
            sim.Seconds(0.5f);

            // The beam button shows, and its key is the one that the instructor asks for.
            var hud = UIManager.ui!;
            hud.onScreenUIPanel.Active = true;
            sim.Frames();
            Assert.True(hud.highLowHeadlightButton.IsLive);
            PressL(sim);
            // The pair is main beam, then dipped beam: the first tap must give (false, true), and
            // the second swaps it.
            Assert.Equal((false, true), (car.headLights[0].Active, car.dipperLights!.Active));
            PressL(sim);
            Assert.Equal((true, false), (car.headLights[0].Active, car.dipperLights!.Active));
        });

    // The instruction stays up while one drives: it must leave the health, the instructor's portrait and the coins in
    // sight, whichever hand steers and on any screen from 4:3 to 21:9.
    [Theory]
    [InlineData(2, 1024, 768)]
    [InlineData(2, 1920, 1080)]
    [InlineData(2, 2560, 1080)]
    [InlineData(1, 1024, 768)]
    [InlineData(1, 1920, 1080)]
    [InlineData(1, 2560, 1080)]
    public void TheInstructionLeavesTheReadoutsInSight(int hand, int width, int height) =>
        Isolated.Run(sim =>
        {
            sim.World.ScreenSize = new(width, height);
            Stored.SaveInt("drive", hand);
            var (hud, tutorial) = Night(sim);
            sim.Frames();

            // The hand decides which of the two panels is open, so the one in use is measured.
            var panel = tutorial.panel1.Active ? tutorial.panel1 : tutorial.panel2;
            Assert.True(panel.IsLive);
            UiNode[] readouts =
            [
                hud.coinsPanel,
                hud.objectsToHideOnInstructorPopUp[0],
                (UiNode)hud.instructorFace!.Node.Parent!,
            ];
            foreach (var readout in readouts)
                Assert.True(panel.ScreenRect.Intersection(readout.ScreenRect).IsEmpty, $"it covers {readout.Path}");
        });

    /// <summary>
    /// Press and release both come before any time runs, so this is a tap and not a held key, and
    /// the next call is a fresh press.
    /// </summary>
    static void PressL(TestWorld sim)
    {
        sim.World.Input.Press(Key.L);
        sim.World.Input.Release(Key.L);
        sim.Seconds(0.5f);
    }

    static (UIManager, NightTutorial) Night(TestWorld sim)
    {
        Startup.RegisterContent();
        curMode = ChapterMode.NIGHT;
        Stage.Register(
            sceneNameRoadsignsNight,
            scene => scene.Add("Level").Add(new GameManager { thisLevelNumber = 1 })
        );
        // The level runs two frames first, so its GameManager is there when the HUD arrives. The
        // plain load also clears the last night away, without which Single below would find two
        // tutorials.
        Stage.Load(sceneNameRoadsignsNight);
        sim.Frames(2);
        Stage.Load(sceneNameHUD, LoadMode.Additive);
        sim.Frames(3);
        // Inactive nodes are searched too, since on a second night the tutorial is there but not
        // live.
        return (UIManager.ui!, Stage.FindAll<NightTutorial>(includeInactive: true).Single());
    }
}

/*
 * Makes choices on the pause and settings screens and checks that each reaches the stored value,
 * the static settings and the running HUD or level. OpenPause puts the level in INGAME and pauses
 * it, and OpenSettings goes on from there, so the HUD has to be started before either. Where a
 * side or a scheme is chosen, the test first stores a different one, so that passing proves a
 * change and not a value that was already there.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>The controls chosen on the pause and settings screens are stored, and a running HUD follows at once.</summary>
public sealed class ControlChoiceTests
{
    [Theory]
    [InlineData(1, false, GameManager.allDrives.RIGHT_HAND)]
    [InlineData(2, true, GameManager.allDrives.LEFT_HAND)]
    public void ThePauseScreensSideIsStoredAndTheHudMovesItsWheel(int num, bool flipped, GameManager.allDrives drive) =>
        Isolated.Run(sim =>
        {
            // The sides are 1 and 2, so 3 - num is the other one: choosing 1 starts from a stored
            // 2. It is written before the HUD starts, so that the wheel is first laid out on the
            // opposite side.
            Stored.SetInt("drive", 3 - num);
            var hud = HudFixture.Start(sim);
            var pause = OpenPause(sim, hud);
            var wheelX = hud.steeringWheel.AnchorMin.X;

            pause.SelectControl(num);

            Assert.Equal((num, flipped), (Stored.GetInt("drive"), ControlsFlipped));
            Assert.Equal(drive, GameManager.gameManager!.currentDrive);
            Assert.NotEqual(wheelX, hud.steeringWheel.AnchorMin.X);
            // Each side has a "select" and a "selected" button, of which one shows. For num 1 the
            // left hand offers "select" and the right hand is marked "selected"; for num 2 it is
            // the reverse.
            Assert.Equal(
                (num == 1, num == 1, num != 1, num != 1),
                (
                    pause.lhcSelectBtn!.Active,
                    pause.rhcSelectedBtn!.Active,
                    pause.lhcSelectedBtn!.Active,
                    pause.rhcSelectBtn!.Active
                )
            );
        });

    // By the value that each stores: the wheel, the arrow buttons, tilt.
    static readonly Action<Settings>[] Choose =
    [
        settings => settings.SelectRHC(),
        settings => settings.SelectButtonsRight(),
        settings => settings.SelectAccelerometer(),
    ];

    [Theory]
    [InlineData(0, GameManager.allDrivesLocal.STEERING)]
    [InlineData(1, GameManager.allDrivesLocal.BUTTONS)]
    [InlineData(2, GameManager.allDrivesLocal.ACCELEROMETER)]
    public void ASchemeChosenInTheSettingsIsStoredMarkedAndDrivenAtOnce(
        int control,
        GameManager.allDrivesLocal scheme
    ) =>
        Isolated.Run(sim =>
        {
            // Starts from the next scheme round, never the one under test: 0 starts from 1, 1 from
            // 2 and 2 from 0.
            CurrentControl = (control + 1) % 3;
            var hud = HudFixture.Start(sim);
            var settings = OpenSettings(sim, hud);

            // The position in Choose is the value the choice stores, so the order of that array,
            // of the selectors and of the labels below must stay the same.
            Choose[control](settings);
            sim.Frames();

            Assert.Equal(control, CurrentControl);
            var level = GameManager.gameManager!;
            Assert.Equal(scheme, level.currentDriveLocal);
            // Tilt is held in two places, currentDriveLocal and currentDrive; the other two
            // schemes must leave currentDrive at something else.
            Assert.Equal(control == 2, level.currentDrive == GameManager.allDrives.ACCELEROMETER);
            Assert.Equal(control == 0, hud.steeringWheel.Active);
            Button[] selectors = [settings.RHC!, settings.RightHandButtonSelect!, settings.RHCTilt!];
            // The chosen selector is the one that can't be pressed: for control 1 the row reads
            // true, false, true.
            Assert.Equal([.. selectors.Select((_, index) => index != control)], selectors.Select(s => s.Interactable));
            Label[] labels =
            [
                settings.SteeringButtonSelectText!,
                settings.TouchButtonSelectText!,
                settings.TiltButtonSelectText!,
            ];
            Assert.Equal(
                [.. labels.Select((_, index) => index == control ? "SELECTED" : "SELECT")],
                labels.Select(l => l.Text)
            );
        });

    /// <summary>
    /// The switch pairs its values differently from the pause screen: on stores side 1 with
    /// ControlsFlipped true, whereas choosing side 1 there leaves ControlsFlipped false. The flag
    /// therefore can't be worked out from the stored side alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void TheFlipSwitchStoresTheSideAndReLaysOutTheHud(bool isOn, int drive) =>
        Isolated.Run(sim =>
        {
            Stored.SetInt("drive", 3 - drive);
            var hud = HudFixture.Start(sim);
            var settings = OpenSettings(sim, hud);
            var wheelX = hud.steeringWheel.AnchorMin.X;

            // Assigning IsOn is the whole action; the store and the HUD have to follow from the
            // toggle's own change.
            settings.flipControlsToggle!.IsOn = isOn;

            Assert.Equal((drive, isOn), (Stored.GetInt("drive"), ControlsFlipped));
            Assert.NotEqual(wheelX, hud.steeringWheel.AnchorMin.X);
        });

    [Fact]
    public void EachCarKeepsItsOwnTiltSensitivityInWholeSteps() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            var pause = OpenPause(sim, hud);
            Assert.Equal(3, pause.sensitivitySlider!.Value);

            // The fraction is dropped, not rounded: 4.7 becomes 4, both in tiltSensitivity and in
            // the store.
            pause.sensitivitySlider.Value = 4.7f;
            Assert.Equal((4, 4f), (tiltSensitivity, Stored.GetFloat("sensitivity" + CurrentCar)));

            // The key ends in the car's name, so another car doesn't find the 4 just stored and
            // loads the starting value of 3.
            Stored.SetString(nameof(CurrentCar), "Other_Car");
            Assert.Equal(3, TiltSensitivity.Load());
        });

    [Fact]
    public void TheManualGearboxSwitchShowsTheHudsGearButton() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            hud.onScreenUIPanel.Active = true;
            var settings = OpenSettings(sim, hud);
            settings.MaultransmissionBtn();
            Assert.True(IsManualTransmission);
            Assert.True(hud.manualGearButton.Active);
        });

    /// <summary>
    /// Pauses a started level and returns its pause screen. The frames let the scene load before
    /// Pause.pause_ is read.
    /// </summary>
    static Pause OpenPause(TestWorld sim, UIManager hud)
    {
        GameManager.gameManager!.currentGameState = GameManager.AllGameStates.INGAME;
        hud._Pause();
        sim.Frames(2);
        return Pause.pause_!;
    }

    /// <summary>
    /// Opens the settings from a pause, as a player does in a level, so going back from them would
    /// lead to the pause screen.
    /// </summary>
    static Settings OpenSettings(TestWorld sim, UIManager hud)
    {
        OpenPause(sim, hud).OpenSettings();
        sim.Frames(2);
        return Settings.settings!;
    }
}

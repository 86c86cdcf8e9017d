/*
 * Registers the settings scene and assembles it when the stage builds it. Build makes the four
 * pages through the methods of the class's other parts, puts them in a panel over a shade, and
 * makes the language dialog. It then creates the Settings component with references to the
 * controls, and last connects the controls' events to that component's methods. The building
 * methods keep no state of their own: what happens after a click is decided in Settings, so the
 * order of creating, assigning and subscribing matters.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The "Settings" scene, over a menu or a paused level: a panel of four pages under tabs (controls, sound,
/// instructor, help), a back button, and the language button that opens the list of languages over them.
/// </summary>
public static partial class SettingsScreen
{
    const float PanelWidth = 752;
    const float PanelHeight = 552;
    /// <summary>
    /// 752 - 64 = 688 wide, which leaves 32 on either side of a centred page.
    /// </summary>
    const float PageWidth = PanelWidth - 64;
    /// <summary>
    /// 552 - 160 = 392 high; with the pages 24 above the bottom edge, 136 remains above them for
    /// the back button, title and tabs.
    /// </summary>
    const float PageHeight = PanelHeight - 160;

    public static void Register() => Stage.Register(Settings.sceneNameSettings, Build);

    static void Build(Scene scene)
    {
        var root = Kit.Screen(scene, "Settings", CanvasOrder.Overlay);
        // Declared early because the lambdas for the back and language buttons capture it. They
        // read the variable when clicked, by which time it has been assigned below.
        Settings settings = null!;

        var back = Kit.IconButton("back", () => settings.GoBack(), 48);
        back.Node.At(Anchor.TopLeft, 24, -24);
        var title = Kit.Text("Settings.Title.Text", TextSize.Heading, bold: true).Node.At(Anchor.TopLeft, 88, -30);
        var language = Kit.Button("Settings.Language.Button", () => settings.ShowLanguageSelection());
        language.Node.Sized(176, 48).At(Anchor.TopRight, -24, -24);

        // The order of these captions is used three times more: in the pages array, in the TabOf
        // indices and in the switch on the changed index. A new or moved tab has to change in each
        // of them.
        var tabs = Kit.Tabs(
            "Settings.Controls.Tab",
            "Settings.Sound.Tab",
            "Settings.Instructor.Tab",
            "Settings.Help.Tab"
        );
        tabs.Node.At(Anchor.Top, y: -80);
        var (controls, controlParts) = ControlsPage();
        var (sound, soundParts) = SoundPage();
        var instructor = InstructorPage();
        var (help, helpParts) = HelpPage();
        UiNode[] pages = [controls, sound, instructor, help];
        // The pages lie on top of one another, so no more than one should be active at a time.
        foreach (var page in pages)
            page.At(Anchor.Bottom, y: 24).Sized(PageWidth, PageHeight);

        var panel = Kit.Panel("Settings panel")
            .Sized(PanelWidth, PanelHeight)
            .With([back.Node, title, language.Node, tabs.Node, .. pages]);
        panel.Add(Entrance.Slide(new(0, -32)));
        // Fills the screen and blocks the pointer, so that clicks beside the panel do not reach
        // the menu or level underneath.
        var shade = new UiNode("Shade") { BlocksPointer = true }
            .Fill()
            .With(panel);
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.6f) });
        shade.Add(Entrance.Fade());
        root.AddChild(shade);
        var languages = LanguagePanel(root);

        settings = root.Add(
            new Settings
            {
                controlsPanel = controls,
                audioPanel = sound,
                selectInstructorPanel = instructor,
                tutorialsPanel = help,
                languageSelectionPanel = languages,
                controlsTab = TabOf(tabs, 0),
                audioTab = TabOf(tabs, 1),
                instructorTab = TabOf(tabs, 2),
                tutorialsTab = TabOf(tabs, 3),
                RHC = controlParts.Wheel,
                RightHandButtonSelect = controlParts.Buttons,
                RHCTilt = controlParts.Tilt,
                SteeringButtonSelectText = controlParts.WheelState,
                TouchButtonSelectText = controlParts.ButtonsState,
                TiltButtonSelectText = controlParts.TiltState,
                steeringCongrolImage = controlParts.WheelPicture,
                buttonControlsImage = controlParts.ButtonsPicture,
                tiltCongrolImage = controlParts.TiltPicture,
                // The "left" pictures are the flipped layout's, whose pedals stand on the left.
                leftSteering = PauseScreen.Scheme("wheel-right"),
                rightSteering = PauseScreen.Scheme("wheel-left"),
                leftButton = PauseScreen.Scheme("buttons-right"),
                rightButton = PauseScreen.Scheme("buttons-left"),
                leftTilt = PauseScreen.Scheme("tilt-right"),
                rightTilt = PauseScreen.Scheme("tilt-left"),
                flipControlsToggle = controlParts.Flip,
                tiltSensitivitySlider = controlParts.Sensitivity,
                switchButton = controlParts.Revive,
                sfxSlider = soundParts.Sfx,
                musicSlider = soundParts.Music,
                volumeController = soundParts.Master,
                audioButton = soundParts.Mute,
                audioOnButton = Sprite.Load("icons/sound-on"),
                audioMuteButton = Sprite.Load("icons/sound-off"),
                rightHandPanel = helpParts.Right,
                leftHandPanel = helpParts.Left,
                tiltPanel = helpParts.Tilt,
            }
        );
        // Subscriptions start only here, once settings is assigned. The default case is index 3,
        // the help page.
        tabs.Changed += index =>
        {
            switch (index)
            {
                case 0:
                    settings.ShowControlsPanel();
                    break;
                case 1:
                    settings.ShowAudioPage();
                    break;
                case 2:
                    settings.ShowInstructorSelect(true);
                    break;
                default:
                    settings.ShowTutorials();
                    break;
            }
        };
        // A method group binds to the object at once, unlike a lambda that reads the variable
        // later, so these lines must stay below the assignment of settings.
        controlParts.Wheel.Clicked += settings.SelectRHC;
        controlParts.Buttons.Clicked += settings.SelectButtonsRight;
        controlParts.Tilt.Clicked += settings.SelectAccelerometer;
        // The new value is dropped: turning the toggle on or off makes the same call, and Settings
        // has to work out the state itself.
        controlParts.Flip.Changed += _ => settings.FlipControls();
        controlParts.Manual.Changed += _ => settings.MaultransmissionBtn();
        // SwitchRevive is called only when the toggle and the stored flag disagree. If the flag is
        // already true and the toggle is set to true to match it, nothing happens; without the
        // test, that would flip the setting back.
        controlParts.Revive.Changed += isOn =>
        {
            if (isOn != GameConstants.isReviveOn)
                settings.SwitchRevive();
        };
        // The mute button calls ShowAudioPanel, while the sound tab calls ShowAudioPage; the two
        // names are easily confused.
        soundParts.MuteButton.Clicked += settings.ShowAudioPanel;
        soundParts.Master.Changed += _ => settings.ChangeAudioVolume();
        helpParts.Privacy.Clicked += settings.PrivacyPolicyPressed;
        helpParts.Share.Clicked += settings.OnFacebook;
        helpParts.Achievements.Clicked += settings.AchievementsPressed;
        helpParts.Tabs.Changed += index =>
        {
            switch (index)
            {
                case 0:
                    settings.SelectLeftHandControls();
                    break;
                case 1:
                    settings.SelectRightHandControls();
                    break;
                default:
                    settings.SelectTiltControls();
                    break;
            }
        };
    }

    /// <summary>
    /// Finds a tab's toggle by its position among the Toggles under the control, counting inactive
    /// ones too so that the positions do not shift. An index past the last toggle throws.
    /// </summary>
    static Toggle TabOf(SegmentedControl tabs, int index) =>
        tabs.Node.GetAllInChildren<Toggle>(includeInactive: true)[index];
}

/*
 * Builds the pause menu and hands its parts to one Pause component, which does the work behind the
 * buttons. Build makes the ways out, the settings and three hidden questions first, then creates
 * Pause with references to them, and last adds the promotion's margin. The buttons reach Pause
 * through a local variable that is filled only once everything they belong to exists. DriveSides,
 * Question and DeveloperControls each build one group and return the nodes that Pause needs.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The "Pause" scene, over a stopped level: the ways on and out on the left, and on the right what a driver may
/// want to change mid-drive. Each way out asks first, in a dialog of its own.
/// </summary>
public static class PauseScreen
{
    const float PanelWidth = 752;
    const float PanelHeight = 512;

    public static void Register() => Stage.Register(Z5RGameConstants.sceneNamePause, Build);

    static void Build(Scene scene)
    {
        var root = Kit.Screen(scene, "Pause", CanvasOrder.Overlay);
        // The handlers below capture this variable and read it when clicked, by which time it is
        // set. They have to stay lambdas: passing pause.Resume itself would read the null at once
        // and throw.
        Pause pause = null!;

        var resume = Kit.PrimaryButton("Pause.Resume.Button", () => pause.Resume());
        var restart = Kit.Button("Pause.Restart.Button", () => pause.Restart());
        var levels = Kit.Button("Pause.Levels.Button", () => pause.LevelSelect());
        var home = Kit.Button("Pause.Home.Button", () => pause.Home());
        var garage = Kit.Button("Pause.Garage.Button", () => pause.AskGoToGarage());
        // Without a garage scene to load the button is hidden, and the column's spacing below
        // follows from that, so this must be settled before the column is made.
        garage.Node.Active = Stage.CanLoad(Z5RGameConstants.sceneNameGarage);
        var settings = Kit.Button("Pause.Settings.Button", () => pause.OpenSettings());
        // Six ways stand closer together, to leave the panel's margin beneath them.
        var ways = Kit.Column(
                garage.Node.Active ? 8 : 16,
                resume.Node,
                restart.Node,
                levels.Node,
                home.Node,
                garage.Node,
                settings.Node
            )
            .At(Anchor.TopLeft, 32, -104);

        var (sides, left, right) = DriveSides(num => pause.SelectControl(num));
        // Only the ranges are set here. The three sliders start at no chosen value and are passed
        // to Pause further down.
        var sfx = Kit.Slider(0, Volumes.Loudest);
        var music = Kit.Slider(0, Volumes.Loudest);
        var sensitivity = Kit.Slider(0, TiltSensitivity.Max);
        (sfx.Node.Name, music.Node.Name, sensitivity.Node.Name) = (
            "Sound slider",
            "Music slider",
            "Sensitivity slider"
        );
        // This switch and the next are not passed to Pause: each carries a component of its own,
        // told which scene it stands in.
        var abs = Kit.Toggle();
        abs.Node.Add(new ABSToggle { Screenname = Z5RGameConstants.sceneNamePause });
        var parking = Kit.Toggle();
        parking.Node.Add(new AutoParkingToggle { Screenname = Z5RGameConstants.sceneNamePause });
        var choices = Kit.Column(
                8,
                sides,
                Kit.SettingRow("Pause.Sound.Text", sfx.Node),
                Kit.SettingRow("Pause.Music.Text", music.Node),
                Kit.SettingRow("Pause.Sensitivity.Text", sensitivity.Node),
                Kit.SettingRow("Pause.ABS.Text", abs.Node),
                Kit.SettingRow("Pause.AutoParking.Text", parking.Node)
            )
            .At(Anchor.TopRight, -32, -32);

        var (developer, steerField, siren) = DeveloperControls();
        var title = Kit.Text("Pause.Title.Text", TextSize.Display, bold: true).Node.At(Anchor.TopLeft, 32, -28);
        var panel = Kit.Panel("Pause panel").Sized(PanelWidth, PanelHeight).With(title, ways, choices, developer);
        panel.At(Anchor.Centre, y: -12);
        panel.Add(Entrance.Slide(new(0, -32)));
        // This node is what Pause receives as its panel. The dim layer, the menu and the promotion
        // all hang from it, while the questions are built on the root, so hiding the menu does not
        // hide a question.
        var main = new UiNode("Paused") { BlocksPointer = true }
            .Fill()
            .With(panel);
        main.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.6f) });
        main.Add(Entrance.Fade());
        root.AddChild(main);

        var quit = Question(root, "Pause.Quit.Title", "Pause.Quit.Text", () => pause.Yes(), () => pause.No());
        var again = Question(
            root,
            "Pause.Restart.Title",
            "Pause.Restart.Text",
            () => pause.RestartYes(),
            () => pause.RestartNo()
        );
        var toGarage = Question(
            root,
            "Pause.Garage.Title",
            "Pause.Garage.Text",
            () => pause.GoToGarageYes(),
            () => pause.GoToGarageNo()
        );

        // Comes after everything it refers to. From this assignment on, the buttons' handlers have
        // something to call.
        pause = root.Add(
            new Pause
            {
                pausePanel = main,
                reallyWantToQuitPanel = quit,
                reallyWantToRestartPanel = again,
                reallyWantToGoToGaragePanel = toGarage,
                lhcSelectBtn = left.Choose,
                lhcSelectedBtn = left.Chosen,
                rhcSelectBtn = right.Choose,
                rhcSelectedBtn = right.Chosen,
                buttonControlsLeftImage = left.Picture,
                buttonControlsRightImage = right.Picture,
                leftButton = Scheme("buttons-left"),
                rightButton = Scheme("buttons-right"),
                leftSteering = Scheme("wheel-left"),
                rightSteering = Scheme("wheel-right"),
                leftTilt = Scheme("tilt-left"),
                rightTilt = Scheme("tilt-right"),
                sensitivitySlider = sensitivity,
                sfxSlider = sfx,
                musicSlider = music,
                ObjectsToTurnOffForFreeDriveEntryPass = [levels.Node, garage.Node],
                steerMultiplerTEMPInputField = steerField,
                sirenToggle = siren,
            }
        );
        // The promotion's card slides into the margin left of the panel, where the screen is wide enough for it; the
        // screen centres it there.
        var margin = new UiNode("Margin")
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = new(0.5f, 1),
            Offset = new(-PanelWidth / 4, 0),
            Size = new(-PanelWidth / 2, 0),
        };
        // The anchors span the left half of the screen, and the size takes off half the panel. On
        // a screen 1280 wide that gives 640 - 376 = 264, and the shift of -188 moves the centre
        // from 320 to 132, so the margin runs from 0 to 264, where the panel begins. On a screen
        // no wider than the panel nothing is left.
        main.AddChild(margin);
        // These two are set after Pause has been added, so code that runs during the adding cannot
        // count on them.
        var promotion = PromotionScreens.Banner(margin);
        (pause.inHouseBanner, pause.promotionSpace) = (promotion, margin);
    }

    /// <summary>The driving screen with one way of steering, on one side.</summary>
    public static Sprite Scheme(string name) => Sprite.Load("settings/" + name);

    /// <summary>
    /// One card's parts as Pause needs them: the label that offers the choice, the label that says
    /// it is made, and the picture.
    /// </summary>
    record struct Side(UiNode Choose, UiNode Chosen, Image Picture);

    // The hand that steers, as two cards: the wheel, buttons or tilt on the left, and on the right.
    static (UiNode Row, Side Left, Side Right) DriveSides(Action<int> select)
    {
        // The number is what Pause.SelectControl receives, 2 for the left hand and 1 for the
        // right; it does not follow the order of the cards.
        var left = Side("Pause.LeftHand.Text", () => select(2));
        var right = Side("Pause.RightHand.Text", () => select(1));
        var row = Kit.Row(16, left.Node, right.Node);
        return (row, left.Side, right.Side);

        static (UiNode Node, Side Side) Side(Caption title, Action clicked)
        {
            // The test given to Kit.Option reads this label, which Kit.Option itself creates, so
            // it is filled in afterwards. The test must not run before that. The card counts as
            // chosen while the label is active, so showing or hiding the label is what changes its
            // state.
            Label selected = null!;
            var (card, picture, select, chosen) = Kit.Option(
                null,
                title,
                "SettingsScreen.Select.Button",
                () => selected.Node.Active,
                "SettignsScreen.Selected.Button",
                width: 192,
                height: 140
            );
            selected = chosen!;
            card.Clicked += clicked;
            return (card.Node, new(select.Node, selected.Node, picture));
        }
    }

    /// <summary>
    /// Starts hidden and is returned so that Pause can show it. Yes is the prominent button, and
    /// both answers only run the action passed in; closing the dialog is up to that action.
    /// </summary>
    static UiNode Question(UiNode root, Caption title, Caption text, Action yes, Action no)
    {
        var dialog = Kit.Dialog(
            root,
            title,
            Kit.Paragraph(text).Tinted(Palette.Muted).Node,
            Kit.Row(
                16,
                Kit.Button("Pause.No.Button", no).Node.Sized(200, 56),
                Kit.PrimaryButton("Pause.Yes.Button", yes).Node.Sized(200, 56)
            )
        );
        dialog.Active = false;
        return dialog;
    }

    // For tuning on a developer's machine; the screen hides them otherwise.
    static (UiNode Row, TextField SteerMultiplier, Toggle Siren) DeveloperControls()
    {
        // Unlike the menu's buttons, these two go through the static Pause.pause_, and a change
        // made while that is null is dropped. The text is passed on as typed, without being
        // checked here.
        var field = Kit.TextField(Caption.Plain("steer ×"));
        field.Node.Sized(128, 40);
        field.Changed += text => Pause.pause_?.ChangeSensitivityOfButtonSteerTEMP(text);
        var siren = Kit.Toggle(Z5RGameConstants.policeSirenToggleTEMP);
        siren.Changed += isOn => Pause.pause_?.ChangePoliceSirenEffectToggleTEMP(isOn);
        // Under the settings, in the room that they leave, clear of the column of ways out.
        return (Kit.Row(16, field.Node, siren.Node).At(Anchor.BottomRight, -32, 14), field, siren);
    }
}

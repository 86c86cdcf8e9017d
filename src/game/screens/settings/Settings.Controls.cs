/*
 * Turns the player's choice of controls into stored settings, button states, pictures and, in a
 * running level, the current drive. Each scheme selector goes through ChooseScheme, while
 * FlipControls changes the side and keeps the scheme. Both end in ControlSelectionButtonUpdate,
 * which reads the scheme back from the selectors, so these must be marked before it runs. At
 * opening, SetSelectorsFromStoredChoice has to come before FlipControls, which reads the toggle
 * and stores the side from it. The gearbox switch, the tilt sensitivity and the help pages work
 * apart from this.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The control scheme and its side. A selector that cannot be pressed marks the scheme in use. "drive" 1 is the
// flipped layout, the wheel's hand on the right; 2, the default, is the standard one.
public sealed partial class Settings
{
    public Button? RHC;
    public Button? LHC;
    public Button? RightHandButtonSelect;
    public Button? LeftHandButtonSelect;
    public Button? RHCTilt;

    /// <summary>The flipped layout's tilt selector; nothing here changes it.</summary>
    public Button? LHCTilt;

    public Label? SteeringButtonSelectText;
    public Label? TouchButtonSelectText;
    public Label? TiltButtonSelectText;

    /// <summary>On: the flipped layout.</summary>
    public Toggle? flipControlsToggle;

    public Image? buttonControlsImage;
    public Image? steeringCongrolImage;
    public Image? tiltCongrolImage;
    public Sprite? leftButton;
    public Sprite? rightButton;
    public Sprite? leftSteering;
    public Sprite? rightSteering;
    public Sprite? leftTilt;
    public Sprite? rightTilt;

    public UiNode? Manual_on;
    public UiNode? Manual_off;
    public Slider? tiltSensitivitySlider;

    /// <summary>The help pages of each scheme.</summary>
    public UiNode? rightHandPanel;

    public UiNode? leftHandPanel;
    public UiNode? tiltPanel;

    const string SelectKey = "SettingsScreen.Select.Button";
    const string SelectedKey = "SettignsScreen.Selected.Button";

    static int Drive => Stored.GetInt("drive", 2);

    /// <summary>
    /// Scheme numbers are 0 for steering, 1 for buttons and 2 for tilt. Among the selectors only
    /// SelectLHC writes "drive"; the others leave the stored side as it was.
    /// </summary>
    public void SelectRHC() => ChooseScheme(0, "sterring_rhd", GameManager.allDrives.RIGHT_HAND, RHC);

    public void SelectLHC()
    {
        // Written before ChooseScheme, which saves the store and makes a running HUD update from
        // it.
        Stored.SaveInt("drive", 1);
        ChooseScheme(0, "sterring_lhd", GameManager.allDrives.LEFT_HAND, LHC);
    }

    public void SelectButtonsRight() =>
        ChooseScheme(1, "touch_rhd", GameManager.allDrives.RIGHT_HAND, RightHandButtonSelect);

    public void SelectButtons() => ChooseScheme(1, "touch_lhd", GameManager.allDrives.LEFT_HAND, LeftHandButtonSelect);

    public void SelectAccelerometer() => ChooseScheme(2, "tilt", GameManager.allDrives.ACCELEROMETER, RHCTilt);

    /// <summary>The flip switch: which side the controls stand on. A running HUD follows at once.</summary>
    public void FlipControls()
    {
        // The toggle decides, and the stored side counts only when no toggle is assigned. With
        // "drive" at 3 and no toggle, this gives false and 2 is stored below.
        var flipped = flipControlsToggle?.IsOn ?? Drive == 1;
        buttonControlsImage?.Sprite = flipped ? leftButton : rightButton;
        steeringCongrolImage?.Sprite = flipped ? leftSteering : rightSteering;
        tiltCongrolImage?.Sprite = flipped ? leftTilt : rightTilt;
        // Has to precede the HUD's update, or the HUD would still find the old side.
        Stored.SaveInt("drive", flipped ? 1 : 2);
        ControlsFlipped = flipped;
        MarkScheme(CurrentControl);
        UIManager.ui.IfExists()?.UpdateDrive();
        ControlSelectionButtonUpdate();
    }

    /// <summary>Each scheme's label says whether it is the one chosen.</summary>
    public void ControlSelectionButtonUpdate()
    {
        string? steering,
            touch,
            tilt;
        // The first of the three that cannot be pressed decides, and an unassigned selector does
        // not match. With RHC free and RightHandButtonSelect not, touch reads as selected and the
        // other two as open to choice. When none matches, the labels keep their text.
        if (RHC is { Interactable: false })
            (steering, touch, tilt) = (SelectedKey, SelectKey, SelectKey);
        else if (RightHandButtonSelect is { Interactable: false })
            (steering, touch, tilt) = (SelectKey, SelectedKey, SelectKey);
        else if (RHCTilt is { Interactable: false })
            (steering, touch, tilt) = (SelectKey, SelectKey, SelectedKey);
        else
            return;
        foreach (
            var (label, key) in (ReadOnlySpan<(Label?, string)>)
                [(SteeringButtonSelectText, steering), (TouchButtonSelectText, touch), (TiltButtonSelectText, tilt)]
        )
        {
            label?.Text = GlobalLocalisation.GetText(key, missingReturnsKey: true) ?? key;
            SetLineSpaceIfItIsArabic(label);
        }
    }

    public void SelectRightHandControls() => ShowHelp(rightHandPanel);

    public void SelectLeftHandControls() => ShowHelp(leftHandPanel);

    public void SelectTiltControls() => ShowHelp(tiltPanel);

    /// <summary>The manual gearbox's switch; a running HUD shows or hides its gear button at once.</summary>
    public void MaultransmissionBtn()
    {
        // Flipped first, because the nodes, the events and the HUD all follow the new value: from
        // off, Manual_on shows and "on" is logged.
        IsManualTransmission = !IsManualTransmission;
        Manual_on?.Active = IsManualTransmission;
        Manual_off?.Active = !IsManualTransmission;
        var state = IsManualTransmission ? "on" : "off";
        Z5RFirebaseHelper.LogFireBaseEvent("settings", "manual_drive", state, false);
        var button = IsManualTransmission ? "manual_drive_on" : "manual_drive_off";
        Z5RFirebaseHelper.LogFireBaseEvent("settings", "button_name", button, false);
        Z5RFirebaseHelper.LogFireBaseEvent("screen_button_tap", "manual_drive", state, false);
        if (Level is not null)
            UIManager.ui.IfExists()?.UpdateDrive();
    }

    public void ChangeSensitivity()
    {
        if (tiltSensitivitySlider is not null)
            TiltSensitivity.Store(tiltSensitivitySlider.Value);
    }

    /// <summary>
    /// The label is only the name logged for the choice. A null selector as the chosen one leaves
    /// the five pressable, since none of those assigned equals it. Without a level in play, the
    /// drive and the HUD are left alone.
    /// </summary>
    void ChooseScheme(int control, string label, GameManager.allDrives drive, Button? chosen)
    {
        foreach (
            var selector in (ReadOnlySpan<Button?>)[RHC, LHC, RightHandButtonSelect, LeftHandButtonSelect, RHCTilt]
        )
            selector?.Interactable = selector != chosen;
        Stored.Save();
        CurrentControl = control;
        if (Level is { } level)
        {
            // Tilt keeps its own drive; the others take the hand that the HUD reads from "drive".
            if (control == 2)
                UIManager.ui.IfExists()?.UpdateDrive();
            // Stands between the two HUD updates on purpose: for tilt it comes last, for the rest
            // the update follows it.
            level.currentDrive = drive;
            if (control != 2)
                UIManager.ui.IfExists()?.UpdateDrive();
        }
        Z5RFirebaseHelper.LogFireBaseEvent("settings", "controls", label, false);
        ControlSelectionButtonUpdate();
    }

    // Opening: the selectors show the stored choice, before the flip switch settles the standard layout's three.
    void SetSelectorsFromStoredChoice()
    {
        // Outside 0 to 2, the two layout cases set the toggle and leave the selectors as they
        // stood.
        var control = CurrentControl;
        switch (Drive)
        {
            case 1:
                flipControlsToggle?.IsOn = true;
                if (control is < 0 or > 2)
                    return;
                // With scheme 0, RHC is freed here and LHC is not; FlipControls then marks RHC
                // too, which is where the labels look.
                RHC?.Interactable = true;
                RightHandButtonSelect?.Interactable = true;
                LHC?.Interactable = control != 0;
                LeftHandButtonSelect?.Interactable = control != 1;
                break;
            // The toggle is left alone here, so FlipControls next replaces the 3 or 4 in the store
            // with 1 or 2, by how the toggle stands.
            case 3 or 4:
                RHC?.Interactable = true;
                LHC?.Interactable = true;
                break;
            default:
                // Takes any other stored number, not just 2. A toggle left on would make
                // FlipControls store the flipped side.
                flipControlsToggle?.IsOn = false;
                if (control is < 0 or > 2)
                    return;
                LHC?.Interactable = true;
                LeftHandButtonSelect?.Interactable = true;
                RHC?.Interactable = control != 0;
                RightHandButtonSelect?.Interactable = control != 1;
                break;
        }
    }

    /// <summary>
    /// Marks just the three selectors that the labels are worked out from; a number outside 0 to 2
    /// frees them all.
    /// </summary>
    void MarkScheme(int control)
    {
        RHC?.Interactable = control != 0;
        RightHandButtonSelect?.Interactable = control != 1;
        RHCTilt?.Interactable = control != 2;
    }

    /// <summary>
    /// Null hides all the help pages.
    /// </summary>
    void ShowHelp(UiNode? shown)
    {
        foreach (var panel in (ReadOnlySpan<UiNode?>)[rightHandPanel, leftHandPanel, tiltPanel])
            panel?.Active = panel == shown;
    }
}

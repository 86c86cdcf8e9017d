/*
 * Builds the controls page of the settings and returns it with the parts that other code has to
 * read or drive. The local Scheme makes each of the three cards, and the switches go below in rows
 * of two. No click or change is handled here, so whoever takes the parts must connect them.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The controls page: the three schemes as cards, and under them the switches of the drive.
public static partial class SettingsScreen
{
    /// <summary>
    /// Filled by position, and neighbours share a type, so two swapped arguments would still
    /// compile: keep wheel, buttons, tilt in each group of three. The ABS and parking switches are
    /// absent because each has its own component.
    /// </summary>
    record struct ControlParts(
        Button Wheel,
        Button Buttons,
        Button Tilt,
        Label WheelState,
        Label ButtonsState,
        Label TiltState,
        Image WheelPicture,
        Image ButtonsPicture,
        Image TiltPicture,
        Toggle Flip,
        Toggle Manual,
        Slider Sensitivity,
        Toggle Revive
    );

    static (UiNode Page, ControlParts Parts) ControlsPage()
    {
        var wheel = Scheme("Settings.Wheel.Text");
        var buttons = Scheme("Settings.Buttons.Text");
        var tilt = Scheme("Settings.Tilt.Text");
        var schemes = Kit.Row(24, wheel.Card.Node, buttons.Card.Node, tilt.Card.Node).At(Anchor.Top);

        // On only when the stored value is 1. With nothing stored the default of 2 leaves it off.
        var flip = Kit.Toggle(Stored.GetInt("drive", 2) == 1);
        flip.Node.Name = "Flip";
        var manual = Kit.Toggle(Z5RGameConstants.IsManualTransmission);
        var abs = Kit.Toggle();
        abs.Node.Add(new ABSToggle { Screenname = Settings.sceneNameSettings });
        var parking = Kit.Toggle();
        parking.Node.Add(new AutoParkingToggle { Screenname = Settings.sceneNameSettings });
        var sensitivity = Kit.Slider(0, TiltSensitivity.Max);
        var revive = Kit.Toggle();

        // Two columns of switches, row by row, so that their captions line up.
        const float half = (PageWidth - 32) / 2;
        // Each half is (PageWidth - 32) / 2, so two halves and the gap of 32 fill the page's width
        // exactly. Changing the gap means changing it in both places.
        var switches = Kit.Column(
                4,
                Kit.Row(
                    32,
                    Kit.SettingRow("Settings.Flip.Text", flip.Node, half),
                    Kit.SettingRow("Pause.ABS.Text", abs.Node, half)
                ),
                Kit.Row(
                    32,
                    Kit.SettingRow("Settings.Manual.Text", manual.Node, half),
                    Kit.SettingRow("Pause.AutoParking.Text", parking.Node, half)
                ),
                Kit.Row(
                    32,
                    Kit.SettingRow("Settings.Sensitivity.Text", sensitivity.Node.Sized(144, 40), half),
                    Kit.SettingRow("Settings.Revive.Text", revive.Node, half)
                )
            )
            .At(Anchor.Bottom);
        var page = new UiNode("Controls").With(schemes, switches);
        return (
            page,
            new(
                wheel.Card,
                buttons.Card,
                tilt.Card,
                wheel.State,
                buttons.State,
                tilt.State,
                wheel.Picture,
                buttons.Picture,
                tilt.Picture,
                flip,
                manual,
                sensitivity,
                revive
            )
        );

        static (Button Card, Image Picture, Label State) Scheme(Caption title)
        {
            // The test needs the card that Kit.Option is about to return, so the variable is
            // filled afterwards and the test must not run earlier. A card counts as chosen while
            // it cannot be clicked, so the scheme in use is marked by making its card not
            // interactable.
            Button card = null!;
            var option = Kit.Option(
                null,
                title,
                "SettingsScreen.Select.Button",
                () => !card.Interactable,
                width: 208,
                height: 212
            );
            card = option.Card;
            return (card, option.Picture, option.State);
        }
    }
}

/*
 * Hooks the controls on its node at the first update and turns each use into one complete
 * screen_button_tap event, with the new value or state added to the button's name.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;

namespace Skolvar;

/// <summary>Reports the use of the button, slider or toggle on its node.</summary>
public sealed class FirebaseEventForButton : Component
{
    public required Z5RGameConstants.SourceForScreenButtonTap source;
    public required string button_name;
    public bool isSlider;
    public bool isToggle;

    public void ButtonTap() => Report(button_name);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device: a button_name of
    /// volume at 0.5 gives volume_0.5.
    /// </summary>
    public void SliderChange(float value) => Report($"{button_name}_{value.ToString(CultureInfo.InvariantCulture)}");

    public void ToggleChange(bool isOn) => Report(button_name + (isOn ? "_on" : "_off"));

    protected override void FirstUpdate()
    {
        Node.Get<Button>()?.Clicked += ButtonTap;
        // The flags decide whether these controls are hooked; a button is hooked regardless.
        if (isSlider)
            Node.Get<Slider>()?.Changed += SliderChange;
        if (isToggle)
            Node.Get<Toggle>()?.Changed += ToggleChange;
    }

    void Report(string name) =>
        Z5RFirebaseHelper.Send(
            "screen_button_tap",
            DetailedMode,
            LevelNumber,
            ("source", source.ToString()),
            ("button_name", name)
        );
}

using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The auto-parking switch on the pause and settings screens.</summary>
public sealed class AutoParkingToggle : Component
{
    /// <summary>"Pause" or "Settings": the screen that reports the change.</summary>
    public string Screenname = "";

    Toggle Toggle => Node.Require<Toggle>();

    protected override void OnEnabled()
    {
        Toggle.IsOn = Z5RGameConstants.AutoParkingOn;
        Toggle.Changed += ToggleAutoParking;
    }

    protected override void OnDisabled() => Toggle.Changed -= ToggleAutoParking;

    public void ToggleAutoParking(bool isOn)
    {
        Z5RGameConstants.AutoParkingOn = isOn;
        SettingsToggles.Report(Screenname, "auto_parking", isOn);
    }
}

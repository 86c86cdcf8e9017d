using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The anti-lock brakes' switch on the pause and settings screens.</summary>
public sealed class ABSToggle : Component
{
    /// <summary>"Pause" or "Settings": the screen that reports the change.</summary>
    public string Screenname = "";

    Toggle Toggle => Node.Require<Toggle>();

    protected override void OnEnabled()
    {
        Toggle.IsOn = Z5RGameConstants.ABSOn;
        Toggle.Changed += ToggleABS;
    }

    protected override void OnDisabled() => Toggle.Changed -= ToggleABS;

    public void ToggleABS(bool isOn)
    {
        Z5RGameConstants.ABSOn = isOn;
        SettingsToggles.Report(Screenname, "abs", isOn);
    }
}

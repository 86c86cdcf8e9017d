using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>A tester's switch, which acts whenever its toggle changes, the change made by code included.</summary>
public abstract class CheatToggle : CheatModeButtonBase
{
    public Toggle? toggle;

    protected override void FirstUpdate()
    {
        if (toggle is null)
            return;
        toggle.IsOn = IsOn;
        toggle.Changed += ToggleValueChange;
    }

    /// <summary>What the switch stands at now.</summary>
    protected abstract bool IsOn { get; }

    public abstract void ToggleValueChange(bool isOn);
}

/// <summary>Lets the game's log lines through, or holds them back.</summary>
public sealed class CHEATDebugOn : CheatToggle
{
    protected override bool IsOn => Logger.logEnabled;

    public override void ToggleValueChange(bool isOn)
    {
        if (isOn)
            Logger.EnableLog();
        else
            Logger.DisableLog();
    }
}

/// <summary>Whether the panel offers to win or lose the level in play.</summary>
public sealed class CHEATINGAME : CheatToggle
{
    public static bool InGameCheats = true;

    protected override bool IsOn => InGameCheats;

    public override void ToggleValueChange(bool isOn) => InGameCheats = isOn;
}

/// <summary>Whether the ad service finds an ad, for trying the game's answers to an empty one.</summary>
public sealed class CHEATTestADsToggle : CheatToggle
{
    protected override bool IsOn => Backend.Switches.Ads == AdsSwitch.Ok;

    public override void ToggleValueChange(bool isOn) => Backend.Switches.Ads = isOn ? AdsSwitch.Ok : AdsSwitch.NoFill;
}

using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The garage's back button, which does what the back key does.</summary>
public sealed class BackButton : Component
{
    public required Button _button;

    protected override void Created() => _button.Clicked += () => BaseGarage.inst.IfExists()?.BackButtonPressed();
}

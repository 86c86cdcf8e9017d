using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Customise;

/// <summary>Shows what an open kind without a palette, the police livery, puts on the car.</summary>
sealed class KindNote(CarCustomisationUI screen, CustomiseOptions kind) : UiComponent
{
    protected override void LateUpdate() => Node.Alpha = screen.CurrentMode == kind ? 1 : 0;
}

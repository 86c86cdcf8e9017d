using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Levels;

/// <summary>Tells someone each time that its node comes into view.</summary>
sealed class WhenShown(Action shown) : UiComponent
{
    protected override void OnEnabled() => shown();
}

using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Garage;

/// <summary>
/// Keeps the shown car in the middle of what the car's card leaves of the screen, at any width, and its soft shadow
/// under it as it turns.
/// </summary>
sealed class StageFraming(Viewpoint view, UiNode card, Node turntable, Node blob) : Component
{
    const float Spread = 1.15f;

    protected override void LateUpdate()
    {
        if (card.IsLive && App.ScreenSize.X > 0)
            view.ScreenPosition = view.ScreenPosition with { X = card.ScreenRect.Min.X / 2 / App.ScreenSize.X };
        var size = BaseGarage.inst.IfExists()?.GetCurrentCarBounds().Size ?? default;
        blob.Active = size.Z > 0;
        blob.LocalScale = new(size.X * Spread, 1, size.Z * Spread);
        blob.Rotation = turntable.Rotation;
    }
}

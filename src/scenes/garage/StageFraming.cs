using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Garage;

/// <summary>
/// Keeps the shown car in the middle of what the car's card leaves of the screen, at any width, and its soft shadow
/// under it as it turns.
/// </summary>
sealed class StageFraming(Viewpoint view, UiNode card, Node turntable, Node blob) : Component
{
    const float Spread = 1.15f;

    /// <summary>How quickly the car glides to the middle when the card goes, and back beside it when it returns.</summary>
    const float Glide = 6;

    protected override void LateUpdate()
    {
        var middle = card.IsLive && App.ScreenSize.X > 0 ? card.ScreenRect.Min.X / 2 / App.ScreenSize.X : 0.5f;
        var x = Maths.Lerp(view.ScreenPosition.X, middle, Glide * Time.RealDelta);
        view.ScreenPosition = view.ScreenPosition with { X = x };
        var size = BaseGarage.inst.IfExists()?.GetCurrentCarBounds().Size ?? default;
        blob.Active = size.Z > 0;
        blob.LocalScale = new(size.X * Spread, 1, size.Z * Spread);
        blob.Rotation = turntable.Rotation;
    }
}

using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Garage;

/// <summary>
/// Keeps the shown car in the middle of what the car's card leaves of the screen, at any width, and its soft shadow
/// under it as it turns.
/// </summary>
sealed class StageFraming(Viewpoint view, UiNode card, Node turntable, Node blob) : Component
{
    const float Spread = 1.15f;

    const float NarrowAspect = 4 / 3f;
    const float WideAspect = 16 / 9f;

    /// <summary>Where the car's middle stands on a 4:3 screen, as a share of its height from the bottom.</summary>
    const float NarrowHeight = 0.46f;

    /// <summary>How quickly the car glides to the middle when the card goes, and back beside it when it returns.</summary>
    const float Glide = 6;

    /// <summary>Where this placed the car last; a height that others have added since, such as the customise
    /// screen's lift above its panel, is kept.</summary>
    Vector2? placed;

    protected override void LateUpdate()
    {
        // Halfway across the room that the card leaves, which is at its right where the layout is mirrored.
        var middle =
            !card.IsLive || App.ScreenSize.X <= 0 ? 0.5f
            : card.IsMirrored ? (card.ScreenRect.Max.X + App.ScreenSize.X) / 2 / App.ScreenSize.X
            : card.ScreenRect.Min.X / 2 / App.ScreenSize.X;
        var x = Maths.Lerp(view.ScreenPosition.X, middle, Glide * Time.RealDelta);
        // A narrow screen leaves more room above the car than beside it: the car stands lower there, nearer the arrows.
        var aspect = App.ScreenSize.X / Math.Max(1, App.ScreenSize.Y);
        var y = Maths.Lerp(NarrowHeight, 0.5f, Maths.InverseLerp(NarrowAspect, WideAspect, aspect));
        var lift = placed is { } last ? view.ScreenPosition.Y - last.Y : 0;
        placed = new(x, y);
        view.ScreenPosition = new(x, y + lift);
        var size = BaseGarage.inst.IfExists()?.GetCurrentCarBounds().Size ?? default;
        blob.Active = size.Z > 0;
        blob.LocalScale = new(size.X * Spread, 1, size.Z * Spread);
        blob.Rotation = turntable.Rotation;
    }
}

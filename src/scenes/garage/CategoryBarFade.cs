using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Garage;

/// <summary>
/// Fades the categories out as the ends of the bar cut them, so that none is ever seen cut in half: those that lie
/// whole inside it show, and the next ones come in as the bar slides.
/// </summary>
sealed class CategoryBarFade(ScrollView bar) : Component
{
    protected override void LateUpdate()
    {
        var strip = bar.Node.ScreenRect;
        foreach (var child in bar.Content.Children)
        {
            if (child is not UiNode item || !item.Active)
                continue;
            var rect = item.ScreenRect;
            // How far the item's nearer side lies inside the bar: whole while it is all inside, gone when half cut off.
            var inside = Math.Min(rect.Min.X - strip.Min.X, strip.Max.X - rect.Max.X);
            item.Alpha = Maths.SmoothStep(-rect.Width / 2, 0, inside);
        }
    }
}

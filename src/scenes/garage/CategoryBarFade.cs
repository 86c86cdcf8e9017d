using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Garage;

/// <summary>
/// Fades the categories out as they near the ends of the bar, so that none is ever seen cut in half: the bar shows
/// as many whole ones as its width holds, and the next ones in as they come.
/// </summary>
sealed class CategoryBarFade(ScrollView bar) : Component
{
    protected override void LateUpdate()
    {
        var strip = bar.Node.ScreenRect;
        var half = strip.Width / 2;
        foreach (var child in bar.Content.Children)
        {
            if (child is not UiNode item || !item.Active)
                continue;
            var rect = item.ScreenRect;
            var itemHalf = rect.Width / 2;
            // Whole while it lies clear of the ends by half its width; gone when it would touch them.
            var fromMiddle = Math.Abs(rect.Centre.X - strip.Centre.X);
            var touching = half - itemHalf;
            item.Alpha = 1 - Maths.SmoothStep(touching - itemHalf, touching, fromMiddle);
        }
    }
}

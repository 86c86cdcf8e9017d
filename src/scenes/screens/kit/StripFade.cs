using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// Fades the items of a sideways strip out as its ends cut them, so that none is ever seen cut in half: those that lie
/// whole inside it show, and the next ones come in as it slides.
/// </summary>
sealed class StripFade(ScrollView strip) : Component
{
    protected override void LateUpdate()
    {
        var ends = strip.Node.ScreenRect;
        // Until the strip has been laid out it has no ends to cut by, and its items keep what they had.
        if (ends.Width <= 0)
            return;
        foreach (var child in strip.Content.Children)
        {
            if (child is not UiNode item || !item.Active)
                continue;
            var rect = item.ScreenRect;
            // How far the item's nearer side lies inside the strip: whole while it is all inside, gone when half cut off.
            var inside = Math.Min(rect.Min.X - ends.Min.X, ends.Max.X - rect.Max.X);
            item.Alpha = Maths.SmoothStep(-rect.Width / 2, 0, inside);
        }
    }
}

using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Garage;

/// <summary>
/// Finds the pack banner a place clear of the rest: in the bar along the top, between the title and the wallet, where
/// the screen is wide enough; else under the card of the shown car while the card leaves room; else left of the
/// arrows under the car; else nowhere until there is room again.
/// </summary>
sealed class BannerClearance(UiNode title, UiNode wallet, UiNode card, UiNode arrows, UiNode banner, Vector2 size)
    : Component
{
    public float margin = 24;

    protected override void LateUpdate()
    {
        if (banner.Parent is not UiNode screen || screen.Area.Width <= 0)
            return;
        // Measured in the screen's pixels, which every part shares wherever it is nested, and placed in its units.
        var whole = screen.ScreenRect;
        var scale = whole.Width / screen.Area.Width;
        var room = (size + new Vector2(2 * margin)) * scale;
        // Mirrored, the title is at the right and the wallet at the left, and the banner's places are turned round.
        var mirrored = screen.IsMirrored;
        var (barStart, barEnd) = mirrored
            ? (whole.Max.X - title.ScreenRect.Min.X, whole.Max.X - wallet.ScreenRect.Max.X)
            : (title.ScreenRect.Max.X - whole.Min.X, wallet.ScreenRect.Min.X - whole.Min.X);
        var besideArrows = mirrored ? whole.Max.X - arrows.ScreenRect.Max.X : arrows.ScreenRect.Min.X - whole.Min.X;
        banner.Active = true;
        if (barEnd - barStart >= room.X)
            banner.At(Anchor.TopLeft, (barStart + barEnd) / 2 / scale - size.X / 2, -margin);
        else if (card.ScreenRect.Min.Y - whole.Min.Y >= room.Y)
            banner.At(Anchor.BottomRight, -margin, margin);
        else if (besideArrows >= room.X)
            banner.At(Anchor.BottomLeft, margin, margin);
        else
            banner.Active = false;
    }
}

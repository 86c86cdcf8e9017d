using Skolvar.Engine.UI;

namespace Skolvar;

// Our own promotion, which slides in a moment after the screen first shows.
public sealed partial class Pause
{
    public InHouseBanner? inHouseBanner;

    /// <summary>The margin beside the panel, in which the promotion slides in: on a narrow screen there is none.</summary>
    public UiNode? promotionSpace;

    protected override void FirstUpdate() => Run(ShowPromotionWhereItFits());

    // Sizes are known once the screen has been laid out, a frame after it first shows.
    IEnumerable<Wait> ShowPromotionWhereItFits()
    {
        yield return Wait.NextFrame;
        if (inHouseBanner is not { } banner)
            yield break;
        var room = promotionSpace?.ScreenRect.Width ?? float.PositiveInfinity;
        if (room >= banner.thisRectTransform.ScreenRect.Width * 1.4f)
            banner.ShowBanner(0.5f);
    }
}

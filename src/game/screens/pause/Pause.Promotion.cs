using Skolvar.Engine.UI;

namespace Skolvar;

// Our own promotion, which slides in a moment after the screen first shows.
public sealed partial class Pause
{
    /// <summary>The least room kept on each side of the promotion's card, between the screen's edge and the panel.</summary>
    const float PromotionGap = 16;

    public InHouseBanner? inHouseBanner;

    /// <summary>The margin beside the panel, in which the promotion slides in: on a narrow screen there is none.</summary>
    public UiNode? promotionSpace;

    protected override void FirstUpdate() => Run(ShowPromotionWhereItFits());

    // Sizes are known once the screen has been laid out, a frame after it first shows. The card comes to rest in the
    // middle of the margin, so that it never reaches under the panel, whatever the window's width.
    IEnumerable<Wait> ShowPromotionWhereItFits()
    {
        yield return Wait.NextFrame;
        if (inHouseBanner is not { } banner)
            yield break;
        if (promotionSpace is not { } space)
        {
            banner.ShowBanner(0.5f);
            yield break;
        }
        var (room, card) = (space.Area.Width, banner.thisRectTransform.Area.Width);
        if (room < card + 2 * PromotionGap)
            yield break;
        banner.endValue = (room - card) / 2;
        banner.ShowBanner(0.5f);
    }
}

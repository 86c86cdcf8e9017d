using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// Our promotion's banner on the pause overlay: it slides in from where it was placed, and back when tapped. The
/// slides run in real time, since the game stands still behind the overlay.
/// </summary>
public sealed class InHouseBanner : UiComponent
{
    const string Source = "pause";

    /// <summary>The shown x position.</summary>
    public float endValue = 5;

    public float duration = 0.8f;
    public required UiNode thisRectTransform;

    /// <summary>The hidden x position: where the banner was when it was shown.</summary>
    public float startValue;

    Tween? slide;

    public void ShowBanner(float delay)
    {
        startValue = thisRectTransform.Offset.X;
        Slide(endValue, delay).Then(() => InHousePromotion.Shown(Source));
    }

    public void HideBanner() => Slide(startValue, 0);

    public void OnClickBanner()
    {
        if (!InHousePromotion.Download())
            return;
        HideBanner();
        InHousePromotion.Tapped(Source, "download_now");
    }

    Tween Slide(float x, float delay)
    {
        slide?.Kill();
        var start = thisRectTransform.Offset.X;
        slide = Tween
            .Between(
                thisRectTransform,
                start,
                x,
                duration,
                at => thisRectTransform.Offset = thisRectTransform.Offset with { X = at }
            )
            .Delayed(delay)
            .InRealTime();
        return slide;
    }
}

using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Services;

namespace Skolvar;

/// <summary>
/// Draws what the ad service shows: the slim banner at the top, and the full-screen tip that lies over everything
/// while the service holds the game. A clip counts down before it pays; the close button leaves at any time.
/// </summary>
public sealed class AdOverlay : Component
{
    static AdOverlay? instance;

    /// <summary>One road-safety tip: its picture and its two texts.</summary>
    public sealed record Tip(Sprite Picture, string Title, string Body);

    public required Tip[] tips;
    public required UiNode fullScreen;
    public required Image picture;
    public required Label title;
    public required Label body;
    public required Label countdown;
    public required Graphic countdownBar;
    public required Button closeButton;
    public required UiNode banner;
    public required Label bannerText;

    /// <summary>The tip shown last, on the banner or full screen, kept from one launch to the next.</summary>
    const string LastTipKey = "LastAdTip";

    AdOnScreen? shown;

    protected override void Created()
    {
        if (!this.BecomeInstance(ref instance))
            return;
        closeButton.Clicked += () => Backend.Ads.OnScreen?.Close();
    }

    protected override void LateUpdate()
    {
        var ad = Backend.Ads.OnScreen is { IsClosing: false } open && Time.Suspended ? open : null;
        fullScreen.Active = ad is not null;
        if (ad != shown && ad is not null)
            Show(tips[Next(ad.Tip)]);
        shown = ad;
        // Each time the banner comes back it carries the next tip.
        var bannerShown = ad is null && Backend.Ads.IsBannerShown;
        if (bannerShown && !banner.Active)
            bannerText.Text = GlobalLocalisation.GetText(tips[Next(LastTip + 1)].Title);
        banner.Active = bannerShown;
        if (ad is null)
            return;
        var clip = ad.Format == AdFormat.Rewarded;
        countdownBar.Node.Parent!.Active = clip;
        if (!clip)
        {
            countdown.Text = GlobalLocalisation.GetText("Ads.CloseAnyTime.Text");
            return;
        }
        countdownBar.Fill = ad.Length > 0 ? ad.Elapsed / ad.Length : 1;
        countdown.Text = ad.IsWatched
            ? GlobalLocalisation.GetText("Ads.RewardEarned.Text")
            : string.Format(
                CultureInfo.InvariantCulture,
                GlobalLocalisation.GetText("Ads.RewardIn.Text") ?? "{0}",
                (int)MathF.Ceiling(ad.Left)
            );
    }

    static int LastTip => Stored.GetInt(LastTipKey, -1);

    /// <summary>
    /// The tip that the service asks for, unless it is the one just seen, here or before the game was last closed:
    /// then the one after it. No tip shows twice in a row while there are others.
    /// </summary>
    int Next(int asked)
    {
        var tip = asked % tips.Length;
        if (tip == LastTip && tips.Length > 1)
            tip = (tip + 1) % tips.Length;
        Stored.SaveInt(LastTipKey, tip);
        return tip;
    }

    void Show(Tip tip)
    {
        picture.Sprite = tip.Picture;
        title.Text = GlobalLocalisation.GetText(tip.Title);
        body.Text = GlobalLocalisation.GetText(tip.Body);
    }
}

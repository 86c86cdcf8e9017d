using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// A cached promotion of another game: a picture, shown in turn, which opens its page when tapped.
public sealed partial class GameOver
{
    static string BuiltInPromotionLink => OurGames.PageLink(OurGames.Pinepost);
    const string BuiltInPromotionCampaign = OurGames.Pinepost;

    public Image? yoyoRawImage;

    /// <summary>Plays a promotion that is a film in <see cref="yoyoRawImage"/>.</summary>
    public FilmPlayer? yoyoVideoPlayer;
    public Sprite? blackImageForYoyo;
    public UiNode? loadingCircleVideoYoyo;
    public string yoyoClickURL = "";
    public string yoyoCampaignId = "";

    static string SlotFile(int slot, bool video) => Z5RYoYocaching.SlotFile(slot, video);

    static int PromotionCount => Stored.GetInt("yoyoCount");

    /// <summary>As the promotion cache judges it: a slot of the current list has its file.</summary>
    static bool PromotionCached =>
        Enumerable
            .Range(0, PromotionCount)
            .Any(slot => File.Exists(SlotFile(slot, video: true)) || File.Exists(SlotFile(slot, video: false)));

    static int CarsInCatalogue => CarDynamicData.carDynamicData?.DynamicCars.Length ?? 0;

    /// <summary>Shows the next cached promotion; false when none could be shown, so that the caller offers a pack.</summary>
    public bool LoadYoYo()
    {
        if (yoyoRawImage is null)
            return false;
        if (!PromotionCached)
        {
            yoyoRawImage.Node.Active = !(curMode == ChapterMode.SKOLVAR && ThisLevelNumber is >= 1 and <= 3);
            return false;
        }
        // Each slot is tried once: a list whose files are gone ends the search instead of looping.
        for (var tries = 0; tries < PromotionCount; tries++)
        {
            var slot = Stored.GetInt("currentyoyocount");
            if (slot > PromotionCount - 1)
                slot = 0;
            Stored.SaveInt("currentyoyocount", slot + 1);
            if (ShowPromotion(slot))
                return true;
        }
        HidePromotion();
        return false;
    }

    // A slot's film comes first, then its picture; one that cannot be read is passed over.
    bool ShowPromotion(int slot)
    {
        var (film, picture) = (SlotFile(slot, video: true), SlotFile(slot, video: false));
        if (yoyoVideoPlayer is not null && File.Exists(film) && Film.Decode(File.ReadAllBytes(film)) is { } played)
            yoyoVideoPlayer.Film = played;
        else if (File.Exists(picture) && Sprite.Decode(File.ReadAllBytes(picture)) is { } still)
        {
            yoyoVideoPlayer?.Film = null;
            yoyoRawImage!.Sprite = still;
        }
        else
            return false;
        yoyoCampaignId = Stored.GetString("yoyo_campaign" + slot);
        yoyoClickURL = Stored.GetString("yoyo_click_url" + slot);
        yoyoRawImage!.Node.Active = true;
        YoyoFireBaseAnalyticsEvent(isTap: false);
        return true;
    }

    void HidePromotion()
    {
        if (yoyoRawImage is not null)
            yoyoRawImage.Node.Active = false;
        if (loadingCircleVideoYoyo is not null)
            loadingCircleVideoYoyo.Active = false;
    }

    /// <summary>A tap on the promotion opens its page, which must be a web page.</summary>
    public void Yoyo()
    {
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        YoyoFireBaseAnalyticsEvent(isTap: true);
        Links.Open(yoyoClickURL);
    }

    public void YoyoFireBaseAnalyticsEvent(bool isTap)
    {
        var action = isTap ? "tap" : "shown";
        Send(
            "display_levelend_leftpanel",
            DetailedMode,
            LevelNumber,
            ("campaign_id", yoyoCampaignId),
            ("endscreen_popup_shown_left", "yoyo"),
            ("action", action)
        );
        Send(
            "promo_clicked",
            ("campaignid", yoyoCampaignId),
            ("session", SessionCounter),
            ("days_since_install", DateMaster.instance?.returnDays() ?? 0),
            Mode,
            ("level", lastPlayedLevelInt.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("action", action)
        );
        Send(
            isTap ? "tap_promotions" : "display_promotions",
            ("campaign_type", "yoyo"),
            ("campaign", yoyoCampaignId),
            Mode,
            LevelNumber,
            ("action", action)
        );
    }
}

using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Six tiles for the maker's other games: the downloaded set when all six pictures are there, else the built-in one.
public sealed partial class ChapterSelect
{
    const int Tiles = 6;

    public required Image alsoPlayImg01;
    public required Image alsoPlayImg02;
    public required Image alsoPlayImg03;
    public required Image alsoPlayImg04;
    public required Image alsoPlayImg05;
    public required Image alsoPlayImg06;
    public required AlsoPlayDataClass androidDefaultAlsoPlayDataClass;

    Image[] AlsoPlayImages =>
        [alsoPlayImg01, alsoPlayImg02, alsoPlayImg03, alsoPlayImg04, alsoPlayImg05, alsoPlayImg06];

    public static string AlsoPlayFile(int slot) => Path.Join(App.DataFolder, $"alsoPlayImg_{slot}.alsoplay");

    public void SetAlsoPlayData()
    {
        var images = AlsoPlayImages;
        var downloaded = Enumerable.Range(1, Tiles).All(slot => File.Exists(AlsoPlayFile(slot)))
            ? Enumerable.Range(1, Tiles).Select(slot => Sprite.Decode(File.ReadAllBytes(AlsoPlayFile(slot)))).ToArray()
            : null;
        // A picture that cannot be read spoils the set, as a missing one does.
        if (downloaded?.Any(sprite => sprite is null) == true)
            downloaded = null;
        for (var slot = 1; slot <= Tiles; slot++)
            images[slot - 1].Sprite = downloaded?[slot - 1] ?? androidDefaultAlsoPlayDataClass.Tile(slot).Image;
    }

    /// <summary>The download may finish as the screen opens: one frame later, the tiles are filled again.</summary>
    public IEnumerable<Wait> LoadNewAlsoPlay()
    {
        yield return Wait.NextFrame;
        SetAlsoPlayData();
    }

    public void promoClick1() => PromoClick(1);

    public void promoClick2() => PromoClick(2);

    public void promoClick3() => PromoClick(3);

    public void promoClick4() => PromoClick(4);

    public void promoClick5() => PromoClick(5);

    public void promoClick6() => PromoClick(6);

    // The link is remote data: only an http or https address is opened.
    void PromoClick(int slot)
    {
        if (slot == 1 && FirstTimeOnScreen())
            Z5RFirebaseHelper.LogFireBaseEvent("ftue", "chapter_select", "also_play", sendTrigger: false);
        if (!IsInternetAvailable)
        {
            Z5RGameConstants.ShowNoInternetPopup();
            return;
        }
        var tile = androidDefaultAlsoPlayDataClass.Tile(slot);
        var campaign = Stored.GetString($"also_play_campaign_{slot}", tile.Campaign);
        OurGames.Open(Stored.GetString($"also_play_click_url_{slot}", tile.Url), campaign);
        // The first tile begins its cross-promotion event before the tap's, which sends it with the campaign alone.
        if (slot == 1)
            Z5RFirebaseHelper.LogFireBaseEvent("cross_promotion", "campaignid", campaign, sendTrigger: false);
        FirebaseEventTapPromotions(campaign, slot);
        CrossPromotion(slot, campaign, withCampaign: slot != 1);
    }

    public void FirebaseEventTapPromotions(string campaignName, int slotNumber) =>
        Z5RFirebaseHelper.Send(
            "tap_promotions",
            ("campaignid", campaignName),
            ("slot", slotNumber),
            ("action", "tap"),
            ("campaign_type", "moregames"),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall),
            ("content_name", LastUnlockedChapter),
            ("level", $"{lastPlayedLevelInt}")
        );

    static void CrossPromotion(int slot, string campaign, bool withCampaign)
    {
        EventParameter[] rest =
        [
            ("slot", $"{slot}"),
            ("action", "tap"),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall),
            ("content_name", LastUnlockedChapter),
            ("last_unlocked_level", $"{Stored.GetInt("LastUnlockedLevel", 1)}"),
        ];
        Z5RFirebaseHelper.Send("cross_promotion", withCampaign ? [("campaignid", campaign), .. rest] : rest);
    }

    static int DaysSinceInstall => (int)(DateMaster.instance?.returnDays() ?? 1);
}

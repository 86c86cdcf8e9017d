/*
 * Holds the values that can be changed remotely, such as ad timers, reward amounts, offer
 * documents and table addresses, each with what to use until one is saved. Simple values are
 * stored as given. The crate tables and the spin wheel document are checked first, so that a bad
 * download leaves the last good one in place. Addresses on the content host go through
 * OnContentHost, and the built-in promotion lists are assembled as JSON by Promotions from the
 * list of our own games.
 */
using Skolvar.Services;

namespace Skolvar;

// Remote values for ads, offers and downloads, and the versions of what has been downloaded.
public static partial class Z5RGameConstants
{
    /// <summary>The game's own page in the app store, by its package id: where it is rated and updated.</summary>
    public const string StorePageLink = StorePage.Scheme + "com.skolvar.driving";

    public const string RateUsLink = StorePageLink;

    /// <summary>The store page for a rating: this computer has none, so our own page of it thanks the player.</summary>
    public static void OpenRatingPage() =>
        StorePage.Open(
            RateUsLink,
            GlobalLocalisation.GetText("RateUs.StorePage.Title"),
            GlobalLocalisation.GetText("RateUs.StorePage.Text")
        );

    /// <summary>
    /// Asked afresh on each read, so two checks in the same method can disagree.
    /// </summary>
    public static bool IsInternetAvailable => Backend.Network.IsReachable;
    public static string ContentBundles => OnContentHost("content/skolvar/android/6_1/live/");
    public static string dynamicDataLink => OnContentHost("games/init?game_id=" + FeedbackScript.GameId);
    public static string IRONSOURCE_APPLICATION_KEY => Backend.AppKeys.Ads;

    /// <summary>
    /// The slot names become the keys of the JSON object. They differ from the numbered ones below,
    /// so a reader of one list cannot look up slots in the other.
    /// </summary>
    static string BuiltInMoreGames => Promotions("tile", "one", "two", "three", "four", "five", "six");
    static string BuiltInPromotions => Promotions("promo", "1", "2", "3", "4", "5", "6");

    // csharpier-ignore-start
    public static int InterstitialTimer { get => Stored.GetInt(nameof(InterstitialTimer), 60); set => Stored.SaveInt(nameof(InterstitialTimer), value); }
    public static int IsInGameBannerOn { get => Stored.GetInt(nameof(IsInGameBannerOn), 1); set => Stored.SaveInt(nameof(IsInGameBannerOn), value); }
    public static int IsInGameBannerNight { get => Stored.GetInt(nameof(IsInGameBannerNight), 1); set => Stored.SaveInt(nameof(IsInGameBannerNight), value); }
    public static int unlockNoAdsByVideoAdsCount { get => Stored.GetInt(nameof(unlockNoAdsByVideoAdsCount), 25); set => Stored.SaveInt(nameof(unlockNoAdsByVideoAdsCount), value); }
    /// <summary>
    /// Until a value is saved this follows unlockNoAdsByVideoAdsCount: if that changes from 25 to
    /// 20, this reads 20 too. After the first save it stands alone, and a later change of the total
    /// does not reach it.
    /// </summary>
    public static int unlockNoAdsByVideoAdsCountCurrent { get => Stored.GetInt(nameof(unlockNoAdsByVideoAdsCountCurrent), unlockNoAdsByVideoAdsCount); set => Stored.SaveInt(nameof(unlockNoAdsByVideoAdsCountCurrent), value); }
    public static int GoAdsFreeCoins { get => Stored.GetInt(nameof(GoAdsFreeCoins), 100); set => Stored.SaveInt(nameof(GoAdsFreeCoins), value); }
    public static int AssetBundleDownloadCarCount { get => Stored.GetInt(nameof(AssetBundleDownloadCarCount), 3); set => Stored.SaveInt(nameof(AssetBundleDownloadCarCount), value); }
    public static int Grace_plays { get => Stored.GetInt(nameof(Grace_plays), 3); set => Stored.SaveInt(nameof(Grace_plays), value); }
    public static string Grace_plays_message { get => Stored.GetString(nameof(Grace_plays_message)); set => Stored.SaveString(nameof(Grace_plays_message), value); }
    /// <summary>
    /// Falls back to the running version, so until another is saved a comparison of the two finds
    /// nothing newer.
    /// </summary>
    public static float LatestAppVersion { get => Stored.GetFloat(nameof(LatestAppVersion), ApplicationVersion); set => Stored.SaveFloat(nameof(LatestAppVersion), value); }
    public static int RemoteConfigCacheSeconds { get => Stored.GetInt(nameof(RemoteConfigCacheSeconds), 30); set => Stored.SaveInt(nameof(RemoteConfigCacheSeconds), value); }
    public static int DynamicRetryCount { get => Stored.GetInt(nameof(DynamicRetryCount)); set => Stored.SetInt(nameof(DynamicRetryCount), value); }
    public static int ATTSessionCount { get => Stored.GetInt(nameof(ATTSessionCount), 3); set => Stored.SetInt(nameof(ATTSessionCount), value); }
    public static int RewardVideo_Coins { get => Stored.GetInt(nameof(RewardVideo_Coins)); set => Stored.SaveInt(nameof(RewardVideo_Coins), value); }
    public static int colorsliderunlock_coins { get => Stored.GetInt(nameof(colorsliderunlock_coins)); set => Stored.SaveInt(nameof(colorsliderunlock_coins), value); }
    public static int PauseAdsTimerEndScreen { get => Stored.GetInt(nameof(PauseAdsTimerEndScreen), 120); set => Stored.SaveInt(nameof(PauseAdsTimerEndScreen), value); }
    public static int PauseAdsTimerInterimScreen { get => Stored.GetInt(nameof(PauseAdsTimerInterimScreen), 120); set => Stored.SaveInt(nameof(PauseAdsTimerInterimScreen), value); }
    public static float XPUpgradeMultiplyer { get => Stored.GetFloat(nameof(XPUpgradeMultiplyer)); set => Stored.SetFloat(nameof(XPUpgradeMultiplyer), value); }
    public static float RewardIntervalTime { get => Stored.GetFloat(nameof(RewardIntervalTime)); set => Stored.SaveFloat(nameof(RewardIntervalTime), value); }
    /// <summary>
    /// This and the next two are separate amounts for coins, blueprints or keys as their readers
    /// use them; saving one leaves the others at their fallbacks of 1000, 5 and 3.
    /// </summary>
    public static int free_video_reward_coins { get => Stored.GetInt(nameof(free_video_reward_coins), 1000); set => Stored.SaveInt(nameof(free_video_reward_coins), value); }
    public static int free_video_reward_bps { get => Stored.GetInt(nameof(free_video_reward_bps), 5); set => Stored.SaveInt(nameof(free_video_reward_bps), value); }
    public static int free_video_reward_keys { get => Stored.GetInt(nameof(free_video_reward_keys), 3); set => Stored.SaveInt(nameof(free_video_reward_keys), value); }

    public static string SummerSaleStartTime { get => Stored.GetString(nameof(SummerSaleStartTime), "2018:11:05:06:30:00"); set => Stored.SaveString(nameof(SummerSaleStartTime), value); }
    public static string SummerSaleImageUrl { get => Stored.GetString(nameof(SummerSaleImageUrl), OnContentHost("offers/summer_sale.png")); set => Stored.SaveString(nameof(SummerSaleImageUrl), value); }
    /// <summary>
    /// The key is a literal and not the member's name, so nameof must not replace it. The fallback
    /// is an argument and is evaluated on each read, which builds the whole JSON text even when a
    /// stored value is returned; keep the result if it is needed repeatedly.
    /// </summary>
    public static string More_games { get => Stored.GetString("more_games", BuiltInMoreGames); set => Stored.SaveString("more_games", value); }
    public static string Ingame_multi_promo { get => Stored.GetString(nameof(Ingame_multi_promo), BuiltInPromotions); set => Stored.SaveString(nameof(Ingame_multi_promo), value); }

    // JSON documents, each parsed by its reader; null until the first fetch.
    public static string? Special_Offer_Data { get => TextOrNull("specialOfferData"); set => Stored.SaveString("specialOfferData", value ?? ""); }
    /// <summary>
    /// Null is written as empty text, because the key then exists and later reads give that text
    /// instead of null. Assigning null therefore does not return the property to its state before
    /// the first fetch, and readers have to cope with both.
    /// </summary>
    public static string? LocalisationAssetData { get => TextOrNull("locAssetData"); set => Stored.SetString("locAssetData", value ?? ""); }
    public static string? OpenWorldEntryData { get => TextOrNull(nameof(OpenWorldEntryData)); set => Stored.SaveString(nameof(OpenWorldEntryData), value ?? ""); }
    public static string? StoreIAPsDiscountPriceData { get => TextOrNull(nameof(StoreIAPsDiscountPriceData)); set => Stored.SaveString(nameof(StoreIAPsDiscountPriceData), value ?? ""); }

    /// <summary>
    /// Only the address of the table. Saving a new one does not fetch it or touch
    /// dynamicVersionCityDriving.
    /// </summary>
    public static string CityDrivingDynamicLevelDataURL { get => Stored.GetString(nameof(CityDrivingDynamicLevelDataURL), OnContentHost("tables/Skolvar_Level_Data_Android_3_5_v1.json")); set => Stored.SaveString(nameof(CityDrivingDynamicLevelDataURL), value); }
    public static string MissionDynamicLevelDataURL { get => Stored.GetString(nameof(MissionDynamicLevelDataURL), OnContentHost("tables/Mission_Level_Data_Android_3_5_v1.json")); set => Stored.SaveString(nameof(MissionDynamicLevelDataURL), value); }
    /// <summary>
    /// The versions are plain numbers beside the data they describe. Writing one neither loads nor
    /// checks a table, so the code that downloads has to keep number and data in step.
    /// </summary>
    public static float dynamicVersionCityDriving { get => Stored.GetFloat(nameof(dynamicVersionCityDriving)); set => Stored.SaveFloat(nameof(dynamicVersionCityDriving), value); }
    public static float dynamicVersionMission { get => Stored.GetFloat(nameof(dynamicVersionMission)); set => Stored.SaveFloat(nameof(dynamicVersionMission), value); }
    public static float dynamicVersionDynamicCars { get => Stored.GetFloat(nameof(dynamicVersionDynamicCars)); set => Stored.SaveFloat(nameof(dynamicVersionDynamicCars), value); }
    public static float dynamicCarCustomisationPriceDataVersion { get => Stored.GetFloat(nameof(dynamicCarCustomisationPriceDataVersion)); set => Stored.SaveFloat(nameof(dynamicCarCustomisationPriceDataVersion), value); }
    // csharpier-ignore-end

    // A crate table that is not a table is never stored: the last good one stays for this start and the next.
    public static void SetVIPCrateData(string json) => SetTableUnlessBad("vip_crate_reward_data", json);

    /// <summary>
    /// Same check as the VIP table under its own key, so a bad document for one crate does not
    /// affect the other.
    /// </summary>
    public static void SetFreeCrateData(string json) => SetTableUnlessBad("free_crate_reward_data", json);

    static void SetTableUnlessBad(string key, string text)
    {
        // Parse is used only as a test, and the text itself is what gets stored. Text that does
        // not parse is logged and dropped; empty text skips the test and is then ignored by
        // SetUnlessEmpty, so it neither logs nor overwrites.
        if (text != "" && Z5R.CrateSystem.CrateRewardData.Parse(text) is null)
            Z5R.Trace.Logger.LogError("Z5RGameConstants Crate data failed : not a crate table");
        else
            SetUnlessEmpty(key, text);
    }

    /// <summary>
    /// An empty document gives the wheel back its own settings; one that cannot be read leaves the last good one.
    /// </summary>
    public static void SetSpinWheelUnlockData(string json)
    {
        // Unlike the crate tables, empty text is stored here and replaces the old document. It is
        // tested first, so IsReadable is not asked about it.
        if (json == "" || RewardUnlockConfigSO.IsReadable(json))
            Stored.SetString("spin_wheel_unlock", json);
        else
            Z5R.Trace.Logger.LogError("Z5RGameConstants spin wheel unlock failed : not an unlock document");
    }

    static void SetUnlessEmpty(string key, string text)
    {
        if (text != "")
            Stored.SetString(key, text);
    }

    static string OnContentHost(string path) => Backend.Addresses.OnContentHost(path);

    /// <summary>
    /// Has tells a key that was never written from one that holds empty text, which GetString alone
    /// would not show.
    /// </summary>
    static string? TextOrNull(string key) => Stored.Has(key) ? Stored.GetString(key) : null;

    // Our six games, each with the picture of its kind on the content host; one end-screen promotion is a film.
    static string Promotions(string kind, params string[] slots)
    {
        // For kind "tile" a game's picture is promotion/{game}-tile.png. For "promo" it ends in
        // -promo.png, except for OurGames.Film, which gets -film.mp4. The brackets round the
        // conditional are required, because a bare colon inside an interpolation starts a format
        // specifier.
        var tiles = OurGames.All.Select(game => new
        {
            campaign = game,
            image_url = OnContentHost(
                $"promotion/{game}-{(kind == "promo" && game == OurGames.Film ? "film.mp4" : kind + ".png")}"
            ),
            click_url = OurGames.PageLink(game),
        });
        // Slots and games are paired by position, so the order of OurGames.All decides which game
        // gets which slot. Zip stops at the shorter list, leaving extra slots or games out, and
        // ToDictionary throws if a slot name is repeated.
        return Json.Write(slots.Zip(tiles).ToDictionary());
    }
}

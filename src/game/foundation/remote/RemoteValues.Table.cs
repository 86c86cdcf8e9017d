using static Skolvar.OpenWorldVariables;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

public static partial class RemoteValues
{
    // In the order of application. Following the rules pays nothing, whatever the four reward keys hold.
    // csharpier-ignore
    static readonly Step[] Steps =
    [
        Int("interstitial_timer", value => InterstitialTimer = value),
        Int("coin_pack_1", value => CoinPack_1 = value),
        Int("coin_pack_2", value => CoinPack_2 = value),
        Int("coin_pack_3", value => CoinPack_3 = value),
        Int("coin_pack_4", value => CoinPack_4 = value),
        Int("coin_pack_5", value => CoinPack_5 = value),
        Float("latest_version", value => LatestAppVersion = value),
        Int("roadsigns_reward_coins", _ => RoadSignsCoinsReward = 0),
        Int("roadsigns_penalty_coins", value => RoadSignsCoinsPenalty = value),
        Int("traffic_signal_penalty_coins", value => TrafficSignalsCoinsPenalty = value),
        Int("blinkers_reward_coins", _ => BlinkersCoinsReward = 0),
        Int("seat_belt_reward_coins", _ => PutSeatBeltCoinsReward = 0),
        Int("seat_belt_penalty_coins", value => PutSeatBeltCoinsPenalty = value),
        Int("ingame_banner", value => IsInGameBannerOn = value),
        Int("ingame_banner_night", value => IsInGameBannerNight = value),
        Int("engine_start_reward_coins", _ => EngineStartReward = 0),
        Int("unlock_challenges_coins", value => UnlockChallenges_Coins = value),
        Int("unlock_free_drive_coins", value => UnlockFreeDrive_Coins = value),
        Int("assetbundle_download_car_count", value => AssetBundleDownloadCarCount = value),
        Int("grace_plays", value => Grace_plays = value),
        Int("grace_plays_star", value => Grace_plays_star = value),
        Int("is_ingame_doubledamage_on", value => IsInGameDoubleDamageOn = value),
        Int("free_drive_star_respawn_time", value => starRespawnTime = value),
        Int("free_drive_star_self_destruct_time", value => starSelfDestructTime = value),
        Int("free_drive_coins", value => FreeDriveCoinValue = value),
        Int("freedrive_start_coins", value => freeDriveStartCoins = value),
        Int("freedrive_end_coins", value => freeDriveEndCoins = value),
        Int("pause_ads_bonus_coins", value => GoAdsFreeCoins = value),
        Text("store_order", value => originalStoreOrderCoin = value),
        Int("entry_pass_free_drive_coins", value => EntryPassFreeDrive_Coins = value),
        Int("open_world_interstitial_ad_timer", value => OpenWorldInterstitialTimer = value),
        Int("open_world_interstitial_coin_reward", value => OpenWorldInterstitialRewardAmount = value),
        Int("openworld_force_unlock", value => OpenWorldForceUnlock = value),
        Text("openworld_entry_data", value => OpenWorldEntryData = value),
        Text("car_dynamic_data_url", value => CarsDynamicData = value),
        Text("car_cus_price_data", value => CarsCustomisationPricingDynamicData = value),
        Text("summer_sale_image_url", value => SummerSaleImageUrl = value),
        Text("summer_sale_start_time", value => SummerSaleStartTime = value),
        Text("more_games", value => More_games = value),
        Text("ingame_multi_promo", value => Ingame_multi_promo = value),
        Int("default_coins_balance", value => DefaultCoinBalance = value),
        Int("default_keys_balance", value => DefaultKeyBalance = value),
        Int("default_blueprints_balance", value => DefaultBlueprintBalance = value),
        Int("is_unlocking_car_unlock_colors", value => isUnlockingCarUnlockColors = value),
        Int("unlock_challenges_by_ads_count", value => chapterUnlockChallengesByAdsCount = value),
        Int("unlock_free_drive_by_ads_count", value => chapterUnlockFreeDriveByAdsCount = value),
        Int("unlock_no_ads_by_video_ads_count", value => unlockNoAdsByVideoAdsCount = value),
        Int("test_drive_levels_count", value => testDriveLevelsCount = value),
        Int("cop_busting_rule_break_count", value => copBustingRuleBreakCount = value),
        Int("cop_busting_skolvar_grace_play", value => copBustingSkolvarGracePlay = value),
        Int("cop_busting_on", value => copBustingOn = value),
        Int("cop_busting_revive_coin", value => copBustingReviveCoinCount = value),
        Int("cop_busting_revive_video_on", value => CopBustingReviveVideoOn = value),
        Int("all_car_pack_on", value => allCarPackOn = value),
        Int("all_car_chapter_pack_on", value => allCarChapterPackOn = value),
        Int("test_drive_show_in_garage", value => testDriveShowInGarage = value),
        Int("speed_restriction_levels", value => speedRestrictionLevelNumber = value),
        Int("challenges_percent_2_star", value => percent2_Star = value),
        Int("challenges_percent_3_star", value => percent3_Star = value),
        Int("att_session_count", value => ATTSessionCount = value),
        Text("special_offer", value => Special_Offer_Data = value),
        Text("loc_assets", value => LocalisationAssetData = value),
        ChapterAndCount("unlock_challenges_chapter_level", value =>
            (UnlockChallenge_LevelChapterName, UnlockChallenge_LevelCount) = value),
        ChapterAndCount("unlock_free_drive_chapter_level", value =>
            (UnlockFD_LevelChapterName, UnlockFD_LevelCount) = value),
        List("popular_cars", value => PopularCars = value),
        List("garage_iap_upsell", value => GarageIAPUpsell = value),
        Text("vip_crate", SetVIPCrateData),
        Text("free_crate", SetFreeCrateData),
        Text("spin_wheel_unlock", SetSpinWheelUnlockData),
        Then(GiveAwayStartingBalances),
        Then(() => StorePositions(originalStoreOrderCoin)),
        Text("store_order_car", value => StorePositions(originalStoreOrderCar = value)),
        Text("interim_screen_upsell_order", value =>
            GetInterimScreenUpsellOrder = interimScreenUpsellOrder =
                (interimScreenUpsellOrderList = value).Split(',')),
        Text("game_over_screen_upsell_order", value =>
            GetGameOverScreenUpsellOrder = gameOverScreenUpsellOrder =
                (gameOverScreenUpsellOrderList = value).Split(',')),
        Text("game_over_car_category_iap_order", value =>
            GetGameOverCarCategoryIAPOrder = GameOverCarCategoryIAPOrder =
                (GameOverCarCategoryIAPOrderList = value).Split(',')),
        Int("game_over_upsell_buy_options", StoreBuyOptions),
        Text("store_iap_price_data", value => Z5RGameConstants.StoreIAPsDiscountPriceData = value),
        Text("starter_pack", Z5RIAPHelper.SetStarterPack),
        Int("free_video_reward_coins", value => free_video_reward_coins = value),
        Int("free_video_reward_bps", value => free_video_reward_bps = value),
        Int("free_video_reward_keys", value => free_video_reward_keys = value),
        Int("game_over_upsell_carcustomise_enable", value => GameOverUpsellCarCustomiseEnable = value),
        Int("show_interstitial_interim_1_2", value => canShowInterstitialInterim_1_2 = value, missing: 1),
        Then(Stored.Save),
    ];
}

using Skolvar.Engine.UI;
using Skolvar.Z5R.CrateSystem;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The store overlay, added over whatever screen opened it: a strip of packs in four categories whose tabs follow
/// the scroll, the removal of ads by videos, and the crates.
/// </summary>
public sealed partial class Store : UiComponent
{
    /// <summary>One category of the strip: its tab, its tiles, and where it starts.</summary>
    public sealed class StoreCategoryData
    {
        public StorePreference storePreference;
        public StoreCategory? storeCategory;
        public UiNode?[] storeItemsTransform = [];
        public float scrollBarPosition;
    }

    static Store? open;

    public required Label TotalCoins;
    public Label? TotalKeys;
    public Label? TotalBlueprints;
    public required ScrollView scrollView;
    public StoreCategoryData[] storeCategoryTabData = [];

    /// <summary>The car packs, each shown only while remote configuration offers it.</summary>
    public UiNode? allinone;
    public UiNode? mustHave;

    /// <summary>Every tile sold for money, refreshed together.</summary>
    public StoreIAPHandler[] tiles = [];

    /// <summary>The remove-ads card's count of videos, its progress and its button.</summary>
    public Label? removeAdsVideos;
    public Graphic? removeAdsProgress;
    public Button? removeAdsButton;
    public Label? removeAdsLabel;

    /// <summary>The video's icon on that button, which goes once ads are gone and leaves its room to the words.</summary>
    public UiNode? removeAdsIcon;

    /// <summary>The button's words once ads are gone, across its whole face.</summary>
    public UiNode? removeAdsOwned;

    public CrateSystemUIHandler? crateSystemUIHandler;

    public StorePreference currentStorePreference;
    public float halfScreenScrollSize;
    float spacing = 24;

    /// <summary>The store while it is loaded.</summary>
    public static Store? Open => open.IfExists();

    public CrateSystemUIHandler? CrateSystemUIHandler => crateSystemUIHandler;

    protected override void Created() => open = this;

    protected override void OnEnabled()
    {
        isStoreLoaded = true;
        CrateSystemUIHandler.OnDriveLaterButtonPressedEvent += CrateScreenGoToNextScreen;
        Z5RAdHelper.ToggleBanner(false);
    }

    protected override void OnDisabled()
    {
        isStoreLoaded = false;
        CrateSystemUIHandler.OnDriveLaterButtonPressedEvent -= CrateScreenGoToNextScreen;
        Z5RAdHelper.ToggleBanner(true);
    }

    protected override void Destroyed()
    {
        storepreference = currentStorePreference = StorePreference.COINS;
        if (open == this)
            open = null;
    }

    protected override void FirstUpdate()
    {
        if (!Stored.Has("FTUE_open_store"))
        {
            Stored.SaveString("FTUE_open_store", "oneTime");
            LogFireBaseEvent("ftue_open_store", "shown", "shown", true);
        }
        OpenCoinsTab();
        openStoreCoinPanel = false;
        fb_iap_viewed++;
        UserProperty("IAP_viewed", fb_iap_viewed);
        Z5RAdHelper.ToggleBanner(false);
        isStoreOpen = true;
        allinone?.Active = allCarChapterPackOn == 1;
        mustHave?.Active = allCarPackOn == 1;
        UpdateTextAfterLocalization();
        LogFireBaseEvent("screen", "shown", "store", true);
        Run(OpenAtPreference());
    }

    IEnumerable<Wait> OpenAtPreference()
    {
        yield return Wait.NextFrame;
        FollowShownTiles();
        SetTheScrollBarPositionsForTabs();
        SetTab(storepreference);
    }

    protected override void Update()
    {
        // Esc from the cars goes back to the packs; from the packs it is the back key's, and closes the store.
        if (IsShowingCars && Z5RBackButtonHelper.TakeBackKey())
            OpenCoinsTab();
        TotalCoins.Text = ConvertNumber(ScoreManager.GetCoinBalance());
        TotalKeys?.Text = ConvertNumber(ScoreManager.GetKeysBalance());
        TotalBlueprints?.Text = ConvertNumber(ScoreManager.GetBluePrintsBalance());
        FollowShownTiles();
        CategoryScrollChanged(scrollView.Position);
    }

    /// <summary>Every label that a purchase or a language may change.</summary>
    public void UpdateTextAfterLocalization()
    {
        foreach (var tile in tiles.Where(tile => tile.Exists()))
            tile.UpdateButtonStatus();
        ShowRemoveAds();
        ShowCarCounts();
    }

    void ShowRemoveAds()
    {
        var total = unlockNoAdsByVideoAdsCount;
        var left = unlockNoAdsByVideoAdsCountCurrent;
        var owned = NoAdsPurchased || Deal1Purchased || ComboPurchased;
        removeAdsButton?.Interactable = !owned;
        // Some languages say "bought" at length, and the icon's room is what lets them say it at a readable size.
        removeAdsIcon?.Active = !owned;
        removeAdsLabel?.Node.Active = !owned;
        removeAdsOwned?.Active = owned;
        removeAdsLabel?.Text = owned ? "" : GetTheLocaliseTextOfRemainingVideoAds(left, true);
        removeAdsVideos?.Text = owned ? "" : CountText("Store.VideosWatched.Text", total, total - left, total);
        removeAdsProgress?.Fill =
            owned ? 1
            : total > 0 ? (total - left) / (float)total
            : 0;
    }

    public void IAP_NoAds_WatchVideo()
    {
        Z5RAdHelper.OfferFlaggedVideo(ref isWatchVideoForNoAdsUnlock, "No_Ads");
    }

    /// <summary>One video watched towards removing ads; the last removes them.</summary>
    public void UnlockNoAdsByWatchAd()
    {
        var total = unlockNoAdsByVideoAdsCount;
        var left = unlockNoAdsByVideoAdsCountCurrent;
        if (left <= 0)
            return;
        unlockNoAdsByVideoAdsCountCurrent = --left;
        LogFireBaseEvent("no_ads_video_watch", [("source", "store"), ("video_count", total - left)]);
        if (left > 0)
        {
            ShowRemoveAds();
            return;
        }
        Z5RAdHelper.DestroyBannerAd();
        NoAdsPurchased = true;
        LogFireBaseEvent("no_ads_video_cumulative", [("source", "store"), ("video_count", total - left)]);
        ShowRemoveAds();
        Stored.Save();
    }

    public void BackButton()
    {
        isStoreOpen = false;
        if (!isStoreLoaded)
        {
            gameState = GameStates.LEVEL_SELECT;
            Stage.Load(isMissionMode ? "LevelSelect_missions" : "LevelSelect");
            return;
        }
        if (Stage.ActiveScene.Name is sceneNameChapterSelect or sceneNameGarage or "roadsigns" or "roadsigns_dusk")
            Z5RAdHelper.ToggleBanner(false);
        else if (!(isAdPauseEndScreen || isAdPauseInterimScreen || isAdPauseFreeDrive))
            Z5RAdHelper.ToggleBanner(true);
        Run(CloseAtEndOfFrame());
        if (Stage.ActiveScene.Name == sceneNameChapterSelect)
        {
            curMode = ChapterMode.OTHER;
            ChapterSelect.inst.IfExists()?.ShowUpdatePopup();
        }
        if (
            InterimScreen.instance.IfExists() is
            { coinCollectedGO.Active: true, crateSystemUIHandler: { } crates } summary
        )
            summary.CrateScreenGoToNextScreen(crates);
    }

    IEnumerable<Wait> CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Stage.Unload(sceneNameStore);
    }

    public void GarageBtn()
    {
        isStoreOpen = false;
        GarageSource = "store";
        garageComingFrom = "Store";
        LogFireBaseEvent("open_garage", "source", "Store", true);
        Stage.Load(sceneNameGarage);
    }

    public void SettingsBtn()
    {
        settingClickedFrom = "Store";
        Stage.Load("Settings", LoadMode.Additive);
    }

    public void OpenDeals()
    {
        if (Stage.CanLoad("Deals"))
            Stage.Load("Deals", LoadMode.Additive);
    }

    public void ShowFreeGift()
    {
        Z5RAdHelper.ToggleBanner(false);
        isRewardedScreenOpen = true;
    }

    /// <summary>Claims the win summary's free crate and then its VIP crate, each where its panel shows.</summary>
    public void HandleInterimScreenCrateUI()
    {
        if (InterimScreen.instance.IfExists() is not { } summary)
            return;
        summary.GetFreeCrateUIHandler()?.OnCrateClaim();
        summary.GetVipCrateUIHandler()?.OnCrateClaim();
    }

    public void CrateScreenGoToNextScreen(CrateSystemUIHandler handler)
    {
        if (handler == crateSystemUIHandler)
            handler.CloseAllCrateRewardPanel();
    }
}

using System.Globalization;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The three ways in, which all end in the same start of Free Drive by day. Free Drive never starts offline, so
// each way asks for the connection before it takes anything, and each starts the drive once.
public sealed partial class EntryPassTimerHandler
{
    const string AdFillKey = "OWEntryPass_AdFill";
    const string FirstVideoEntryKey = "ftue_ow_entry_pass_video_home";

    bool isEntering;

    // --- Videos ---

    public void WatchVideoToUnlockEntryPassFreeDrive()
    {
        if (isEntering)
            return;

        // A pass whose last video was watched offline is kept, and opens without another.
        if (freeDriveEntryPassByAdsCountCurrent <= 0)
        {
            if (IsInternetAvailable)
                EnterByVideos();
            else
                RefuseOffline();
            return;
        }
        canSetTimer = false;
        Z5RAdHelper.OfferVideo(
            IsWatchVideoSource.EntryPassFreeDrive,
            GetAdPlacementForEntryPassVideo(),
            paidBy => Z5RAdHelper.AdFill.AdWatched(AdFillKey, paidBy),
            paidAndClosed: VideoWatched
        );
        VideoButtonTapFirebaseEvents("entry_pass_video", "chapter_select");
    }

    void VideoWatched()
    {
        isWatchVideoSource = IsWatchVideoSource.None;
        var left = freeDriveEntryPassByAdsCountCurrent = Math.Max(0, freeDriveEntryPassByAdsCountCurrent - 1);
        VideoCountUpdate();
        UnlockItemAttemptFirebaseEvent(
            "entry_pass",
            source: "home",
            item_category: "chapter",
            item_name: "open_world_entry_pass",
            type: GetAdPlacementForEntryPassVideo(),
            count: (entryPassVideoAdMaxCount - left).ToString(CultureInfo.InvariantCulture),
            action: Z5RAdHelper.lastVideoType
        );
        if (left > 0)
            return;
        if (IsInternetAvailable)
            EnterByVideos();
        else
            RefuseOffline();
    }

    void EnterByVideos()
    {
        isEntering = true;
        UnlockItemFirebaseEvent(
            "entry_pass",
            source: "home",
            item_category: "chapter",
            item_name: "open_world_entry_pass",
            type: GetAdPlacementForEntryPassVideo(),
            count: entryPassVideoAdMaxCount.ToString(CultureInfo.InvariantCulture),
            action: Z5RAdHelper.AdFill.GetActionType(AdFillKey),
            count_rv: Z5RAdHelper.AdFill.GetCount(AdFillKey, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(AdFillKey, AdType.Interstitial)
        );
        Stored.Delete(AdFillKey);
        freeDriveEntryPassByAdsCountCurrent = entryPassVideoAdMaxCount;
        SelectChapter("free_drive", true);
        levelFromSource = Stored.Has(FirstVideoEntryKey) ? "ow_entry_pass_video_home" : FirstVideoEntryKey;
        Stored.SetString(FirstVideoEntryKey, "SetKey");
        curMode = LastPlayedChapter = ChapterMode.FREE;
        gameState = GameStates.GAME_PLAY;
        canSetTimer = true;
        Run(StartSceneCoFree());
        SetOWEntryPassFTCompleted();
    }

    // --- Coins ---

    public void FreeDriveEntryPassWithCoin()
    {
        if (isEntering)
            return;
        if (ScoreManager.GetCoinBalance() < EntryPassFreeDrive_Coins)
            FreeDriveEntryPassNotEnoughCoinLocked();
        else if (!IsInternetAvailable)
            RefuseOffline();
        else
            EntryPassUnlockFreeDriveWithCoin();
    }

    /// <summary>Pays for a pass and starts Free Drive. The wallet counts the coins as spent.</summary>
    public void EntryPassUnlockFreeDriveWithCoin()
    {
        isEntering = true;
        // This card's unlock report names what paid, but not the currency.
        PayForPass(CurruncySpentTypeForEvents.NONE);
        levelFromSource = "ow_entry_pass_coins_home";
        curMode = ChapterMode.FREE;
        SelectChapter("free_drive", true);
        gameState = GameStates.GAME_PLAY;
        Run(StartSceneCoFree());
    }

    /// <summary>
    /// Takes a pass's coins from the wallet, which counts them as spent, and reports the spending; the unlock report
    /// names the currency as <paramref name="reportedCurrency"/>.
    /// </summary>
    public static void PayForPass(CurruncySpentTypeForEvents reportedCurrency)
    {
        var price = EntryPassFreeDrive_Coins;
        ScoreManager.UpdateCoinBalance(-price, ConsumableChangeType.Spent);
        var paidWith = IsCoinsBought(price);
        LogFireBaseEvent("spend_virtual_currency", "item_name", "entry_pass", false);
        LogFireBaseEvent("spend_virtual_currency", "virtual_currency_name", "coins", false);
        LogFireBaseEvent("spend_virtual_currency", "coins", price, false);
        LogFireBaseEvent("spend_virtual_currency", "coin_source", paidWith, false);
        LogFireBaseEvent("spend_virtual_currency", "content_name", GetTheCurrentModeStringForFirebaseEvents(), false);
        UnlockItemFirebaseEvent(
            "chapter",
            source: "home",
            item_category: "chapter",
            item_name: "open_world_entry_pass",
            type: "entry_pass",
            count: price.ToString(CultureInfo.InvariantCulture),
            curruncy_spent_type: reportedCurrency,
            curruncy_spent: paidWith
        );
    }

    /// <summary>Says how many coins a pass still needs.</summary>
    public void FreeDriveEntryPassNotEnoughCoinLocked() =>
        NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
            new()
            {
                priceValue = EntryPassFreeDrive_Coins,
                storePreference = StorePreference.COINS,
                offerTarget = NotEnoughPopup.OfferTarget.ENTRYPASS,
                chapterMode = ChapterMode.FREE,
                sourceForEvent = FirebaseEventSource.chapter_select,
            }
        );

    // --- The wait ---

    /// <summary>Drive-now, once the wait is over.</summary>
    public void Drive()
    {
        if (isEntering)
            return;
        if (!IsInternetAvailable)
        {
            RefuseOffline();
            return;
        }
        isEntering = true;
        canSetTimer = true;
        curMode = ChapterMode.FREE;
        gameState = GameStates.GAME_PLAY;
        levelFromSource = "entry_pass_timer";
        SetOWEntryPassFTCompleted();
        ScreenButtonTap("drive", "entrypass");
        Run(StartSceneCoFree());
        LastPlayedChapter = ChapterMode.FREE;
        Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
    }

    /// <summary>Starts Free Drive by day, a moment after the tap, when there is a connection.</summary>
    public IEnumerable<Wait> StartSceneCoFree()
    {
        yield return Wait.Seconds(0.1f);
        if (FreeDriveUnlocked)
            levelFromSource = "level_select";
        if (!IsInternetAvailable)
        {
            isEntering = false;
            RefuseOffline();
            yield break;
        }
        noInternetPopupShown = false;
        LevelDataManager.StartFreeDrive(isEntryPass: true);
        if (!Stored.Has("FTUE_tap_level_1"))
        {
            Stored.SetString("FTUE_tap_level_1", "oneTime");
            FTUETapLevel1("free_drive_day");
        }
    }

    // The home screen's own panel, where the pass is offered; the shared notice anywhere else.
    static void RefuseOffline()
    {
        if (ChapterSelect.inst.IfExists() is { } home)
            home.ShowNoInternetPopup(true);
        else
            ShowNoInternetPopup();
        noInternetPopupShown = true;
    }
}

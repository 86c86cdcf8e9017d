using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.Trace;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Says how much of a currency is missing for a refused spend, and lines up the ways to get it: a pack, the starter
/// pack and a free video, and for a car or a chapter the videos that unlock it instead. It refreshes after any grant
/// and closes once nothing is missing.
/// </summary>
public sealed partial class NotEnoughPopup : OverlayPopup
{
    public enum OfferTarget
    {
        CONTENT,
        ITEM,
        CURRENCY,
        COPBUSTING,
        SPINWHEEL,
        ENTRYPASS,
        PROPERTY,
    }

    /// <summary>Which spend was refused, as its caller fills it.</summary>
    public sealed class NotEnoughPopupData : IPopupData
    {
        public int priceValue;
        public ChapterMode chapterMode;
        public CustomiseOptions customiseOptions;
        public CarPaintFinish.Type finishType;
        public StorePreference targetCurrency;
        public StorePreference storePreference;
        public int itemNumber = -1;
        public Action? customisationVideoWatchSucessEvent;
        public string carName = "";
        public OfferTarget offerTarget;
        public FirebaseEventSource sourceForEvent;
    }

    public required UiNode packContainer;
    public required Label description;

    /// <summary>The card of a coin pack sold for money.</summary>
    public required ITemplate<StoreIAPHandler> offerHandlerTemplate;

    /// <summary>A key or blueprint pack sold for coins.</summary>
    public required ITemplate<StorePack> storePackTemplate;
    public required ITemplate<StarterPackHandler> starterPackTemplate;
    public required ITemplate<VideoHandler> videoHandlerTemplate;
    public required ITemplate<FreeVideoRewardPack> freeVideoRewardTemplate;

    /// <summary>Where the row of videos that unlock the item goes, when the item has one.</summary>
    public UiNode? videoContainer;

    /// <summary>The heading, which names the short currency, and its icon.</summary>
    public Label? title;
    public Image? currencyIcon;

    public readonly List<StoreIAPHandler> offerHandlerList = [];
    public readonly List<StorePack> storePacks = [];
    public string screen = "";
    public VideoHandler? videoHandlerRef;

    bool closing;

    public NotEnoughPopupData Data => PopupData as NotEnoughPopupData ?? new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SpecialOfferManager.SpecialOfferPurchased -= BackgroundRefresh;
        SpecialOfferManager.SpecialOfferPurchased += BackgroundRefresh;
        NotEnoughUIHandler.Instance?.PopupOpened(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SpecialOfferManager.SpecialOfferPurchased -= BackgroundRefresh;
        NotEnoughUIHandler.Instance?.PopupClosed(this);
    }

    protected override void FirstUpdate()
    {
        var canvas = Node.GetInParents<PopupCanvas>();
        // Without a canvas the popup still works, named by its caller, but the screen that lost it should be known.
        if (canvas is null)
            Backend.Crashes.Report(
                new HandledException("HandledException: Component PopupCanvas was not found in the parent object")
            );
        screen = canvas?.screen ?? Data.sourceForEvent.ToString();
        WriteDescription();
        var label = Label();
        offerHandlerList.Clear();
        storePacks.Clear();
        var (kind, packs) = Data.storePreference switch
        {
            StorePreference.COINS => (IAP_PACK_1, NotEnoughCoin3IAPList.Skip(1).Take(1)),
            StorePreference.KEYS => (IAP_Keys_PackSingle, NotEnoughKey3IAPList.Take(2)),
            StorePreference.BLUEPRINTS => (IAP_Blueprint_PackSingle, NotEnoughBlueprint3IAPList.Take(2)),
            _ => ("", []),
        };
        foreach (var name in packs)
            AddPack(name, label);
        if (kind != "")
        {
            AddStarterPack(label);
            freeVideoRewardTemplate.Spawn(packContainer).Init(Data, kind, label);
        }
        if (videoContainer is not null && Data.offerTarget is OfferTarget.ITEM or OfferTarget.CONTENT && HasVideos())
            SetUpVideoItem(videoContainer);
        Display("shown");
        Z5RAdHelper.ToggleBanner(false);
    }

    void AddPack(string name, string label)
    {
        var id = GiveMeTheIAPIDFromTheName(name);
        if (Data.storePreference == StorePreference.COINS)
        {
            var card = offerHandlerTemplate.Spawn(packContainer);
            card.source = label;
            card.init(1, id == "" ? IAP_PACK_1 : id);
            card.OnPurchased += _ =>
            {
                NotEnoughUIHandler.Instance?.NornalIAPPurchased();
                NotEnoughUIHandler.Instance?.Refresh();
            };
            offerHandlerList.Add(card);
            return;
        }
        var fallback = Data.storePreference == StorePreference.KEYS ? IAP_Keys_Pack_1 : IAP_Blueprint_Pack_1;
        var tile = storePackTemplate.Build();
        tile.Init(id == "" ? fallback : id, label, Data.sourceForEvent);
        tile.Node.Root.Spawn(packContainer);
        storePacks.Add(tile);
    }

    // The starter pack is the one that the day's offers name, and it is sold once: owned, it is no longer a way to more.
    // Without such an offer the card hides itself.
    void AddStarterPack(string label)
    {
        var id = SpecialOfferManager.Instance.IfExists()?.GetIAPIDFromName(SpecialOfferManager.StarterPackName);
        if (id is not null && Z5RIAPHelper.PackOfProduct(id) is { IsPurchased: true })
            return;
        var card = starterPackTemplate.Spawn(packContainer);
        card.screen = label;
        card.init(id, label + "_" + Data.sourceForEvent);
    }

    /// <summary>Recomputes the shortage, and closes a moment after nothing is missing.</summary>
    public void Refresh()
    {
        if (Shortage() > 0)
        {
            WriteDescription();
            return;
        }
        if (closing)
            return;
        closing = true;
        // In real time: the popup may lie over a paused level.
        Run(CloseSoon());
    }

    IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.RealSeconds(0.1f);
        Close();
    }

    /// <summary>After a purchase of money: the screens behind it may have more to show.</summary>
    public void BackgroundRefresh()
    {
        BaseGarage.inst.IfExists()?.ReInitNow();
        if (CarUpsellInGameOver._inst.IfExists() is { IsCarSpawn: true } panel && (AllInOnePurchased || ComboPurchased))
            panel.ResetTheCarUpsellButtonsNow();
        foreach (var card in offerHandlerList.Where(card => card.Exists()))
            card.UpdateButtonStatus();
        if (Data.offerTarget is OfferTarget.CONTENT or OfferTarget.ENTRYPASS)
            ChapterSelect.inst.IfExists()?.RefreshPopupAccordingToCurrentStatus(Data.chapterMode);
    }

    public override void Close()
    {
        if (!Node.IsLive)
            return;
        Display("close");
        if (Data.offerTarget != OfferTarget.CURRENCY && GameOver.inst.Exists())
            Z5RAdHelper.ToggleBanner(true);
        base.Close();
    }
}

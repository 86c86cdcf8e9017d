using Skolvar.Engine.UI;
using Skolvar.Z5R.SpinWheel;
using Skolvar.Z5R.Trace;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// After a win the left panel shows one feature, in turn: a pack, the spin wheel or a promotion of another game.
public sealed partial class GameOver
{
    public enum LeftPanelFeatureOrder
    {
        Pack,
        SpinWheel,
        Yoyo,
    }

    /// <summary>A pack card of the left panel, for the pack of its name.</summary>
    public sealed class UpsellDataClass
    {
        public string name = "";
        public UiNode? upsellGO;
        public Label? iapText;

        public UpsellDataClass() { }

        public UpsellDataClass(UpsellDataClass other) =>
            (name, upsellGO, iapText) = (other.name, other.upsellGO, other.iapText);
    }

    public UpsellDataClass[] leftIAPComboPromoUpsellData = [];
    public required UiNode leftIAPComboGOParent;
    public Button? leftSideIAPButton;
    public Label? leftSideIAPButtonText;

    /// <summary>The spin wheel's card.</summary>
    public SpinWheelUIHandler? spinWheelUIHandler;

    /// <summary>The card of a special offer, for the order's "SPL" entries.</summary>
    public SpecialOfferHandler? leftSpecialOfferHandler;

    /// <summary>The pack or offer shown, or "yoyo".</summary>
    public string leftSideSelectedIAPname = "";

    public static LeftPanelFeatureOrder LeftPanelFeature
    {
        get => (LeftPanelFeatureOrder)Stored.GetInt(nameof(LeftPanelFeature));
        set => Stored.SaveInt(nameof(LeftPanelFeature), (int)value);
    }

    /// <summary>The next feature in turn. A stored value out of range counts as the pack, and is followed by it.</summary>
    public static LeftPanelFeatureOrder GetNextFeatureOrder(LeftPanelFeatureOrder feature) =>
        feature is >= LeftPanelFeatureOrder.Yoyo or < LeftPanelFeatureOrder.Pack
            ? LeftPanelFeatureOrder.Pack
            : feature + 1;

    /// <summary>Passes over the features that cannot show now.</summary>
    public void ValidateLeftPanelFeature()
    {
        if (LeftPanelFeature == LeftPanelFeatureOrder.SpinWheel && !Stored.Has(FirstSpinWheelKey))
            LeftPanelFeature = GetNextFeatureOrder(LeftPanelFeature);
        if (
            LeftPanelFeature == LeftPanelFeatureOrder.Yoyo
            && (
                (curMode == ChapterMode.SKOLVAR && ThisLevelNumber is >= 1 and <= 4)
                || !PromotionCached
                || NoAdsPurchased
            )
        )
            LeftPanelFeature = GetNextFeatureOrder(LeftPanelFeature);
    }

    void ShowLeftPanel()
    {
        switch (LeftPanelFeature)
        {
            case LeftPanelFeatureOrder.SpinWheel:
                ShowSpinWheelCard();
                break;
            case LeftPanelFeatureOrder.Yoyo:
                leftSideSelectedIAPname = "yoyo";
                if (!LoadYoYo())
                    ShowPackCard();
                break;
            default:
                ShowPackCard();
                break;
        }
    }

    void HideLeftPanel()
    {
        leftIAPComboGOParent.Active = false;
        leftSpecialOfferHandler?.Node.Active = false;
        if (spinWheelUIHandler is not null)
            spinWheelUIHandler.Node.Active = false;
        HidePromotion();
    }

    void ShowSpinWheelCard()
    {
        if (spinWheelUIHandler is null)
            return;
        spinWheelUIHandler.Node.Active = true;
        Z5RFirebaseHelper.Send(
            "display_levelend_leftpanel",
            ("action", "shown"),
            Z5RFirebaseEventsManager.LevelNumber,
            Z5RFirebaseEventsManager.DetailedMode,
            (
                "endscreen_popup_shown_left",
                spinWheelUIHandler.StatusHandler.IsUnlockedWithTimerReset() ? "minigame" : "minigame_locked"
            )
        );
    }

    void ShowPackCard()
    {
        var index = GetIAPUpsellPopupOrderToShow();
        var order = GetGameOverScreenUpsellOrder;
        var (kind, name) = index < 0 ? ("IAP", "") : Split(order[index]);
        if (index < 0)
            Logger.LogError(
                "Hey programmer, error this should not call. some iap name is wrong. IAP not in the list and it return the -1 so it's not have proper iap list "
            );
        else if (name == "")
            Logger.LogError(
                "Hey programmer, error this should not call. some iap name is wrong. curUpsellType"
                    + kind
                    + " ,curComboUpsellName "
                    + name
            );
        if (name == "")
            (kind, name) = ("IAP", "steal");
        leftSideSelectedIAPname = name;
        if (kind == "IAP")
            ShowComboUpsellPopupOrder(name);
        else if (kind == "SPL")
            ShowSpecialOfferUpsellPopupOrder(name);
    }

    static (string Kind, string Name) Split(string entry) =>
        entry.IndexOf(':') is var colon and >= 0 ? (entry[..colon], entry[(colon + 1)..]) : (entry, "");

    /// <summary>The index of the next entry of the order that can be offered, or -1. Each entry looked at is passed.</summary>
    public static int GetIAPUpsellPopupOrderToShow()
    {
        var order = GetGameOverScreenUpsellOrder;
        if (order.Length == 0)
        {
            Logger.LogError("Error in the GetGameOverScreenUpsellOrder. it is empty so it not set properly.");
            return -1;
        }
        for (var tries = 0; tries < order.Length; tries++)
        {
            if (GameOverScreenUpsellOrderCounterLeft >= order.Length)
                GameOverScreenUpsellOrderCounterLeft = 0;
            var index = GameOverScreenUpsellOrderCounterLeft;
            GameOverScreenUpsellOrderCounterLeft = index + 1;
            if (CanOffer(Split(order[index])))
                return index;
        }
        return -1;
    }

    static bool CanOffer((string Kind, string Name) entry) =>
        entry.Kind switch
        {
            "IAP" => !isIAPPurchased(entry.Name),
            "SPL" => SpecialOfferManager.Instance is { } offers
                && offers.GetIAPIDFromName(entry.Name) is { } id
                && offers.CanShowSpecialOffer(id),
            _ => false,
        };

    /// <summary>Sets up the special offer's card of that name and shows it in place of the pack cards.</summary>
    public void ShowSpecialOfferUpsellPopupOrder(string IAPUpsellName)
    {
        if (leftSpecialOfferHandler is not { } card || SpecialOfferManager.Instance is not { } offers)
            return;
        var id = offers.GetIAPIDFromName(IAPUpsellName);
        Z5RFirebaseHelper.Send(
            "display_levelend_leftpanel",
            Z5RFirebaseEventsManager.DetailedMode,
            Z5RFirebaseEventsManager.LevelNumber,
            ("product_id", id ?? ""),
            ("action", "shown"),
            ("endscreen_popup_shown_left", IAPUpsellName)
        );
        leftIAPComboGOParent.Active = false;
        card.init(id);
        card.Node.Active = true;
    }

    /// <summary>Fills the pack card of that name and shows it; a name that no card carries shows nothing.</summary>
    public void ShowComboUpsellPopupOrder(string IAPUpsellName)
    {
        if (
            Array.Find(leftIAPComboPromoUpsellData, card => card.name == IAPUpsellName)
            is not { upsellGO: { } card } data
        )
            return;
        // The card offers what only the store can sell, so it shows once there is a store.
        if (!Stage.CanLoad(sceneNameStore))
            return;
        foreach (var other in leftIAPComboPromoUpsellData)
            if (other.upsellGO is { } node)
                node.Active = other == data;
        Z5RFirebaseHelper.Send(
            "display_levelend_leftpanel",
            Z5RFirebaseEventsManager.DetailedMode,
            Z5RFirebaseEventsManager.LevelNumber,
            ("product_id", GiveMeTheIAPIDFromTheName(IAPUpsellName)),
            ("action", "shown"),
            ("endscreen_popup_shown_left", IAPUpsellName)
        );
        var (description, price) = PackTexts(IAPUpsellName);
        if (description is not null)
            data.iapText?.Show(description);
        if (price is not null)
            leftSideIAPButtonText?.Show(price);
        if (leftSideIAPButton is { Interactable: false })
            leftSideIAPButtonText?.Show(GetText("InterimScreen.Purchased.Text").InCapitals());
        leftIAPComboGOParent.Active = true;
    }

    /// <summary>What a pack card says, and its price; null leaves a text as the card has it.</summary>
    public static (string? Description, string? Price) PackTexts(string name) =>
        name switch
        {
            "budget" => (CoinAmount(CoinPack_1), Coin_Pack_1_IAP),
            "bargain" => (CoinAmount(CoinPack_2), Coin_Pack_2_IAP),
            "bestBuy" => (CoinAmount(CoinPack_3), Coin_Pack_3_IAP),
            "steal" => (CoinAmount(CoinPack_4), Coin_Pack_4_IAP),
            "hotDeal" => (CoinAmount(CoinPack_5), Coin_Pack_5_IAP),
            "mustHave" => (FormatText("InterimScreen.CarsAndNoAds.Text", CarsInCatalogue), Combo_Pack_IAP),
            "essential" => (GetText("InterimScreen.GetRidOfAllAds.Text").InCapitals(), NOADS),
            "allinone" => (FormatText("InterimScreen.AllInOne.Text", CarsInCatalogue), AllInOne_Pack_IAP),
            _ => (null, null),
        };

    static string? CoinAmount(int coins) =>
        (
            coins / 1_000_000f >= 1
                ? FormatText("InterimScreen.BuyMillionCoinPack.Text", coins / 1_000_000f)
                : FormatText("InterimScreen.BuyCoinPack.Text", ConvertNumber(coins))
        ).InCapitals();

    /// <summary>The pack card's button: the store's checkout; once granted, the card shows the pack as the player's.</summary>
    public void BuyLeftSidePack()
    {
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        if (StoreIAPHandler.PackOf(GiveMeTheIAPIDFromTheName(leftSideSelectedIAPname)) is { } pack)
            Z5RIAPHelper.BuyPack(pack, "end_screen");
    }

    /// <summary>
    /// A pack granted while the screen shows, here or in the store over it, marks the card purchased when the pack
    /// includes the card's.
    /// </summary>
    public void RefreshLeftsideIfPossible(string? purchasedID)
    {
        if (string.IsNullOrEmpty(purchasedID) || leftSideIAPButton is null)
            return;
        if (!PacksIncluded(purchasedID).Contains(leftSideSelectedIAPname.ToLowerInvariant()))
            return;
        leftSideIAPButtonText?.Show(GetText("InterimScreen.Purchased.Text").InCapitals());
        leftSideIAPButton.Interactable = false;
    }

    /// <summary>The card names, in lower case, that a granted pack makes purchased.</summary>
    public static string[] PacksIncluded(string productId) =>
        productId == GiveMeTheIAPIDFromTheName("allinone") ? ["allinone", "musthave", "essential"]
        : productId == GiveMeTheIAPIDFromTheName("musthave") ? ["musthave", "essential"]
        : productId == GiveMeTheIAPIDFromTheName("essential") ? ["essential"]
        : [];
}

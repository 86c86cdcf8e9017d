/*
 * Connects a button to one IAPPack record through two flows, display and purchase. On enabling it
 * subscribes to taps, the record's unlock hook, language changes and product purchases, and
 * disabling undoes all four. The first update and later unlocks go through UpdateButtonStatus,
 * which picks between price and owned text. A tap goes through BuyIAPPack to the store, whose
 * callback leads to Purchased, where setting IsPurchased makes the grant. Subclasses should change
 * the pack through Watch once enabled, or the hook stays on the old record.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Sells one pack of the list: shows its price, or that it is owned, and when tapped asks the store for it. Once it
/// is bought the pack is granted, which marks it owned.
/// </summary>
public class IAPButton : UiComponent
{
    public event Action? OnIAPButtonUpdate;
    public event Action? OnIAPButtonPurchased;

    public Button? _button;
    /// <summary>
    /// Governs the price alone; the owned text is written to the same label even when this is
    /// false.
    /// </summary>
    public bool showIAPValue = true;
    public Label? _IAPValue;
    public Label? _buttonText;
    public IAPPack? _currIAPpack;
    public string SourceForGA = "";
    public bool isTriggerEvent = true;
    public bool _hideButtonOnPurchase;

    public IAPPack? Get_IAPPack() => _currIAPpack;

    public bool isPackPurchased() => _currIAPpack?.IsPurchased ?? false;

    protected override void Created() => _button ??= Node.GetInChildren<Button>(includeInactive: true);

    protected override void OnEnabled()
    {
        // Disabling emptied the click list and dropped the unlock hook, so both are put back here
        // on each enabling.
        ListenToTaps();
        Watch(_currIAPpack);
        LocaliseText.OnDynamicTextLocalisation -= DynamicTextLocalisation;
        LocaliseText.OnDynamicTextLocalisation += DynamicTextLocalisation;
        Z5RIAPHelper.onProductPurchased -= AnyProductPurchased;
        Z5RIAPHelper.onProductPurchased += AnyProductPurchased;
    }

    protected override void OnDisabled()
    {
        _button?.ClearListeners();
        _currIAPpack?.OnUnlock -= UpdateButtonStatus;
        LocaliseText.OnDynamicTextLocalisation -= DynamicTextLocalisation;
        Z5RIAPHelper.onProductPurchased -= AnyProductPurchased;
    }

    protected override void FirstUpdate()
    {
        if (_currIAPpack is null)
            return;
        if (showIAPValue)
            _IAPValue?.Text = _currIAPpack.IAPValue;
        UpdateButtonStatus();
    }

    public virtual void UpdateButtonStatus()
    {
        // Raised before the pack check and before the labels change, so listeners hear it even
        // when no pack is set and still see the old texts.
        OnIAPButtonUpdate?.Invoke();
        if (_currIAPpack is not { } pack)
            return;
        // A consumable stays on sale however often it is bought, so its IsPurchased flag does not
        // lock the button.
        if (!pack.IsPurchased || pack._isConsumable)
        {
            _button?.Interactable = true;
            if (showIAPValue)
                _IAPValue?.Text = pack.IAPValue;
            return;
        }
        ShowOwned();
        _button?.Interactable = false;
        if (_hideButtonOnPurchase)
            _button?.Node.Active = false;
    }

    public void DynamicTextLocalisation()
    {
        if (_currIAPpack is { _isConsumable: false, IsPurchased: true })
            ShowOwned();
    }

    /// <summary>
    /// Covers a purchase of the same product made elsewhere. It refreshes only the texts; disabling
    /// or hiding the button is left to UpdateButtonStatus.
    /// </summary>
    public void AnyProductPurchased(string productID)
    {
        if (productID == _currIAPpack?._productID)
            DynamicTextLocalisation();
    }

    public void BuyIAPPack()
    {
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        if (_currIAPpack is not { } pack || pack is { _isConsumable: false, IsPurchased: true })
            return;
        // Sent before the store answers, so purchases that are then cancelled count here too.
        if (isTriggerEvent)
            PackEvent("iap_get", pack);
        Z5RIAPHelper.Buy(
            pack._productID,
            bought =>
            {
                // The callback keeps the pack that was tapped, so a later change of _currIAPpack
                // cannot redirect the grant. A false answer changes nothing.
                if (bought)
                    Purchased(pack);
            }
        );
    }

    /// <summary>The pack was bought through this button: it is granted, and the grant reported.</summary>
    protected virtual void Purchased(IAPPack pack)
    {
        // Set ahead of the grant, so that whatever setting IsPurchased triggers can already read
        // this button's source.
        Z5RIAPHelper.instance.IfExists()?.sourceOfIAP = SourceForGA;
        // One iap_buy goes out per purchase: before the grant for a consumable, after it for a
        // pack owned for good.
        if (pack._isConsumable && isTriggerEvent)
            PackEvent("iap_buy", pack);
        pack.IsPurchased = true;
        if (!pack._isConsumable && isTriggerEvent)
            PackEvent("iap_buy", pack);
        OnIAPButtonPurchased?.Invoke();
    }

    /// <summary>Moves the status hook onto a record, so that only one is ever attached.</summary>
    protected void Watch(IAPPack? pack)
    {
        // The old record must be unhooked before the field is overwritten, as its reference is
        // lost afterwards.
        _currIAPpack?.OnUnlock -= UpdateButtonStatus;
        _currIAPpack = pack;
        pack?.OnUnlock -= UpdateButtonStatus;
        pack?.OnUnlock += UpdateButtonStatus;
    }

    protected void ListenToTaps()
    {
        // Clearing first keeps one tap to one request when this runs repeatedly, but it also
        // removes click handlers added by other code.
        _button?.ClearListeners();
        _button?.Clicked += BuyIAPPack;
    }

    void ShowOwned()
    {
        var owned = GlobalLocalisation.FormatText("Store.Purchased.Text");
        _IAPValue?.Text = owned;
        _buttonText?.Text = owned;
    }

    /// <summary>"iap_get" or "iap_buy" for the pack.</summary>
    protected virtual void PackEvent(string name, IAPPack pack) => PackEvent(name, pack, []);

    /// <summary>The pack's report, with what the button adds after its source.</summary>
    protected void PackEvent(string name, IAPPack pack, (string, object?)[] more) =>
        LogFireBaseEvent(
            name,
            [
                ("iap_name", pack.iap_StorePacks.ToString()),
                ("session", SessionCounter),
                ("days_since_install", (int)(DateMaster.instance?.returnDays() ?? 1)),
                ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
                ("level", lastPlayedLevelInt),
                ("gameplays", GamePlayCounter),
                ("source", SourceForGA),
                .. more,
                ("iap_price", pack.IAPValue),
                ("product_id", pack._productID),
            ]
        );
}

/// <summary>The garage's pack of one car category.</summary>
public sealed class IAPCategoryPackButton : IAPButton;

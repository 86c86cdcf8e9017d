/*
 * Turns the price of one car option into a purchase button and carries out the purchase when that
 * button reports back. On enabling, the base class takes the pricing of the car on show, then Init
 * settles a currency and an amount and hands Completed to the button as its callback. Completed
 * splits by currency: a video is counted by the car model and may leave more to watch, while the
 * others unlock the option at once or lead to the not-enough popup. The steps share pricing,
 * priceOption and price, so the pricing has to be taken before the price is set.
 */
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>
/// One price button of an offer. Left to choose (IAP), it takes the way to pay at its place in the order coins,
/// blueprints, keys, videos, and keeps that currency from then on.
/// </summary>
public sealed class CurrencyCustomiseOption : CustomiseOption
{
    public CurrencyPurchaseButton? purchaseButton;
    public PriceOptions priceOption = PriceOptions.IAP;
    public int price;
    public int priceIndex;
    public CurrencyButtonController? buttonController;

    public PriceOptions PriceOption => priceOption;
    public int Price => price;

    /// <summary>For a video price, the videos still to watch.</summary>
    public int RemainingPrice =>
        priceOption == PriceOptions.VIDEO
            ? CarCustomisation.instance.IfExists()?.GetVideoCountRequired(customiseOption, optionIndex, price) ?? price
            : price;

    public void SetPriceIndex(int index) => priceIndex = index;

    public void SetButtonController(CurrencyButtonController controller) => buttonController = controller;

    /// <summary>
    /// Prepares the price without wiring the button, which only Init does. The pricing is taken
    /// first because SetPrice reads nothing but that field.
    /// </summary>
    public void ForceInit()
    {
        TakePricing();
        SetPrice();
    }

    public void SetPrice()
    {
        // A successful choice by index overwrites IAP, so later calls go by the chosen currency. A
        // failed choice leaves IAP in place, and the next call tries the index again.
        if (priceOption == PriceOptions.IAP)
            SetPriceByIndex();
        else
            SetPriceByOption();
    }

    public void Init()
    {
        SetPrice();
        // At a price of 0 the node has just been hidden, so there is nothing to wire.
        if (price <= 0 || purchaseButton?.button is not { } button)
            return;
        // Init runs again after a counted video as well as on enabling, so listeners from the
        // earlier run are cleared before the button is set up anew.
        button.ClearListeners();
        // With a price of 3 videos and one already counted, the button gets 2. For the other
        // currencies it gets the full price.
        purchaseButton.Init(priceOption, RemainingPrice, Placement(customiseOption), Completed);
    }

    public static StorePreference PriceOptionToStorePreference(PriceOptions option)
    {
        switch (option)
        {
            case PriceOptions.KEY:
                return StorePreference.KEYS;
            case PriceOptions.COINS:
                return StorePreference.COINS;
            case PriceOptions.BLUEPRINT:
                return StorePreference.BLUEPRINTS;
            default:
                // Videos and IAP have no store preference here, so they log an error and fall back
                // to coins.
                Z5RGameConstants.DebugLogError(
                    "Store preference conversion failed. If support is added in future, correct the return value."
                );
                return StorePreference.COINS;
        }
    }

    protected override void OnEnabled()
    {
        // The base call fills car and pricing, which Init needs to work out the price.
        base.OnEnabled();
        Init();
    }

    static VideoPurchaser.VideoPlacement Placement(CustomiseOptions kind) =>
        kind switch
        {
            DECALS => VideoPurchaser.VideoPlacement.CUSTOMISE_DECAL,
            RIMS => VideoPurchaser.VideoPlacement.CUSTOMISE_RIM,
            SPOILERS => VideoPurchaser.VideoPlacement.CUSTOMISE_SPOILER,
            NEONS => VideoPurchaser.VideoPlacement.CUSTOMISE_NEON,
            POLICE_DECAL => VideoPurchaser.VideoPlacement.CUSTOMISE_POLICE_DECAL,
            _ => VideoPurchaser.VideoPlacement.CUSTOMISE_COLOR,
        };

    void SetPriceByIndex()
    {
        price = 0;
        // Only ways with an amount above 0 keep a place. With 0 coins, 5 blueprints, 0 keys and 3
        // videos, index 0 gives 5 blueprints, index 1 gives 3 videos, and index 2 finds nothing
        // and hides the button. A missing pricing gives an empty list.
        var ways = pricing is { } p
            ? new (PriceOptions Option, int Amount)[]
            {
                (PriceOptions.COINS, p.Coins),
                (PriceOptions.BLUEPRINT, p.Blueprints),
                (PriceOptions.KEY, p.Keys),
                (PriceOptions.VIDEO, p.VideoAds),
            }
                .Where(way => way.Amount > 0)
                .ToArray()
            : [];
        if (priceIndex < ways.Length)
            (priceOption, price) = ways[priceIndex];
        else
            HideForWantOfPrice();
    }

    void SetPriceByOption()
    {
        // The currency stays fixed while the amount is read afresh, so a change of pricing shows
        // up here. A missing pricing counts as 0 and hides the button.
        price = priceOption switch
        {
            PriceOptions.VIDEO => pricing?.VideoAds ?? 0,
            PriceOptions.KEY => pricing?.Keys ?? 0,
            PriceOptions.COINS => pricing?.Coins ?? 0,
            PriceOptions.BLUEPRINT => pricing?.Blueprints ?? 0,
            _ => 0,
        };
        if (price <= 0)
            HideForWantOfPrice();
    }

    void HideForWantOfPrice()
    {
        // Nothing in this class makes the node active again. The controller is told the index so
        // that it knows which of its buttons dropped out.
        Node.Active = false;
        buttonController?.ButtonDisabled(priceIndex);
    }

    void Completed(bool paid)
    {
        // Sent before the result is looked at, so failed and abandoned payments are reported too.
        Z5RFirebaseEventsManager.VideoButtonTapFirebaseEvents(customiseOption + "_video", $"{firebaseEventSource}");
        var model = CarCustomisation.instance.IfExists();
        if (priceOption == PriceOptions.VIDEO)
        {
            // An unpaid video ends quietly, without the not-enough popup that the other currencies
            // open.
            if (paid && model is not null)
                VideoPaid(model);
            return;
        }
        if (!paid)
        {
            ShortOfCurrency();
            return;
        }
        if (model is not null && customiseOption == COLORS && optionIndex == CarCustomisation.ColorSpectrumIndex)
            // The spectrum is bought once for every finish.
            foreach (var finish in Enum.GetValues<Finish>())
                model.UnlockOption(optionIndex, COLORS, priceOption, price, finish, finish == finishType);
        else
            model?.UnlockOption(optionIndex, customiseOption, priceOption, price, finishType, true);
        buttonController?.CustomisationPurchased();
        OnPurchaseSuccess();
    }

    void VideoPaid(CarCustomisation model)
    {
        // This call takes one off the stored count and, at the last video, unlocks the option
        // itself, which is why no UnlockOption follows here.
        if (!model.UnlockOptionByAds(optionIndex, customiseOption, ""))
        {
            // Videos remain, so the button is set up again with the lowered count.
            Init();
            return;
        }
        // An index beyond the list gives null, and the event then reports a count of 0 and the
        // label NONE.
        var glossy = model.GetCustomOptionPricings(customiseOption, Finish.GLOSSY).ElementAtOrDefault(optionIndex);
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            CarCustomisation.KindWord(customiseOption).ToUpperInvariant(),
            source: firebaseEventSource == FirebaseEventSource.endscreen ? "levelend" : $"{firebaseEventSource}",
            item_category: Z5RGameConstants.CurrentCarCategory,
            item_name: car?._CarName ?? "",
            item_no: $"{(car?._CarNumbInGarage ?? 0) + 1}",
            type: CarCustomisation.GetAdplacement(customiseOption),
            count: $"{glossy?.VideoAds ?? 0}",
            customise_option_type: CarCustomisation.ForEvent(customiseOption),
            customise_option_no: $"{optionIndex + 1}",
            action: Z5RAdHelper.lastVideoType,
            tagName: glossy?.Label ?? CustomOptionType.NONE,
            typeName: finishType,
            currency_type: "video"
        );
        buttonController?.CustomisationPurchased();
        OnPurchaseSuccess();
    }

    // The not-enough popup sells the currency that is short.
    void ShortOfCurrency()
    {
        // Videos have returned earlier in Completed, so the currency passed on here is never
        // VIDEO.
        NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
            new()
            {
                offerTarget = NotEnoughPopup.OfferTarget.ITEM,
                storePreference = PriceOptionToStorePreference(priceOption),
                priceValue = price,
                carName = car?._CarName ?? "",
                itemNumber = optionIndex,
                customiseOptions = customiseOption,
                finishType = finishType,
                sourceForEvent = firebaseEventSource,
            }
        );
        Z5RGameConstants.currentcustomisation = CarCustomisation.ForEvent(customiseOption);
        Z5RGameConstants.currentcustomisationnumber = optionIndex;
        Z5RGameConstants.DebugLog(
            $"CUSTOMISE --> Not enough for {customiseOption} {optionIndex}: {PriceOptionToStorePreference(priceOption)}"
        );
    }
}

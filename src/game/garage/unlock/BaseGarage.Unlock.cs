/*
 * Sells the shown car for coins, blueprints or keys along one path. Each currency is a record of
 * delegates and report words, and the three buttons differ only in the record they hand to Buy.
 * Buy checks the car, the price and the balance, then takes the payment, unlocks the car, sends
 * the reports and calls ReInitNow. A check that fails ends the purchase before any balance
 * changes.
 */
using System.Globalization;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Buying the shown car with coins, blueprints or keys.
public sealed partial class BaseGarage
{
    /// <summary>One way of paying for a car: its switch and price on the record, the wallet's side, and its words in the reports.</summary>
    sealed record Currency(
        Func<_DynamicCarProperties, bool> IsOn,
        Func<_DynamicCarProperties, int> Price,
        Func<int> Balance,
        Action<int, ConsumableChangeType> Change,
        Func<int, string> Label,
        string UnlockKey,
        string UnlockLabelKey,
        string Name,
        string SourceKey,
        string UnlockType,
        CurruncySpentTypeForEvents SpentType
    );

    /// <summary>
    /// Holds the methods, not their results, so price and balance are read afresh at each purchase.
    /// The arguments go by place, and several strings stand side by side: swapped ones would still
    /// compile, but the reports would go out under the wrong words.
    /// </summary>
    static readonly Currency Coins = new(
        car => car._UnlockByCoin,
        car => car._CoinValue,
        ScoreManager.GetCoinBalance,
        ScoreManager.UpdateCoinBalance,
        IsCoinsBought,
        "coins",
        "coin_used",
        "coins",
        "coin_source",
        "car_coins",
        CurruncySpentTypeForEvents.COINS
    );

    /// <summary>
    /// The balance and change methods must belong to the same wallet, or the price would be checked
    /// against one and taken from another.
    /// </summary>
    static readonly Currency Blueprints = new(
        car => car._UnlockByBluePrints,
        car => car._BluePrintsValue,
        ScoreManager.GetBluePrintsBalance,
        ScoreManager.UpdateBluePrintBalance,
        IsBlueprintsBought,
        "blueprint",
        "blueprints_used",
        "blueprints",
        "blueprints_source",
        "car_bp",
        CurruncySpentTypeForEvents.BLUEPRINTS
    );

    static readonly Currency Keys = new(
        car => car._UnlockByKeys,
        car => car._KeysValue,
        ScoreManager.GetKeysBalance,
        ScoreManager.UpdateKeysBalance,
        IsKeysBought,
        "keys",
        "keys_used",
        "keys",
        "keys_source",
        "car_keys",
        CurruncySpentTypeForEvents.KEY
    );

    public void CoinPurchaseButton() => Buy(Coins);

    public void BluePrintPurchaseButton() => Buy(Blueprints);

    public void KeyPurchaseButton() => Buy(Keys);

    /// <summary>Pays for the shown car when the player has enough; a car already owned is never paid for again.</summary>
    void Buy(Currency currency)
    {
        // Each currency has its own switch on the car, so a car may be open to coins and closed to
        // keys.
        if (ShownCar is not { } car || IsCarUnlocked(car._CarName) || !currency.IsOn(car))
            return;
        var price = currency.Price(car);
        // A price of 0 means that the car is not sold this way, not that it is free.
        if (price == 0)
            return;
        // The exact price is enough: at a price of 500, a balance of 500 buys the car and leaves
        // 0, while 499 opens the popup and nothing is taken.
        if (currency.Balance() < price)
        {
            NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
                new()
                {
                    offerTarget = NotEnoughPopup.OfferTarget.ITEM,
                    storePreference =
                        currency == Coins ? StorePreference.COINS
                        : currency == Blueprints ? StorePreference.BLUEPRINTS
                        : StorePreference.KEYS,
                    priceValue = price,
                    carName = car._CarName,
                    sourceForEvent = FirebaseEventSource.catalogue,
                }
            );
            return;
        }
        currency.Change(-price, ConsumableChangeType.Spent);
        // Blueprints and keys stay out of this total, which adds up coins alone.
        if (currency == Coins)
            fb_total_coins_spent_on_cars += price;
        UnlockCar(car._CarName);
        ReportBought(car, price, currency, currency.Label(price));
        // Comes last, when the car is already unlocked and the balance lowered.
        ReInitNow();
    }

    void ReportBought(_DynamicCarProperties car, int price, Currency currency, string label)
    {
        var number = Last_Current_Index + 1;
        // Two field names come from the currency: a car bought for 500 coins sends 500 under
        // "coins" and the label under "coin_used".
        Send(
            "car_unlock",
            ("car_name", car._CarName),
            ("car_no", number),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            ("level", lastPlayedLevel),
            ("source", "garage"),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall.ToString(CultureInfo.InvariantCulture)),
            ("gameplays", GamePlayCounter),
            (currency.UnlockKey, price),
            (currency.UnlockLabelKey, label),
            ("vehicle_category", CurrentCarCategory)
        );
        // The same purchase seen as spending: here the amount goes under the currency's name and
        // the label under its source key.
        Send(
            "spend_virtual_currency",
            ("item_name", "cars_" + car._CarName),
            ("virtual_currency_name", currency.Name),
            (currency.Name, price),
            (currency.SourceKey, label),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            ("level", lastPlayedLevel)
        );
        UnlockItemFirebaseEvent(
            "car",
            source: "catalogue",
            item_category: car._CarCategory.ToString(),
            item_name: car._CarName,
            item_no: number.ToString(CultureInfo.InvariantCulture),
            type: currency.UnlockType,
            count: price.ToString(CultureInfo.InvariantCulture),
            curruncy_spent_type: currency.SpentType,
            curruncy_spent: label,
            count_rv: -1,
            count_rv_to_interstitals_ads: -1
        );
    }

    /// <summary>
    /// The cast drops any part of a day, so 2.9 would count as 2; without a DateMaster the answer
    /// is 1.
    /// </summary>
    static int DaysSinceInstall => (int)(DateMaster.instance?.returnDays() ?? 1);
}

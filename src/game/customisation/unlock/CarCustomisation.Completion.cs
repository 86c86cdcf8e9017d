/*
 * Stores that one option of the current car is unlocked, then reports it. Spend calls UnlockOption
 * after taking the price, while UnlockOptionIAP is the shorter path for a pack. Both write the
 * flag and save it before the analytics and the missions run, so an error there finds the unlock
 * already stored. The car is read from CarName and thisCar, and the finish in the events from
 * selectedFinish, so these must still be the purchase's own when the methods run.
 */
using static Skolvar.Z5RFirebaseHelper;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Where every unlock of one option ends: the flag, the mission system and the analytics.
public sealed partial class CarCustomisation
{
    /// <summary>Set once the player has unlocked any option with currency or videos.</summary>
    public const string CustUnlockedKey = "cust_unlocked";

    /// <summary>Unlocks an option that the player has paid for. Showing it is up to the caller.</summary>
    public void UnlockOption(
        int number,
        CustomiseOptions option,
        PriceOptions priceOp,
        int priceVal,
        Finish finishType,
        bool triggerEvent
    )
    {
        // Only the first paid unlock writes the key. A pack's grant leaves it alone.
        if (!Stored.Has(CustUnlockedKey))
            Stored.SetBool(CustUnlockedKey, true);
        WriteUnlockFlag(number, option, finishType);
        // Saved ahead of the achievement and the events, so an exception in those cannot cost the
        // player the option.
        Stored.Save();
        if (option == CustomiseOptions.COLORS)
            GameServicesHelper.UnlockAchievements(Z5RGameConstants.ACH_Color_It);
        // With triggerEvent false the booking of bought or earned currency is skipped too, since
        // Currency is reached only through Unlock_Event.
        if (triggerEvent)
            Unlock_Event(priceOp, option, number, priceVal);
        ReportToMissions(number, option);
    }

    /// <summary>An option that a pack grants.</summary>
    public void UnlockOptionIAP(int number, CustomiseOptions option, Finish finishType)
    {
        WriteUnlockFlag(number, option, finishType);
        Stored.Save();
        // The 1 is a filler: Unlock_Event returns for IAP before it reads priceVal.
        Unlock_Event(PriceOptions.IAP, option, number, 1);
        ReportToMissions(number, option);
    }

    /// <summary>
    /// For VIDEO, priceVal is the number of videos; for a currency it is the amount spent. The
    /// option number comes in from zero and is reported from one.
    /// </summary>
    public void Unlock_Event(PriceOptions priceType, CustomiseOptions customoption, int optionNo, int priceVal)
    {
        // The price word is the enum's own name, so keys give "key" here, while Currency gives
        // "keys" for the same purchase.
        var (kind, price) = (KindWord(customoption), priceType.ToString().ToLowerInvariant());
        var carNumber = CarNumber;
        Collect(
            "get_item",
            [
                ("car_name", CarName),
                ("car_no", carNumber),
                ("car_category", Z5RGameConstants.CurrentCarCategory),
                ("item_name", kind),
                (kind, optionNo + 1),
                ("type", price),
                ("state", "unlocked"),
            ],
            send: false
        );
        // A pack's grant has no video count and no currency to book, so it must leave before
        // Currency is called.
        if (priceType == PriceOptions.IAP)
            return;

        var tier = GlossyTier(customoption, optionNo);
        if (priceType == PriceOptions.VIDEO)
        {
            LogFireBaseEvent("get_item", "video_count", priceVal, sendTrigger: true);
            Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
                kind,
                source: sourceForEvents,
                item_category: $"{thisCar?._CarCategory}".ToLowerInvariant(),
                item_name: CarName,
                item_no: $"{carNumber}",
                type: GetAdplacement(customoption),
                count: $"{priceVal}",
                customise_option_type: ForEvent(customoption),
                customise_option_no: $"{optionNo + 1}",
                action: Z5RAdHelper.lastVideoType,
                tagName: tier,
                typeName: selectedFinish
            );
            return;
        }

        // Call this once per purchase, because the lookup also books the amount. A price type
        // other than KEY or BLUEPRINT is booked as coins, which is why VIDEO and IAP have returned
        // by now.
        var (currency, spentType, spentFrom) = Currency(priceType, priceVal);
        Collect("get_item", [(price, priceVal), ("coins_spent", spentFrom)], send: false);
        // Three keys spent on rims option 4 give "rims" = 5, "keys" = 3 and "keys_source"; only
        // coins drop their plural, as "coin_source".
        Collect(
            "spend_virtual_currency",
            [
                ("car_name", CarName),
                ("car_no", carNumber),
                ("item_name", kind),
                (kind, optionNo + 1),
                ("virtual_currency_name", currency),
                (currency, priceVal),
                (currency == "coins" ? "coin_source" : currency + "_source", spentFrom),
            ],
            send: true
        );
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            kind,
            source: sourceForEvents,
            item_category: Z5RGameConstants.CurrentCarCategory,
            item_name: CarName,
            item_no: $"{carNumber}",
            type: kind + "_" + price,
            count: $"{priceVal}",
            curruncy_spent_type: spentType,
            curruncy_spent: spentFrom,
            customise_option_type: ForEvent(customoption),
            customise_option_no: $"{optionNo + 1}",
            tagName: tier,
            typeName: selectedFinish
        );
    }

    /// <summary>The kind as the events name it: "colors", "rims", "police_decal"...</summary>
    public static string KindWord(CustomiseOptions kind) => kind.ToString().ToLowerInvariant();

    /// <summary>
    /// The two enums are matched by member name, so renaming a member in one of them breaks the
    /// link.
    /// </summary>
    public static CustomiseOptionsForEvent ForEvent(CustomiseOptions kind) =>
        EnumHelper.ToEnum(kind.ToString(), CustomiseOptionsForEvent.NONE);

    /// <summary>
    /// Counts from one: garage index 0 gives 1, and so does having no car.
    /// </summary>
    int CarNumber => (thisCar?._CarNumbInGarage ?? 0) + 1;

    /// <summary>A colour's tier is that of its slot in gloss, whatever the finish.</summary>
    CustomOptionType GlossyTier(CustomiseOptions kind, int number) =>
        GetCustomOptionPricings(kind, Finish.GLOSSY).ElementAtOrDefault(number)?.Label ?? CustomOptionType.NONE;

    /// <summary>Adds parameters to the pending event, and sends it with the last one if asked to.</summary>
    static void Collect(string eventName, (string Name, object? Value)[] parameters, bool send)
    {
        // Only the last parameter may carry the trigger, as an earlier one would send the event
        // incomplete. An empty list sends nothing, even with send true.
        foreach (var (index, (name, value)) in parameters.Index())
            LogFireBaseEvent(eventName, name, value, sendTrigger: send && index == parameters.Length - 1);
    }

    /// <summary>
    /// Changes the stored value only; the caller has to call Stored.Save. The finish is part of
    /// what the key is built from, so pass the one that was paid for.
    /// </summary>
    void WriteUnlockFlag(int number, CustomiseOptions option, Finish finish) =>
        Stored.SetBool(Z5RGameConstants.CustomisationKey(CarName, option, number, finish), true);

    void ReportToMissions(int number, CustomiseOptions option)
    {
        // The tier is looked up inside the try as well, so an error there or in the mission system
        // is logged and the caller goes on to show the option.
        try
        {
            MissionSystem.MissionEventTracker.CustomiseUnlocked(
                CarName,
                thisCar?._CarCategory ?? default,
                option,
                GlossyTier(option, number)
            );
        }
        catch (Exception error)
        {
            Z5RGameConstants.DebugLogError("UnlockOption Customisation Error" + error.Message);
        }
    }

    /// <summary>The currency's word and kind, and whether bought or earned currency paid, which is booked now.</summary>
    static (string Word, CurruncySpentTypeForEvents Type, string From) Currency(PriceOptions price, int amount) =>
        price switch
        {
            PriceOptions.KEY => ("keys", CurruncySpentTypeForEvents.KEY, Z5RGameConstants.IsKeysBought(amount)),
            PriceOptions.BLUEPRINT => (
                "blueprints",
                CurruncySpentTypeForEvents.BLUEPRINTS,
                Z5RGameConstants.IsBlueprintsBought(amount)
            ),
            _ => ("coins", CurruncySpentTypeForEvents.COINS, Z5RGameConstants.IsCoinsBought(amount)),
        };
}

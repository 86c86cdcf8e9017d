/*
 * Sells one option for one of three currencies, each described by a Wallet so that a single Spend
 * serves them all. The pricing panel's buttons come in through the SpendCoins, SpendKeys and
 * SpendBlueprints methods. Spend compares the price with the balance and either opens the
 * not-enough popup through ShortOf, or takes the price, calls UnlockOption and then SelectAndShow.
 * That order matters: the event raised at the end reaches listeners that may look up the lock, so
 * the flag has to be written by then.
 */
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Buying one option with coins, keys or blueprints. Police decals are sold by their offer's price buttons instead.
public sealed partial class CarCustomisation
{
    public const string NotEnoughCoinFirebasePostfixText = "_not_enough_coin";
    public const string NotEnoughKeyFirebasePostfixText = "_not_enough_key";
    public const string NotEnoughBlueprintFirebasePostfixText = "_not_enough_bp";
    /// <summary>
    /// This and the next two reach PaidInPopup as the source of a video watched in the not-enough
    /// popup.
    /// </summary>
    public const string NotEnoughCoinVideoFirebasePostfixText = "_no_coins";
    public const string NotEnoughKeyVideoFirebasePostfixText = "_no_keys";
    public const string NotEnoughBlueprintVideoFirebasePostfixText = "_no_bps";

    /// <summary>
    /// Balance and Change are delegates, so each purchase reads the balance afresh. Spend compares
    /// its wallet with this one to decide whether the garage's coin display needs a refresh.
    /// </summary>
    static readonly Wallet Coins = new(
        PriceOptions.COINS,
        "Coins",
        price => price.Coins,
        ScoreManager.GetCoinBalance,
        ScoreManager.UpdateCoinBalance,
        StorePreference.COINS,
        NotEnoughCoinFirebasePostfixText,
        NotEnoughCoinVideoFirebasePostfixText
    );
    /// <summary>
    /// The option is KEY, in the singular, and that name becomes the price word in the unlock
    /// events.
    /// </summary>
    static readonly Wallet Keys = new(
        PriceOptions.KEY,
        "Keys",
        price => price.Keys,
        ScoreManager.GetKeysBalance,
        ScoreManager.UpdateKeysBalance,
        StorePreference.KEYS,
        NotEnoughKeyFirebasePostfixText,
        NotEnoughKeyVideoFirebasePostfixText
    );
    /// <summary>
    /// The one wallet with a fixed price in Spend, for colours when CarName is empty.
    /// </summary>
    static readonly Wallet Blueprints = new(
        PriceOptions.BLUEPRINT,
        "Blueprints",
        price => price.Blueprints,
        ScoreManager.GetBluePrintsBalance,
        ScoreManager.UpdateBluePrintBalance,
        StorePreference.BLUEPRINTS,
        NotEnoughBlueprintFirebasePostfixText,
        NotEnoughBlueprintVideoFirebasePostfixText
    );

    // The caller offers a purchase only of a locked option that the car has.
    public void SpendCoinsToSetOption(int number, CustomiseOptions option) => Spend(Coins, number, option);

    public void SpendKeysToSetOption(int number, CustomiseOptions option) => Spend(Keys, number, option);

    public void SpendBlueprintsToSetOption(int number, CustomiseOptions option) => Spend(Blueprints, number, option);

    // csharpier-ignore-start
    public void SpendCoinsToSetColor(int n) => Spend(Coins, n, COLORS);
    /// <summary>
    /// The kind is fixed in these forms, so they pass the check at the top of Spend; the general
    /// forms above can be turned away by it.
    /// </summary>
    public void SpendCoinsToSetDecal(int n) => Spend(Coins, n, DECALS);
    public void SpendCoinsToSetRims(int n) => Spend(Coins, n, RIMS);
    public void SpendCoinsToSetSpoiler(int n) => Spend(Coins, n, SPOILERS);
    public void SpendCoinsToSetNeon(int n) => Spend(Coins, n, NEONS);
    public void SpendKeysToSetColor(int n) => Spend(Keys, n, COLORS);
    public void SpendKeysToSetDecal(int n) => Spend(Keys, n, DECALS);
    public void SpendKeysToSetRims(int n) => Spend(Keys, n, RIMS);
    public void SpendKeysToSetSpoiler(int n) => Spend(Keys, n, SPOILERS);
    public void SpendKeysToSetNeon(int n) => Spend(Keys, n, NEONS);
    public void SpendBlueprintsToSetColor(int n) => Spend(Blueprints, n, COLORS);
    public void SpendBlueprintsToSetDecal(int n) => Spend(Blueprints, n, DECALS);
    public void SpendBlueprintsToSetRims(int n) => Spend(Blueprints, n, RIMS);
    public void SpendBlueprintsToSetSpoiler(int n) => Spend(Blueprints, n, SPOILERS);
    public void SpendBlueprintsToSetNeon(int n) => Spend(Blueprints, n, NEONS);
    // csharpier-ignore-end

    /// <summary>The price of option n in the finish on screen, which matters only for colours.</summary>
    CustomOptionPricing PriceOf(CustomiseOptions kind, int n) =>
        GetCustomOptionPricings(kind, kind == COLORS ? selectedFinish : Finish.GLOSSY)[n];

    /// <summary>
    /// PriceOf indexes the price list directly, so a number outside it throws before any currency
    /// is taken.
    /// </summary>
    void Spend(Wallet wallet, int n, CustomiseOptions kind)
    {
        // Other kinds, POLICE_DECAL among them, end here with nothing charged. A kind added to
        // this list needs a case in SelectAndShow too, or it would be paid for and unlocked but
        // not shown.
        if (kind is not (COLORS or DECALS or RIMS or SPOILERS or NEONS))
            return;
        Z5RGameConstants.DebugLog($"CUSTOMISE--> Spend {wallet.Name} {kind} Number {n} Car {CarName}");
        // A car without a record of its own is sold its colours at the old fixed price.
        var price = kind == COLORS && wallet == Blueprints && CarName == "" ? 4 : wallet.Amount(PriceOf(kind, n));
        // An exact balance is enough: at a price of 4, a balance of 4 buys and leaves 0, while 3
        // goes to ShortOf.
        var balance = wallet.Balance();
        if (balance < price)
        {
            ShortOf(wallet, kind, n, price);
            return;
        }

        Z5RGameConstants.DebugLog($"CUSTOMISE--> {wallet.Name} balance :{balance} required for {kind} : {price}");
        // Change takes a difference, not a new total, hence the minus sign.
        wallet.Change(-price, ConsumableChangeType.Spent);
        if (wallet == Coins)
            BaseGarageUIManager.instance.IfExists()?.UpdateCoinBalance();
        // The finish is chosen by the same rule as in PriceOf, so the flag is written for the
        // finish whose price was charged. Passing true also books the spending in the analytics.
        UnlockOption(n, kind, wallet.Option, price, kind == COLORS ? selectedFinish : Finish.GLOSSY, true);
        SelectAndShow(kind, n);
    }

    // The not-enough popup offers packs and videos towards the option; each of its videos counts towards it here.
    void ShortOf(Wallet wallet, CustomiseOptions kind, int n, int price)
    {
        // These two shared values name the option that the player fell short of, and are set
        // before the popup opens. The number stays counted from zero, unlike the one in the
        // events.
        Z5RGameConstants.currentcustomisation = ForEvent(kind);
        Z5RGameConstants.currentcustomisationnumber = n;
        Z5RGameConstants.DebugLog($"CUSTOMISE--> Not enough {wallet.Name} for {kind} {n}");
        // Nothing is charged or unlocked here. The callback holds on to this kind, number and
        // video source, so a video counts towards this option whatever is selected later. Without
        // a handler the purchase simply ends.
        NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
            new()
            {
                offerTarget = NotEnoughPopup.OfferTarget.ITEM,
                storePreference = wallet.Store,
                priceValue = price,
                carName = CarName,
                customiseOptions = kind,
                itemNumber = n,
                finishType = kind == COLORS ? selectedFinish : Finish.GLOSSY,
                customisationVideoWatchSucessEvent = () => PaidInPopup(kind, n, wallet.VideoSource),
                sourceForEvent = firebaseEventSource,
            }
        );
    }

    /// <summary>Stores an option that has just been unlocked, shows it, and tells whoever follows the kind.</summary>
    void SelectAndShow(CustomiseOptions kind, int n)
    {
        // In each case the event comes last, so that listeners find the new number stored and the
        // car already changed. Only the colour event carries an argument, the finish on screen.
        switch (kind)
        {
            case COLORS:
                _colorNumber = n;
                SetColorMaterial(n, false, Finish.GLOSSY);
                ColorSelected?.Invoke(selectedFinish);
                break;
            case DECALS:
                SetDecalMaterial(n);
                _decalNumber = n;
                DecalSelected?.Invoke();
                break;
            case RIMS:
                SetRims(n);
                _rimNumber = n;
                RimSelected?.Invoke();
                break;
            case SPOILERS:
                SetSpoiler(n);
                _spoilerNumber = n;
                SpoilerSelected?.Invoke();
                break;
            case NEONS:
                SetNeonLights(n);
                _neonNumber = n;
                NeonSelected?.Invoke();
                break;
        }
    }

    /// <summary>One of the three currencies in which options are sold.</summary>
    sealed record Wallet(
        PriceOptions Option,
        string Name,
        Func<CustomOptionPricing, int> Amount,
        Func<int> Balance,
        Action<int, ConsumableChangeType> Change,
        StorePreference Store,
        string NotEnoughText,
        string VideoSource
    );
}

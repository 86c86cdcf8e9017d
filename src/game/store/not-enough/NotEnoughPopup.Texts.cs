/*
 * Works out how much the player lacks and puts it into words. WriteDescription sets the title,
 * icon and description by currency, using DescriptionKey for the translation and Shortage for the
 * number. DescriptionKey and Label are built in parallel from the target, a currency prefix and
 * the item's word, so a new item kind needs a word in ItemWord and a translation under the key
 * that KindWord leads to.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The shortage, the description that states it and the label by which tiles and analytics know the popup.
public sealed partial class NotEnoughPopup
{
    /// <summary>How much of the short currency is still missing.</summary>
    public int Shortage() =>
        Data.priceValue
        - Data.storePreference switch
        {
            StorePreference.COINS => ScoreManager.GetCoinBalance(),
            StorePreference.BLUEPRINTS => ScoreManager.GetBluePrintsBalance(),
            _ => ScoreManager.GetKeysBalance(),
        };

    /// <summary>
    /// Reads the balance afresh, so a call after a payment shows the smaller shortage.
    /// </summary>
    void WriteDescription()
    {
        title?.Text = GlobalLocalisation.GetText(
            Data.storePreference switch
            {
                StorePreference.KEYS => "NotEnough.Keys.Title",
                StorePreference.BLUEPRINTS => "NotEnough.Blueprints.Title",
                _ => "NotEnough.Coins.Title",
            }
        );
        currencyIcon?.Sprite = Sprite.Load(
            Data.storePreference switch
            {
                StorePreference.KEYS => "icons/key",
                StorePreference.BLUEPRINTS => "icons/blueprint",
                _ => "icons/coin",
            }
        );
        // Without a key the description keeps its present text. Shortage goes below zero once the
        // balance passes the price: a price of 500 and a balance of 700 give -200, which is
        // written as 0.
        if (DescriptionKey() is { } key)
            description.Text = CountText(key, Math.Max(0, Shortage()))?.InCapitals();
    }

    /// <summary>
    /// Null means that no sentence exists for this target and currency. A decal short of keys is
    /// put together as "NotEnoughKeys." + "Decal" + "Description.Text", and each such result must
    /// match a translation key.
    /// </summary>
    public string? DescriptionKey() =>
        Data.offerTarget switch
        {
            OfferTarget.CONTENT => "NotEnoughCoins.ChapterDescription.Text",
            OfferTarget.ITEM => Prefix() + KindWord() + "Description.Text",
            OfferTarget.COPBUSTING => Prefix() + "CopBustingDescription.Text",
            OfferTarget.CURRENCY => Data.targetCurrency switch
            {
                StorePreference.KEYS => "NotEnoughCoins.keyPackDescription.Text",
                StorePreference.BLUEPRINTS => "NotEnoughCoins.bpPackDescription.Text",
                _ => null,
            },
            OfferTarget.SPINWHEEL when Data.storePreference == StorePreference.KEYS =>
                "NotEnoughKeys.SpinWheelDescription.Text",
            OfferTarget.ENTRYPASS when Data.chapterMode == ChapterMode.FREE =>
                "NotEnoughCoins.ChapterEntryPassDescription.Text",
            _ => null,
        };

    /// <summary>The popup's name for tiles and analytics.</summary>
    public string Label() =>
        Data.offerTarget switch
        {
            OfferTarget.CONTENT => "not_enough_coins_popup_chapter",
            OfferTarget.ITEM => LabelPrefix() + ItemWord(),
            OfferTarget.CURRENCY => Data.targetCurrency switch
            {
                StorePreference.KEYS => "not_enough_coins_popup_keys",
                StorePreference.BLUEPRINTS => "not_enough_coins_popup_bp",
                _ => "",
            },
            OfferTarget.COPBUSTING => LabelPrefix() + "cop_busting",
            OfferTarget.SPINWHEEL => Data.storePreference == StorePreference.KEYS
                ? "not_enough_keys_popup_minigame"
                : "",
            OfferTarget.ENTRYPASS => "not_enough_coins_popup_entry_pass",
            _ => "no_coins",
        };

    /// <summary>
    /// Blueprint is singular here, though the title's key has the plural; both must stay as the
    /// translations spell them.
    /// </summary>
    string Prefix() =>
        Data.storePreference switch
        {
            StorePreference.KEYS => "NotEnoughKeys.",
            StorePreference.BLUEPRINTS => "NotEnoughBlueprint.",
            _ => "NotEnoughCoins.",
        };

    /// <summary>
    /// Analytics names, kept apart from the translation prefixes above: blueprints are "bp" here.
    /// </summary>
    string LabelPrefix() =>
        Data.storePreference switch
        {
            StorePreference.KEYS => "not_enough_keys_popup_",
            StorePreference.BLUEPRINTS => "not_enough_bp_popup_",
            _ => "not_enough_coins_popup_",
        };

    /// <summary>
    /// False when the customise screen is absent, it has no car, or the item number lies outside
    /// the car's colours, so the item then counts as a plain colour.
    /// </summary>
    bool IsSpectrumColour =>
        CarCustomisation.instance.IfExists()?.thisCar?._ColorPricing.ElementAtOrDefault(Data.itemNumber)?.isSpectrum
        ?? false;

    /// <summary>
    /// Names the item for both the label and the translation key, so changing a word changes both.
    /// Neon number 4 is the spectrum one, while a colour is looked up in the car's prices.
    /// </summary>
    string ItemWord() =>
        Data.customiseOptions switch
        {
            CustomiseOptions.COLORS => IsSpectrumColour ? "spectrum" : "color",
            CustomiseOptions.DECALS => "decal",
            CustomiseOptions.RIMS => "rim",
            CustomiseOptions.SPOILERS => "spoiler",
            CustomiseOptions.NEONS => Data.itemNumber == 4 ? "neonspectrum" : "neon",
            CustomiseOptions.POLICE_DECAL => "police",
            _ => "car",
        };

    /// <summary>
    /// Capitalising the first letter is enough for single words, as "rim" becomes "Rim".
    /// "neonspectrum" needs its own case, since its key has a second capital inside.
    /// </summary>
    string KindWord() =>
        ItemWord() switch
        {
            "neonspectrum" => "NeonSpectrum",
            var word => char.ToUpperInvariant(word[0]) + word[1..],
        };
}

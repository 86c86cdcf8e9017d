/*
 * Writes on an offer's button what its pack holds, with the wording chosen by the kind of pack.
 * WriteDescription reads the pack's first reward and picks a translated text; Starter and
 * Formatted fill its placeholders, and CoinText shapes large coin amounts. A translation that
 * cannot be filled gives way to a plain number.
 */
using System.Globalization;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// An offer pack's button that says what the pack holds, by pack. The offers' cards now write their own contents.
/// </summary>
public sealed class IAPSpecialOfferPackButton : IAPPackButton
{
    /// <summary>Whether the description is the text of <see cref="IAPPackButton.DescriptionFormat"/>'s key.</summary>
    public bool useDescriptionFormat;

    protected override bool FindsPackAtCreation => true;

    public override void WriteDescription()
    {
        if (_descriptionText is null || _currIAPpack is not { } pack)
            return;
        // Null means the pack lists no rewards, which differs from a reward of 0: the blueprint
        // and key offers then keep their present text, while the coin offers write 0.
        var first = pack.rewards.FirstOrDefault()?.rewardValue;
        var coins = first ?? 0;
        try
        {
            _descriptionText.Text = pack.iap_StorePacks switch
            {
                IAP_StorePacks.SPECIAL_OFFER_2 => first is { } blueprints
                    ? CountText("IAP.BluePrintsReward", blueprints)
                    : _descriptionText.Text,
                IAP_StorePacks.SPECIAL_OFFER_3 => first is { } keys
                    ? CountText("IAP.KeysReward", keys)
                    : _descriptionText.Text,
                IAP_StorePacks.SPECIAL_OFFER_4 or IAP_StorePacks.SPECIAL_OFFER_5 => Formatted(
                    useDescriptionFormat ? DescriptionFormat : "InterimScreen.BuyCoinPack.Text",
                    CoinText(coins)
                ),
                IAP_StorePacks.STARTER_PACK => Starter(pack),
                IAP_StorePacks.VIP_PACK => GlobalLocalisation.GetText("Store.CarsChaptersCustomisationAndNoAds.Text"),
                _ => useDescriptionFormat
                    ? GlobalLocalisation.GetText(DescriptionFormat)
                    : Formatted("InterimScreen.BuyCoinPack.Text", CoinText(coins)),
            };
        }
        catch (FormatException)
        {
            // A translation with an unpaired brace, or a placeholder beyond the values given,
            // makes string.Format throw; the bare first amount is shown instead.
            _descriptionText.Text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The translation must number its placeholders in this order: {0} coins, {1} keys, {2}
    /// blueprints.
    /// </summary>
    string? Starter(IAPPack pack)
    {
        var (coins, keys, blueprints) = StarterContents(pack);
        return Formatted(DescriptionFormat, ConvertNumber(coins), keys, blueprints);
    }

    /// <summary>2 million for 2,500,000; otherwise the coins with their thousands.</summary>
    public static string CoinText(int coins) =>
        coins > 999_999
            ? GlobalLocalisation.FormatText("Offer.Millions.Text", coins / 1_000_000) ?? ""
            : coins.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing translation becomes an empty text, because string.Format throws
    /// ArgumentNullException on a null format and the caller catches only FormatException.
    /// </summary>
    static string? Formatted(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, GlobalLocalisation.GetText(key) ?? "", values);
}

using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// How every offer screen sells: the offer's own button pays through its completion, which gives the offer's
/// rewards once. The button of the pack it is compared with is a <see cref="NormalIAPPackButton"/>.
/// </summary>
public static class OfferPurchase
{
    /// <summary>Sets up the offer's button: its price, the tap's analytics, and the rewards once bought.</summary>
    /// <param name="bought">Runs after the rewards are given, as a card or a page closes or refreshes.</param>
    public static void SetUpOffer(
        PurchaseButton purchase,
        SpecialOfferDataModel.SpecialOffer offer,
        string source,
        Action? bought = null
    )
    {
        var id = offer.offer_iap_id;
        if (purchase.button is { } button)
        {
            button.ClearListeners();
            button.Clicked += () => Z5RFirebaseHelper.LogFireBaseEvent("iap_get", Parameters(offer, source));
        }
        purchase.checkoutTitle = RewardLine(offer, source, " + ");
        purchase.Init(
            true,
            id,
            SpecialOfferManager.OfferPrice(offer),
            success =>
            {
                if (!success)
                    return;
                Z5RFirebaseHelper.LogFireBaseEvent("iap_buy", Parameters(offer, source));
                SpecialOfferManager.Instance?.OnSpecialOfferPurchased(id);
                bought?.Invoke();
            }
        );
    }

    /// <summary>A card's percentage and its rewards in words, which go one to a line when <paramref name="splitLine"/>.</summary>
    public static void WriteCard(
        SpecialOfferDataModel.SpecialOffer offer,
        Label percentage,
        Label reward,
        string screen,
        bool splitLine
    )
    {
        percentage.Text = $"{offer.offer_perc}%";
        reward.Text = RewardLine(offer, screen, splitLine ? "\n+ " : " + ");
    }

    /// <summary>Gives the offer's pictures to the creatives below <paramref name="node"/> that follow the offer.</summary>
    public static void NameCreatives(Node node, SpecialOfferDataModel.SpecialOffer offer)
    {
        foreach (var creative in node.GetAllInChildren<SpecialOfferCreative>(includeInactive: true))
            if (!creative.isStatic)
                creative.SetPrefix(offer.name);
    }

    /// <summary>
    /// What an offer gives, in words: its cars' texts by offer and screen, then its amounts, joined by the separator.
    /// An amount's number and word are held together, so that a line breaks only between two rewards.
    /// </summary>
    public static string RewardLine(SpecialOfferDataModel.SpecialOffer offer, string screen, string separator)
    {
        var cars = offer.rewards_nc.Select(car =>
            GlobalLocalisation.GetText($"{offer.name}.{screen}.{car.TypeName}") is { Length: > 0 } text
                ? text
                : GlobalLocalisation.GetText($"{offer.name}.store.{car.TypeName}") ?? ""
        );
        var amounts = offer
            .rewards_c.Where(reward => SpecialOfferManager.rewardLocalisationKeys.ContainsKey(reward.type))
            .Select(reward =>
                CountText(SpecialOfferManager.rewardLocalisationKeys[reward.type], reward.count)?.Replace(' ', '\u00A0')
                ?? ""
            );
        return string.Join(separator, cars.Concat(amounts).Where(part => part.Length > 0));
    }

    static (string Name, object? Value)[] Parameters(SpecialOfferDataModel.SpecialOffer offer, string source) =>
        [
            ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
            ("level", lastPlayedLevelInt),
            ("iap_name", offer.name),
            ("session", SessionCounter),
            ("days_since_install", (int)(DateMaster.instance?.returnDays() ?? 1)),
            ("gameplays", GamePlayCounter),
            ("iap_price", SpecialOfferManager.OfferPrice(offer)),
            ("source", source),
            ("product_id", offer.offer_iap_id),
            ("offers_shown", offer.name),
            ("offers_rewards", offer.GetRewardsString()),
        ];
}

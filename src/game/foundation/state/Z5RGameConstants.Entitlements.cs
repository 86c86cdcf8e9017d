/*
 * Records what the player has bought and answers whether a pack's benefits apply. Most of it is
 * stored flags, amounts and price texts keyed by member name, with built-in fallbacks where a
 * value may be read before one has been saved. The larger packs imply smaller ones: VIP or
 * all-in-one makes ComboPurchased true, and that in turn satisfies "mustHave" and "essential" in
 * isIAPPurchased. The implication is worked out on reading and never written to the smaller pack's
 * flags. isIAPPurchased matches its names exactly, case included, and answers false for a name it
 * does not know.
 */
namespace Skolvar;

// What packs have granted, what they hold, and their price texts as the store last reported them.
public static partial class Z5RGameConstants
{
    /// <summary>
    /// Evaluates to "SPECIAL_OFFER_7Purchased". The enum member's name is part of a stored key, so
    /// renaming the member would lose the purchase recorded under it.
    /// </summary>
    const string AllInOneOfferKey = nameof(IAP_StorePacks.SPECIAL_OFFER_7) + "Purchased";
    const string ComboOfferKey = nameof(IAP_StorePacks.SPECIAL_OFFER_8) + "Purchased";

    // csharpier-ignore-start
    public static bool NoAdsPurchased { get => Stored.GetBool(nameof(NoAdsPurchased)); set => Stored.SaveBool(nameof(NoAdsPurchased), value); }
    public static bool BestBuyPurchased { get => Stored.GetBool(nameof(BestBuyPurchased)); set => Stored.SaveBool(nameof(BestBuyPurchased), value); }
    public static bool IsColorPickerPurchased { get => Stored.GetBool(nameof(IsColorPickerPurchased)); set => Stored.SaveBool(nameof(IsColorPickerPurchased), value); }
    /// <summary>
    /// The category pack flags report their own key alone. Buying the all-in-one pack does not set
    /// them, so a check that should honour it has to ask AllInOnePurchased as well.
    /// </summary>
    public static bool SPORTS_PackPurchased { get => Stored.GetBool(nameof(SPORTS_PackPurchased)); set => Stored.SaveBool(nameof(SPORTS_PackPurchased), value); }
    public static bool SUV_PackPurchased { get => Stored.GetBool(nameof(SUV_PackPurchased)); set => Stored.SaveBool(nameof(SUV_PackPurchased), value); }
    public static bool VINTAGE_PackPurchased { get => Stored.GetBool(nameof(VINTAGE_PackPurchased)); set => Stored.SaveBool(nameof(VINTAGE_PackPurchased), value); }
    public static bool TRUCKS_PackPurchased { get => Stored.GetBool(nameof(TRUCKS_PackPurchased)); set => Stored.SaveBool(nameof(TRUCKS_PackPurchased), value); }
    public static bool MUSCLE_PackPurchased { get => Stored.GetBool(nameof(MUSCLE_PackPurchased)); set => Stored.SaveBool(nameof(MUSCLE_PackPurchased), value); }
    public static bool SEDAN_PackPurchased { get => Stored.GetBool(nameof(SEDAN_PackPurchased)); set => Stored.SaveBool(nameof(SEDAN_PackPurchased), value); }
    /// <summary>
    /// The leading underscore is there because a C# name cannot start with a digit, and through
    /// nameof it is part of the stored key.
    /// </summary>
    public static bool _911_PackPurchased { get => Stored.GetBool(nameof(_911_PackPurchased)); set => Stored.SaveBool(nameof(_911_PackPurchased), value); }
    public static bool HATCH_PackPurchased { get => Stored.GetBool(nameof(HATCH_PackPurchased)); set => Stored.SaveBool(nameof(HATCH_PackPurchased), value); }
    public static bool CRAZY_PackPurchased { get => Stored.GetBool(nameof(CRAZY_PackPurchased)); set => Stored.SaveBool(nameof(CRAZY_PackPurchased), value); }
    public static bool BUS_PackPurchased { get => Stored.GetBool(nameof(BUS_PackPurchased)); set => Stored.SaveBool(nameof(BUS_PackPurchased), value); }
    public static bool DESIGNER_PackPurchased { get => Stored.GetBool(nameof(DESIGNER_PackPurchased)); set => Stored.SaveBool(nameof(DESIGNER_PackPurchased), value); }
    public static bool Deal1Purchased { get => Stored.GetBool(nameof(Deal1Purchased)); set => Stored.SaveBool(nameof(Deal1Purchased), value); }
    public static bool SUV_DealPurchased { get => Stored.GetBool(nameof(SUV_DealPurchased)); set => Stored.SaveBool(nameof(SUV_DealPurchased), value); }
    public static bool PoliceCars_DealPurchased { get => Stored.GetBool(nameof(PoliceCars_DealPurchased)); set => Stored.SaveBool(nameof(PoliceCars_DealPurchased), value); }
    public static bool CONCEPT_PackPurchased { get => Stored.GetBool(nameof(CONCEPT_PackPurchased)); set => Stored.SaveBool(nameof(CONCEPT_PackPurchased), value); }
    /// <summary>
    /// Reads 0 while the pack is not owned, even if a version has been saved. The setter has no
    /// such gate, so a version written before the purchase flag becomes visible once the flag is
    /// set.
    /// </summary>
    public static float AllInOnePurchasedVersion { get => AllInOnePurchased ? Stored.GetFloat(nameof(AllInOnePurchasedVersion)) : 0; set => Stored.SaveFloat(nameof(AllInOnePurchasedVersion), value); }
    /// <summary>
    /// The gate is the derived ComboPurchased, so it also opens for owners of VIP or all-in-one.
    /// They get what is stored under this key, which buying those packs does not write here.
    /// </summary>
    public static float ComboPurchasedVersion { get => ComboPurchased ? Stored.GetFloat(nameof(ComboPurchasedVersion)) : 0; set => Stored.SaveFloat(nameof(ComboPurchasedVersion), value); }

    /// <summary>
    /// The amounts are fallbacks until another is saved. The pack number is not a rank: pack 3
    /// falls back to 200000 coins, more than pack 5 with 150000, and the fallback prices below
    /// follow the same order.
    /// </summary>
    public static int CoinPack_1 { get => Stored.GetInt(nameof(CoinPack_1), 20000); set => Stored.SaveInt(nameof(CoinPack_1), value); }
    public static int CoinPack_2 { get => Stored.GetInt(nameof(CoinPack_2), 20000); set => Stored.SaveInt(nameof(CoinPack_2), value); }
    public static int CoinPack_3 { get => Stored.GetInt(nameof(CoinPack_3), 200000); set => Stored.SaveInt(nameof(CoinPack_3), value); }
    public static int CoinPack_4 { get => Stored.GetInt(nameof(CoinPack_4), 75000); set => Stored.SaveInt(nameof(CoinPack_4), value); }
    public static int CoinPack_5 { get => Stored.GetInt(nameof(CoinPack_5), 150000); set => Stored.SaveInt(nameof(CoinPack_5), value); }
    /// <summary>
    /// An int used where the name suggests a switch: it reads 1 until something else is saved,
    /// while allCarChapterPackOn passes no fallback of its own.
    /// </summary>
    public static int allCarPackOn { get => Stored.GetInt(nameof(allCarPackOn), 1); set => Stored.SaveInt(nameof(allCarPackOn), value); }
    public static int allCarChapterPackOn { get => Stored.GetInt(nameof(allCarChapterPackOn)); set => Stored.SaveInt(nameof(allCarChapterPackOn), value); }

    /// <summary>
    /// Display text with the currency sign included, not a number to calculate with. The fallback
    /// is shown until a price has been saved.
    /// </summary>
    public static string Coin_Pack_1_IAP { get => Stored.GetString(nameof(Coin_Pack_1_IAP), "$ 3.99"); set => Stored.SaveString(nameof(Coin_Pack_1_IAP), value); }
    public static string Coin_Pack_2_IAP { get => Stored.GetString(nameof(Coin_Pack_2_IAP), "$ 4.99"); set => Stored.SaveString(nameof(Coin_Pack_2_IAP), value); }
    public static string Coin_Pack_3_IAP { get => Stored.GetString(nameof(Coin_Pack_3_IAP), "$ 19.99"); set => Stored.SaveString(nameof(Coin_Pack_3_IAP), value); }
    public static string Coin_Pack_4_IAP { get => Stored.GetString(nameof(Coin_Pack_4_IAP), "$ 9.99"); set => Stored.SaveString(nameof(Coin_Pack_4_IAP), value); }
    public static string Coin_Pack_5_IAP { get => Stored.GetString(nameof(Coin_Pack_5_IAP), "$ 14.99"); set => Stored.SaveString(nameof(Coin_Pack_5_IAP), value); }
    public static string Combo_Pack_IAP { get => Stored.GetString(nameof(Combo_Pack_IAP), "$ 24.99"); set => Stored.SaveString(nameof(Combo_Pack_IAP), value); }
    public static string AllInOne_Pack_IAP { get => Stored.GetString(nameof(AllInOne_Pack_IAP), "$ 99.99"); set => Stored.SaveString(nameof(AllInOne_Pack_IAP), value); }
    public static string NOADS { get => Stored.GetString(nameof(NOADS), "$ 0.99"); set => Stored.SaveString(nameof(NOADS), value); }
    /// <summary>
    /// This and the two below have no built-in price, so a label that shows them depends on a price
    /// having been saved first.
    /// </summary>
    public static string Pack_of_4_cars_IAP { get => Stored.GetString(nameof(Pack_of_4_cars_IAP)); set => Stored.SaveString(nameof(Pack_of_4_cars_IAP), value); }
    public static string Pack_of_4_SUVs_IAP { get => Stored.GetString(nameof(Pack_of_4_SUVs_IAP)); set => Stored.SaveString(nameof(Pack_of_4_SUVs_IAP), value); }
    public static string Pack_of_4_PoliceCars_IAP { get => Stored.GetString(nameof(Pack_of_4_PoliceCars_IAP)); set => Stored.SaveString(nameof(Pack_of_4_PoliceCars_IAP), value); }
    // csharpier-ignore-end

    public static bool AllInOnePurchased
    {
        // Two keys stand for the same purchase and either one is enough.
        get => Stored.GetBool(nameof(AllInOnePurchased)) || Stored.GetBool(AllInOneOfferKey);
        set
        {
            // Both keys have to be written. Clearing only one would leave the getter true through
            // the other.
            Stored.SetBool(AllInOneOfferKey, value);
            Stored.SaveBool(nameof(AllInOnePurchased), value);
        }
    }

    public static bool ComboPurchased
    {
        // Ownership of a larger pack counts here, so setting this property to false does not make
        // it read false for someone who has VIP or all-in-one.
        get =>
            VIPPackPurchased
            || AllInOnePurchased
            || Stored.GetBool(nameof(ComboPurchased))
            || Stored.GetBool(ComboOfferKey);
        set
        {
            Stored.SetBool(ComboOfferKey, value);
            Stored.SaveBool(nameof(ComboPurchased), value);
        }
    }

    /// <summary>
    /// Asked of the store helper and not kept in a flag here. The existence check comes first, so
    /// before the helper exists this is false, and ComboPurchased then rests on the stored keys
    /// alone.
    /// </summary>
    public static bool VIPPackPurchased =>
        Z5RIAPHelper.instance.Exists() && Z5RIAPHelper.IsPurchasedStore(IAP_StorePacks.VIP_PACK);

    /// <summary>Whether the player has all that a pack grants, from that pack or from a larger one.</summary>
    public static bool isIAPPurchased(string iap) =>
        iap switch
        {
            "allinone" => AllInOnePurchased,
            "mustHave" => ComboPurchased,
            "essential" => ComboPurchased || NoAdsPurchased,
            _ => false,
        };
}

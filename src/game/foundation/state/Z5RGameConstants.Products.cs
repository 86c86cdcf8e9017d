/*
 * Ties store product ids to short pack names through one table, Products, which both lookups
 * search from the top. GiveMeTheIAPIDFromTheName compares the given text with a row's name and
 * aliases, and GiveMeTheIAPNameFromTheIAPID compares it with the row's id; both ignore letter
 * case. When no row fits, Array.Find returns a default tuple whose strings are null, and the ?? at
 * the end turns that into "". A product therefore needs both a constant and a row before either
 * lookup can find it.
 */
namespace Skolvar;

// The store's product ids, and the short names by which the game and remote values know the packs.
public static partial class Z5RGameConstants
{
    /// <summary>
    /// Part of the ids below at compile time, so changing it changes each id built from it, and
    /// these must equal the ids registered with the store.
    /// </summary>
    public const string IAPPrefix = "skolvar.";
    /// <summary>
    /// The numbers do not follow the order of the short names used in the offer lists: pack_1 is
    /// budget, pack_2 bargain, pack_3 bestBuy, pack_4 steal and pack_5 hotDeal.
    /// </summary>
    public const string IAP_PACK_1 = IAPPrefix + "pack_1";
    public const string IAP_PACK_2 = IAPPrefix + "pack_2";
    public const string IAP_PACK_3 = IAPPrefix + "pack_3";
    public const string IAP_PACK_4 = IAPPrefix + "pack_4";
    public const string IAP_PACK_5 = IAPPrefix + "pack_5";
    /// <summary>
    /// Known to the offer lists as essential.
    /// </summary>
    public const string IAP_No_Ads = IAPPrefix + "no_ads";
    public const string IAP_ColorSpectrum = IAPPrefix + "colorspectrum";
    public const string IAP_VIP_Pack = IAPPrefix + "vip_pack";
    public const string IAP_All_In_One = IAPPrefix + "all_in_one";
    /// <summary>
    /// Known to the offer lists as mustHave, which shares no word with the id.
    /// </summary>
    public const string IAP_Combo_MegaPack = IAPPrefix + "combo_megapack";
    public const string IAP_STARTER_Pack = IAPPrefix + "starter_pack";
    /// <summary>
    /// For the eight special offers the short name is the id without its prefix, so special_offer_1
    /// becomes skolvar.special_offer_1.
    /// </summary>
    public const string IAP_Special_Offer_1 = IAPPrefix + "special_offer_1";
    public const string IAP_Special_Offer_2 = IAPPrefix + "special_offer_2";
    public const string IAP_Special_Offer_3 = IAPPrefix + "special_offer_3";
    public const string IAP_Special_Offer_4 = IAPPrefix + "special_offer_4";
    public const string IAP_Special_Offer_5 = IAPPrefix + "special_offer_5";
    public const string IAP_Special_Offer_6 = IAPPrefix + "special_offer_6";
    public const string IAP_Special_Offer_7 = IAPPrefix + "special_offer_7";
    public const string IAP_Special_Offer_8 = IAPPrefix + "special_offer_8";
    /// <summary>
    /// The car category packs from here to IAP_DESIGNER_Pack have no row in Products, so both
    /// lookups answer "" for them and callers must use the constants themselves.
    /// </summary>
    public const string IAP_SPORTS_Pack = IAPPrefix + "sports_pack";
    public const string IAP_SUV_Pack = IAPPrefix + "suv_pack";
    public const string IAP_VINTAGE_Pack = IAPPrefix + "vintage_pack";
    public const string IAP_TRUCKS_Pack = IAPPrefix + "trucks_pack";
    public const string IAP_MUSCLE_Pack = IAPPrefix + "muscle_pack";
    public const string IAP_SEDAN_Pack = IAPPrefix + "sedan_pack";
    public const string IAP_911_Pack = IAPPrefix + "911_pack";
    public const string IAP_HATCH_Pack = IAPPrefix + "hatch_pack";
    public const string IAP_CRAZY_Pack = IAPPrefix + "crazy_pack";
    public const string IAP_BUS_Pack = IAPPrefix + "bus_pack";
    public const string IAP_CONCEPT_Pack = IAPPrefix + "concept_pack";
    public const string IAP_DESIGNER_Pack = IAPPrefix + "designer_pack";

    public const string IAP_Blueprint_PackPrefix = IAPPrefix + "blueprint_pack_";
    public const string IAP_Blueprint_Pack_1 = IAP_Blueprint_PackPrefix + "1";
    public const string IAP_Blueprint_Pack_2 = IAP_Blueprint_PackPrefix + "2";
    public const string IAP_Blueprint_Pack_3 = IAP_Blueprint_PackPrefix + "3";
    /// <summary>
    /// Its value is its own name, with no store prefix and no row in Products, so the lookups do
    /// not know it.
    /// </summary>
    public const string IAP_Blueprint_PackSingle = nameof(IAP_Blueprint_PackSingle);

    public const string IAP_Keys_PackPrefix = IAPPrefix + "keys_pack_";
    public const string IAP_Keys_Pack_1 = IAP_Keys_PackPrefix + "1";
    public const string IAP_Keys_Pack_2 = IAP_Keys_PackPrefix + "2";
    public const string IAP_Keys_Pack_3 = IAP_Keys_PackPrefix + "3";
    public const string IAP_Keys_PackSingle = nameof(IAP_Keys_PackSingle);

    /// <summary>
    /// Names and aliases must stay unique regardless of case, since the first match wins: "KEY_1"
    /// finds keys_pack_1 through its alias, yet the reverse lookup gives KEY_PACK_1. The starter
    /// pack's Name is blank, so it is found through its two aliases, and its id gives back "" just
    /// as an unknown id does. That blank Name is also why the name lookup answers "" at once for
    /// blank input; without that test, blank input would match the starter pack.
    /// </summary>
    static readonly (string Id, string Name, string[] Aliases)[] Products =
    [
        (IAP_PACK_1, "budget", []),
        (IAP_PACK_2, "bargain", []),
        (IAP_PACK_3, "bestBuy", []),
        (IAP_PACK_4, "steal", []),
        (IAP_PACK_5, "hotDeal", []),
        (IAP_No_Ads, "essential", []),
        (IAP_Combo_MegaPack, "mustHave", []),
        (IAP_All_In_One, "allinone", []),
        (IAP_VIP_Pack, "VIP_PACK", []),
        (IAP_STARTER_Pack, "", ["starter_pack", "starterpack"]),
        (IAP_ColorSpectrum, "COLOR_SPECTRUM", []),
        (IAP_Keys_Pack_1, "KEY_PACK_1", ["key_1"]),
        (IAP_Keys_Pack_2, "KEY_PACK_2", ["key_2"]),
        (IAP_Keys_Pack_3, "KEY_PACK_3", ["key_3"]),
        (IAP_Blueprint_Pack_1, "BLUEPRINT_PACK_1", ["blueprint_1"]),
        (IAP_Blueprint_Pack_2, "BLUEPRINT_PACK_2", ["blueprint_2"]),
        (IAP_Blueprint_Pack_3, "BLUEPRINT_PACK_3", ["blueprint_3"]),
        (IAP_Special_Offer_1, "special_offer_1", []),
        (IAP_Special_Offer_2, "special_offer_2", []),
        (IAP_Special_Offer_3, "special_offer_3", []),
        (IAP_Special_Offer_4, "special_offer_4", []),
        (IAP_Special_Offer_5, "special_offer_5", []),
        (IAP_Special_Offer_6, "special_offer_6", []),
        (IAP_Special_Offer_7, "special_offer_7", []),
        (IAP_Special_Offer_8, "special_offer_8", []),
    ];

    /// <summary>The product id of a pack's name in any letter case; "" for an unknown name.</summary>
    public static string GiveMeTheIAPIDFromTheName(string iapNamePara) =>
        iapNamePara == ""
            ? ""
            : Array
                .Find(
                    Products,
                    product =>
                        product.Aliases.Append(product.Name).Contains(iapNamePara, StringComparer.OrdinalIgnoreCase)
                )
                .Id
                ?? "";

    /// <summary>The pack's name for a product id in any letter case; "" for an unknown id.</summary>
    public static string GiveMeTheIAPNameFromTheIAPID(string productId) =>
        Array.Find(Products, product => product.Id.Equals(productId, StringComparison.OrdinalIgnoreCase)).Name ?? "";
}

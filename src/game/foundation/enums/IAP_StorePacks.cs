namespace Skolvar;

/// <summary>The packs that the store offers.</summary>
public enum IAP_StorePacks
{
    SPECIAL_OFFER_1 = 0,
    SPECIAL_OFFER_2 = 1,
    SPECIAL_OFFER_3 = 2,
    SPECIAL_OFFER_4 = 3,
    SPECIAL_OFFER_5 = 4,
    SPECIAL_OFFER_6 = 5,
    SPECIAL_OFFER_7 = 6,
    SPECIAL_OFFER_8 = 7,
    IAP_All_In_One = 10,
    IAP_Combo_MegaPack = 11,
    IAP_No_Ads = 12,
    IAP_PACK_1 = 13,
    IAP_PACK_2 = 14,
    IAP_PACK_3 = 15,
    IAP_PACK_4 = 16,
    IAP_PACK_5 = 17,
    BLUEPRINT_PACK_1 = 20,
    BLUEPRINT_PACK_2 = 21,
    BLUEPRINT_PACK_3 = 22,
    KEY_PACK_1 = 23,
    KEY_PACK_2 = 24,
    KEY_PACK_3 = 25,
    COLOR_SPECTRUM = 26,
    STARTER_PACK = 27,
    VIP_PACK = 28,

    // One car each, sold for money as well as for coins.
    CAR_PACK_1 = 29,
    CAR_PACK_2 = 30,
    CAR_PACK_3 = 31,
    CAR_PACK_4 = 32,
    CAR_PACK_5 = 33,
    Max = 34,
}

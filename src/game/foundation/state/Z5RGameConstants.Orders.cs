/*
 * Keeps the built-in offer lists as static arrays and comma strings, and puts three of them behind
 * stored properties. Reading such a property goes through SeededList, which returns the stored
 * list if it has entries and otherwise stores the built-in one first; assigning goes through
 * SaveList, which writes and saves at once. Cycle builds the longer arrays while the class is
 * being initialised. The counters are separate stored numbers: nothing here advances, wraps or
 * resets them when a list is replaced, so that is left to their callers.
 */
namespace Skolvar;

// The orders in which packs and cars are offered, and how far each has got.
public static partial class Z5RGameConstants
{
    // csharpier-ignore-start
    public static string originalStoreOrderCoin = "allinone,mustHave,bestBuy,hotDeal,steal,bargain,budget,essential";
    public static string originalStoreOrderCar = "suv,muscle,hatch,police_911,bus,crazy,trucks,designer,sedan,vintage,concept,sports";

    /// <summary>
    /// Written out by hand, not joined from the array below: it has the five coin packs without the
    /// car packs, so editing one leaves the other as it was.
    /// </summary>
    public static string interimScreenUpsellOrderList = "IAP:bestBuy,IAP:allinone,IAP:mustHave,IAP:hotDeal,IAP:steal";
    /// <summary>
    /// Eleven names fill 28 places: two full rounds take indexes 0 to 21, then the first six names
    /// take 22 to 27, so the array ends with IAP:911. Since allinone stands twice in a round, it
    /// comes up five times in all, against three for bestBuy.
    /// </summary>
    public static string[] interimScreenUpsellOrder = Cycle(28, "IAP:bestBuy,IAP:allinone,IAP:mustHave,IAP:hotDeal,IAP:SUV,IAP:911,IAP:steal,IAP:MUSCLE,IAP:SPORTS,IAP:allinone,IAP:CONCEPT");
    /// <summary>
    /// Indexes 0 to 14 hold IAP:essential, and IAP:bargain comes once, at index 15.
    /// </summary>
    public static string[] gameOverScreenUpsellOrder = [.. Enumerable.Repeat("IAP:essential", 15), "IAP:bargain"];
    /// <summary>
    /// Static initialisers run in textual order within a file, so this must stay below the array it
    /// joins. Above it the array would still be null, and string.Join would throw during class
    /// initialisation.
    /// </summary>
    public static string gameOverScreenUpsellOrderList = string.Join(',', gameOverScreenUpsellOrder);
    /// <summary>
    /// Five names in 12 places give two full rounds, then SPORTS and CONCEPT once more.
    /// </summary>
    public static string[] GameOverCarCategoryIAPOrder = Cycle(12, "SPORTS,CONCEPT,_911,TRUCKS,SUV");
    public static string GameOverCarCategoryIAPOrderList = string.Join(',', GameOverCarCategoryIAPOrder);

    public static readonly string[] NotEnoughCoin3IAPList = ["steal", "bargain", "bestBuy"];
    /// <summary>
    /// The enum member's name is itself the text that Products lists for this pack, so renaming the
    /// member would break the lookup of its id.
    /// </summary>
    public static readonly string[] NotEnoughBlueprint3IAPList = [nameof(IAP_StorePacks.BLUEPRINT_PACK_1)];
    public static readonly string[] NotEnoughKey3IAPList = [nameof(IAP_StorePacks.KEY_PACK_1)];

    public static readonly string[] GameOverCarUpsellOrder =
    [
        "hm_spt_041", "Bmw_M6_GT3", "z5r_trk_001", "ts_spt_015", "Mclaren_MP4", "ts_con_011", "ts_suv_003",
        "ts_con_017", "ts_con_008", "qf_trk_001", "ts_trk_002", "ts_cup_002", "ts_suv_008", "ts_con_012",
        "ts_spt_008", "ts_con_015", "ts_txi_001", "ts_trk_003", "cg_911_001", "ts_mus_005", "cg_spt_001",
        "aqs_dgr_002", "ts_con_010", "hm_spt_006", "ts_con_006", "Lambo_Hurracan", "ts_trk_005", "ts_con_009",
        "ts_911_0024", "z5r_spt_001", "ts_suv_004", "ts_911_001", "aqs_dgr_004", "ts_con_016", "hm_spt_001",
        "ts_con_014", "ts_spt_011", "ts_suv_002", "ts_trk_011", "ts_spt_004", "ts_con_004", "ts_con_018",
        "ts_suv_007", "hm_spt_038", "hm_trk_001", "Aston_Martin_DB11", "ts_con_007", "z5r_con_002", "hm_trk_002",
        "ua_mus_001", "Mersedes_biome", "ua_spt_002", "ua_spt_001", "ua_trk_001", "qf_czy_004", "hm_suv_012",
        "ts_spt_002", "z5r_spt_003", "ts_suv_006", "hm_spt_036", "ts_spt_007", "ts_spt_010", "ts_vin_001",
        "ts_sed_005", "hm_mus_001", "ts_con_013", "hm_mus_004", "ts_mus_003", "ua_suv_001", "ts_spt_006",
        "hm_suv_013", "Mercedes_Sls_Amg", "hm_spt_034", "aqs_dgr_001", "ts_spt_005", "ts_spt_001", "ts_trk_010",
        "BMW_i8", "ts_cup_003", "hm_mus_005", "GMC_Yukov_PoliceCar", "z5r_spt_002", "ts_sed_002", "ts_con_002",
        "hm_911_001", "ts_suv_009", "ts_mus_010", "hm_spt_032", "qf_czy_005", "Monster_Bus", "ts_mus_012",
        "hm_vin_002", "Hummer_H3_PoliceCar", "Topsy_Turvy_Bus", "Lamborghini_PoliceCar", "hm_mus_008",
        "Jaguar_XJ_220", "qf_czy_002", "Fire_Truck", "GMC_Yukov", "Beetle", "ts_trk_004", "Gaz_Tiger",
        "Kahn_WB_12_Vengeance", "ts_vin_002", "ts_spt_014", "hm_spt_035", "Minibird_Bus", "ts_con_019",
        "Ferrari_Enzo", "Zotye_E200", "ts_sed_004", "hm_vin_001", "aqs_dgr_003", "Food_Truck", "cg_suv_001",
        "Renault_Alpine_Vision_Gran_Turismo", "hm_ptk_001", "gr_spt_001", "ts_911_0023", "ts_cup_001",
        "Zonvord_Wraith", "z5r_con_001", "Shark", "Dodge_Charger", "hm_spt_037", "Nissan_Murano", "z5r_con_003",
        "Raptor", "hm_sed_001",
    ];

    /// <summary>
    /// Once a list has been stored, changing the built-in array no longer affects that player;
    /// assign a new list here instead. The property name is also the storage key, so renaming it
    /// abandons the stored list.
    /// </summary>
    public static string[] GetInterimScreenUpsellOrder { get => SeededList(nameof(GetInterimScreenUpsellOrder), interimScreenUpsellOrder, save: true); set => SaveList(nameof(GetInterimScreenUpsellOrder), value); }
    public static string[] GetGameOverScreenUpsellOrder { get => SeededList(nameof(GetGameOverScreenUpsellOrder), gameOverScreenUpsellOrder, save: true); set => SaveList(nameof(GetGameOverScreenUpsellOrder), value); }
    public static string[] GetGameOverCarCategoryIAPOrder { get => SeededList(nameof(GetGameOverCarCategoryIAPOrder), GameOverCarCategoryIAPOrder, save: true); set => SaveList(nameof(GetGameOverCarCategoryIAPOrder), value); }

    /// <summary>
    /// This counter and those below it down to GameOverUpSellBuyOptions are written with SetInt and
    /// no Stored.Save here, unlike the lists above, which are saved on assignment.
    /// </summary>
    public static int InterimScreenUpsellOrderCounterLeft { get => Stored.GetInt(nameof(InterimScreenUpsellOrderCounterLeft)); set => Stored.SetInt(nameof(InterimScreenUpsellOrderCounterLeft), value); }
    public static int InterimScreenUpsellOrderCounterRight { get => Stored.GetInt(nameof(InterimScreenUpsellOrderCounterRight)); set => Stored.SetInt(nameof(InterimScreenUpsellOrderCounterRight), value); }
    public static int GameOverScreenUpsellOrderCounterLeft { get => Stored.GetInt(nameof(GameOverScreenUpsellOrderCounterLeft)); set => Stored.SetInt(nameof(GameOverScreenUpsellOrderCounterLeft), value); }
    public static int GameOverScreenCarUpsellOrderCounterRight { get => Stored.GetInt(nameof(GameOverScreenCarUpsellOrderCounterRight)); set => Stored.SetInt(nameof(GameOverScreenCarUpsellOrderCounterRight), value); }
    public static int GameOverCategoryIAPCounter { get => Stored.GetInt(nameof(GameOverCategoryIAPCounter)); set => Stored.SetInt(nameof(GameOverCategoryIAPCounter), value); }
    public static int GameOverIAPCounter { get => Stored.GetInt(nameof(GameOverIAPCounter)); set => Stored.SetInt(nameof(GameOverIAPCounter), value); }
    /// <summary>
    /// The key is a literal that differs from the property name, so the property can be renamed but
    /// the text must stay for stored counts to be found.
    /// </summary>
    public static int NotEnoughCoinSpecialOfferListCounter { get => Stored.GetInt("NECSpecialOfferListCounter"); set => Stored.SetInt("NECSpecialOfferListCounter", value); }
    public static int NotEnoughCoinIAPListCounter { get => Stored.GetInt("NECIAPListCounter"); set => Stored.SetInt("NECIAPListCounter", value); }
    public static int NotEnoughCoinIAPListOfflineCounter { get => Stored.GetInt("NECIAPListOfflineCounter"); set => Stored.SetInt("NECIAPListOfflineCounter", value); }
    public static int GameOverUpSellBuyOptions { get => Stored.GetInt(nameof(GameOverUpSellBuyOptions), 1); set => Stored.SetInt(nameof(GameOverUpSellBuyOptions), value); }
    public static int GameOverUpsellCarCustomiseEnable { get => Stored.GetInt(nameof(GameOverUpsellCarCustomiseEnable)); set => Stored.SaveInt(nameof(GameOverUpsellCarCustomiseEnable), value); }

    // Flipped at each showing, so that two offers take turns.
    public static bool GameOverFeedbackMoreCarGamesToggle { get => Stored.GetBool(nameof(GameOverFeedbackMoreCarGamesToggle), true); set => Stored.SaveBool(nameof(GameOverFeedbackMoreCarGamesToggle), value); }
    /// <summary>
    /// Starts as whatever GetBool gives for an unset key, whereas the toggle above names true as
    /// its start.
    /// </summary>
    public static bool multiplier2X3XToggle { get => Stored.GetBool(nameof(multiplier2X3XToggle)); set => Stored.SaveBool(nameof(multiplier2X3XToggle), value); }
    public static bool freeCrateAndMultiplerToggle { get => Stored.GetBool(nameof(freeCrateAndMultiplerToggle)); set => Stored.SaveBool(nameof(freeCrateAndMultiplerToggle), value); }
    // csharpier-ignore-end

    static string[] Cycle(int length, string commaList)
    {
        // Split does not trim, so a space after a comma would become part of a name. It yields at
        // least one element, which keeps the remainder below from dividing by zero.
        var round = commaList.Split(',');
        // The remainder wraps the index: with five names, index 5 takes name 0 again and index 11
        // takes name 1.
        return [.. Enumerable.Range(0, length).Select(i => round[i % round.Length])];
    }

    /// <summary>A stored list, into which the built-in one is put while it is empty.</summary>
    static string[] SeededList(string key, string[] builtIn, bool save = false)
    {
        // A missing list and an empty one are treated alike, so assigning an empty list amounts to
        // asking for the built-in order at the next read.
        if (Stored.GetStrings(key) is { Length: > 0 } stored)
            return stored;
        Stored.SetStrings(key, builtIn);
        if (save)
            Stored.Save();
        // A copy, so that a caller who edits the result does not alter the shared built-in array.
        return [.. builtIn];
    }

    static void SaveList(string key, string[] list)
    {
        Stored.SetStrings(key, list);
        Stored.Save();
    }
}

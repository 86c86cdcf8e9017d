namespace Skolvar;

public sealed partial class SpecialOfferManager
{
    /// <summary>
    /// Held when no document has been delivered. Its offers ended long ago, so it sells nothing; the not-enough
    /// popup still finds the starter pack in it by name.
    /// </summary>
    public const string DEFAULT_DATA = """
        {
          "offer_button": { "ver": 1, "name": "offer_button", "url": "offer_button.png" },
          "is_enabled": 1,
          "ver": 2,
          "disp_count": 3,
          "asset_url": "https://content.skolvar.invalid/offers/",
          "loc_asset": "special_offers",
          "common_assets": [
            { "ver": 1, "name": "ic_coin", "url": "ic_coin.png" },
            { "ver": 1, "name": "ic_bp", "url": "ic_bp.png" },
            { "ver": 1, "name": "ic_key", "url": "ic_key.png" },
            { "ver": 1, "name": "pop_bd_off", "url": "bd_off.png" },
            { "ver": 1, "name": "st_bd_off", "url": "bd_off.png" },
            { "ver": 1, "name": "end_bd_off", "url": "bd_off.png" },
            { "ver": 1, "name": "pop_bd_sale", "url": "bd_sale.png" },
            { "ver": 1, "name": "st_bd_sale", "url": "bd_sale.png" },
            { "ver": 1, "name": "end_bd_sale", "url": "bd_sale_large.png" },
            { "ver": 1, "name": "st_bd_title", "url": "st_bd_title.png" },
            { "ver": 1, "name": "end_bd_title", "url": "end_bd_title.png" }
          ],
          "offers": [
            {
              "is_enabled": 1, "ver": 1, "layout": 3, "offer_perc": 30, "name": "starter_pack",
              "percent_text": "starter_pack.percent",
              "end_time": "2019-01-31T23:59",
              "offer_iap_id": "skolvar.starter_pack", "offer_value": "$ 4.99",
              "original_iap_id": "skolvar.sports_pack", "original_value": "$ 6.99",
              "rewards_c": [
                { "type": 2, "count": "10000", "icon": "ic_coin" },
                { "type": 0, "count": "24", "icon": "ic_bp" },
                { "type": 3, "count": "18", "icon": "ic_key" }
              ],
              "rewards_c_strike_out": [],
              "rewards_nc": [],
              "images": [
                { "ver": 2, "name": "starter_pack_pop_bg", "url": "starter_pack_pop_bg.png" },
                { "ver": 2, "name": "starter_pack_main", "url": "starter_pack_main.png" },
                { "ver": 1, "name": "starter_pack_plus", "url": "plus.png" },
                { "ver": 1, "name": "starter_pack_timer", "url": "timer.png" },
                { "ver": 1, "name": "starter_pack_st_bd_title", "url": "starter_pack_st_bd_title.png" }
              ]
            },
            {
              "is_enabled": 1, "ver": 1, "layout": 4, "offer_perc": 40, "name": "starter_pack",
              "percent_text": "starter_pack.percent",
              "end_time": "2019-01-31T23:59",
              "offer_iap_id": "skolvar.special_offer_1", "offer_value": "$ 4.99",
              "original_iap_id": "skolvar.sports_pack", "original_value": "$ 7.97",
              "rewards_c": [{ "type": 2, "count": "25000", "icon": "ic_coin" }],
              "rewards_c_strike_out": [{ "type": 2, "count": "18000", "icon": "ic_coin" }],
              "rewards_nc": [],
              "images": [
                { "ver": 1, "name": "starter_pack_pop_bg", "url": "starter_pack_pop_bg.png" },
                { "ver": 1, "name": "starter_pack_main", "url": "starter_pack_main.png" },
                { "ver": 1, "name": "starter_pack_plus", "url": "plus.png" },
                { "ver": 1, "name": "starter_pack_timer", "url": "timer.png" },
                { "ver": 1, "name": "starter_pack_st_bd_title", "url": "starter_pack_st_bd_title.png" }
              ]
            }
          ]
        }
        """;
}

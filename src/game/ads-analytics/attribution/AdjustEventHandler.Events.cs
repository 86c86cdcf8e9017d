/*
 * Maps readable event names to the tokens that the attribution service expects. Callers pass a
 * name to GetEventToken, which looks it up in one static table and answers with empty text when
 * there is no entry. The constants serve as both the callers' names and the table's keys, so a
 * name and its token are joined in one place. Nothing here sends an event.
 */
namespace Skolvar;

// The events, and the tokens by which the service knows them.
public sealed partial class AdjustEventHandler
{
    /// <summary>
    /// The text is the lookup key, matched exactly and with case: Car_Buy would find no token.
    /// Changing a constant's text moves its table key along with it, but a caller that spells the
    /// name out or builds it from pieces would then get the empty text.
    /// </summary>
    public const string Adjust_event_name_car_buy = "car_buy";
    public const string Adjust_event_name_car_unlock = "car_unlock";
    public const string Adjust_event_name_car_unlocked_by_video = "car_unlocked_by_video";
    public const string Adjust_event_name_chapter_unlock = "chapter_unlock";
    public const string Adjust_event_name_color_unlock_by_video = "color_unlock_by_video";
    public const string Adjust_event_name_end_level = "end_level";
    public const string Adjust_event_name_ftue_chapter_name = "ftue_chapter_name";
    /// <summary>
    /// The level number is part of a fixed name. No other level has an entry, so ftue_end_level_2
    /// yields the empty text, and end_level is a separate event with its own token.
    /// </summary>
    public const string Adjust_event_name_ftue_end_level_1 = "ftue_end_level_1";
    public const string Adjust_event_name_ftue_intro_screen = "ftue_intro_screen";
    public const string Adjust_event_name_ftue_start_level_1 = "ftue_start_level_1";
    public const string Adjust_event_name_ftue_tap_level_1 = "ftue_tap_level_1";
    public const string Adjust_event_name_iap_buy = "iap_buy";
    /// <summary>
    /// Has its own token, so these events stay apart from iap_buy.
    /// </summary>
    public const string Adjust_event_name_iap_buy_fake = "iap_buy_fake";
    public const string Adjust_event_name_start_level = "start_level";
    public const string Adjust_event_name_unlock_item = "unlock_item";
    /// <summary>
    /// The plain name and the numbered ones are independent entries. The numbers are 5 and then the
    /// tens up to 100, so a name built with 15 finds no token.
    /// </summary>
    public const string Adjust_event_name_watch_rewarded_video = "watch_rewarded_video";
    public const string Adjust_event_name_watch_rewarded_video_10 = "watch_rewarded_video_10";
    public const string Adjust_event_name_watch_rewarded_video_20 = "watch_rewarded_video_20";
    public const string Adjust_event_name_watch_rewarded_video_30 = "watch_rewarded_video_30";
    public const string Adjust_event_name_watch_rewarded_video_40 = "watch_rewarded_video_40";
    public const string Adjust_event_name_watch_rewarded_video_5 = "watch_rewarded_video_5";
    public const string Adjust_event_name_watch_rewarded_video_50 = "watch_rewarded_video_50";
    public const string Adjust_event_name_watch_rewarded_video_60 = "watch_rewarded_video_60";
    public const string Adjust_event_name_watch_rewarded_video_70 = "watch_rewarded_video_70";
    public const string Adjust_event_name_watch_rewarded_video_80 = "watch_rewarded_video_80";
    public const string Adjust_event_name_watch_rewarded_video_90 = "watch_rewarded_video_90";
    public const string Adjust_event_name_watch_rewarded_video_100 = "watch_rewarded_video_100";
    /// <summary>
    /// Only these nine days have tokens: day3 is found, while day4 gives the empty text. A caller
    /// that builds the name from a day number must expect that.
    /// </summary>
    public const string Adjust_event_name_day1 = "day1";
    public const string Adjust_event_name_day2 = "day2";
    public const string Adjust_event_name_day3 = "day3";
    public const string Adjust_event_name_day7 = "day7";
    public const string Adjust_event_name_day14 = "day14";
    public const string Adjust_event_name_day21 = "day21";
    public const string Adjust_event_name_day28 = "day28";
    public const string Adjust_event_name_day45 = "day45";
    public const string Adjust_event_name_day90 = "day90";
    /// <summary>
    /// The numbered forms have no constants and appear only as literal keys in the table, in steps
    /// of five from ads_watched_5 to ads_watched_50. Code that builds such a name must match that
    /// spelling exactly.
    /// </summary>
    public const string Adjust_event_name_Ads_watched = "ads_watched";

    /// <summary>
    /// Each constant above has an entry here, and a new one needs its own, or its lookup quietly
    /// returns the empty text. The indexer form lets a repeated key overwrite the earlier token
    /// without an error, so check for duplicates when adding a line. The order of entries does not
    /// affect lookups.
    /// </summary>
    static readonly Dictionary<string, string> eventTokenIdDict = new()
    {
        [Adjust_event_name_car_buy] = "mw7pqa",
        [Adjust_event_name_car_unlock] = "h4tzne",
        [Adjust_event_name_car_unlocked_by_video] = "vq2kxd",
        [Adjust_event_name_chapter_unlock] = "n8wfue",
        [Adjust_event_name_color_unlock_by_video] = "tj5ksr",
        [Adjust_event_name_end_level] = "ax9pvk",
        [Adjust_event_name_ftue_chapter_name] = "uf3dkx",
        [Adjust_event_name_ftue_end_level_1] = "zs6qhe",
        [Adjust_event_name_ftue_intro_screen] = "wk4ntd",
        [Adjust_event_name_ftue_start_level_1] = "ep2xwz",
        [Adjust_event_name_ftue_tap_level_1] = "rg6yuv",
        [Adjust_event_name_iap_buy] = "hx3tns",
        [Adjust_event_name_iap_buy_fake] = "dq9kwm",
        [Adjust_event_name_start_level] = "kc7hzu",
        [Adjust_event_name_unlock_item] = "fe2wzn",
        [Adjust_event_name_watch_rewarded_video] = "cy8tdw",
        [Adjust_event_name_watch_rewarded_video_10] = "mb3uzp",
        [Adjust_event_name_watch_rewarded_video_20] = "sd7hwe",
        [Adjust_event_name_watch_rewarded_video_30] = "yq4ckn",
        [Adjust_event_name_watch_rewarded_video_40] = "pe6tsw",
        [Adjust_event_name_watch_rewarded_video_5] = "kz1dnx",
        [Adjust_event_name_watch_rewarded_video_50] = "va2ytr",
        [Adjust_event_name_watch_rewarded_video_60] = "mx5pwd",
        [Adjust_event_name_watch_rewarded_video_70] = "tf8kzs",
        [Adjust_event_name_watch_rewarded_video_80] = "wy2ckh",
        [Adjust_event_name_watch_rewarded_video_90] = "rb6xsz",
        [Adjust_event_name_watch_rewarded_video_100] = "zk3wuy",
        [Adjust_event_name_day1] = "sn5hvw",
        [Adjust_event_name_day2] = "qw7dzk",
        [Adjust_event_name_day3] = "uh4rmw",
        [Adjust_event_name_day7] = "ey2nts",
        [Adjust_event_name_day14] = "cx6wuk",
        [Adjust_event_name_day21] = "nr3pyv",
        [Adjust_event_name_day28] = "hz8dwt",
        [Adjust_event_name_day45] = "tw1kxe",
        [Adjust_event_name_day90] = "dk9zsn",
        [Adjust_event_name_Ads_watched] = "ws3eyk",
        ["ads_watched_5"] = "kp7vzt",
        ["ads_watched_10"] = "yx5wnd",
        ["ads_watched_15"] = "ft2hzq",
        ["ads_watched_20"] = "zr8sye",
        ["ads_watched_25"] = "md4kxw",
        ["ads_watched_30"] = "bz6ytk",
        ["ads_watched_35"] = "wn1hxs",
        ["ads_watched_40"] = "ev9zdq",
        ["ads_watched_45"] = "sq3wmk",
        ["ads_watched_50"] = "kt5eyx",
    };

    /// <summary>The empty text for a name that is not in the table.</summary>
    public static string GetEventToken(string eventName) => eventTokenIdDict.GetValueOrDefault(eventName, "");
}

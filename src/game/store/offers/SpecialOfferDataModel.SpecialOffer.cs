using System.Globalization;
using System.Text.Json.Serialization;

namespace Skolvar;

public sealed partial class SpecialOfferDataModel
{
    /// <summary>One time-limited pack, and what it gives.</summary>
    public sealed class SpecialOffer
    {
        [JsonConverter(typeof(FlagReader))]
        public bool is_enabled;

        /// <summary>Recorded when the offer is granted.</summary>
        public int ver;

        /// <summary>Which of the popup's page templates shows the offer.</summary>
        public int layout;

        public int offer_perc;

        /// <summary>The prefix of its pictures' names and its texts' keys. "starter_pack" is the starter pack.</summary>
        public string name = "";

        /// <summary>
        /// When it ends, as year-month-dayThours:minutes by the reward clock. Any of year, month and day may be "*",
        /// which is the clock's own: "*-*-*T23:59" ends each day at 23:59 and starts again at midnight, and
        /// "*-*-31T23:59" ends on the last day of each month.
        /// </summary>
        public string end_time = "";

        /// <summary>The product of the offer's own pack: its identity.</summary>
        public string offer_iap_id = "";

        /// <summary>The price shown when the store knows none.</summary>
        public string offer_value = "";

        /// <summary>The ordinary pack that the offer is compared with.</summary>
        public string original_iap_id = "";

        public string original_value = "";
        public List<Consumable> rewards_c = [];

        /// <summary>The smaller amounts that a more-value page shows struck out.</summary>
        public List<Consumable> rewards_c_strike_out = [];

        /// <summary>Cars.</summary>
        public List<NonConsumable> rewards_nc = [];

        public List<ImageAsset> images = [];

        public bool IsStarterPack => name == SpecialOfferManager.StarterPackName;

        /// <summary>The end as the clock reads now; null when the text is no time, and the offer counts as ended.</summary>
        public DateTime? EndAt(DateTime now)
        {
            var (date, clock) = end_time.Split('T') is [var day, var time] ? (day.Split('-'), time) : ([], "");
            if (
                date is not [var year, var month, var dayOfMonth]
                || !TimeOnly.TryParseExact(
                    clock,
                    "HH:mm",
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var hour
                )
                || Field(year, now.Year) is not { } y
                || Field(month, now.Month) is not { } m
                || Field(dayOfMonth, now.Day) is not { } d
                || y is < 1 or > 9999
                || m is < 1 or > 12
                || d < 1
            )
                return null;
            if (d > DateTime.DaysInMonth(y, m) && !IsWild)
                return null;
            return new DateOnly(y, m, Math.Min(d, DateTime.DaysInMonth(y, m))).ToDateTime(hour);
        }

        public DateTime GetEndTime() => EndAt(SpecialOfferManager.Now) ?? DateTime.MinValue;

        public TimeSpan GetTimeLeft() => GetEndTime() - SpecialOfferManager.Now;

        /// <summary>Such as "car_Fenwick,coin_10000", for analytics.</summary>
        public string GetRewardsString()
        {
            var cars = rewards_nc.Count == 0 ? "" : string.Join(",", rewards_nc.Select(Describe)) + ",";
            return cars + GetConsumablesString(rewards_c);
        }

        public string GetStrikeOutRewardsString() => GetConsumablesString(rewards_c_strike_out);

        // A date with a wild part may name a day that this month lacks: it means the month's last.
        bool IsWild => end_time.Contains('*');

        static string GetConsumablesString(List<Consumable> rewards) =>
            string.Join(",", rewards.Select(reward => reward.TypeName + "_" + Invariant(reward.count)));

        static string Describe(NonConsumable car) => car.TypeName + "_" + car.name;

        static int? Field(string text, int wild) =>
            text == "*" ? wild
            : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
            : null;
    }
}

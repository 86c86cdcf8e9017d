using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skolvar;

/// <summary>The special-offer document that remote configuration delivers: its offers, their pictures and texts.</summary>
public sealed partial class SpecialOfferDataModel
{
    [JsonConverter(typeof(FlagReader))]
    public bool is_enabled;

    /// <summary>0 means that there is no usable document.</summary>
    public int ver;

    /// <summary>The most times a run shows the popup by itself.</summary>
    public int disp_count;

    /// <summary>A picture's address is this followed by its <see cref="ImageAsset.url"/>.</summary>
    public string asset_url = "";

    public List<ImageAsset> common_assets = [];

    /// <summary>In the order in which the popup takes turns.</summary>
    public List<SpecialOffer> offers = [];

    /// <summary>The downloaded language file that holds the offers' texts.</summary>
    public string loc_asset = "";

    /// <summary>Null for a text that is not such a document.</summary>
    public static SpecialOfferDataModel? Read(string? json) =>
        Json.TryRead<SpecialOfferDataModel>(json, out var model) ? model.Tidied() : null;

    // A document may leave out its lists, or hold nulls in them.
    SpecialOfferDataModel Tidied()
    {
        common_assets = [.. (common_assets ?? []).OfType<ImageAsset>()];
        offers = [.. (offers ?? []).OfType<SpecialOffer>()];
        foreach (var offer in offers)
        {
            offer.images = [.. (offer.images ?? []).OfType<ImageAsset>()];
            offer.rewards_c = [.. (offer.rewards_c ?? []).OfType<Consumable>()];
            offer.rewards_c_strike_out = [.. (offer.rewards_c_strike_out ?? []).OfType<Consumable>()];
            offer.rewards_nc = [.. (offer.rewards_nc ?? []).OfType<NonConsumable>()];
        }
        return this;
    }

    public sealed class ImageAsset
    {
        public int ver;

        /// <summary>The key by which screens ask for the picture; one name, one picture.</summary>
        public string name = "";

        public string url = "";
    }

    public class Reward
    {
        public enum RewardType
        {
            BLUEPRINT,
            CAR,
            COIN,
            KEY,
        }

        public RewardType type;

        public string TypeName => type.ToString().ToLowerInvariant();
    }

    /// <summary>Coins, keys or blueprints.</summary>
    public sealed class Consumable : Reward
    {
        public int count;

        /// <summary>The name of the picture shown beside the amount.</summary>
        public string icon = "";
    }

    /// <summary>A car, by its id.</summary>
    public sealed class NonConsumable : Reward
    {
        public string name = "";
    }

    /// <summary>Reads 0 and 1 as well as false and true.</summary>
    sealed class FlagReader : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.True => true,
                JsonTokenType.False => false,
                JsonTokenType.Number => reader.GetDouble() != 0,
                JsonTokenType.String => reader.GetString() is "1" or "true" or "True",
                _ => throw new JsonException("A switch is true, false, 1 or 0."),
            };

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }

    static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>One price row: a coin pack's size, or what a key or blueprint pack costs in coins, and its offer figures.</summary>
public sealed class StoreIAPDiscountPriceData
{
    public IAP_StorePacks iapStorePacks;

    /// <summary>The coins of a coin pack, or the coin price of a key or blueprint pack.</summary>
    public int value;

    /// <summary>The figure shown as the bonus or the undiscounted amount.</summary>
    public int discountValue;
    public float discountPercentage;
    public IAPPack.PackDiscountType packDiscountType;

    public void SetStoreIAPDiscountPriceData(
        int _value,
        int _discountValue,
        int _discountPercentage,
        IAPPack.PackDiscountType _packDiscountType
    ) =>
        (value, discountValue, discountPercentage, packDiscountType) = (
            _value,
            _discountValue,
            _discountPercentage,
            _packDiscountType
        );

    public StoreIAPDiscountPriceData Copy() => (StoreIAPDiscountPriceData)MemberwiseClone();
}

/// <summary>The price rows, built in or as the remote value "store_iap_price_data" gives them.</summary>
public sealed class StoreIAPsDiscountPriceData
{
    /// <summary>Where the built-in rows lie.</summary>
    public const string ResourcePath = "GameData/StoreIAPsDiscountPriceData";

    public List<StoreIAPDiscountPriceData> iapsData = [];

    public StoreIAPsDiscountPriceData Copy() => new() { iapsData = [.. iapsData.Select(row => row.Copy())] };

    /// <summary>Replaces the rows with those of the text, in which a missing member reads as 0.</summary>
    /// <exception cref="FormatException">The text is not such a document.</exception>
    public void Init(string json)
    {
        try
        {
            var rows =
                JsonNode.Parse(json)?["iapsData"]?.AsArray() ?? throw new FormatException("It has no \"iapsData\".");
            iapsData = [.. rows.Select(Row)];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException(error.Message, error);
        }

        static StoreIAPDiscountPriceData Row(JsonNode? row) =>
            new()
            {
                iapStorePacks = Enum<IAP_StorePacks>(row?["iapStorePacks"]),
                value = Int(row, "value"),
                discountValue = Int(row, "discountValue"),
                discountPercentage = row?["discountPercentage"]?.GetValue<float>() ?? 0,
                packDiscountType = Enum<IAPPack.PackDiscountType>(row?["packDiscountType"]),
            };

        static int Int(JsonNode? row, string name) => row?[name]?.GetValue<int>() ?? 0;

        // The remote value gives the number; the built-in rows name the member.
        static T Enum<T>(JsonNode? value)
            where T : struct, Enum =>
            value?.GetValueKind() == JsonValueKind.String
                ? System.Enum.Parse<T>(value.GetValue<string>())
                : (T)(object)(value?.GetValue<int>() ?? 0);
    }
}

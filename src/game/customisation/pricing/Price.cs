using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>What something costs in each currency. It is not sold for a currency whose amount is 0.</summary>
public abstract class Price
{
    public int VideoAds;
    public int Keys;
    public int Blueprints;
    public int Coins;

    /// <summary>The product under which the option is also sold for money; empty when it is not.</summary>
    public string iapId = "";

    /// <summary>That product's price, as the store writes it.</summary>
    public string iapValue = "";

    protected Price() { }

    protected Price(JsonObject json)
    {
        VideoAds = json.Int("V") ?? 0;
        Keys = json.Int("K") ?? 0;
        Blueprints = json.Int("B") ?? 0;
        Coins = json.Int("C") ?? 0;
        iapId = json["Iap"]?.ToString() ?? "";
        iapValue = json["IapPrice"]?.ToString() ?? "";
    }

    /// <summary>Whether the option can be bought for money.</summary>
    public bool SoldForMoney => iapId.Length > 0;

    public bool isAllZero => (VideoAds, Keys, Blueprints, Coins) is (0, 0, 0, 0);

    public override string ToString() => $"V:{VideoAds},K:{Keys},C:{Coins},B:{Blueprints}";

    protected JsonObject Serialize(string? label)
    {
        var json = TableJson.OfPositive(("V", VideoAds), ("C", Coins), ("K", Keys), ("B", Blueprints));
        if (label is not null)
            json["Lab"] = label;
        if (SoldForMoney)
            (json["Iap"], json["IapPrice"]) = (iapId, iapValue);
        return json;
    }
}

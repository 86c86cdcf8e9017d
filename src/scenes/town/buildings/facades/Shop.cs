namespace Skolvar.Scenes.Town;

/// <summary>A kind of shop, from <c>data/town/shops.json</c>.</summary>
sealed record Shop(string Trade, string Colour, string Emblem, ShopDisplay Display = default)
{
    public const int Bays = 2;

    public static Shop[] All => field ??= Shipped.ReadJson<Shop[]>("town/shops.json");

    public Colour Paint => Engine.Colour.TryParse(Colour, out var paint) ? paint : default;
}

/// <summary>What a shop puts out on the pavement.</summary>
enum ShopDisplay
{
    None,
    Tables,
    Stall,
    Board,
}

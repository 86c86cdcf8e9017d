using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>
/// A car's colour tiers as the car table carries them: a number for each finish, with a decimal digit for each
/// slot. Slot 0 is the last digit.
/// </summary>
public sealed class FinishOptionPricingForSerialize()
{
    public int glossyPricings;
    public int metalPricings;
    public int chromePricings;
    public int mattePricings;

    public FinishOptionPricingForSerialize(JsonObject json)
        : this()
    {
        foreach (var (finish, key) in FinishOptionPricing.FinishKeys)
            Digits(finish) = json.Int(key) ?? 0;
    }

    public ref int Digits(CarPaintFinish.Type finish) =>
        ref CarPaintFinish.Pick(finish, ref glossyPricings, ref metalPricings, ref chromePricings, ref mattePricings);

    public void SetAllValueZero() => glossyPricings = metalPricings = chromePricings = mattePricings = 0;

    public JsonObject Serialize() =>
        TableJson.OfPositive(FinishOptionPricing.FinishKeys.Select(each => (each.Key, Digits(each.Finish))));
}

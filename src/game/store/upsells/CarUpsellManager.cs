namespace Skolvar;

/// <summary>When the end screen may offer a car: every level won counts towards it.</summary>
public static class CarUpsellManager
{
    const string CountKey = "CountToShowPopup";
    const int MostCounted = 5;

    public static void IncreaseTheCurrentLevelCount(int amount) =>
        Stored.SaveInt(CountKey, Math.Clamp(Stored.GetInt(CountKey) + amount, 0, MostCounted));
}

namespace Skolvar;

/// <summary>
/// The older star thresholds at which cars opened. Cars no longer open by stars, and the latest car opened is
/// always the first.
/// </summary>
public sealed class CarAndLevelUnlockManager : Component
{
    const int NoHigher = 10000;

    public static CarAndLevelUnlockManager? instance;

    /// <summary>For each car, x the fewest and y the most stars of its range.</summary>
    public Vector3[] minMaxStarForCars = [];

    public carUnlockStats[] carStats = [];
    public int[] carStars = new int[32];
    public string subHeader = "";

    public sealed class carUnlockStats
    {
        public string minSettingsKey = "";
        public string maxSettingsKey = "";
        public int carNumber;
    }

    protected override void Created()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossLoads();
    }

    // Car k's range runs from threshold k + 1 to threshold k + 2.
    protected override void FirstUpdate()
    {
        for (var k = 0; k < carStats.Length && k < minMaxStarForCars.Length; k++)
        {
            if (Stored.Has(carStats[k].minSettingsKey))
                minMaxStarForCars[k].X = Stored.GetInt($"unlock_car_{k + 1}");
            if (Stored.Has(carStats[k].maxSettingsKey))
                minMaxStarForCars[k].Y = Stored.GetInt($"unlock_car_{k + 2}");
        }
    }

    public int GetLatestUnlockedCar() => carStats.FirstOrDefault()?.carNumber ?? 0;

    /// <summary>Always the first car: the garage's buttons show their new-car marker only up to car 30.</summary>
    public int GetLatestUnlockedCar2() => 0;

    public int GetNextLowerStars(int curStars) =>
        Math.Max(0, carStars.Where(stars => stars <= curStars).DefaultIfEmpty(0).Max());

    public int GetNextHigherStars(int curStars) =>
        carStars.Where(stars => stars > curStars).DefaultIfEmpty(NoHigher).Min();

    public void CheckIfLevelIsAlreadyUnlocked() => Stored.Save();

    public void CheckIfCarIsAlreadyUnlocked() => subHeader = "";
}

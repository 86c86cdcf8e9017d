using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the packs grant. It is granted again after each load, so that it covers cars added since the purchase.
public sealed partial class CarDynamicData
{
    public bool isAllCarUnlocked => DynamicCars.All(IsOwned);

    public void CheckForAddedCarsUnlocked()
    {
        if (VIPPackPurchased)
        {
            UnlockAllCars();
            UnlockAllCarsCustomisation();
        }
        if (AllInOnePurchased)
        {
            ComboPurchased = true;
            UnlockAllChapters();
        }

        // The larger packs count as this one too.
        if (ComboPurchased)
        {
            UnlockAllCars();
            UnlockNoAds();
        }
        if (Z5RIAPHelper.GetIAPPack(IAP_StorePacks.COLOR_SPECTRUM) is { IsPurchased: true })
            UnlockCarColorSpectrumForAllCars();
    }

    public void UnlockAllCars()
    {
        if (!isAllCarUnlocked)
            GrantToEveryCar(UnlockCar);
    }

    public void UnlockAllCarsCustomisation() => GrantToEveryCar(UnlockAllCarCustomisationOption);

    public void UnlockNoAds()
    {
        NoAdsPurchased = true;
        Z5RAdHelper.DestroyBannerAd();
        // A break's remove-ads offer that is still up says that the pack is now the player's.
        FreeDriveGameplayIntervalManager.instance.IfExists()?.NoAdsGranted();
    }

    public void UnlockAllChapters() => NightUnlocked = ChallengesUnlocked = FreeDriveUnlocked = true;

    /// <summary>Unlocks every colour of the cars that are owned.</summary>
    public void UnlockAllCarColors() => GetUnlockedCarList().ForEach(UnlockCarColors);

    void GrantToEveryCar(Action<string> grant)
    {
        foreach (var car in DynamicCars)
        {
            grant(car._CarName);
            car.MarkOwned();
            car._IsTestDrive = false;
        }
        SPORTS_PackPurchased = CONCEPT_PackPurchased = SUV_PackPurchased = VINTAGE_PackPurchased = true;
        TRUCKS_PackPurchased = MUSCLE_PackPurchased = SEDAN_PackPurchased = _911_PackPurchased = true;
        HATCH_PackPurchased = CRAZY_PackPurchased = BUS_PackPurchased = DESIGNER_PackPurchased = true;
    }
}

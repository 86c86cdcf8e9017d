/*
 * Checks the properties of Z5RGameConstants, which keep their values in the store, and the lookups
 * built on them for cars, customisation, packs and amounts. A test sets a property or a raw key
 * through Stored and reads back what the game would see, including the fallback for missing or odd
 * values. The order of steps matters, because some setters and calls change other stored values as
 * they run.
 */
using System.Reflection;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public class StoreTests
{
    [Fact]
    public void NoTwoPropertiesShareAKeyAndEachSurvivesARestart() =>
        Isolated.Run(sim =>
        {
            // Reflection finds the writable int properties, so a new one is covered without a
            // change here; Index pairs each with a number of its own.
            var numbers = typeof(Z5RGameConstants)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.CanWrite && property.PropertyType == typeof(int))
                .Index()
                .ToList();
            // Without this an empty list would let the checks below pass.
            Assert.NotEmpty(numbers);
            // The values are written in one go before any is read. If two properties shared a key,
            // the later write would replace the earlier and the first would read back the wrong
            // number.
            numbers.ForEach(number => number.Item.SetValue(null, number.Index));
            sim.Restart();
            Assert.All(numbers, number => Assert.Equal(number.Index, number.Item.GetValue(null)));
        });

    [Fact]
    public void TheAdFreePauseDurationsAreTwoMinutesUntilSetOtherwise() =>
        Isolated.Run(_ => Assert.Equal((120, 120), (PauseAdsTimerEndScreen, PauseAdsTimerInterimScreen)));

    [Fact]
    public void OddStoredValuesReadAsSomethingUsable() =>
        Isolated.Run(sim =>
        {
            (sfx, music) = (0, 9);
            // A volume of 0 reads as 0.0001 and one of 9 as 6, so neither comes back as it was
            // set.
            Assert.Equal((0.0001f, 6f), (sfx, music));

            // With nothing stored the chapter is SKOLVAR. A stored name is matched in any case,
            // and a number is taken as the enum's value.
            Assert.Equal(ChapterMode.SKOLVAR, UnlockChallenge_LevelChapterName);
            Stored.SetString("UnlockChallenge_LevelChapterName", "free");
            Assert.Equal(ChapterMode.FREE, UnlockChallenge_LevelChapterName);
            Stored.SetString("UnlockChallenge_LevelChapterName", "1");
            Assert.Equal(ChapterMode.NIGHT, UnlockChallenge_LevelChapterName);

            // An empty text gives level 1 and the dusk drive 2. Otherwise the whole text must be a
            // number: Level_1_17 ends in one but still gives 0.
            foreach (var (text, number) in new[] { ("", 1), ("free_drive_dusk", 2), ("17", 17), ("Level_1_17", 0) })
            {
                lastPlayedLevel = text;
                Assert.Equal(number, lastPlayedLevelInt);
            }

            // An empty list is replaced by ten cars, and those are stored as well, so later reads
            // agree.
            PopularCars = [];
            Assert.Equal(10, PopularCars.Length);
            Assert.Equal(PopularCars, Stored.GetStrings("PopularCars"));
        });

    [Fact]
    public void TheCustomisationOfferStaysWithAnOwnedCarDuringATestDrive() =>
        Isolated.Run(sim =>
        {
            UnlockCar("Beetle");
            CurrentCar = "Beetle";
            CarCustomisationOptionsForLevelEndCustomise = 3;
            // Choosing the same car again must not reset the 3 options already counted.
            CurrentCar = "Beetle";
            Assert.Equal(("Beetle", 3), Offer());

            // The stored name marks a test drive, so choosing Shark moves the offer to the owned
            // Raptor. It is a different car from Beetle, and the count starts again at 0.
            Stored.SetString(KEY_CARBEFORETESTDRIVE, "Raptor");
            CurrentCar = "Shark";
            Assert.Equal(("Raptor", 0), Offer());

            static (string, int) Offer() =>
                (CarNameForCarCustomisationInLevelEnd, CarCustomisationOptionsForLevelEndCustomise);
        });

    [Fact]
    public void CustomisationIsUnlockedAndOfferedCarByCar() =>
        Isolated.Run(sim =>
        {
            UnlockAllCarCustomisationOption("Shark");
            Assert.All(
                ["Shark_colorUnlocked_MATTE4", "Shark_RIMS_3", "Shark_NEONS_4", "Shark_POLICE_DECAL_0"],
                key => Assert.True(Stored.GetBool(key))
            );
            // Rims end at 3, so unlocking everything must not write a key for one that does not
            // exist.
            Assert.False(Stored.Has("Shark_RIMS_4"));
            // Nothing was unlocked for Beetle: the first glossy colour is free from the start,
            // while the first chrome one is not.
            Assert.True(
                IsCustomisationUnlockedForCar("Beetle", CustomiseOptions.COLORS, 0, CarPaintFinish.Type.GLOSSY)
            );
            Assert.False(
                IsCustomisationUnlockedForCar("Beetle", CustomiseOptions.COLORS, 0, CarPaintFinish.Type.CHROME)
            );
            // The fifty calls share the same arguments, so the answers can differ only through a
            // count kept between them. The figures are how many calls said yes.
            Assert.Equal((2, 32), (Offers(CustomiseOptions.DECALS), Offers(CustomiseOptions.POLICE_DECAL)));

            static int Offers(CustomiseOptions kind) =>
                Enumerable
                    .Range(0, 50)
                    .Count(_ => IsCounterOverForCarCustomisationCounter("Beetle", kind, 0, default, 1));
        });

    /// <summary>
    /// A price of 500 takes 200 bought coins and then 300 earned ones, which gives EARNED. With 300
    /// coins in all, both run down to 0 and the label is BOUGHT. With 600 bought, 100 are left and
    /// the earned coins are not touched.
    /// </summary>
    [Theory]
    [InlineData(200, 1000, "EARNED", 0, 700)]
    [InlineData(200, 100, "BOUGHT", 0, 0)]
    [InlineData(600, 900, "BOUGHT", 100, 900)]
    public void SpendingUsesBoughtCoinsFirst(int bought, int earned, string label, int boughtLeft, int earnedLeft) =>
        Isolated.Run(sim =>
        {
            (CoinsBought, CoinsEarned) = (bought, earned);
            // The tuple is evaluated from left to right, so IsCoinsBought has taken the coins
            // before the two balances are read. Another order would compare the old balances.
            Assert.Equal((label, boughtLeft, earnedLeft), (IsCoinsBought(500), CoinsBought, CoinsEarned));
        });

    [Fact]
    public void PacksAreFoundByNameAndLargerOnesIncludeSmallerOnes() =>
        Isolated.Run(sim =>
        {
            // Names must match exactly: BestBuy is found, while best_buy gives an empty string and
            // no error.
            Assert.Equal(
                [IAP_PACK_3, IAP_Keys_Pack_2, IAP_STARTER_Pack, "", ""],
                new[] { "BestBuy", "key_2", "starterpack", "best_buy", "" }.Select(GiveMeTheIAPIDFromTheName)
            );
            // The way back does not cover the same packs: the starter pack has an id by name, but
            // its id gives no name.
            Assert.Equal(
                ["KEY_PACK_2", "", ""],
                new[] { IAP_Keys_Pack_2, IAP_STARTER_Pack, "other" }.Select(GiveMeTheIAPNameFromTheIAPID)
            );

            Stored.SetBool("SPECIAL_OFFER_8Purchased", true);
            // Buying the one offer counts for mustHave and essential but not for the larger
            // allinone. The names are case-sensitive, so musthave is not found.
            Assert.Equal(
                [false, true, true, false],
                new[] { "allinone", "mustHave", "essential", "musthave" }.Select(isIAPPurchased)
            );
        });

    [Fact]
    public void TilesAndTheGarageFollowTheCatalogue() =>
        Isolated.Run(sim =>
        {
            // Before the catalogue is loaded there is no number of cars to name, so the
            // description is null. An unknown id falls back to a tile of 20,000 coins.
            Assert.Null(GiveMeTheStoreUIDataForThisID(IAP_Combo_MegaPack).iapDescriptionText);
            Assert.Equal("20,000 Coins", GiveMeTheStoreUIDataForThisID("other").iapDescriptionText);

            Skolvar.Scenes.Catalogue.Register();
            Skolvar.Scenes.Catalogue.AddTo(Stage.ActiveScene);
            // The catalogue fills over several frames, and the description below needs the number
            // of cars.
            sim.Until(() => CarDynamicData.carDynamicData is { SortedDynamicCars.Count: > 0 });
            var cars = CarDynamicData.carDynamicData!.SortedDynamicCars.Count;
            Assert.Equal(
                $"{cars} cars and no ads",
                GiveMeTheStoreUIDataForThisID(IAP_Combo_MegaPack).iapDescriptionText
            );

            Assert.Equal("MUSCLE", GetCarCategoryForGarage);
            CurrentCar = "Shark";
            Assert.Equal("POPULAR", GetCarCategoryForGarage);
            // A category that has been chosen takes precedence over the one that follows from the
            // current car.
            CurrentCarCategory = "MYCARS";
            Assert.Equal("MYCARS", GetCarCategoryForGarage);
        });

    [Fact]
    public void AmountsReadWell() =>
        Isolated.Run(sim =>
        {
            // Below a million the digits are grouped in threes; 1,500,000 is shortened to 1.5
            // Million.
            Assert.Equal("999,999 Coins", GiveMeTheLocaliseCoinTextAccordingToPara(999_999));
            Assert.Equal("1.5 Million Coins", GiveMeTheLocaliseCoinTextAccordingToPara(1_500_000));
            // The number picks singular or plural, and the flag after it asks for capitals.
            Assert.Equal("1 VIDEO", GetTheLocaliseTextOfRemainingVideoAds(1, true));
            Assert.Equal("2 Videos", GetTheLocaliseTextOfRemainingVideoAds(2, false, freeVideo: true));
        });
}

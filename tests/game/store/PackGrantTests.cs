using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class PackGrantTests
{
    /// <summary>What a player holds that a pack can change.</summary>
    sealed record Holdings(
        int Coins,
        int Keys,
        int Blueprints,
        bool NoAds,
        bool AllCars,
        bool Chapters,
        bool Spectrum,
        bool Fittings,
        bool ItsCar
    )
    {
        public static Holdings Now(IAP_StorePacks pack) =>
            new(
                ScoreManager.GetCoinBalance(),
                ScoreManager.GetKeysBalance(),
                ScoreManager.GetBluePrintsBalance(),
                NoAdsPurchased,
                CarDynamicData.carDynamicData!.DynamicCars.All(car => IsCarUnlocked(car._CarName)),
                NightUnlocked && ChallengesUnlocked && FreeDriveUnlocked,
                Z5RIAPHelper.IsPurchasedStore(IAP_StorePacks.COLOR_SPECTRUM),
                CarDynamicData.carDynamicData!.DynamicCars.All(car =>
                    IsCustomisationUnlockedForCar(car._CarName, CustomiseOptions.RIMS, 3, CarPaintFinish.Type.GLOSSY)
                ),
                Z5RIAPHelper.GetIAPPack(pack)!.car is { Length: > 0 } car && IsCarUnlocked(car)
            );
    }

    // Every pack sold for money, and all that it grants; the offers pay through their own cards.
    public static TheoryData<IAP_StorePacks, int, int, int, string> Packs =>
        new()
        {
            { IAP_StorePacks.IAP_PACK_1, 10_000, 0, 0, "no ads" },
            { IAP_StorePacks.IAP_PACK_2, 30_000, 0, 0, "no ads" },
            { IAP_StorePacks.IAP_PACK_3, 70_000, 0, 0, "no ads" },
            { IAP_StorePacks.IAP_PACK_4, 160_000, 0, 0, "no ads" },
            { IAP_StorePacks.IAP_PACK_5, 450_000, 0, 0, "no ads" },
            { IAP_StorePacks.KEY_PACK_1, 0, 5, 0, "" },
            { IAP_StorePacks.KEY_PACK_2, 0, 12, 0, "" },
            { IAP_StorePacks.KEY_PACK_3, 0, 30, 0, "" },
            { IAP_StorePacks.BLUEPRINT_PACK_1, 0, 0, 8, "" },
            { IAP_StorePacks.BLUEPRINT_PACK_2, 0, 0, 20, "" },
            { IAP_StorePacks.BLUEPRINT_PACK_3, 0, 0, 50, "" },
            { IAP_StorePacks.STARTER_PACK, 15_000, 5, 10, "" },
            { IAP_StorePacks.IAP_No_Ads, 0, 0, 0, "no ads" },
            { IAP_StorePacks.IAP_Combo_MegaPack, 0, 0, 0, "no ads, cars" },
            { IAP_StorePacks.IAP_All_In_One, 0, 0, 0, "no ads, cars, chapters" },
            { IAP_StorePacks.VIP_PACK, 0, 0, 0, "no ads, cars, spectrum, fittings" },
            { IAP_StorePacks.COLOR_SPECTRUM, 0, 0, 0, "spectrum" },
            { IAP_StorePacks.CAR_PACK_1, 0, 0, 0, "its car" },
            { IAP_StorePacks.CAR_PACK_2, 0, 0, 0, "its car" },
            { IAP_StorePacks.CAR_PACK_3, 0, 0, 0, "its car" },
            { IAP_StorePacks.CAR_PACK_4, 0, 0, 0, "its car" },
            { IAP_StorePacks.CAR_PACK_5, 0, 0, 0, "its car" },
        };

    [Theory]
    [MemberData(nameof(Packs))]
    public void AConfirmedPackGrantsExactlyItsContentsOnceAndTheRestGrantNothing(
        IAP_StorePacks pack,
        int coins,
        int keys,
        int blueprints,
        string entitlements
    ) =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            var before = Holdings.Now(pack);
            Assert.Equal(
                new(0, 0, 0, false, false, false, false, false, false),
                before with
                {
                    Coins = 0,
                    Keys = 0,
                    Blueprints = 0,
                }
            );

            Z5RIAPHelper.BuyPack(pack, "test");
            sim.Answer(PurchaseOutcome.Cancelled);
            Backend.Switches.Purchases = ServiceSwitch.Fail;
            Z5RIAPHelper.BuyPack(pack, "test");
            sim.Answer(PurchaseOutcome.Confirmed);
            Assert.Equal(before, Holdings.Now(pack));

            Backend.Switches.Purchases = ServiceSwitch.Ok;
            var granted = new List<string>();
            Z5RIAPHelper.BuyPack(pack, "test", granted.Add);
            Z5RIAPHelper.BuyPack(pack, "test", granted.Add);
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(5);
            var expected = before with
            {
                Coins = before.Coins + coins,
                Keys = before.Keys + keys,
                Blueprints = before.Blueprints + blueprints,
                NoAds = entitlements.Contains("no ads"),
                AllCars = entitlements.Contains("cars"),
                Chapters = entitlements.Contains("chapters"),
                Spectrum = entitlements.Contains("spectrum"),
                Fittings = entitlements.Contains("fittings"),
                ItsCar = entitlements.Contains("its car"),
            };
            Assert.Equal(expected, Holdings.Now(pack));
            Assert.Null(Backend.Purchases.OnScreen);
            Assert.True(Z5RIAPHelper.GetIAPPack(pack)!.IsPurchased);

            sim.Restart();
            StoreFixture.Open(sim);
            Assert.Equal(expected, Holdings.Now(pack));
        });

    [Fact]
    public void EachPackListPriceIsKeptWhereTheStoreWideTextsReadIt() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            (IAP_StorePacks Pack, Func<string> Stored)[] kept =
            [
                (IAP_StorePacks.IAP_PACK_1, () => Coin_Pack_1_IAP),
                (IAP_StorePacks.IAP_PACK_2, () => Coin_Pack_2_IAP),
                (IAP_StorePacks.IAP_PACK_3, () => Coin_Pack_3_IAP),
                (IAP_StorePacks.IAP_PACK_4, () => Coin_Pack_4_IAP),
                (IAP_StorePacks.IAP_PACK_5, () => Coin_Pack_5_IAP),
                (IAP_StorePacks.IAP_No_Ads, () => NOADS),
                (IAP_StorePacks.IAP_Combo_MegaPack, () => Combo_Pack_IAP),
                (IAP_StorePacks.IAP_All_In_One, () => AllInOne_Pack_IAP),
            ];
            Assert.All(kept, row => Assert.Equal(Z5RIAPHelper.GetIAPPack(row.Pack)!._IAPValue, row.Stored()));
            Assert.Equal(
                [CoinPack_1, CoinPack_2, CoinPack_3, CoinPack_4, CoinPack_5],
                Enumerable.Range(1, 5).Select(Z5RIAPHelper.CoinPackSize)
            );
        });

    [Fact]
    public void RemotePriceRowsSizeTheCoinPacksAndABadDocumentLeavesTheBuiltInRows() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            var helper = Z5RIAPHelper.instance!;
            Z5RGameConstants.StoreIAPsDiscountPriceData =
                """{ "iapsData": [ { "iapStorePacks": 14, "value": 50000 }, { "iapStorePacks": 23, "value": 9 } ] }""";
            helper.OnRemoteConfigReady();
            Assert.Equal((10_000, 50_000), (CoinPack_1, CoinPack_2));
            Assert.Equal(50_000, Z5RIAPHelper.GetIAPPack(IAP_StorePacks.IAP_PACK_2)!.Amount(IAPRewardOptions.COINS));
            Assert.Equal(0, Z5RIAPHelper.GetIAPPackDiscountData(IAP_StorePacks.IAP_PACK_2)!.discountValue);

            Z5RGameConstants.StoreIAPsDiscountPriceData = "{ not rows";
            helper.OnRemoteConfigReady();
            Assert.Equal(30_000, CoinPack_2);
            Assert.Equal(2_000, Z5RIAPHelper.GetIAPPackDiscountData(IAP_StorePacks.KEY_PACK_1)!.value);

            var starter = Z5RIAPHelper.GetIAPPack(IAP_StorePacks.STARTER_PACK)!;
            Z5RIAPHelper.SetStarterPack("5000,10");
            Assert.Equal(15_000, starter.Amount(IAPRewardOptions.COINS));
            Z5RIAPHelper.SetStarterPack("5000, ten,5");
            Assert.Equal(
                (5000, 0, 5),
                (
                    starter.Amount(IAPRewardOptions.COINS),
                    starter.Amount(IAPRewardOptions.BLUEPRINT),
                    starter.Amount(IAPRewardOptions.KEY)
                )
            );
        });
}

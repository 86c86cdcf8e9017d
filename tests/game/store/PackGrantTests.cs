/*
 * Buys what the store sells for money in a simulated game and compares what the player holds
 * before and after. Open builds the store services and the customisation screen, Buy starts a
 * purchase by pack or by option offer, StoreFixture's Answer settles the checkout, and
 * Holdings.Now takes the snapshot to compare. A sale travels as a string: PackOf turns a pack's
 * name into its enum value, and null marks one of the two options sold from an offer popup. The
 * later tests cover the price and size tables behind the packs. Each test body runs inside
 * Isolated.Run and opens its own services first.
 */
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class PackGrantTests
{
    /// <summary>What a player holds that a pack or an option sold for money can change.</summary>
    sealed record Holdings(
        int Coins,
        int Keys,
        int Blueprints,
        bool NoAds,
        bool AllCars,
        bool Chapters,
        bool Spectrum,
        bool Fittings,
        bool ItsCar,
        bool NeonSpectrum,
        bool PoliceDecal
    )
    {
        /// <summary>
        /// Reads the live game state, so the store services and the customisation screen must be
        /// open first. Record equality then compares all the holdings at once, which also catches a
        /// grant that a sale should not make. AllCars and Fittings need the entitlement on every
        /// car in the catalogue, so one unlocked car leaves them false. ItsCar is false when the
        /// sale is not a pack or when the pack names no car.
        /// </summary>
        public static Holdings Now(string sale) =>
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
                PackOf(sale) is { } pack
                    && Z5RIAPHelper.GetIAPPack(pack)!.car is { Length: > 0 } car
                    && IsCarUnlocked(car),
                CarCustomisation.instance!.isOptionUnlocked(4, CustomiseOptions.NEONS),
                CarCustomisation.instance.isOptionUnlocked(0, CustomiseOptions.POLICE_DECAL)
            );
    }

    // Every pack sold for money, and all that it grants; the offers pay through their own cards. The neon spectrum
    // and the police decal are sold for money one car at a time, from their offers.
    public static TheoryData<string, int, int, int, string> Sales =>
        new()
        {
            { nameof(IAP_StorePacks.IAP_PACK_1), 10_000, 0, 0, "no ads" },
            { nameof(IAP_StorePacks.IAP_PACK_2), 30_000, 0, 0, "no ads" },
            { nameof(IAP_StorePacks.IAP_PACK_3), 70_000, 0, 0, "no ads" },
            { nameof(IAP_StorePacks.IAP_PACK_4), 160_000, 0, 0, "no ads" },
            { nameof(IAP_StorePacks.IAP_PACK_5), 450_000, 0, 0, "no ads" },
            { nameof(IAP_StorePacks.KEY_PACK_1), 0, 5, 0, "" },
            { nameof(IAP_StorePacks.KEY_PACK_2), 0, 12, 0, "" },
            { nameof(IAP_StorePacks.KEY_PACK_3), 0, 30, 0, "" },
            { nameof(IAP_StorePacks.BLUEPRINT_PACK_1), 0, 0, 8, "" },
            { nameof(IAP_StorePacks.BLUEPRINT_PACK_2), 0, 0, 20, "" },
            { nameof(IAP_StorePacks.BLUEPRINT_PACK_3), 0, 0, 50, "" },
            { nameof(IAP_StorePacks.STARTER_PACK), 15_000, 5, 10, "" },
            { nameof(IAP_StorePacks.IAP_No_Ads), 0, 0, 0, "no ads" },
            { nameof(IAP_StorePacks.IAP_Combo_MegaPack), 0, 0, 0, "no ads, cars" },
            { nameof(IAP_StorePacks.IAP_All_In_One), 0, 0, 0, "no ads, cars, chapters" },
            { nameof(IAP_StorePacks.VIP_PACK), 0, 0, 0, "no ads, cars, spectrum, fittings" },
            { nameof(IAP_StorePacks.COLOR_SPECTRUM), 0, 0, 0, "spectrum" },
            { nameof(IAP_StorePacks.CAR_PACK_1), 0, 0, 0, "its car" },
            { nameof(IAP_StorePacks.CAR_PACK_2), 0, 0, 0, "its car" },
            { nameof(IAP_StorePacks.CAR_PACK_3), 0, 0, 0, "its car" },
            { nameof(IAP_StorePacks.CAR_PACK_4), 0, 0, 0, "its car" },
            { nameof(IAP_StorePacks.CAR_PACK_5), 0, 0, 0, "its car" },
            { NeonSpectrum, 0, 0, 0, "neon spectrum" },
            { PoliceDecal, 0, 0, 0, "police decal" },
        };

    /// <summary>
    /// These two names must not parse as IAP_StorePacks values, because PackOf's null is what sends
    /// Buy and the final check down the option path.
    /// </summary>
    const string NeonSpectrum = "the neon spectrum";
    const string PoliceDecal = "the police decal";

    /// <summary>
    /// Each row of Sales runs the same course: a cancelled checkout, a failed payment, two requests
    /// with one confirmation, and a restart. The first two must change nothing, the third must
    /// grant the row once, and the last must keep it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sales))]
    public void AConfirmedSaleGrantsExactlyItsContentsOnceAndTheRestGrantNothing(
        string sale,
        int coins,
        int keys,
        int blueprints,
        string entitlements
    ) =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim);
            var before = Holdings.Now(sale);
            // A row proves a grant only if the player starts without the entitlement. The balances
            // are zeroed in this comparison alone, so a new player may start with some; before
            // keeps the real numbers for the sums below.
            Assert.Equal(
                new(0, 0, 0, false, false, false, false, false, false, false, false),
                before with
                {
                    Coins = 0,
                    Keys = 0,
                    Blueprints = 0,
                }
            );

            Buy(screen, sale);
            sim.Answer(PurchaseOutcome.Cancelled);
            // Here the player confirms but the purchase service fails. The comparison after it
            // covers both the cancelled and the failed attempt, since neither may leave a trace.
            Backend.Switches.Purchases = ServiceSwitch.Fail;
            Buy(screen, sale);
            sim.Answer(PurchaseOutcome.Confirmed);
            Assert.Equal(before, Holdings.Now(sale));

            Backend.Switches.Purchases = ServiceSwitch.Ok;
            // Asks twice before answering, as a double tap would. One confirmation must pay once:
            // IAP_PACK_1 adds 10,000 coins, not 20,000.
            Buy(screen, sale);
            Buy(screen, sale);
            sim.Answer(PurchaseOutcome.Confirmed);
            // Leaves time for a second checkout or a late second grant to show itself before the
            // holdings are read and OnScreen is checked.
            sim.Frames(5);
            // Entitlements are found by substring, so the wording of the rows matters. "neon
            // spectrum" also contains "spectrum", hence the extra test for "neon", while "its car"
            // does not contain "cars" and leaves AllCars false. A pack that unlocks all cars still
            // expects ItsCar to be false, which holds only while that pack names no car of its
            // own.
            var expected = before with
            {
                Coins = before.Coins + coins,
                Keys = before.Keys + keys,
                Blueprints = before.Blueprints + blueprints,
                NoAds = entitlements.Contains("no ads"),
                AllCars = entitlements.Contains("cars"),
                Chapters = entitlements.Contains("chapters"),
                Spectrum = entitlements.Contains("spectrum") && !entitlements.Contains("neon"),
                Fittings = entitlements.Contains("fittings"),
                ItsCar = entitlements.Contains("its car"),
                NeonSpectrum = entitlements.Contains("neon spectrum"),
                PoliceDecal = entitlements.Contains("police decal"),
            };
            Assert.Equal(expected, Holdings.Now(sale));
            Assert.Null(Backend.Purchases.OnScreen);
            // A pack carries its own purchased flag, while an option is recorded under a stored
            // key. The digit ending each key is the option index that Holdings.Now asks about: 4
            // for the neons, 0 for the police decal.
            if (PackOf(sale) is { } pack)
                Assert.True(Z5RIAPHelper.GetIAPPack(pack)!.IsPurchased);
            else
                Assert.True(Stored.GetBool(sale == NeonSpectrum ? "x_IAP_NEONS4" : "x_IAP_POLICE_DECAL0"));

            // A grant held only in memory would be lost here. The screens are opened again before
            // reading, because Holdings.Now goes through their live instances.
            sim.Restart();
            Open(sim);
            Assert.Equal(expected, Holdings.Now(sale));
        });

    /// <summary>
    /// Follows the same police decal sale from the screen after a bust, where the purchase must
    /// also close the popup and put the livery on the car, not just unlock it.
    /// </summary>
    [Fact]
    public void ThePoliceLiveryBoughtForMoneyAfterABustEndsTheOfferWithTheLiveryOn() =>
        Isolated.Run(sim =>
        {
            // Provides the priced car and the CarCustomisation instance that the bust offer is
            // shown for.
            Open(sim);
            var bust = Scenes.Customise.Offers.AfterBust(Scenes.Screens.Kit.Screen(Stage.ActiveScene, "Bust"));
            sim.Frames();
            // The result must be true before going on, since policeDecalPopupRef is read on the
            // next line and is needed only once the offer is up.
            Assert.True(bust.ShowPoliceDecal(true, CarCustomisation.instance!.thisCar));
            var money = bust.policeDecalPopupRef!.Node.GetInChildren<IAPCustomiseOption>()!;

            // Clicks the real button, where Buy calls Purchase directly, so this also covers the
            // wiring from the button to the checkout.
            money.IAPButton!.button!.Click();
            sim.Answer(PurchaseOutcome.Confirmed);

            Assert.False(bust.policeDecalPopupRef.Exists());
            Assert.True(CarCustomisation.instance.isOptionUnlocked(0, CustomiseOptions.POLICE_DECAL));
            // Number 0 is the same index that was just unlocked, so the car now wears the livery
            // that was bought.
            Assert.Equal(0, CarCustomisation.instance._policeDecalNumber);
        });

    /// <summary>
    /// Gives the enum value for a pack's name and null for NeonSpectrum and PoliceDecal, which
    /// match no member.
    /// </summary>
    static IAP_StorePacks? PackOf(string sale) => Enum.TryParse<IAP_StorePacks>(sale, out var pack) ? pack : null;

    /// <summary>The store's services, and the customisation screen over a car priced as the shipped table prices one.</summary>
    static CarCustomisationUI Open(TestWorld sim)
    {
        StoreFixture.Open(sim);
        Scenes.Screens.AlertDialog.Register();
        var screen = Scenes.Customise.CustomiseScreen.AddTo(Stage.ActiveScene, null);
        sim.Frames();
        // The spawned car takes its neon and police decal prices from the default car's record, so
        // the offers show the catalogue's prices, which Buy checks as text.
        var shipped = CarDynamicData.carDynamicData!.GetCarProperties(DefaultCar)!;
        PricedCar.Spawn(
            sim,
            record =>
                (record._NeonPricing, record._PoliceDecalPricing) = (shipped._NeonPricing, shipped._PoliceDecalPricing)
        );
        // Comes after the car is spawned, so that the options open over a car that already has its
        // prices.
        screen.ShowCustomiseOptions();
        sim.Frames();
        return screen;
    }

    /// <summary>Asks for the pack, or taps the money price of the option's offer, opening the offer first.</summary>
    static void Buy(CarCustomisationUI screen, string sale)
    {
        if (PackOf(sale) is { } pack)
        {
            Z5RIAPHelper.BuyPack(pack, "test");
            return;
        }
        // The popup is opened only when it is not already there, so a repeated Buy taps the same
        // offer again, as the double request in the sale test needs.
        CustomisationOfferPopup? offer =
            sale == NeonSpectrum ? screen.neonSpectrumPopupRef : screen.policeDecalPopupRef;
        if (!offer.Exists())
        {
            if (sale == NeonSpectrum)
                screen.ShowNeonSpectrumPanelWithPurchase();
            else
                screen.ShowPoliceDecalPurchasePopup();
            // Read again because the reference taken above was empty or dead before the offer
            // opened.
            offer = sale == NeonSpectrum ? screen.neonSpectrumPopupRef : screen.policeDecalPopupRef;
        }
        var money = offer!.Node.GetInChildren<IAPCustomiseOption>()!;
        Assert.True(money.Node.IsLive);
        // Checks the product id and the shown price together before buying, so that a popup wired
        // to the wrong product fails here and not later as a puzzling difference in holdings.
        Assert.Equal(
            sale == NeonSpectrum ? ("skolvar.neon_spectrum", "$ 1.99") : ("skolvar.police_decal", "$ 0.99"),
            (money.IAPButton!.productID, money.IAPButton.value!.Text)
        );
        money.IAPButton.Purchase();
        // The checkout shows the option's own picture, not a pack's.
        var picture = sale == NeonSpectrum ? "customise/kind-neon" : "customise/kind-police";
        // Compares by reference, so it relies on Sprite.Load giving the same object for the same
        // path.
        Assert.Same(Engine.UI.Sprite.Load(picture), Z5RIAPHelper.CheckoutPicture);
    }

    /// <summary>
    /// Ties the pack records to the separate price texts and coin sizes kept in Z5RGameConstants,
    /// so that a price or size changed in one place alone fails.
    /// </summary>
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
            // CoinPackSize counts packs from 1, so the range 1 to 5 lines up with CoinPack_1 to
            // CoinPack_5.
            Assert.Equal(
                [CoinPack_1, CoinPack_2, CoinPack_3, CoinPack_4, CoinPack_5],
                Enumerable.Range(1, 5).Select(Z5RIAPHelper.CoinPackSize)
            );
        });

    /// <summary>
    /// Covers three inputs that arrive as text: good price rows, a document that does not parse,
    /// and the starter pack's comma-separated amounts.
    /// </summary>
    [Fact]
    public void RemotePriceRowsSizeTheCoinPacksAndABadDocumentLeavesTheBuiltInRows() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            var helper = Z5RIAPHelper.instance!;
            // The first row resizes the second coin pack from 30,000 to 50,000. CoinPack_1 has no
            // row here and must stay at 10,000, and the row's missing discount must read as 0.
            Z5RGameConstants.StoreIAPsDiscountPriceData =
                """{ "iapsData": [ { "iapStorePacks": 14, "value": 50000 }, { "iapStorePacks": 23, "value": 9 } ] }""";
            helper.OnRemoteConfigReady();
            Assert.Equal((10_000, 50_000), (CoinPack_1, CoinPack_2));
            Assert.Equal(50_000, Z5RIAPHelper.GetIAPPack(IAP_StorePacks.IAP_PACK_2)!.Amount(IAPRewardOptions.COINS));
            Assert.Equal(0, Z5RIAPHelper.GetIAPPackDiscountData(IAP_StorePacks.IAP_PACK_2)!.discountValue);

            // After a document that does not parse, the built-in rows return and the last good
            // ones are not kept: CoinPack_2 goes back to 30,000 from 50,000.
            Z5RGameConstants.StoreIAPsDiscountPriceData = "{ not rows";
            helper.OnRemoteConfigReady();
            Assert.Equal(30_000, CoinPack_2);
            Assert.Equal(2_000, Z5RIAPHelper.GetIAPPackDiscountData(IAP_StorePacks.KEY_PACK_1)!.value);

            var starter = Z5RIAPHelper.GetIAPPack(IAP_StorePacks.STARTER_PACK)!;
            // Two fields are too few, so the whole text is ignored and the coins stay at 15,000
            // instead of becoming 5,000.
            Z5RIAPHelper.SetStarterPack("5000,10");
            Assert.Equal(15_000, starter.Amount(IAPRewardOptions.COINS));
            // The three fields are coins, blueprints and keys, in that order. A field that is not
            // a number counts as 0 without spoiling the others, so this gives 5,000 coins, no
            // blueprints and 5 keys.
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

/*
 * Follows the ways an option gets unlocked: coins, keys, blueprints, rewarded videos and a pack
 * grant. Each test spawns a car through PricedCar, usually with a callback that sets the prices it
 * needs, then calls the customisation component and checks balance, unlock flag, stored choice and
 * look. Tests of reporting must start the analytics before they act and run a frame before they
 * read events with Named. Videos need StartAds first, and WatchToTheEnd after each request. Prices
 * are built by Costs, where v is videos, c coins, k keys and b blueprints.
 */
using Skolvar.Services;
using static Skolvar.CustomiseOptions;
using static Skolvar.Tests.PricedCar;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar.Tests;

public sealed class OptionUnlockTests
{
    [Fact]
    public void OnlyTheFactoryPaintIsUnlockedAtFirstAndEachFinishCountsItsOwnVideos() =>
        Isolated.Run(sim =>
        {
            var look = Spawn(sim).Look;
            // A stored 2 makes rim 1 available without unlocking it, as the two checks on that rim
            // show; rim 2 has nothing stored and is not available.
            Stored.SetInt("x_RIMS_1", 2);

            Assert.Equal(
                [true, false, false, false, false],
                new[] { Finish.GLOSSY, Finish.METALLIC, Finish.CHROME, Finish.MATTE }
                    .Select(finish => look.isColorOptionUnlocked(0, finish))
                    .Append(look.isOptionUnlocked(1, RIMS))
            );
            look.selectedFinish = Finish.MATTE;
            look.SetVideoCountRequired(COLORS, 2, 1);
            look.selectedFinish = Finish.CHROME;
            // The count was written for matte, so chrome has none and returns the fallback of 7
            // passed in.
            Assert.Equal((1, 7), (Stored.GetInt("x_co_mtt2AC"), look.GetVideoCountRequired(COLORS, 2, 7)));
            Assert.Equal("x_Color_2_AdFill", CarCustomisation.GetVideoCountKey(COLORS, "x", 2));
            Assert.Equal("", CarCustomisation.GetVideoCountKey(POLICE_DECAL, "x", 0));
            Assert.Equal((true, false), (look.isOptionAvalible(1, RIMS), look.isOptionAvalible(2, RIMS)));
            Assert.Equal("police_decal_video_catalog", CarCustomisation.GetAdplacement(POLICE_DECAL));
        });

    /// <summary>
    /// Each row gives the kind, the currency, the option's index and the key that must hold that
    /// index once it is bought. Colours are left out because their keys also depend on the finish.
    /// </summary>
    public static TheoryData<CustomiseOptions, PriceOptions, int, string> Purchases =>
        new()
        {
            { RIMS, PriceOptions.COINS, 1, "xRim Number" },
            { DECALS, PriceOptions.KEY, 0, "xDecal Number" },
            { NEONS, PriceOptions.BLUEPRINT, 1, "xNeon Number" },
            { SPOILERS, PriceOptions.COINS, 0, "xSpoiler Number" },
        };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APriceThatTheBalanceMeetsIsPaidAndTheOptionIsStoredAndShown(
        CustomiseOptions kind,
        PriceOptions currency,
        int option,
        string choiceKey
    ) =>
        Isolated.Run(sim =>
        {
            // All four prices differ, so taking the wrong currency's price would leave the wrong
            // balance.
            var car = Spawn(
                sim,
                record => record.PricesOf(kind, Finish.GLOSSY)[option] = Costs(v: 2, c: 300, k: 3, b: 9)
            );
            var (price, balance) = currency switch
            {
                PriceOptions.COINS => (300, "coinbalance"),
                PriceOptions.KEY => (3, "keybalance"),
                _ => (9, "blueprintbalance"),
            };
            // One counter serves four events. It is read after both attempts, so a total of 1 also
            // means that the refused payment raised none.
            var selected = 0;
            (car.Look.RimSelected, car.Look.DecalSelected) = (() => selected++, () => selected++);
            (car.Look.NeonSelected, car.Look.SpoilerSelected) = (() => selected++, () => selected++);
            // One short of the price: the balance stays whole and the option stays locked, but the
            // option asked for is still noted in Z5RGameConstants.
            Stored.SetInt(balance, price - 1);
            Pay(car.Look, currency, option, kind);
            Assert.Equal((price - 1, false, 0), (Stored.GetInt(balance), car.Look.isOptionUnlocked(option, kind), 0));
            Assert.Equal(
                (option, ForEvent(kind)),
                (Z5RGameConstants.currentcustomisationnumber, Z5RGameConstants.currentcustomisation)
            );

            // A balance equal to the price is enough and is spent down to 0.
            Stored.SetInt(balance, price);
            Pay(car.Look, currency, option, kind);

            Assert.Equal(
                (0, true, option, 1),
                (Stored.GetInt(balance), car.Look.isOptionUnlocked(option, kind), Stored.GetInt(choiceKey), selected)
            );
            Assert.True(Stored.GetBool(CarCustomisation.CustUnlockedKey));
        });

    [Fact]
    public void AColourIsBoughtInTheFinishOnScreenAlone() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim, record => record._ColorPricing[2].metalPricing = Costs(k: 5));
            Stored.SetInt("keybalance", 5);
            car.Look.selectedFinish = Finish.METALLIC;
            car.Look.SpendKeysToSetOption(2, COLORS);
            // The keys are already gone by now, and asking for a police decal with them leaves the
            // bought colour on the car.
            car.Look.SpendKeysToSetOption(0, POLICE_DECAL);

            Assert.Equal(
                (true, false),
                (car.Look.isColorOptionUnlocked(2, Finish.METALLIC), car.Look.isColorOptionUnlocked(2, Finish.GLOSSY))
            );
            Assert.Equal(
                (2, Finish.METALLIC, 0),
                (Stored.GetInt("x_METALLIC_Color Number"), car.Look.CurrentFinish, Stored.GetInt("keybalance"))
            );
            Assert.Equal((0.5f, 0.5f), (car.Paint.Paint.Colour.G, car.Paint.Paint.Metal));
        });

    [Fact]
    public void ACoinPurchaseIsReportedAsAnItemGotAndCurrencySpent() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var car = Spawn(sim, record => record._RimPricing[1] = Costs(c: 1500, tier: CustomOptionType.HOT));
            Stored.SetInt("coinbalance", 1500);
            // Bought coins are used up before earned ones: of the 1500 spent, 1000 are bought and
            // 500 earned, which leaves 0 and 1500. The events then name the source as EARNED.
            Z5RGameConstants.CoinsBought = 1000;
            Z5RGameConstants.CoinsEarned = 2000;

            car.Look.SpendCoinsToSetRims(1);
            sim.Frames();

            var events = Named("get_item", "spend_virtual_currency", "unlock_item");
            Assert.Equal(3, events.Length);
            Assert.Contains("type=\"coins\"", events[0]);
            // This event counts rims from 1, so option 1 is reported as 2.
            Assert.Contains("rims=2", events[0]);
            Assert.Contains("coins_spent=\"EARNED\"", events[0]);
            Assert.Contains("virtual_currency_name=\"coins\" coins=1500 coin_source=\"EARNED\"", events[1]);
            Assert.Contains("type=\"rims_coins\"", events[2]);
            Assert.Contains("rims_tag=\"HOT\"", events[2]);
            Assert.Equal((0, 1500), (Z5RGameConstants.CoinsBought, Z5RGameConstants.CoinsEarned));
        });

    [Fact]
    public void APackGrantWritesTheFlagAndLeavesItsEventForTheNextOne() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var look = Spawn(sim).Look;
            look.UnlockOptionIAP(1, NEONS, Finish.GLOSSY);
            sim.Frames();
            // The grant's own event is held back and goes out with the next one sent, so a test
            // must send something else to see it. Unlike a purchase, the grant does not write the
            // flag under CustUnlockedKey.
            Assert.Empty(Named("get_item"));

            Z5RFirebaseHelper.Send("next", ("a", 1));
            sim.Frames();
            Assert.Equal(
                (true, false),
                (look.isOptionUnlocked(1, NEONS), Stored.Has(CarCustomisation.CustUnlockedKey))
            );
            Assert.Contains("type=\"iap\"", Assert.Single(Named("get_item")));
        });

    [Fact]
    public void EachVideoCountsOneAndTheLastUnlocksFitsAndReportsTheRim() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            StartAds(sim);
            var car = Spawn(sim, record => record._RimPricing[1] = Costs(v: 3));

            for (var video = 1; video <= 3; video++)
            {
                car.Look.WatchVideoToSetOption(1, RIMS);
                WatchToTheEnd(sim);
                // The stored number is how many videos are still to be watched: 2, then 1, then 0,
                // and the rim unlocks at 0.
                Assert.Equal(3 - video, Stored.GetInt("x_ri1AC"));
                Assert.Equal(video == 3, car.Look.isOptionUnlocked(1, RIMS));
            }

            Assert.Equal(6, car.Shown("Rim 1").Count);
            Assert.Equal(1, car.Look._rimNumber);
            Assert.False(Z5RGameConstants.isWatchVideoFormCarRim);
            var events = Named("unlock_item_attempt", "unlock_item");
            // Three attempts and one unlock make four events, so index 2 is the third attempt and
            // index 3 the unlock.
            Assert.Equal(4, events.Length);
            Assert.Contains("count=\"3\"", events[2]);
            Assert.Contains("count_rv=3", events[3]);
        });

    [Fact]
    public void AVideoForTheFactoryPaintIsNeverAskedForAndOneWithoutInternetIsReported() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            StartAds(sim);
            var car = Spawn(sim);
            car.Look._colorNumber = 3;
            car.Look.WatchVideoToSetOption(0, COLORS);
            // Colour 0 in glossy is unlocked from the start, so it is chosen at once and no ad
            // comes up.
            Assert.Equal((0, null), (car.Look._colorNumber, Services.Backend.Ads.OnScreen));

            Backend.Switches.Network = NetworkSwitch.Offline;
            car.Look.WatchVideoToSetOption(2, COLORS);
            sim.Frames(2);

            Assert.Contains("unlock_color=2 popup=\"no_internet\"", Assert.Single(Named("color_unlock_by_video")));
            // The fallback of 2 is what comes back when no count has been stored, so the failed
            // request did not use up a video. The flag that marks a colour video as under way must
            // be down again too.
            Assert.Equal(2, Stored.GetInt("x_co_gls2AC", 2));
            Assert.False(Z5RGameConstants.isWatchVideoForCarColorUnlock);
        });

    [Fact]
    public void ADirectVideoOpensTheSpectrumInTheFinishOnScreen() =>
        Isolated.Run(sim =>
        {
            StartAds(sim);
            var car = Spawn(sim);
            car.Look.selectedFinish = Finish.CHROME;
            // The spectrum is index 4. Asked for directly, one video opens it in the finish
            // selected on screen and in no other.
            car.Look.WatchVideoToSetColor(CarCustomisation.ColorSpectrumIndex);
            WatchToTheEnd(sim);

            Assert.Equal(
                [false, false, true, false],
                Enum.GetValues<Finish>().Select(finish => car.Look.isColorOptionUnlocked(4, finish))
            );
        });

    /// <summary>
    /// Rim 0 has a coin price and no video price, so the call returns false and unlocks nothing.
    /// The spectrum costs two videos here: the first leaves 1 to go and the colour at 0, the second
    /// selects it and unlocks it in every finish, unlike the direct video.
    /// </summary>
    [Fact]
    public void AVideoUnlocksNothingThatIsNotSoldForVideosAndCountsTowardsTheSpectrumInThePopup() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(
                sim,
                record =>
                    (record._RimPricing[0], record._ColorPricing[4].glossyPricing) = (
                        Costs(c: 400),
                        Costs(v: 2, c: 900)
                    )
            );
            Assert.False(car.Look.UnlockOptionByAds(0, RIMS, ""));
            Assert.False(car.Look.isOptionUnlocked(0, RIMS));

            car.Look.SetColorVideoCallback(4, "_not_enough_coin", "_no_coins");
            Assert.Equal((1, 0), (Stored.GetInt("x_co_gls4AC"), car.Look._colorNumber));
            car.Look.SetColorVideoCallback(4, "_not_enough_coin", "_no_coins");

            Assert.All(Enum.GetValues<Finish>(), finish => Assert.True(car.Look.isColorOptionUnlocked(4, finish)));
            Assert.Equal(4, car.Look._colorNumber);
        });

    static CustomiseOptionsForEvent ForEvent(CustomiseOptions kind) => CarCustomisation.ForEvent(kind);

    /// <summary>
    /// Sends the payment to the method for its currency; whatever is neither coins nor keys is paid
    /// in blueprints.
    /// </summary>
    static void Pay(CarCustomisation look, PriceOptions currency, int option, CustomiseOptions kind)
    {
        if (currency == PriceOptions.COINS)
            look.SpendCoinsToSetOption(option, kind);
        else if (currency == PriceOptions.KEY)
            look.SpendKeysToSetOption(option, kind);
        else
            look.SpendBlueprintsToSetOption(option, kind);
    }
}

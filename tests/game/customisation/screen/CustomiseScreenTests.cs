/*
 * Drives the screen where a car is customised, mostly by pointer clicks on its real controls, and
 * checks the car, the stored values and the panels afterwards. Open sets up every test that needs
 * the screen; Pick and Click then act on it, and Body reads the paint that results. The screen,
 * the car and the pricing panel meet through static instances and stored keys, so each such test
 * runs inside Isolated.Run. Stored keys begin with "x_" because PricedCar names its car "x".
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Customise;
using static Skolvar.CustomiseOptions;
using static Skolvar.Tests.PricedCar;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar.Tests;

public sealed class CustomiseScreenTests
{
    [Fact]
    public void TheBarShowsOnlyTheKindsThatTheCarOffers() =>
        Isolated.Run(sim =>
        {
            // The kinds are flags: with RIMS | NEONS only the third and the fifth toggle, rim and
            // neon, may be live.
            var screen = Open(sim, record => record._CustomiseOption = RIMS | NEONS);
            Assert.Equal(
                [false, false, true, false, true, false],
                new[]
                {
                    screen._color,
                    screen._decal,
                    screen._rim,
                    screen._spoiler,
                    screen._neon,
                    screen._policeDecal,
                }.Select(toggle => toggle!.Node.IsLive)
            );

            // A second car that offers no kind at all has to put the panel away by itself, without
            // a tap.
            new BareCar(kinds: 0);
            sim.Frames(2);
            Assert.False(screen.isShowingPanel);
        });

    [Fact]
    public void BackAfterALockedWrapWasTriedOnShowsTheStoredPaintAgain() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim);
            var car = CarCustomisation.instance!;
            Click(sim, screen._decal!);
            Pick(sim, screen._DecalPallete!, 1);
            // Nothing was bought, yet the wrap is on the body: picking a locked option tries it
            // on.
            Assert.NotNull(Body(car).Decal);

            // BackButtonPressed gives false while it only steps back inside the screen, here from
            // the decal palette to the kinds. The second call below, made from the kinds, gives
            // true and hides the buttons.
            Assert.False(screen.BackButtonPressed());
            sim.Frames();

            Assert.Null(Body(car).Decal);
            // -1 stands for no decal, and the paint mode has to return to COLOR with it, or the
            // car would still count as wrapped.
            Assert.Equal((-1, CarPaintMode.COLOR), (car._decalNumber, car._currentPaintMode));
            Assert.True(screen._CustomiseOptionPanel!.IsLive);
            Assert.True(screen.BackButtonPressed());
            Assert.False(screen.isShowingButtons);
        });

    [Fact]
    public void BackFromTheNeonSpectrumGoesBackToTheNeonPalette() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim);
            Click(sim, screen._neon!);
            // Called directly instead of through a click, as only the way back is under test.
            screen.NeonOptionClickedForNeonSpectrum();
            sim.Frames();
            Assert.True(screen._NeonSpectrumPanelGO!.IsLive);

            Assert.False(screen.BackButtonPressed());
            sim.Frames();

            Assert.Equal(
                (false, true, NEONS),
                (screen._NeonSpectrumPanelGO.IsLive, screen._NeonPallete!.Node.IsLive, screen.CurrentMode)
            );
        });

    [Fact]
    public void ClearingBoughtPaintGoesBackToTheFactoryColourAndClearAllKeepsTheOtherFinishes() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var screen = Open(sim);
            var car = CarCustomisation.instance!;
            // The keys hold the finish as well: slot 2 is bought in GLOSSY, while the number 3
            // belongs to MATTE and must outlive both kinds of clearing.
            Stored.SetBool("x_colorUnlocked_GLOSSY2", true);
            Stored.SetInt("x_MATTE_Color Number", 3);
            Click(sim, screen._color!);
            Pick(sim, screen._ColorPallete!, 2);
            Assert.True(screen.ResetButton!.Node.IsLive);

            Click(sim, screen.ResetButton);

            Assert.Equal((0, false), (car._colorNumber, screen.ResetButton.Node.IsLive));
            // Single fails on two events as well as on none, so one tap must be logged exactly
            // once.
            Assert.Contains("type=\"colors\" type_no=1", Assert.Single(Named("tap_clear")));
            // Set by hand, so that ResetAll has something besides paint to clear; the rim falls
            // back to -1, while the stored MATTE colour stays 3.
            car._rimNumber = 1;
            screen.ResetAll();
            Assert.Equal((-1, 3), (car._rimNumber, Stored.GetInt("x_MATTE_Color Number")));
        });

    [Fact]
    public void ThePaintsBadgeGoesAfterThePaintHasBeenOpenedThreeTimes() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim);
            var badge = screen._color!.Node.GetInChildren<GarageBlipCustomisation>()!;
            for (var opening = 1; opening <= 4; opening++)
            {
                // Checked before the click, so openings 1 to 3 still see the badge and the 4th
                // doesn't. The stored count stops at 3, hence Math.Min(4, 3) on the last round.
                Assert.Equal(opening <= 3, badge.Node.IsLive);
                Click(sim, screen._color!);
                screen.BackButtonPressed();
                sim.Frames();
                Assert.Equal(Math.Min(opening, 3), Z5RGameConstants.GarageBlipCountFor(GarageBlipType.ColorFinish));
            }
        });

    [Fact]
    public void ALockedOptionsTapOpensThePricingPanelOverItAndASecondTapClosesIt() =>
        Isolated.Run(sim =>
        {
            StartAds(sim);
            var screen = Open(
                sim,
                record => (record._RimPricing[0], record._RimPricing[1]) = (Costs(c: 400, v: 2), Costs(v: 1))
            );
            var panel = PricingPanel.instance!;
            Click(sim, screen._rim!);
            var tiles = screen._RimPallete!.Node.GetAllInChildren<Toggle>();

            // This rim costs 400 coins or 2 videos and no keys, so the panel has to offer coins
            // and videos and hide the keys button.
            Click(sim, tiles[0]);
            Assert.True(panel.IsShowing);
            Assert.Equal((true, false), (panel.CoinButton!.Node.IsLive, panel.KeysButton!.Node.IsLive));
            Assert.Equal("2 Videos", panel.VideoAdsButton!.Node.GetInChildren<Label>()!.Text);
            Click(sim, tiles[0]);
            Assert.False(panel.IsShowing);

            // One video is the whole price of this rim, so the tap starts the video at once with
            // no panel between. That is why StartAds ran first.
            Click(sim, tiles[1]);
            Assert.NotNull(Services.Backend.Ads.OnScreen);
            Assert.True(Z5RGameConstants.isWatchVideoFormCarRim);
        });

    [Fact]
    public void DoneWithAKindPutsAwayThePricesOfItsLockedOption() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim, record => record._RimPricing[0] = Costs(c: 400));
            var panel = PricingPanel.instance!;
            Click(sim, screen._rim!);
            Click(sim, screen._RimPallete!.Node.GetAllInChildren<Toggle>()[0]);
            Assert.True(panel.IsShowing);

            Assert.False(screen.BackButtonPressed());
            sim.Frames();

            Assert.False(panel.IsShowing);
            // Hiding the panel is not enough: its coin button must also leave the controls that
            // can be reached, or it could still sell the option.
            Assert.DoesNotContain(panel.CoinButton!, Ui.ReachableControls);
        });

    [Fact]
    public void TheSpectrumsOfferIsMadeFromItsVariantsInTurnAndSellsItInEveryFinish() =>
        Isolated.Run(sim =>
        {
            var screen = Open(
                sim,
                record =>
                    (record._ColorPricing[4].glossyPricing, record._ColorPricing[4].chromePricing) = (
                        Costs(c: 5000, v: 3),
                        Costs(c: 5000, v: 3)
                    )
            );
            // Exactly the price, so that a purchase leaves 0 and a second charge would show.
            Stored.SetInt("coinbalance", 5000);
            Click(sim, screen._color!);
            CarCustomisation.instance!.selectedFinish = Finish.CHROME;
            var shown = new List<int>();
            for (var opening = 0; opening < 3; opening++)
            {
                // The index is read before each showing and moves on with it. Three rounds give 0,
                // 1, 0, so there are two variants and the turn wraps after the second.
                shown.Add(screen.colorSpectrumPopupShowIndex);
                screen.ShowColorSpectrumPanelWithPurchase();
                sim.Frames();
            }
            Assert.Equal([0, 1, 0], shown);

            // Passing true takes in the hidden buttons too; without it the IAP button, which has
            // no price here and isn't live, would be missing from the list.
            var buttons = screen.colorSpectrumPopupRef!.Node.GetAllInChildren<CurrencyCustomiseOption>(true);
            Assert.Equal(
                [(PriceOptions.COINS, 5000, true), (PriceOptions.VIDEO, 3, true), (PriceOptions.IAP, 0, false)],
                buttons.Select(button => (button.PriceOption, button.RemainingPrice, button.Node.IsLive))
            );
            // Buys with coins in the popup left open by the last round. CHROME is the selected
            // finish, but the purchase has to unlock slot 4, the spectrum, in all of them.
            Click(sim, buttons[0].purchaseButton!.button!);
            sim.Frames();

            Assert.All(
                Enum.GetValues<Finish>(),
                finish => Assert.True(CarCustomisation.instance.isColorOptionUnlocked(4, finish))
            );
            Assert.Equal((0, 4), (Stored.GetInt("coinbalance"), CarCustomisation.instance._colorNumber));
            Assert.True(screen._SpectrumPenalGO!.IsLive);
            Assert.False(screen.colorSpectrumPopupRef.Exists());
        });

    [Fact]
    public void ATurnLeftPastTheVariantsComesRoundToTheFirstInTheGarageAndAfterABust() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim);
            // 7 lies past the last variant. Both counters must read 1 after a showing: the turn
            // started again at 0 and stored the next one.
            Stored.SetInt("policeDecalPopupShowIndex", 7);
            Stored.SetInt("policeDecalPopupCopBustingShowIndex", 7);
            screen.ShowPoliceDecalPurchasePopup();
            var bust = Offers.AfterBust(Scenes.Screens.Kit.Screen(Stage.ActiveScene, "Bust"));
            sim.Frames();

            Assert.True(bust.ShowPoliceDecal(true, CarCustomisation.instance!.thisCar));
            Assert.Equal(
                (1, 1),
                (Stored.GetInt("policeDecalPopupShowIndex"), Stored.GetInt("policeDecalPopupCopBustingShowIndex"))
            );
        });

    /// <summary>
    /// The marker runs from -half to half over the width, so 0 falls on (0 + 50) / 100 * 100 = 50.
    /// At the right edge the same sum gives 100, one past the last pixel, and has to be held at 99.
    /// </summary>
    [Theory]
    [InlineData(-50f, 0)]
    [InlineData(0f, 50)]
    [InlineData(50f, 99)]
    public void AMarkerSamplesThePixelUnderIt(float x, int column) =>
        Assert.Equal(column, PaletteSampling.Column(x, half: 50, width: 100));

    /// <summary>
    /// The screen is added and runs a frame before the car spawns, and the options are shown only
    /// once the car has its record. The price callback goes on to PricedCar.Spawn.
    /// </summary>
    static CarCustomisationUI Open(TestWorld sim, Action<_DynamicCarProperties>? price = null)
    {
        Scenes.Screens.AlertDialog.Register();
        var screen = CustomiseScreen.AddTo(Stage.ActiveScene, null);
        sim.Frames();
        Spawn(sim, price);
        screen.ShowCustomiseOptions();
        sim.Frames();
        return screen;
    }

    static Material Body(CarCustomisation car) => car.CarScript!.BodyMaterials[0];

    /// <summary>
    /// The option is the zero-based place of the toggle within the palette.
    /// </summary>
    static void Pick(TestWorld sim, SegmentedControl palette, int option) =>
        Click(sim, palette.Node.GetAllInChildren<Toggle>()[option]);

    /// <summary>
    /// Press and release each get a frame of their own, so the screen sees both. NotNull stops the
    /// test when the control has no point to click, which also proves that a player could reach it.
    /// </summary>
    static void Click(TestWorld sim, Control control)
    {
        sim.World.Input.Pointer = Assert.NotNull(control.PointToClick());
        sim.World.Input.Press(Key.Mouse);
        sim.Frames();
        sim.World.Input.Release(Key.Mouse);
        sim.Frames();
    }
}

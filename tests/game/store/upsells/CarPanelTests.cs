/*
 * Covers what the end screen's car panel puts forward: a test drive, a price, a car to drive or a
 * customisation. OpenPanel loads the garage content and opens a won end screen, and each call
 * counts as one showing that moves the offers on. The choice depends on state shared outside the
 * panel, such as eGameOverCarUpsellStatus, the order counter and stored values, so tests set these
 * before opening it. Later tests press the panel's buttons and check the coins, the unlocked cars
 * and the car remembered for the return.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Tests.EndScreenFixture;
using static Skolvar.Z5RGameConstants;
using Status = Skolvar.Z5RGameConstants.GameOverCarUpsellStatusEnum;

namespace Skolvar.Tests;

/// <summary>The end screen's car panel over the shipped catalogue, whose order begins hm_spt_041, Bmw_M6_GT3.</summary>
public sealed class CarPanelTests
{
    const string First = "hm_spt_041";
    const string Second = "Bmw_M6_GT3";

    static CarUpsellInGameOver OpenPanel(TestWorld sim, int level = 3, int next = 4)
    {
        GarageFixture.Content(sim);
        Open(sim, won: true, level: level, next: next);
        return CarUpsellInGameOver._inst!;
    }

    /// <summary>
    /// A dash stands for a panel that shows no car, so that a comparison fails with a readable text
    /// and not with an exception.
    /// </summary>
    static string Shown(CarUpsellInGameOver panel) => panel.CurrentShownUpsellCarProperties?._CarName ?? "-";

    static bool Visible(UiNode? group) => group is { IsLive: true };

    /// <summary>
    /// Zero means no videos are left to watch for this car's test drive, so the drive counts as
    /// earned.
    /// </summary>
    static void TestDriven(string car) => Stored.SaveInt(car + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, 0);

    [Fact]
    public void ThePanelsLitStandLeavesTheTownUnderItsOwnSky() =>
        Isolated.Run(sim =>
        {
            // Taken before the panel opens, since the test is that the panel's own lighting does
            // not replace this very object.
            var sky = Atmosphere.Current;
            OpenPanel(sim);
            Assert.Same(sky, Atmosphere.Current);
        });

    [Fact]
    public void EachShowingOffersTheNextTestDriveAndATestDrivenCarsPricesComeOnceAfterItsLevel() =>
        Isolated.Run(sim =>
        {
            var seen = new List<string>();
            // Coins are looked for first, so a panel that showed both groups would be recorded as
            // coins.
            void See(CarUpsellInGameOver panel) =>
                seen.Add(
                    $"{Shown(panel)} {eGameOverCarUpsellStatus} {(Visible(panel.rightCarUpsellCoinGO) ? "coins" : Visible(panel.rightCarUpsellTestDriveGO) ? "test drive" : "?")}"
                );

            See(OpenPanel(sim));
            See(OpenPanel(sim));
            // The test drive of the first car was earned and its level driven.
            GameOverScreenCarUpsellOrderCounterRight = 0;
            TestDriven(First);
            // The earned drive alone is not enough for this set-up: the status must also say that
            // the player took the test drive.
            eGameOverCarUpsellStatus = Status.TestDriveNowButtonShownInterest;
            See(OpenPanel(sim));
            // The prices are not repeated. The next showing moves on to the second car and its
            // test drive.
            See(OpenPanel(sim));

            Assert.Equal(
                [
                    $"{First} TestDriveShown test drive",
                    $"{Second} TestDriveShown test drive",
                    $"{First} UpsellOptionShown coins",
                    $"{Second} TestDriveShown test drive",
                ],
                seen
            );
        });

    [Fact]
    public void AnOwnerOfTheComboIsOfferedItsCarsToDriveInTurnAndNeverATestDriveOrAPrice() =>
        Isolated.Run(sim =>
        {
            ComboPurchased = true;

            // The query is lazy and runs inside the assertion, so each panel is opened and
            // described before the next one opens. Opening all three first would describe panels
            // that have already been replaced.
            var shown = Enumerable
                .Range(0, 3)
                .Select(_ => OpenPanel(sim))
                .Select(panel =>
                    $"{Shown(panel)} {Visible(panel.rightCarUpsellDriveButtonGO)} {Visible(panel.rightCarUpsellTestDriveGO) || Visible(panel.rightCarUpsellCoinGO)}"
                );

            Assert.Equal([$"{First} True False", $"{Second} True False", "z5r_trk_001 True False"], shown);
        });

    [Fact]
    public void ATestDrivenCarIsBoughtForCoinsOnceAndOnlyWhenTheyCoverIt() =>
        Isolated.Run(sim =>
        {
            TestDriven(First);
            eGameOverCarUpsellStatus = Status.TestDriveNowButtonShownInterest;
            var panel = OpenPanel(sim);
            var price = panel.CurrentShownUpsellCarProperties!._CoinValue;

            // One coin short: the press must take nothing and unlock nothing.
            Stored.SaveInt(KEY_COINBALANCE, price - 1);
            panel.CarUpsellCoinPurchaseButtonPressed();
            Assert.Equal((price - 1, false), (ScoreManager.GetCoinBalance(), IsCarUnlocked(First)));

            // Enough for two purchases, so a second charge would really go through and leave 0,
            // where one charge leaves exactly the price.
            Stored.SaveInt(KEY_COINBALANCE, 2 * price);
            panel.CarUpsellCoinPurchaseButtonPressed();
            panel.CarUpsellCoinPurchaseButtonPressed();
            Assert.Equal((price, true), (ScoreManager.GetCoinBalance(), IsCarUnlocked(First)));
            Assert.Equal(Status.DriveButtonShown, eGameOverCarUpsellStatus);
            Assert.True(Visible(panel.rightCarUpsellDriveButtonGO));
            Assert.False(Visible(panel.rightCarUpsellCoinGO));
        });

    [Fact]
    public void ShortOfCoinsTheNotEnoughPopupHidesTheCarUntilItClosesAndAPurchaseCountsItsPriceOnce() =>
        Isolated.Run(sim =>
        {
            GarageFixture.Content(sim);
            var lasting = World.Current.Scenes.Persistent;
            Scenes.StoreScreens.StoreServices.AddTo(lasting);
            lasting.Add("Popups").Add<PopupManager>();
            TestDriven(First);
            eGameOverCarUpsellStatus = Status.TestDriveNowButtonShownInterest;
            var panel = OpenPanel(sim);
            var price = panel.CurrentShownUpsellCarProperties!._CoinValue;

            Stored.SaveInt(KEY_COINBALANCE, 0);
            panel.CarUpsellCoinPurchaseButtonPressed();
            sim.Frames(3);
            Assert.Single(NotEnoughUIHandler.Instance!.popups);
            // The car's camera is hidden while the popup is up and has to come back when it
            // closes.
            Assert.False(Visible(panel.carCamera));
            PopupManager.Instance!.Close();
            sim.Frames(3);
            Assert.True(Visible(panel.carCamera));

            // Exactly the price is enough, and the spent total equals one price, so the refused
            // press before it added nothing.
            Stored.SaveInt(KEY_COINBALANCE, price);
            panel.CarUpsellCoinPurchaseButtonPressed();
            Assert.Equal((0, price), (ScoreManager.GetCoinBalance(), fb_total_coins_spent));
        });

    // The car to go back to is the owned car driven now, whatever state the test drive is in; a test drive that is
    // running keeps the one stored before it.
    [Theory]
    [InlineData(DefaultCar, 1, "", DefaultCar)]
    [InlineData(DefaultCar, 0, "", DefaultCar)]
    [InlineData(Second, 0, "Dodge_Charger", "Dodge_Charger")]
    public void DrivingATestDriveCarRemembersTheOwnedCarToReturnTo(
        string driven,
        int videosLeft,
        string before,
        string expected
    ) =>
        Isolated.Run(sim =>
        {
            var panel = OpenPanel(sim);
            // The first two rows differ just in this count, 1 or 0, and must both return to the
            // default car.
            Stored.SaveInt(First + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, videosLeft);
            // The Charger has to be owned to be a car worth returning to. In the third row the car
            // being driven is not owned, so the stored Charger is kept.
            UnlockCar("Dodge_Charger");
            if (before != "")
                Stored.SaveString(KEY_CARBEFORETESTDRIVE, before);
            // The current car is stored under the property's own name, so renaming the property
            // would change the key.
            Stored.SaveString(nameof(CurrentCar), driven);

            panel.LoadNextLevel();

            Assert.Equal((First, expected), (CurrentCar, Stored.GetString(KEY_CARBEFORETESTDRIVE)));
        });

    [Fact]
    public void TheCustomisationOfferTakesTurnsWithCarsIsForcedOnAtLevelFourAndNeverComesWhenSwitchedOff() =>
        Isolated.Run(sim =>
        {
            var panel = OpenPanel(sim, level: 7, next: 8);
            Assert.All(Turns(panel), Assert.False);

            GameOverUpsellCarCustomiseEnable = 1;
            var turns = Turns(panel);
            // Which kind comes first is left open; the test asks just that the turns alternate, as
            // in true, false, true, false.
            Assert.Equal([turns[0], !turns[0], turns[0], !turns[0]], turns);

            // At level 4 the alternation gives way, and all four turns are the customisation's.
            Assert.All(Turns(OpenPanel(sim, level: 4, next: 5)), Assert.True);
        });

    [Fact]
    public void ACustomisationOfferShowsItsWaysWithOrAndOncePaidForIsWornWithNoPriceLeft() =>
        Isolated.Run(sim =>
        {
            GameOverUpsellCarCustomiseEnable = 1;
            var panel = OpenPanel(sim, level: 4, next: 5);
            sim.Frames(2);
            var offer = panel.carCustomisationUpsellUIHandler!;
            Assert.True(panel.IsShowingCarCustomisation);
            // The customisation is offered on the car the player already has, here the default
            // one.
            Assert.Equal(DefaultCar, Shown(panel));
            var ways = offer.optionToUnlockShowList.Select(way => way.unlockByOption).ToList();
            // The word between the ways makes sense with two or more, so this guards the check
            // that follows.
            Assert.True(ways.Count > 1);
            Assert.True(Visible(offer.orText));

            Stored.SaveInt(KEY_COINBALANCE, 100000);
            offer.CoinButton!.Click();
            sim.Frames(2);
            Assert.False(
                Visible(offer.orText) || Visible(offer.CoinButton.Node) || Visible(offer.VideoAdsButton!.Node)
            );
            // Either sign will do: the item is marked as selected, or a button offers to select
            // it.
            Assert.True(Visible(offer.selectedTextGO) || Visible(offer.selectButtonGO));
        });

    /// <summary>
    /// Asking is not a plain query, since each call uses up a turn. The answers are therefore
    /// gathered once into a list and compared from there.
    /// </summary>
    static List<bool> Turns(CarUpsellInGameOver panel) =>
        [.. Enumerable.Range(0, 4).Select(_ => panel.CanDisplayCarCustomisation())];
}

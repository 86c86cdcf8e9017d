/*
 * Checks what the garage's card, category bar and wallet show. Most tests open a garage through
 * the fixture, bring up a car by name and read the labels and buttons of
 * BaseGarageUIManager.instance, which they fetch only after Open. Stored values that the card
 * depends on are put in place before Show. The wallet test works the other way round and changes
 * balances under an open garage, while the speed test needs no garage at all.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Tests.GarageFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class GarageHudTests
{
    /// <summary>Which of the card's buttons show, in the order coins, blueprints, keys, video, test-drive video, test drive, drive.</summary>
    [Theory]
    [InlineData("Dodge_Charger", "unseen", "1100100")]
    [InlineData("Dodge_Charger", "videos watched", "0000010")]
    [InlineData("Dodge_Charger", "owned", "0000001")]
    [InlineData("hm_mus_001", "test drives off", "1011000")]
    public void TheCardShowsOnlyTheWaysThatApplyToTheCar(string car, string state, string shown) =>
        Isolated.Run(sim =>
        {
            // The state is set before the garage opens. "unseen" matches none of these branches
            // and so leaves the car as a new player finds it.
            if (state == "owned")
                UnlockCar(car);
            // With no test-drive videos left, the test drive itself is the one button that shows,
            // and even the prices give way to it: 0000010.
            if (state == "videos watched")
                Stored.SaveInt(BaseGarage.TestDriveVideosLeftKey(car), 0);
            if (state == "test drives off")
                testDriveShowInGarage = 0;
            var garage = Open(sim);
            garage.Show(sim, car);
            var ui = BaseGarageUIManager.instance!;
            Button?[] buttons =
            [
                ui.CoinsButton,
                ui.BluePrintsButton,
                ui.KeysButton,
                ui.WatchVideoButton,
                ui.TestDriveVideoButton,
                ui.TestDriveButton,
                ui.SelectCurrentCar,
            ];
            // One string checks the hidden buttons along with the visible ones. For an unseen
            // Dodge_Charger, 1100100 means that coins, blueprints and the test-drive video show
            // and the other four do not.
            Assert.Equal(shown, string.Concat(buttons.Select(button => button!.Node.Active ? '1' : '0')));
            Assert.Equal(state != "owned", ui.UnlockVehicleLabel!.Active);
        });

    // Chosen at either end of the bar, or in its middle, a category shows whole with as many others as the bar holds.
    [Theory]
    [InlineData(VehicleCategory.MYCARS)]
    [InlineData(VehicleCategory.POPULAR)]
    [InlineData(VehicleCategory.VINTAGE)]
    public void TheCategoryBarStaysFullWhicheverCategoryIsChosen(VehicleCategory category) =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            garage.SetCarCategory(category.ToString(), 0, forceSet: true);
            // The bar gets ninety frames to come to rest, since the alphas and widths read below
            // would otherwise be caught in the middle of a move.
            sim.Frames(90);
            var bar = Stage.Find<CarCategoryScrolling>()!;
            var shown = bar.categoryButtons.Where(button => button.Node.Active).ToArray();
            // An active button can still be partly faded, so only those above 0.99 alpha count as
            // whole.
            var whole = shown
                .Where(button => button._catButton.Node.Alpha > 0.99f)
                .Select(button => button.CarCategory)
                .ToArray();
            Assert.Contains(category, whole);
            // This is the number of button widths that fit in the panel. A panel 900 wide with
            // buttons of 200 gives 4.5, which is cut to 4, so at least 3 buttons must be whole.
            // The width of the first active button stands for all.
            var room = bar.carCategoryScrollingPanel.Node.ScreenRect.Width / shown[0]._catButton.Node.ScreenRect.Width;
            Assert.True(
                whole.Length >= (int)room - 1,
                $"{whole.Length} whole of the {room:0.0} that fit: {string.Join(' ', whole)}"
            );
        });

    [Fact]
    public void TheCardReadsThePricesTheVideosLeftAndThePlace() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            Stored.SaveInt(BaseGarage.VideosLeftKey("Dodge_Charger"), 3);
            garage.Show(sim, "Dodge_Charger");
            var ui = BaseGarageUIManager.instance!;
            Assert.Equal(("4,000", "8"), (ui.CoinButtonText!.Text, ui.BluePrintsButtonText!.Text));
            Assert.Equal("3 VIDEOS", ui.WatchVideoButtonText!.Text);
            // The place on the card counts from 1 while the index counts from 0. The text is
            // compared exactly, down to the space after the slash.
            Assert.Equal($"{Last_Current_Index + 1}/ {garage.LocalGarageOrder.Count}", ui.CarNumber!.Text);
            // A filled health bar is told from an empty one by its colour alone.
            Assert.Equal(4, ui.healthBars.Count(bar => bar.Colour == ui.barON));
        });

    [Fact]
    public void EveryCarHasANameOfItsOwnAndTheCardShowsIt() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            var cars = CarDynamicData.carDynamicData!.SortedDynamicCars.Select(car => car._CarName).ToList();
            var names = cars.Select(BaseGarageUIManager.DisplayNameOf).ToList();
            Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
            // Two cars that share a name would make the distinct list shorter than the full one.
            Assert.Equal(names.Count, names.Distinct().Count());
            // A car's id is never what the player reads.
            Assert.DoesNotContain(cars, car => names.Contains(car));

            garage.Show(sim, "Dodge_Charger");
            var label = BaseGarageUIManager.instance!.CarName!;
            // The text alone would not be enough, because a label can hold the right name while it
            // is out of sight.
            Assert.True(label.Node.IsLive);
            Assert.Equal(BaseGarageUIManager.DisplayNameOf("Dodge_Charger"), label.Text);
        });

    [Fact]
    public void TheWalletFollowsKeysAndBlueprintsBoughtInAPopupOverTheGarage() =>
        Isolated.Run(sim =>
        {
            Open(sim);
            var ui = BaseGarageUIManager.instance!;
            // A pack of keys bought for coins: the coins change first, and the keys after them, with no event.
            ScoreManager.UpdateCoinBalance(-2000, ConsumableChangeType.Spent);
            ScoreManager.UpdateKeysBalance(5, ConsumableChangeType.None);
            ScoreManager.UpdateBluePrintBalance(3, ConsumableChangeType.None);
            // No event tells of the keys and blueprints, so the labels have to catch up by
            // themselves within this one frame.
            sim.Frames(1);
            // The balances are formatted with the invariant culture, so the grouping is a comma,
            // as in 4,000, whatever the machine's own settings are.
            Assert.Equal(
                (
                    ScoreManager.GetKeysBalance().ToString("N0", CultureInfo.InvariantCulture),
                    ScoreManager.GetBluePrintsBalance().ToString("N0", CultureInfo.InvariantCulture)
                ),
                (ui.keyBalance!.Text, ui.blueprintBalance!.Text)
            );
        });

    /// <summary>
    /// The rows fit a division by 1.3 whose fraction is not cut off: 130 gives 100, 195 gives 150,
    /// and 131 gives 100.77, which reads as 101. The unit and its position change with the
    /// language.
    /// </summary>
    [Theory]
    [InlineData(130, "English", "100 mph")]
    [InlineData(131, "English", "101 mph")]
    [InlineData(195, "German", "150 mi/h")]
    [InlineData(130, "Japanese", "時速100マイル")]
    public void SpeedReadsInMilesAnHourAsTheLanguageWritesThem(int speed, string language, string text) =>
        Isolated.Run(_ =>
        {
            // SpeedText is static and takes its wording from GlobalLocalisation, so the texts are
            // loaded and the language chosen before it is called.
            GlobalLocalisation.Load();
            GlobalLocalisation.Language = language;
            Assert.Equal(text, BaseGarageUIManager.SpeedText(speed));
        });
}

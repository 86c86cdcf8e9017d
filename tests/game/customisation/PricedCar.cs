/*
 * Puts a car with a catalogue record into a test world, so that the tests of customising can sell
 * its options at prices they choose. Spawn fills a record with default prices, lets the test
 * change it, then gives it to the car; the other helpers build prices, bring up the ads and read
 * the recorded events. StartAds has to run before a test that expects a video.
 */
namespace Skolvar.Tests;

/// <summary>A <see cref="BareCar"/> with a catalogue record, whose options are sold as each test says.</summary>
static class PricedCar
{
    public static BareCar Spawn(TestWorld sim, Action<_DynamicCarProperties>? price = null)
    {
        var car = new BareCar();
        var record = new _DynamicCarProperties
        {
            _CarName = "x",
            _CarNumbInGarage = 4,
            _CarCategory = VehicleCategory.SPORTS,
            _CustomiseOption = BareCar.EveryKind,
            _ColorPricing = [.. Enumerable.Range(0, 5).Select(slot => new FinishOptionPricing(isSpectrum: slot == 4))],
            _DecalsPricing = Prices(2),
            _RimPricing = Prices(2),
            _SpoilerPricing = Prices(1),
            _NeonPricing = Prices(2),
            _PoliceDecalPricing = Prices(1),
        };
        // The test's changes come before the hand-over and _CustomiseOption is read after them, so
        // a test that narrows the kinds narrows _modes as well.
        price?.Invoke(record);
        (car.Look.thisCar, car.Look._modes) = (record, record._CustomiseOption);
        sim.Frames(2);
        return car;
    }

    /// <summary>The price of one option, with its tier.</summary>
    public static CustomOptionPricing Costs(
        int v = 0,
        int c = 0,
        int k = 0,
        int b = 0,
        CustomOptionType tier = default
    ) => new(v, c, k, b) { Label = tier };

    static CustomOptionPricing[] Prices(int count) => [.. Enumerable.Range(0, count).Select(_ => Costs(v: 2))];

    public static void StartAds(TestWorld sim)
    {
        Scenes.Screens.AlertDialog.Register();
        new Node("Ads").Spawn().Add<Z5RAdHelper>();
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
        sim.Frames(3);
    }

    /// <summary>Sits through the video that is showing, to its end.</summary>
    public static void WatchToTheEnd(TestWorld sim)
    {
        sim.Frames(2);
        sim.Seconds(6);
        // Throws when no video is on screen, so a test can't pass without one.
        Services.Backend.Ads.OnScreen!.Close();
        sim.Frames(3);
    }

    /// <summary>
    /// Compares the whole first word of a line, so "tap_clear" finds "tap_clear type=..." but no
    /// longer name that begins alike.
    /// </summary>
    public static string[] Named(params string[] names) =>
        [.. Recorded.Events.Where(line => names.Contains(line.Split(' ')[0]))];
}

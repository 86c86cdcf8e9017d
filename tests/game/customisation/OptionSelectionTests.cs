/*
 * Clicks options as the customisation screen would and checks what is stored against what is
 * merely shown on the car. A locked option changes the model but no stored choice; an unlocked one
 * is stored and becomes the current layer of paint. Unlock flags are written straight into Stored,
 * so no test has to pay for anything. The cars come from PricedCar.Spawn.
 */
using static Skolvar.CustomiseOptions;
using static Skolvar.Tests.PricedCar;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar.Tests;

public sealed class OptionSelectionTests
{
    [Fact]
    public void ALockedColourIsOnlyTriedOnAndAnUnlockedOneIsStoredInItsFinish() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim);
            var chosen = new List<Finish>();
            car.Look.ColorSelected += chosen.Add;
            car.Look.selectedFinish = Finish.METALLIC;
            car.Look.ColorOptionClicked(3);
            // Slot 3 in metallic is on the car, green 0.75 and metal 0.5, yet the current finish
            // is still glossy and no colour key was written.
            Assert.Equal((0.75f, 0.5f), (car.Paint.Paint.Colour.G, car.Paint.Paint.Metal));
            Assert.Equal((Finish.GLOSSY, false), (car.Look.CurrentFinish, Stored.Has("x_METALLIC_Color Number")));

            car.Look._decalNumber = 1;
            // Unlock flags are kept per finish, so this opens colour 1 in chrome alone.
            Stored.SetBool("x_colorUnlocked_CHROME1", true);
            car.Look.selectedFinish = Finish.CHROME;
            car.Look.ColorOptionClicked(1);

            Assert.Equal(
                (1, Finish.CHROME, CarPaintMode.COLOR),
                (Stored.GetInt("x_CHROME_Color Number"), car.Look.CurrentFinish, car.Look._currentPaintMode)
            );
            Assert.True(car.Paint is { Decal: null, Paint.Metal: 1 });
            // The event fired for the stored colour and not for the one tried on before it.
            Assert.Equal([Finish.CHROME], chosen);
        });

    [Fact]
    public void TheLockedSpectrumIsOnlyTriedOnFromThePicker() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim);
            car.Look.ColorOptionClicked(4);
            car.Look.ColorChangeInSpectrum(BareCar.Blue);
            // Glossy's base red of 0.8 turned to blue gives a blue of 0.8, while the stored colour
            // stays at 0.
            Assert.Equal((0, 0.8f), (car.Look._colorNumber, car.Paint.Paint.Colour.B));

            Z5RGameConstants.UnlockCarColorSpectrum("x");
            car.Look.ColorChangeInSpectrum(BareCar.Blue);
            Assert.Equal(4, car.Look._colorNumber);
        });

    [Fact]
    public void AnUnlockedDecalTakesThePlaceOfThePoliceDecalAndALockedOneStoresNothing() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim);
            car.Look.ApplyPoliceCarMod(0, isForPreview: false);
            // Decal 1 is still locked here, so the police decal remains the stored choice until
            // the flag below is written.
            car.Look.DecalOptionClicked(1);
            Assert.Equal((-1, CarPaintMode.POLICE_DECAL), (car.Look._decalNumber, car.Look._currentPaintMode));

            Stored.SetBool("x_DECALS_1", true);
            car.Look.DecalOptionClicked(1);
            sim.Frames();

            Assert.Equal((1, CarPaintMode.DECAL), (car.Look._decalNumber, car.Look._currentPaintMode));
            Assert.Empty(car.Shown("Police_Lights"));
            Assert.NotNull(car.Paint.Decal);
        });

    [Fact]
    public void TakingAnEndScreensOfferStoresItWhetherOrNotItIsLocked() =>
        Isolated.Run(sim =>
        {
            var look = Spawn(sim).Look;
            // Taking the offer stores the matte finish although colour 2 stays locked: the choice
            // and the unlock flag are separate.
            look.SetCustomisationForUpsell(COLORS, 2, Finish.MATTE, FirebaseEventSource.endscreen);
            Assert.Equal((Finish.MATTE, false), (look.CurrentFinish, look.isOptionUnlocked(2, COLORS)));

            look.ApplyCustomisationForUpsell(POLICE_DECAL, 0);

            Assert.Equal((0, CarPaintMode.POLICE_DECAL), (look._policeDecalNumber, look._currentPaintMode));
        });
}

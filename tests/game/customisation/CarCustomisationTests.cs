/*
 * Checks how a car's stored and previewed choices turn into materials, parts and lights on the
 * model. Most tests spawn a BareCar, set choices through CarCustomisation and read the paint and
 * the live nodes back. Setting a number or a finish writes to Stored under keys that begin with
 * the car's name "x", so a second car spawned in the same run starts from what the first one
 * chose. Paint is recognised by the fixture's numbers: green tells the colour slot and metal tells
 * the finish.
 */
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar.Tests;

public sealed class CarCustomisationTests
{
    [Fact]
    public void AFreshCarLooksAsItLeftTheFactory() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim);

            Assert.False(car.Look.isAnyCustomisationApplied);
            Assert.Equal(6, car.Shown("Factory rim").Count);
            Assert.Single(car.Shown("Factory spoiler"));
            Assert.Empty(car.Shown("Glow"));
            Assert.False(Stored.Has("x_PaintMode"));
            // A car that offers decals but no colours starts in the decal mode.
            Assert.Equal(CarPaintMode.DECAL, Spawn(sim, DECALS).Look._currentPaintMode);
        });

    [Fact]
    public void TheStoredChoicesShowOnTheNextModel() =>
        Isolated.Run(sim =>
        {
            var look = Spawn(sim).Look;
            // The finish is set before the colour because the colour number is stored under the
            // finish selected at that moment. That is why the metallic key holds 2 and the glossy
            // key does not exist.
            look.selectedFinish = Finish.METALLIC;
            (look._colorNumber, look._rimNumber, look._spoilerNumber, look._neonNumber) = (2, 1, 0, 1);
            string[] keys = ["x_METALLIC_Color Number", "x_Finish", "xRim Number", "x_GLOSSY_Color Number"];
            Assert.Equal(["2", "1", "1", null], keys.Select(key => Stored.Has(key) ? $"{Stored.GetInt(key)}" : null));

            var car = Spawn(sim);

            // Green 0.5 is slot 2 of 4 and metal 0.5 is the metallic finish.
            Assert.Equal((0.5f, 0.5f), (car.Paint.Paint.Colour.G, car.Paint.Paint.Metal));
            Assert.Equal(
                [car.Paint, car.Glass, car.Paint],
                car.Node.GetAllInChildren<Model>().Select(model => model.Material)
            );
            Assert.Equal(
                Enumerable.Repeat((new Vector3(0.1f, 0, 0), new Vector3(2)), 6),
                car.Shown("Rim 1").Select(rim => (rim.LocalPosition, rim.LocalScale))
            );
            Assert.Equal(0.2f, Assert.Single(car.Shown("Spoiler 0")).LocalPosition.Y);
            // The chosen spoiler takes the place of the factory one, and with a neon chosen the
            // plain shadow is hidden too.
            Assert.Empty(car.Shown("Factory spoiler").Concat(car.Shown("Shadow")));
            Assert.Equal(BareCar.Blue, car.Look.NeonMaterial!.Colour);
        });

    [Fact]
    public void WhatWasOnlyTriedOnIsTakenOffAgain() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim);
            // None of these calls stores a choice, so applying the stored options must undo them
            // all. Chrome shows as metal 1; afterwards green 0 and metal 0 match slot 0 in glossy.
            car.Look.SetColorMaterial(3, isPreview: true, Finish.CHROME);
            car.Look.SetRims(0);
            car.Look.SetSpoiler(0);
            Assert.Equal(1, car.Paint.Paint.Metal);

            car.Look.ApplyCustomOptions(fromPoliceDecalBack: false);
            sim.Frames();

            Assert.Equal((0f, 0f), (car.Paint.Paint.Colour.G, car.Paint.Paint.Metal));
            Assert.Empty(car.Shown("Rim 0").Concat(car.Shown("Spoiler 0")));
            Assert.Equal(6, car.Shown("Factory rim").Count);
        });

    [Fact]
    public void TheSpectrumGivesItsHueToTheFinish() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim);
            car.Look.CurrentFinish = Finish.METALLIC;
            // With no hue stored yet the spectrum leaves the factory material in place, the very
            // same object.
            car.Look.SetColorMaterial(CarCustomisation.ColorSpectrumIndex);
            Assert.Same(car.Factory, car.Paint);

            Stored.SetColour("x_color_selected", BareCar.Blue);
            car.Look.SetColorMaterial(CarCustomisation.ColorSpectrumIndex);
            // The metallic base is (0.6, 0.3, 0.3). Turning its hue to blue while keeping its
            // strength and brightness gives (0.3, 0.3, 0.6). Comparing as hex hides the rounding
            // of the conversion.
            Assert.Equal(new Colour(0.3f, 0.3f, 0.6f).ToHex(), car.Paint.Paint.Colour.ToHex());
        });

    [Fact]
    public void TheThreeLayersOfPaintReplaceEachOther() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim);
            car.Look.selectedFinish = Finish.MATTE;
            car.Look._colorNumber = 1;

            car.Look.ApplyPoliceCarMod(0, isForPreview: false);
            Assert.Equal(BareCar.Blue, car.Paint.Paint.Colour);
            // The light bar hangs under the body, and its "Lights" child is handed to the car
            // script.
            Assert.Same(car.Node.Find("Body/Police_Lights/Lights"), car.Look.CarScript!.policeLightHideInInterior);

            car.Look._decalNumber = 1;
            sim.Frames();
            Assert.Empty(car.Shown("Police_Lights"));
            Assert.True(car.Paint is { Decal: not null, Paint.Metal: 0 });
            // While the decal is in force the colour reads as -1, but it is not forgotten: going
            // back to the colour mode brings out slot 1 in matte again, with green 0.25 and metal
            // 0.1.
            Assert.Equal(-1, CarCustomisationUtility.GetSelectedCustomisationNumber("x", COLORS, Finish.MATTE));

            car.Look._currentPaintMode = CarPaintMode.COLOR;
            Assert.True(car.Paint is { Decal: null, Paint: { Metal: 0.1f, Colour.G: 0.25f } });
        });

    /// <summary>
    /// With no colour to fall back on, leaving the preview must put back the factory material
    /// itself.
    /// </summary>
    [Fact]
    public void BackingOutOfAPoliceDecalRestoresACarWithoutColours() =>
        Isolated.Run(sim =>
        {
            var car = Spawn(sim, POLICE_DECAL);
            car.Look.ApplyPoliceCarMod(0, isForPreview: true);
            car.Look.ApplyCustomOptions(fromPoliceDecalBack: true);

            Assert.Same(car.Factory, car.Paint);
            Assert.False(car.Look.isAnyCustomisationApplied);
        });

    [Theory]
    [InlineData(RIMS, true)]
    [InlineData(COLORS, false)]
    public void AnOfferIsShownOverTheStoredLookAndStoresNothing(CustomiseOptions kind, bool keepsLightBar) =>
        Isolated.Run(sim =>
        {
            Spawn(sim).Look.ApplyPoliceCarMod(0, isForPreview: false);
            // The car is built directly, not through Spawn, because the offer's fields must be set
            // before the first frame runs. The first car has already stored a police decal for
            // this one to start from.
            var car = new BareCar();
            (CarCustomisation.isForUpsell, car.Look._modeForUpsell) = (true, kind);
            car.Look.currentFinishForUpsell = Finish.CHROME;
            (car.Look._rimNumberForUpsell, car.Look._colorNumberForUpsell) = kind == RIMS ? (1, -1) : (-1, 1);
            sim.Frames(2);

            Assert.Equal(keepsLightBar, car.Shown("Police_Lights") is [_]);
            // A rim offer leaves the police paint alone, so metal stays 0. A colour offer in
            // chrome replaces that layer, which gives metal 1 and no light bar.
            Assert.Equal(kind == RIMS ? (6, 0f) : (0, 1f), (car.Shown("Rim 1").Count, car.Paint.Paint.Metal));
            Assert.Equal((-1, CarPaintMode.POLICE_DECAL), (car.Look._rimNumber, car.Look._currentPaintMode));
        });

    [Fact]
    public void ThePoliceBustsCopyKeepsItsPartsOnItsOwnLayer() =>
        Isolated.Run(sim =>
        {
            var car = new BareCar(isBustCopy: true);
            sim.Frames();
            car.Look.ApplyPoliceCarMod(0, isForPreview: true);

            // Six rims and one light bar each bring a "Lights" child, which makes seven.
            Assert.Equal(Enumerable.Repeat(Layers.CopBusting, 7), car.Shown("Lights").Select(node => node.Layer));
            Assert.Null(car.Look.CarScript!.policeLightHideInInterior);
        });

    /// <summary>
    /// Two frames pass so that the stored choices are on the model before a test looks at it.
    /// </summary>
    static BareCar Spawn(TestWorld sim, CustomiseOptions kinds = BareCar.EveryKind)
    {
        var car = new BareCar(kinds);
        sim.Frames(2);
        return car;
    }
}

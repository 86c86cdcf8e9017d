using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>The real garage over the shipped catalogue, on a save that owns the default car.</summary>
static class GarageFixture
{
    public static BaseGarage Open(TestWorld sim, bool seenMyCars = true)
    {
        Content(sim);
        BaseGarage.isMyCarFtueDone = seenMyCars;
        Stage.Load(sceneNameGarage);
        sim.Frames(3);
        return BaseGarage.inst!;
    }

    /// <summary>Every scene and model, and the shipped catalogue.</summary>
    public static void Content(TestWorld sim)
    {
        if (Stage.CanLoad(sceneNameGarage))
            return;
        sim.StartAnalytics();
        Startup.RegisterContent();
        Catalogue.AddTo(Stage.ActiveScene).Node.KeepAcrossLoads();
        UnlockCar(DefaultCar);
    }

    /// <summary>Shows a car of the catalogue, as the arrows would reach it in its category.</summary>
    public static _DynamicCarProperties Show(this BaseGarage garage, TestWorld sim, string car)
    {
        var record = CarDynamicData.carDynamicData!.GetCarProperties(car)!;
        garage.SetCarCategory(record._CarCategory.ToString(), 0, forceSet: true);
        while (garage.ShownCar?._CarName != car)
            garage._Next();
        sim.Frames(10);
        return record;
    }

    public static string? Shown(this BaseGarage garage) => garage.CurrentCarScript?.carName;

    public static List<string> EventsNamed(string name) =>
        [.. Recorded.Events.Where(line => line.StartsWith(name + " ", StringComparison.Ordinal))];
}

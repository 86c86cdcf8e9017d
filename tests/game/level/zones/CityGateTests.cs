namespace Skolvar.Tests;

public sealed class CityGateTests
{
    /// <summary>
    /// Passing the gate shows the loading picture for a moment, brings in the part ahead a second later and lets the
    /// part behind go. Its developer's keys do nothing for a player.
    /// </summary>
    [Fact]
    public void PassingAGateLoadsThePartAheadUnderTheLoadingPicture() =>
        Isolated.Run(sim =>
        {
            Scenes.Startup.RegisterContent();
            foreach (var part in (string[])["Harbour", "Old town"])
                Stage.Register(part, scene => scene.Add(part));
            Stage.Load("Old town", LoadMode.Additive);
            var probe = new ZoneProbe(sim, new CityGate { levelToLoad = "Harbour", levelToUnload = "Old town" });
            sim.World.Input.Press(Key.D4);
            sim.Frames(3);
            Assert.False(Stage.IsLoaded("Harbour"));

            probe.Visit(0.5f);
            Assert.True(Stage.IsLoaded(CityGate.LoaderScene));
            sim.Seconds(0.6f);
            Assert.Equal((true, false), (Stage.IsLoaded("Harbour"), Stage.IsLoaded("Old town")));
            sim.Seconds(1);
            Assert.False(Stage.IsLoaded(CityGate.LoaderScene));
        });
}

/*
 * Checks when CarDisposer destroys queued car models: one by one after a pause in browsing, and
 * the oldest even without a pause if browsing goes on long enough. Both tests use Browse, which
 * queues a model each half second against a wait of 1 second.
 */
namespace Skolvar.Tests;

public sealed class CarDisposerTests
{
    [Fact]
    public void ModelsGoOneByOneWhenBrowsingPauses() =>
        Isolated.Run(sim =>
        {
            var models = Browse(sim, count: 5);
            Assert.All(models, model => Assert.True(model.Exists() && !model.Active));

            // Browse ends with half a second of waiting, so the first model is due within this
            // second.
            sim.Until(() => !models[0].Exists(), seconds: 1);
            Assert.True(models[1].Exists());

            // Browsing again holds up the rest.
            CarDisposer.QueueForDispose(new Node("Car").Spawn());
            // A queued model that is destroyed elsewhere must not stop the ones behind it.
            models[2].Destroy();
            sim.Seconds(0.9f);
            Assert.True(models[3].Exists());

            sim.Seconds(1);
            Assert.DoesNotContain(models, model => model.Exists());
        });

    /// <summary>
    /// Twelve models take 6 seconds, with no gap as long as the wait.
    /// </summary>
    [Fact]
    public void ALongBrowseCannotPutItOffForEver() => Isolated.Run(sim => Assert.False(Browse(sim, 12)[0].Exists()));

    static List<Node> Browse(TestWorld sim, int count)
    {
        // It disposes only in the garage.
        new Node("Garage")
            .Spawn()
            .Add(new BaseGarage { carSpawnPoint = new Node("Spawn point").Spawn() });
        new Node("Disposer").Spawn().Add(new CarDisposer { WaitTimeToDispose = 1 });
        List<Node> models = [];
        while (models.Count < count)
        {
            models.Add(new Node("Car").Spawn());
            CarDisposer.QueueForDispose(models[^1]);
            sim.Seconds(0.5f);
        }
        return models;
    }
}

using Skolvar.Engine.Roads;
using static Skolvar.Tests.StreetScene;

namespace Skolvar.Tests;

public class BusyTownTests
{
    // Through the centre, over the railway, down the highway and round the roundabout.
    // csharpier-ignore
    static readonly string[] Tour =
    [
        "main-1", "main-2", "main-3", "main-4", "main-5", "foundry-2", "foundry-1", "dock-1", "quay-1", "quay-2", "quay-3",
        "quay-4", "park-2", "park-1", "circus-2", "circus-3", "circus-4", "grand-7", "grand-6", "grand-5", "grand-4",
        "grand-3", "grand-2", "south-entry", "highway-north-3", "west-exit", "main-1", "oak-2", "market-1", "market-2",
        "market-3", "quay-2", "main-4", "bank-3", "chapel-1", "school-1", "oak-4", "oak-5", "maple-1", "cedar-2", "lake-1",
        "quay-6", "mill-2", "mill-3", "mill-4", "valley-1", "hill-1", "kiln-2",
    ];

    [Fact]
    public void InTenMinutesNobodyCollidesRunsARedLightOrIsStuck() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            town.Send(Network.RouteAlong(Tour)).Node.AddChild("Camera", new(0, 3, -7)).Add<Camera>();
            var bystander = WatchForTenMinutes(sim);

            Assert.Empty(bystander.Offences.Take(5));
            Assert.True(bystander is { MostAtOnce: >= 30, SignalsPassed: > 100, WalkersOverRoads: > 20 });
        });

    // Traffic gathers round a camera that stands still. With these seeds, turning cars use up whole greens.
    [Theory]
    [InlineData("grand-main", 2)]
    [InlineData("quay-main", 1)]
    [InlineData("quay-main", 37)]
    [InlineData("quay-station", 4)]
    public void NobodyIsStuckAtCrowdedSignals(string junction, int seed) =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets(seed);
            LookAt(junction);
            Assert.Empty(WatchForTenMinutes(sim).Offences.Take(5));
        });

    // The streets into the car park lead nowhere else, so wanderers keep out of them, even drawn by a camera that looks
    // down an aisle; a learner backing into a bay there finds nobody waiting behind.
    [Fact]
    public void WanderersKeepOutOfTheCarPark() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var entrance = Network.Junction("car-park-west").Centre + 3 * Vector3.Up;
            var aisles = new[] { "car-park-2", "car-park-3" }
                .Select(Network.Road)
                .SelectMany(road => road.Forward.Concat(road.Backward))
                .Select(lane => town.Traffic[lane])
                .ToList();
            var down = aisles[^1].Way.Path.At(40).Position - entrance;
            new Node("Camera") { LocalPosition = entrance, LocalRotation = Quaternion.LookAlong(down.Flat) }
                .Spawn()
                .Add<Camera>();

            var visitors = new HashSet<Driver>();
            for (var i = 0; i < 300 * Time.FramesPerSecond; i++, sim.Frames())
                foreach (var way in aisles)
                    visitors.UnionWith(way.Users.Select(user => user.Driver).OfType<Driver>());
            Assert.Empty(visitors);
        });

    [Fact]
    public void TheSameSeedGivesTheSameTrafficAndLeavesLittleGarbage()
    {
        using var folder = new TemporaryFolder();
        string[] files = [Path.Combine(folder.Path, "first"), Path.Combine(folder.Path, "second")];
        Array.ForEach(files, RecordTrafficIn);
        Assert.Equal(File.ReadAllText(files[0]), File.ReadAllText(files[1]));
    }

    static void LookAt(string junction) =>
        new Node("Camera") { LocalPosition = Network.Junction(junction).Centre + 3 * Vector3.Up }
            .Spawn()
            .Add<Camera>();

    static Bystander WatchForTenMinutes(TestWorld sim)
    {
        var bystander = new Bystander();
        for (var i = 0; i < 600 * Time.FramesPerSecond; i++, sim.Frames())
            bystander.Look();
        return bystander;
    }

    static void RecordTrafficIn(string file) =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            LookAt("grand-main");
            sim.Seconds(90);
            File.WriteAllLines(file, town.Traffic.Drivers.Select(car => $"{car.Node.Position}"));

            // A body is made anew whenever a car or a walker comes back, which leaves a little. Code that the runtime
            // has yet to optimise leaves more, and on a busy machine that takes a while.
            Assert.Contains(Enumerable.Range(0, 20).Select(_ => BytesAFrame()), bytes => bytes <= 256);

            long BytesAFrame()
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                sim.Frames(900);
                return (GC.GetAllocatedBytesForCurrentThread() - before) / 900;
            }
        });
}

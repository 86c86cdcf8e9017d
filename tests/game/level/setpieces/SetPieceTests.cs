/*
 * Builds one set piece in each test, sets it off and lets the simulation run until it should have
 * moved, then compares states and positions. Town prepares the daytime town and the node that the
 * piece hangs under, and Network finds the place for it. The bridge, the train and the toll
 * barrier must first stay still for some seconds, so that a piece starting by itself fails the
 * test.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

/// <summary>Each set piece in the real town: it waits, moves, ends, and lets the car on.</summary>
public sealed class SetPieceTests
{
    static RoadNetwork Network => TownMap.Current.Network;

    static Node Town(TestWorld sim)
    {
        Startup.RegisterContent();
        Stage.Load(TownScene.Day);
        sim.Frames();
        return new Node("Set piece").Spawn();
    }

    [Fact]
    public void TheDrawbridgeClosesTheRoadRisesAndComesDownAgain() =>
        Isolated.Run(sim =>
        {
            var parent = Town(sim);
            var span = Network
                .Roads.SelectMany(road => road.Features)
                .First(each => each.Kind == TownFeatures.Drawbridge);
            var opening = OpeningBridge.Build(parent, span);
            var leaves = Stage.Find(Drawbridge.NodeName)!.Children.ToList();
            // The bridge is left out by identity, so that its own animator is not checked for a
            // boom's states.
            var booms = parent.GetAllInChildren<Animator>().Where(each => each != opening).ToList();
            sim.Seconds(3);
            Assert.All(leaves, leaf => Assert.Equal(0, leaf.LocalAngles.X, 0.01f));

            opening.Enabled = true;
            // The booms have to be down by 5.5 seconds; the leaves are first looked at 12 seconds
            // later, at 17.5.
            sim.Seconds(5.5f);
            Assert.All(booms, boom => Assert.Equal(Booms.Down, boom.State));
            sim.Seconds(12);
            // DeltaAngle gives the signed turn from flat, so a leaf whose angle reads 287 degrees
            // counts as -73 and is in range.
            Assert.All(leaves, leaf => Assert.InRange(Maths.DeltaAngle(0, leaf.LocalAngles.X), -76, -70));

            // The whole round has to be over 33.5 seconds after enabling: 5.5, 12 and 16.
            sim.Seconds(16);
            Assert.Equal(OpeningBridge.Closed, opening.State);
            Assert.All(leaves, leaf => Assert.Equal(0, Maths.DeltaAngle(0, leaf.LocalAngles.X), 0.01f));
            Assert.All(booms, boom => Assert.Equal(Booms.Up, boom.State));
        });

    [Fact]
    public void TheTrainComesWhenSentAndTheCrossingOpensBehindIt() =>
        Isolated.Run(sim =>
        {
            var parent = Town(sim);
            var traffic = Stage.Find<TownTraffic>()!;
            var crossing = traffic.Crossings[Network.Place("main-5:RailCrossing").Lane.Road];
            // With an endless interval and the train withdrawn, only the SendTo below should bring
            // it, which the 20 quiet seconds confirm.
            traffic.Train.Interval = float.PositiveInfinity;
            traffic.Train.Withdraw();
            // The event stands at time 0 of the clip, so enabling the animator sends the train;
            // until then it is held back.
            var send = parent.Add(
                new Animator(new Clip("Send") { Events = [(0, () => traffic.Train.SendTo(crossing))] })
                {
                    Enabled = false,
                }
            );
            sim.Seconds(20);
            Assert.False(crossing.IsClosed);

            send.Enabled = true;
            sim.Until(() => crossing.Lowered >= 1, 20);
            // Open again means both that the crossing is no longer closed and that Lowered is back
            // to 0.
            sim.Until(() => !crossing.IsClosed && crossing.Lowered <= 0, 60);
        });

    [Fact]
    public void ATollBarrierLiftsOnlyWhenPaidFor() =>
        Isolated.Run(sim =>
        {
            var parent = Town(sim);
            var at = Network.Place("toll-2:TollPlaza");
            var barrier = Booms.Add(parent, "Toll barrier", at.Pose.Moved(2.5f), 4.4f, liftsWhenEnabled: true);
            var booth = parent.Add(new TollBooth_Trigger { allTollBoothAnimators = [barrier] });
            sim.Seconds(3);
            // The barrier lifts when enabled, so being disabled here shows that nothing but the
            // button sets it off.
            Assert.False(barrier.Enabled);

            booth.OKButton();
            sim.Seconds(2);
            Assert.Equal(Booms.Up, barrier.State);
        });

    [Fact]
    public void RocksComeToRestOnTheRoad() =>
        Isolated.Run(sim =>
        {
            var parent = Town(sim);
            var landing = Network.Place("hill-3:Cliff").Pose;
            // A fixed seed gives the same rocks on each run, so the distances below do not vary.
            var rocks = Rockfall.Build(parent, landing, 1, 4, new Rng(3));
            var starts = rocks.Select(rock => rock.Node.Position).ToList();
            // They wait on the pile of boulders beside the road, neither in the air nor in the ground.
            Assert.All(starts, start => Assert.True(Vector3.Distance(start, landing.Position) > 8));
            // Height is taken from the land under each rock's own start, as the pile may lie
            // higher or lower than the road.
            Assert.All(starts, start => Assert.InRange(start.Y - TownMap.Current.Land.HeightAt(start.XZ), 0.5f, 3));

            foreach (var rock in rocks)
                rock.Enabled = true;
            sim.Seconds(4);
            Assert.All(rocks, rock => Assert.Equal(Rockfall.Fallen, rock.State));
            // Each rock started more than 8 from the landing, so ending within 7 proves that it
            // came nearer.
            Assert.All(rocks, rock => Assert.InRange(Vector3.Distance(rock.Node.Position, landing.Position), 0, 7));
        });

    /// <summary>A gate swung twice, as by two volumes, stays the other way from how it started.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GatesSwingAwayFromHowTheyStarted(bool open) =>
        Isolated.Run(sim =>
        {
            var parent = Town(sim);
            var at = Network.Place("oak-5:30");
            var gates = Gates.Pair(parent, at.Pose, -5, 5, open);
            sim.Frames(2);
            var started = gates.Select(gate => gate.Node.LocalAngles.Y).ToList();

            // No frame runs between the two rounds, so the second toggle reaches each gate before
            // it has moved.
            foreach (var _ in new[] { 1, 2 })
            foreach (var gate in gates)
                gate.toggleGate();
            sim.Seconds(3);
            var turned = gates.Select((gate, i) => Math.Abs(Maths.DeltaAngle(started[i], gate.Node.LocalAngles.Y)));
            Assert.All(turned, degrees => Assert.InRange(degrees, 90, 100));
            // Only the start of the state's name is compared, so "closeleft" cut to five letters
            // passes as "close" whichever side the gate hangs on.
            Assert.All(gates, gate => Assert.Equal(open ? "close" : "open", gate.gateanim.State[..(open ? 5 : 4)]));
        });
}

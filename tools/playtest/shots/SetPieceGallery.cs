/*
 * Builds one set piece at a named place in the town and pictures it after a set time. Each method
 * first calls Stage for a loaded scene and a parent node, builds the piece under that, lets a
 * frame or two pass, sets it going if the shot wants it moving, aims the camera and waits. Shots
 * of the same piece differ in the seconds waited or in whether it is started.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The set pieces of the lessons, each caught as it moves: the drawbridge, barriers, gates, rocks and a flagger.</summary>
sealed class SetPieceGallery() : Gallery("set-pieces")
{
    static RoadNetwork Network => TownMap.Current.Network;

    public override IEnumerable<Shot> Shots() =>
        [
            new("drawbridge-warning", game => Bridge(game, 3.5f)),
            new("drawbridge-rising", game => Bridge(game, 10)),
            new("drawbridge-open", game => Bridge(game, 17)),
            new("drawbridge-lowered", game => Bridge(game, 40)),
            new("toll-barrier-down", game => Toll(game, 0)),
            new("toll-barrier-up", game => Toll(game, 2.5f)),
            new("rocks-falling", game => Rocks(game, 1.1f)),
            new("rocks-fallen", game => Rocks(game, 5)),
            new("flagger-stop", game => Flagger(game, false)),
            new("flagger-slow", game => Flagger(game, true)),
            new("gates-closed", game => SwingGates(game, 0)),
            new("gates-opening", game => SwingGates(game, 1.2f)),
            new("car-park-barrier", game => CarParkBarrier(game, 1)),
            new("tow-truck", game => Tow(game, 0)),
        ];

    static Node Stage(Playthrough game, string scene = TownScene.Day)
    {
        game.Load(scene);
        return new Node("Set piece").Spawn();
    }

    static void Bridge(Playthrough game, float seconds)
    {
        var parent = Stage(game);
        var span = Network
            .Roads.SelectMany(road => road.Features)
            .First(feature => feature.Kind == TownFeatures.Drawbridge);
        var opening = OpeningBridge.Build(parent, span);
        game.Frames();
        // Enabled only now, after a frame has run, so the shots' 3.5, 10, 17 and 40 seconds count
        // from here.
        opening.Enabled = true;
        // From the bank, three quarters on, so that the leaves are seen rising against the sky and over the water.
        var bank = span.Road.Axis.At(span.Middle - 48);
        Look(bank.Moved(30, 9, 0).Position, span.Pose.Position + Vector3.Up * 4, 50);
        game.Seconds(seconds);
    }

    static void Toll(Playthrough game, float seconds)
    {
        var parent = Stage(game);
        var at = Network.Place("toll-2:TollPlaza");
        var lane = at.Lane;
        // The boom stands 0.4 beyond the lane's right edge and is 0.2 longer than the lane is
        // wide: for a lane of 3.5, it is 2.15 right of the middle and 3.7 long.
        var boom = Booms.Add(
            parent,
            "Toll barrier",
            lane.Path.At(at.Distance + 3).Moved(lane.Strip.Width / 2 + 0.4f),
            lane.Strip.Width + 0.2f
        );
        game.Frames();
        if (seconds > 0)
            boom.Play(Booms.Lift);
        Look(at.Pose.Moved(-1, 2.2f, -14).Position, at.Pose.Moved(0, 1.2f, 3).Position);
        // Zero seconds means a boom left down, yet half a second still passes before the picture.
        game.Seconds(Math.Max(seconds, 0.5f));
    }

    static void Rocks(Playthrough game, float seconds)
    {
        var parent = Stage(game);
        var at = Network.Place("hill-3:Cliff");
        var landing = at.Lane.Path.At(at.Distance + 20);
        // Compares the land 12 to the left and to the right of the landing. With 20 on the left
        // against 14 the side is -1, and the rocks are built 0.8 towards it; equal heights give 1.
        var uphill =
            TownMap.Current.Land.HeightAt(landing.Beside(-12).XZ) > TownMap.Current.Land.HeightAt(landing.Beside(12).XZ)
                ? -1
                : 1;
        var rocks = Rockfall.Build(parent, landing.Moved(uphill * 0.8f), uphill, 5, new Rng(4));
        game.Frames();
        foreach (var rock in rocks)
            rock.Enabled = true;
        Look(at.Pose.Moved(0, 2.5f, -6).Position, landing.Moved(0, 2, 0).Position);
        game.Seconds(seconds);
    }

    static void Flagger(Playthrough game, bool slow)
    {
        var parent = Stage(game);
        var at = Network.Place("station-2:40");
        // The flagger stands 0.7 beyond the kerb and is turned against the lane's direction,
        // towards the drivers who come up.
        var foot = at.Lane.Path.At(at.Distance + 1).Moved(at.Lane.ToKerb + 0.7f);
        var paddle = FlaggerFigure.Build(parent, foot.Position, foot.Reversed.Yaw, new Rng(2));
        RoadWorks.Build(parent, at);
        game.Frames();
        if (slow)
            paddle.Play(FlaggerStation.ToSlow);
        Look(at.Pose.Moved(-0.5f, 1.6f, -12).Position, foot.Moved(0, 1.4f, 0).Position);
        game.Seconds(1.5f);
    }

    static void SwingGates(Playthrough game, float seconds)
    {
        var parent = Stage(game);
        var at = Network.Place("oak-5:30");
        var section = at.Lane.Road.Section;
        // The section measures kerbs across the road, while the gates take them from the lane's
        // middle, in its own direction. With kerbs at -4 and 4, a lane at 2 with Flow 1 gets -6
        // and 2; one at -2 with Flow -1 gets 2 and -6, so Min and Max put them in order.
        float[] kerbs =
        [
            (section.LeftKerb - at.Lane.Strip.Middle) * at.Lane.Strip.Flow,
            (section.RightKerb - at.Lane.Strip.Middle) * at.Lane.Strip.Flow,
        ];
        var gates = Gates.Pair(parent, at.Pose, kerbs.Min(), kerbs.Max(), open: false);
        game.Frames(2);
        // Zero seconds leaves the gates shut as built; otherwise the toggle sets them swinging.
        if (seconds > 0)
            foreach (var gate in gates)
                gate.toggleGate();
        Look(at.Pose.Moved(0.5f, 2, -12).Position, at.Pose.Moved(0, 1, 0).Position);
        game.Seconds(Math.Max(seconds, 0.5f));
    }

    static void CarParkBarrier(Playthrough game, float seconds)
    {
        var parent = Stage(game);
        var at = Network.Place("car-park-2:8");
        var arm = Gates.Barrier(parent, at.Pose.Moved(at.Lane.Strip.Width / 2 + 0.5f), at.Lane.Strip.Width + 0.3f);
        game.Frames(2);
        arm.Play(GatePassScript.EntryLift);
        Look(at.Pose.Moved(-1, 2, -9).Position, at.Pose.Moved(0, 1, 0).Position);
        game.Seconds(seconds);
    }

    static void Tow(Playthrough game, float seconds)
    {
        var parent = Stage(game);
        var at = Network.Place("market-1:30");
        // The truck's path covers the first 60 from the place, and the second slice goes on from
        // 60 to 90, so the two join without a gap.
        var path = at.Lane.Path.Slice(at.Distance, at.Distance + 60);
        var (drive, _) = TowTruck.Build(parent, path, at.Lane.Path.Slice(at.Distance + 60, at.Distance + 90));
        game.Frames();
        if (seconds > 0)
        {
            drive.Node.Find("Lift")!.Active = true;
            drive.Enabled = true;
        }
        Look(at.Pose.Moved(2, 2.5f, -14).Position, at.Pose.Moved(0, 1, 0).Position);
        game.Seconds(Math.Max(seconds, 0.5f));
    }
}
